using System.Numerics;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level3;

/// <summary>
/// The rainbow a mystery cell bursts into: the mystery symbol's animation state "rainbow" swells a rainbow over
/// the cell, and <see cref="SwapAt"/> seconds in, as the rainbow has faded, an event of the clip turns the cell into
/// the symbol drawn for the round.
/// </summary>
public static class MysteryBursts
{
    /// <summary>The animation state and its clip.</summary>
    public const string State = "rainbow";

    /// <summary>Seconds into the clip at which the cell takes its new symbol.</summary>
    public const float SwapAt = 1.1f;

    /// <summary>The whole clip; the machine holds its round this long.</summary>
    public const float Duration = 1.3f;

    public const string Sprite = "level3/ss_rainbow";

    /// <summary>The rainbow picture over the symbol, dark at rest.</summary>
    public const string OverlayName = "Rainbow";

    /// <summary>Lends the mystery symbol its two states and gives every cell its dark rainbow.</summary>
    public static void Apply(CustomSlot3 machine)
    {
        if (machine.Symbols is SymbolCatalogueSource source)
        {
            source.Animators[CustomSlot3.MysteryName] = new AnimatorController("Mystery")
                .AddState("idle", AnimationClip.Build("MysteryIdle", c => c.Length(0.01f)), loop: false)
                .AddState(State, Clip(), loop: false);
        }
        var sprite = UiKit.Sprite(Sprite);
        foreach (var reel in machine.reels)
            foreach (var cell in reel.holders)
                AddOverlay(cell, sprite);
    }

    /// <summary>Takes the symbol swaps of earlier rounds out of the cell's rainbow clip.</summary>
    public static void ForgetSwaps(SymbolHolder cell)
    {
        foreach (var clip in cell.animator?.Controller?.Clips ?? [])
        {
            if (clip.Name == State)
                clip.RemoveEvents(e => e.Function == CustomSlotAnimationEvent.Function);
        }
    }

    private static void AddOverlay(SymbolHolder cell, Sprite? sprite)
    {
        if (cell.symbolImage is not { } image)
            return;
        var o = new SceneObject(OverlayName, image.Owner);
        o.Node.Stretch(-6);
        var overlay = o.AddComponent<Image>();
        overlay.Sprite = sprite;
        overlay.PreserveAspect = true;
        overlay.RaycastTarget = false;
        overlay.Color = Color.White.WithAlpha(0);
        cell.decorations.Add(overlay);
    }

    // The rainbow swells and turns over the cell, and has faded by the swap.
    private static AnimationClip Clip() => AnimationClip.Build(State, c =>
    {
        c.Length(Duration);
        c.Alpha(OverlayName).Key(0, 0).Key(0.35f, 1).Key(SwapAt - 0.25f, 1).Key(SwapAt, 0).Key(Duration, 0);
        c.Scale(OverlayName).Key(0, new Vector2(0.4f, 0.4f), Ease.OutBack).Key(0.6f, new Vector2(1.05f, 1.05f))
            .Key(SwapAt, new Vector2(1.2f, 1.2f)).Key(Duration, new Vector2(1.2f, 1.2f));
        c.Rotation(OverlayName).Key(0, 0).Key(SwapAt, -25).Key(Duration, -25);
    });
}
