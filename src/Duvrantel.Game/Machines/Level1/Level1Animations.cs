using System.Numerics;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>
/// Machine 1's cell animations, played on a cell's symbol image: the scatter that rings in free spins, the
/// Update cell that lifts the bonus symbol, and the change of the bonus cells to the lifted symbol. Each starts
/// from an idle state and ends at rest, the flash behind it dark again.
/// </summary>
public static class Level1Animations
{
    public const string Idle = "idle";
    public const string Scatter = "scatter";
    public const string Update = "update";
    public const string Change = "change";

    /// <summary>The burst of light the animations raise on the cell; dark at rest.</summary>
    public const string FlashName = "Flash";

    public const float ScatterSeconds = 2.4f;
    public const float UpdateSeconds = 1.4f;
    public const float ChangeSeconds = 1.4f;

    /// <summary>Gives every cell of the machine's reels its dark flash and lends the symbols their states.</summary>
    public static void Apply(CustomSlot1 machine)
    {
        if (machine.Symbols is SymbolCatalogueSource source)
        {
            source.Animators[CustomSlot1.ScatterSymbol] = Controller("Scatter", ScatterClip());
            source.Animators[CustomSlot1.UpdateSymbolName] = Controller("Update", UpdateClip());
        }
        machine.changeAnima = Controller("Change", ChangeClip());
        var sprite = UiKit.Sprite(Level1SceneBuilder.Group + "/upgrade_flash");
        foreach (var reel in machine.reels)
            foreach (var cell in reel.holders)
            {
                AddFlash(cell, sprite);
                cell.AddComponent<UpdateScatterPos>();
            }
    }

    private static void AddFlash(SymbolHolder cell, Sprite? sprite)
    {
        if (cell.symbolImage is not { } image)
            return;
        var obj = new SceneObject(FlashName, image.Owner);
        obj.Node.Stretch(-cell.Node.SizeDelta.X * 0.18f);
        var flash = obj.AddComponent<Image>();
        flash.Sprite = sprite;
        flash.RaycastTarget = false;
        flash.Blend = BlendMode.Additive;
        flash.Color = new Color(1f, 0.86f, 0.45f, 0f);
        cell.decorations.Add(flash);
    }

    private static AnimatorController Controller(string name, AnimationClip clip) =>
        new AnimatorController(name)
            .AddState(Idle, AnimationClip.Build(name + "Idle", c => c.Length(0.01f)), loop: false)
            .AddState(clip.Name, clip, loop: false);

    // Three beats and a sway while the burst turns behind it.
    private static AnimationClip ScatterClip() => AnimationClip.Build(Scatter, c =>
    {
        var s = c.Scale();
        for (var k = 0; k < 3; k++)
            s.Key(k * 0.6f, Vector2.One, Ease.OutBack).Key((k * 0.6f) + 0.3f, new Vector2(1.22f, 1.22f), Ease.InOutSine);
        s.Key(1.8f, Vector2.One).Key(ScatterSeconds, Vector2.One);
        c.Rotation().Key(0, 0).Key(0.15f, -8).Key(0.45f, 8).Key(0.75f, -8).Key(1.05f, 8).Key(1.35f, -5).Key(1.6f, 0)
            .Key(ScatterSeconds, 0);
        c.Alpha(FlashName).Key(0, 0).Key(0.25f, 0.9f).Key(2f, 0.9f).Key(ScatterSeconds, 0);
        c.Rotation(FlashName).Key(0, 0).Key(ScatterSeconds, 240);
        c.Scale(FlashName).Key(0, new Vector2(0.6f, 0.6f)).Key(0.3f, new Vector2(1.25f, 1.25f), Ease.OutBack)
            .Key(ScatterSeconds, Vector2.One);
    });

    // The Update cell swells twice in a bright burst.
    private static AnimationClip UpdateClip() => AnimationClip.Build(Update, c =>
    {
        c.Scale().Key(0, Vector2.One, Ease.OutBack).Key(0.25f, new Vector2(1.35f, 1.35f)).Key(0.5f, new Vector2(1.1f, 1.1f), Ease.OutBack)
            .Key(0.75f, new Vector2(1.35f, 1.35f)).Key(1.05f, Vector2.One).Key(UpdateSeconds, Vector2.One);
        c.Alpha(FlashName).Key(0, 0).Key(0.2f, 1).Key(1.1f, 1).Key(UpdateSeconds, 0);
        c.Scale(FlashName).Key(0, new Vector2(0.4f, 0.4f)).Key(0.4f, new Vector2(1.4f, 1.4f), Ease.OutBack)
            .Key(UpdateSeconds, new Vector2(1.2f, 1.2f));
        c.Rotation(FlashName).Key(0, 0).Key(UpdateSeconds, -180);
    });

    // The bonus cells turn over like cards in a glow, ready to show the symbol they become.
    private static AnimationClip ChangeClip() => AnimationClip.Build(Change, c =>
    {
        c.Flip().Key(0, 0, Ease.InOutBack).Key(0.8f, 360).Key(ChangeSeconds, 360);
        c.Scale().Key(0, Vector2.One, Ease.OutBack).Key(0.4f, new Vector2(1.18f, 1.18f)).Key(0.8f, Vector2.One)
            .Key(ChangeSeconds, Vector2.One);
        c.Alpha(FlashName).Key(0, 0).Key(0.3f, 0.85f).Key(1.15f, 0.85f).Key(ChangeSeconds, 0);
        c.Rotation(FlashName).Key(0, 0).Key(ChangeSeconds, 120);
    });
}
