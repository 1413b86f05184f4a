using System.Globalization;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Engine.Lines;

/// <summary>A machine's paylines: their order, their switching under the machine's rules and their records.</summary>
public class LineManager
{
    public ISlotMachine? slot;

    /// <summary>Every line, sorted by order.</summary>
    public Line[] lines = [];

    /// <summary>The switching cursor: the number of lines counted as on.</summary>
    public int currentIndex { get; set; }

    // Settings of a design-time view of the lines; nothing in the running game reads them.
    public bool drawGizmo = true;
    public bool isHidden;
    public int GizomDrawLineNums = 1;
    public bool autoNameLineObject = true;

    /// <summary>Whether the lines' number texts are written from their place in the order.</summary>
    public bool autoSetTextNumber = true;

    /// <summary>Numbers count up from 1 along the order; otherwise every line carries its own order.</summary>
    public bool incrementTextNumber = true;

    public Color gizmoColor = new(0, 1, 0.5f, 1);

    /// <summary>The chains of the line hits accepted this round, by list identity.</summary>
    public readonly HashSet<List<ISymbolCell>> allHitHolders = new(ReferenceEqualityComparer.Instance);

    public int activeLines => currentIndex;

    /// <summary>Stores the machine, sorts the lines by order (stable) and computes their paths.</summary>
    public void Validate(ISlotMachine machine, IEnumerable<Line> machineLines)
    {
        slot = machine;
        lines = [.. machineLines.OrderBy(l => l.order)];
        foreach (var line in lines)
        {
            line.lineManager = this;
            line.SetPaths();
        }
        SetTextNumbers();
    }

    /// <summary>Writes each line's number into its number text, when the numbers are set automatically.</summary>
    public void SetTextNumbers()
    {
        if (!autoSetTextNumber)
            return;
        for (var i = 0; i < lines.Length; i++)
            if (lines[i].textIndex is { } text)
                text.Content = (incrementTextNumber ? i + 1 : lines[i].order).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Recomputes every path after a layout change.</summary>
    public void OnRefreshLayout()
    {
        foreach (var line in lines)
            line.SetPaths();
    }

    public void OnStartRound()
    {
        foreach (var line in lines)
            line.OnStartRound();
    }

    /// <summary>Switches one line under the machine's rules; false when refused.</summary>
    public bool SwitchLine(int index, bool enable, bool instant, bool force)
    {
        if (index < 0 || index >= lines.Length)
            return false;
        if (!force && slot is { CanSwitchLines: false })
            return false;
        if (slot is { AlwaysMaxLines: true })
            enable = true;
        if (index == 0 && slot is { FirstLineAlwaysActive: true })
        {
            if (lines[0].isLineEnabled)
                return false;
            enable = true;
        }
        var line = lines[index];
        line.SwitchLine(enable, instant);
        currentIndex = enable ? index + 1 : index;
        slot?.onLineSwitch.Invoke(new LineInfo(line));
        return true;
    }

    public bool EnableNextLine() => SwitchLine(currentIndex, true, false, false);

    public bool DisableCurrentLine() => SwitchLine(currentIndex - 1, false, false, false);

    /// <summary>Switches every line, last to first when off and first to last when on.</summary>
    public void SwitchAllLines(bool enable, bool instant, bool force)
    {
        if (enable)
        {
            for (var i = 0; i < lines.Length; i++)
                SwitchLine(i, true, instant, force);
            currentIndex = lines.Length;
        }
        else
        {
            for (var i = lines.Length - 1; i >= 0; i--)
                SwitchLine(i, false, instant, force);
            currentIndex = slot is { FirstLineAlwaysActive: true } ? 1 : 0;
        }
    }

    public void EnableAllLines() => SwitchAllLines(true, false, false);

    public void DisableAllLines() => SwitchAllLines(false, false, false);

    /// <summary>Every line's look; their state stays.</summary>
    public void EffectSwitchAllLines(bool? enable = null, bool instant = false)
    {
        foreach (var line in lines)
            line.EffectSwitchLine(enable, instant);
    }

    /// <summary>
    /// Design time: every line of a "ways" machine, each starting on reel 0: visible rows to the power of
    /// the reel count lines (243 for 3 rows and 5 reels).
    /// </summary>
    public static List<Line> CreateLinesForWayGame(int visibleRows, int reelCount)
    {
        var result = new List<Line>();
        var x = (int)Math.Pow(visibleRows, reelCount - 1);
        for (var s = 0; s < visibleRows; s++)
        {
            for (var i = 0; i < x; i++)
            {
                var digits = new int[Math.Max(0, reelCount - 1)];
                for (int j = 0, p = 1; j < digits.Length; j++, p *= visibleRows)
                    digits[j] = i / p % visibleRows;
                var steps = new List<int>();
                if (digits.Length > 0)
                    steps.Add(digits[0] - s);
                for (var j = 1; j < digits.Length; j++)
                    steps.Add(digits[j] - digits[j - 1]);
                result.Add(new Line
                {
                    beginRowIndex = s,
                    order = i + x * s,
                    _path = steps.Count == 0 ? "0" : string.Join(",", steps),
                });
            }
        }
        return result;
    }
}
