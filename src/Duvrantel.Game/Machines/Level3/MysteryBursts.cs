using System.Numerics;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level3;

/// <summary>
/// The rainbow a mystery cell bursts into: it swells over the cell, and <see cref="SwapAt"/> seconds in the cell
/// becomes the symbol it was given for this round. A cell holds one burst at most, made for the round that
/// started it, so nothing of an earlier round lingers or fires again.
/// </summary>
public sealed class MysteryBursts
{
    /// <summary>Seconds into the burst at which the cell takes its new symbol.</summary>
    public const float SwapAt = 1.1f;

    /// <summary>The whole burst; the machine holds its round this long.</summary>
    public const float Duration = 1.3f;

    public const string Sprite = "level3/ss_rainbow";

    private const string OverlayName = "Rainbow";

    private readonly Dictionary<SymbolHolder, Sequence> _running = [];

    /// <summary>Bursts started and not yet ended.</summary>
    public int Running => _running.Values.Count(s => s.IsActive && !s.IsComplete);

    /// <summary>Starts the cell's burst; one still running from before is ended first, its swap made.</summary>
    public Sequence Play(SymbolHolder cell, string symbol)
    {
        if (_running.Remove(cell, out var old) && old.IsActive)
            old.Kill(complete: true);
        var overlay = Overlay(cell);
        overlay.Alpha = 0;
        overlay.Node.Scale = new Vector2(0.4f, 0.4f);
        overlay.Node.Rotation = 0;
        var sequence = Tween.Sequence()
            .Append(overlay.FadeTo(1, 0.35f))
            .Join(overlay.Node.ScaleTo(1.05f, 0.6f).SetEase(Ease.OutBack))
            .Join(overlay.Node.RotateTo(-25, SwapAt))
            .InsertCallback(SwapAt, () => cell.SetHodlerSymbol(symbol))
            .Insert(SwapAt - 0.1f, overlay.FadeTo(0, Duration - SwapAt + 0.1f))
            .Insert(SwapAt - 0.1f, overlay.Node.ScaleTo(1.2f, Duration - SwapAt + 0.1f))
            .SetLink(cell);
        void Hide()
        {
            if (overlay.IsAlive)
                overlay.Alpha = 0;
            _running.Remove(cell);
        }
        sequence.OnComplete(Hide).OnKill(Hide);
        _running[cell] = sequence;
        return sequence;
    }

    // The cell's rainbow picture, made the first time the cell bursts and reused after.
    private static Image Overlay(SymbolHolder cell)
    {
        if (cell.Owner.Find(OverlayName)?.GetComponent<Image>() is { } existing)
            return existing;
        var o = new SceneObject(OverlayName, cell.Owner);
        o.Node.Stretch(-6);
        var image = o.AddComponent<Image>();
        image.Sprite = UiKit.Sprite(Sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Color = Color.White.WithAlpha(0);
        return image;
    }
}
