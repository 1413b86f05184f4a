using System.Numerics;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level8;

public partial class CustomSlot8
{
    /// <summary>Seconds the cells a lone octopus changes are lit before they turn.</summary>
    public const float PickOneSeconds = 1f;

    /// <summary>Seconds the middle reels are lit before they turn wild.</summary>
    public const float WildSeconds = 1.6f;

    /// <summary>The octopus that rises over the reels when they turn wild; set by the scene.</summary>
    public Image? octopusSplash { get; set; }

    /// <summary>The octopus beside the reels that stirs at every octopus feature; set by the scene.</summary>
    public SceneObject? sideOctopus { get; set; }

    /// <summary>The change the last rest of the reels brought; none when no octopus stood on the middle reel.</summary>
    public OctopusChange? LastOctopusChange { get; private set; }

    /// <summary>The engine's stop, then the octopus check once, as the last reel comes to rest.</summary>
    public override void UpdateComplete_SpinStopping()
    {
        base.UpdateComplete_SpinStopping();
        if (state == SlotType.Result)
            CheckOctopus();
    }

    /// <summary>
    /// Queues the octopus feature for the grid at rest: the changing cells light up together, and when they have
    /// the cells take their new symbol, before any line is read.
    /// </summary>
    public void CheckOctopus()
    {
        var middle = reels[OctopusRule.MiddleReel];
        var shown = Enumerable.Range(0, config.visibleRows).Select(row => middle.GetVisibleSymbolHolder(row).symbol?.name).ToList();
        LastOctopusChange = OctopusRule.Plan(shown);
        if (LastOctopusChange is not { } change)
            return;
        var wild = change.Octopuses >= 2;
        var seconds = wild ? WildSeconds : PickOneSeconds;
        var cells = change.Cells.Select(c => reels[c.Reel].GetVisibleSymbolHolder(c.Row)).ToList();
        var sequence = Tween.Sequence();
        sequence.OnStart(() => AudioManager.Instance.PlayAudio(wild ? AudioName.sc05 : AudioName.upgrade, AudioManager.CommonFolder));
        foreach (var cell in cells)
            sequence.Join(cell.HighlightBorder(seconds));
        if (wild && octopusSplash is { } splash)
            sequence.Join(Splash(splash, seconds));
        if (sideOctopus is { } side)
            sequence.Join(Tween.Punch(() => side.Node.Scale, s => side.Node.Scale = s, new Vector2(0.12f, 0.12f), seconds * 0.6f).SetLink(this));
        sequence.OnComplete(() => Turn(cells, change.Symbol));
        AddEvent(sequence);
    }

    private static void Turn(List<SymbolHolder> cells, string symbol)
    {
        foreach (var cell in cells)
            cell.SetHodlerSymbol(symbol);
    }

    // The octopus swells up out of the reels and sinks back as they turn.
    private Sequence Splash(Image splash, float seconds)
    {
        var node = splash.Node;
        var rest = node.Scale;
        splash.Owner.SetActive(true);
        splash.Color = Color.White.WithAlpha(0);
        node.Scale = rest * 0.6f;
        return Tween.Sequence()
            .Append(Tween.To(() => splash.Color.A, a => splash.Color = Color.White.WithAlpha(a), 1f, seconds * 0.3f))
            .Join(Tween.To(() => node.Scale, s => node.Scale = s, rest, seconds * 0.3f).SetEase(Ease.OutBack))
            .AppendInterval(seconds * 0.4f)
            .Append(Tween.To(() => splash.Color.A, a => splash.Color = Color.White.WithAlpha(a), 0f, seconds * 0.3f))
            .OnComplete(() =>
            {
                node.Scale = rest;
                splash.Owner.SetActive(false);
            })
            .SetLink(this);
    }
}
