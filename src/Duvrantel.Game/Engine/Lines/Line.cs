using System.Buffers;
using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Engine.Lines;

/// <summary>
/// A payline: a path of one grid row per reel, written as row steps from its first cell, with an on/off
/// state and a fresh hit record each round.
/// </summary>
public class Line : IComparable
{
    /// <summary>How the row steps go on once the written steps are used up.</summary>
    public enum LoopMode
    {
        Stay = 0,
        Continue = 1,
        Loop = 2,
        PingPong = 3,
        Custom = 4,
    }

    /// <summary>Position of the line; lines are sorted by it.</summary>
    public int order;

    /// <summary>Row of the first cell, counted from the first visible row.</summary>
    public int beginRowIndex;

    public int beginReelIndex;

    /// <summary>Comma-separated row steps: step k leads from the line's k-th reel to the next.</summary>
    public string _path = "0";

    public LoopMode pathLoopMode = LoopMode.Stay;

    public LineManager? lineManager;

    /// <summary>The computed path: one grid row (hidden top rows included) per reel from the first.</summary>
    public int[]? paths;

    /// <summary>The look, when the machine has one.</summary>
    public ILineView? view;

    public HitInfo? hitInfo { get; set; }

    public bool isLineEnabled { get; set; }

    public ISlotMachine? slot => lineManager?.slot;

    /// <summary>Where the line sits along the lines' colour range.</summary>
    public float gradientPosition => (float)order / ((lineManager?.lines.Length ?? 0) + 1);

    /// <summary>The colour the line flashes to; white for a line without a look.</summary>
    public Color gradientColor => (view as IPaylineView)?.gradientColor ?? Color.White;

    /// <summary>The line's icon, when it has a look.</summary>
    public Image? image => (view as IPaylineView)?.image;

    /// <summary>The group that dims the whole line when it is off, when it has a look.</summary>
    public CanvasGroup? cg => (view as IPaylineView)?.cg;

    /// <summary>The line's number text, written by its manager; the lines of these machines keep it hidden.</summary>
    public Text? textIndex;

    /// <summary>Draws the line's path once, fading in and out over <paramref name="duration"/>; none without a look.</summary>
    public Tween? DrawPath(float duration, Ease ease) => (view as IPaylineView)?.DrawPath(duration, ease);

    /// <summary>Pulses the line's icon to its colour and back; none without a look.</summary>
    public Tween? HighlightLineIcon(float duration, Ease ease) => (view as IPaylineView)?.HighlightLineIcon(duration, ease);

    public int CompareTo(object? obj) => obj is Line other ? order - other.order : 1;

    /// <summary>Computes <see cref="paths"/>; without an offset the offset is the machine's hidden top rows.</summary>
    public void SetPaths(int? _offset = null)
    {
        var offset = _offset ?? slot?.HiddenTopRows ?? 0;
        var steps = StringHelper.SplitToInt(_path, ",") ?? [0];
        if (steps.Length == 0)
            steps = [0];
        var reelCount = slot?.ReelCount ?? 0;
        var rows = new List<int>();
        int row = beginRowIndex, sign = 1, k = 0;
        for (var reel = beginReelIndex; reel < reelCount; reel++)
        {
            rows.Add(row + offset);
            int d = steps[k], s = sign;
            if (k + 1 < steps.Length)
            {
                k++;
            }
            else
            {
                switch (pathLoopMode)
                {
                    case LoopMode.PingPong:
                        steps = [.. steps.Reverse()];
                        sign = -sign;
                        k = 0;
                        break;
                    case LoopMode.Stay:
                        steps = [0];
                        k = 0;
                        break;
                    case LoopMode.Loop:
                        k = 0;
                        break;
                    case LoopMode.Custom:
                        paths = [.. rows];
                        return;
                }
            }
            row += d * s;
        }
        paths = [.. rows];
    }

    /// <summary>The cells along the path inside the visible band; none before the path was computed.</summary>
    public ISymbolCell[]? GetHoldersOnPath()
    {
        if (paths is null || slot is not { } machine)
            return null;
        // Gathered in a borrowed buffer: every line asks this every round, and only the result is kept.
        var top = machine.HiddenTopRows;
        var bottom = top + machine.VisibleRows - 1;
        var most = Math.Min(machine.ReelCount, paths.Length);
        var cells = ArrayPool<ISymbolCell>.Shared.Rent(Math.Max(most, 1));
        var n = 0;
        try
        {
            for (var i = 0; i < most; i++)
            {
                var reel = beginReelIndex + i;
                if (reel >= machine.ReelCount)
                    break;
                var row = paths[i];
                if (row < top || row > bottom)
                    break;
                if (machine.GetCell(row, reel) is { } cell)
                    cells[n++] = cell;
            }
            return cells.AsSpan(0, n).ToArray();
        }
        finally
        {
            ArrayPool<ISymbolCell>.Shared.Return(cells, clearArray: true);
        }
    }

    public void SwitchLine(bool enable, bool instant)
    {
        EffectSwitchLine(enable, instant);
        isLineEnabled = enable;
    }

    /// <summary>A new record for the round.</summary>
    public virtual void OnStartRound() => hitInfo = new HitInfo(slot, this, null, []);

    public void Validate(LineManager manager)
    {
        lineManager = manager;
        SetPaths();
    }

    /// <summary>For the strip generator: the path without offset, on, with a new record.</summary>
    public void OnGenInit()
    {
        SetPaths(0);
        isLineEnabled = true;
        OnStartRound();
    }

    /// <summary>Shows the line as on or dimmed; the state stays as it is.</summary>
    public virtual void EffectSwitchLine(bool? enable = null, bool instant = false) =>
        view?.ShowSwitch(enable ?? isLineEnabled, instant);
}
