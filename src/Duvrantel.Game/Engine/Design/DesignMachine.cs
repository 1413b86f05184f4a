using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage;

namespace Duvrantel.Game.Engine.Design;

/// <summary>
/// A machine without reels on screen, made from its definition for the designer's tools: the catalogue, the
/// paylines, the three play modes and one strip per reel. The visible window is whatever the tool last
/// stopped the reels at (<see cref="Cells"/>), so the engine's own hit rules can read it.
/// </summary>
public sealed class DesignMachine : ISlotMachine
{
    private readonly List<Line> _machineLines;
    private readonly HashSet<int> _silentLines;

    public DesignMachine(MachineDefinition definition)
    {
        Definition = definition;
        symbolManager = MachineParts.CreateSymbolManager(definition);
        _machineLines = MachineParts.CreateLines(definition);
        _silentLines = [.. definition.Lines.Where(l => !l.Paying).Select(l => l.Order)];
        DefaultSymbol = symbolManager.GetSymbol(definition.DefaultSymbol);
        Reels = [.. Enumerable.Range(0, definition.Grid.Reels).Select(r => new DesignReel(MachineParts.CreateStrip(definition, symbolManager, r)))];
        defaultMode = Mode(SlotModeType.Default, definition.Modes.Default);
        freeSpinMode = Mode(SlotModeType.Free, definition.Modes.Free);
        bonusMode = Mode(SlotModeType.Bonus, definition.Modes.Bonus);
        Cells = [.. Enumerable.Range(0, definition.Grid.Reels).Select(_ => Enumerable.Range(0, definition.Grid.VisibleRows).Select(_ => new WindowCell()).ToArray())];
        Validate();
    }

    public MachineDefinition Definition { get; }

    /// <summary>One strip per reel, written in place by the generator.</summary>
    public IReadOnlyList<DesignReel> Reels { get; }

    public SlotMode defaultMode { get; }

    public SlotMode freeSpinMode { get; }

    public SlotMode bonusMode { get; }

    /// <summary>The stopped window: one array per reel, one cell per visible row, top row first.</summary>
    public WindowCell[][] Cells { get; }

    /// <summary>The length of every strip.</summary>
    public int SymbolsPerReel => Reels.Count == 0 ? 0 : Reels[0].symbols.Length;

    /// <summary>Parses the pay tables, builds the weights and computes the line paths again.</summary>
    public void Validate()
    {
        symbolManager.Validate(this);
        lineManager.Validate(this, _machineLines);
    }

    /// <summary>Whether the line's chains pay; a line that only triggers a feature does not.</summary>
    public bool IsPaying(Line line) => !_silentLines.Contains(line.order);

    /// <summary>The strips as symbol names, reel by reel; an empty entry is written as the default symbol.</summary>
    public List<List<string>> StripNames() =>
        [.. Reels.Select(r => r.symbols.Select(s => (s ?? DefaultSymbol)?.name ?? Definition.DefaultSymbol).ToList())];

    public int ReelCount => Reels.Count;

    public int ConfiguredReelCount => Definition.Grid.Reels;

    /// <summary>Paths are computed without hidden rows here: row 0 is the top visible row.</summary>
    public int HiddenTopRows => 0;

    public int VisibleRows => Definition.Grid.VisibleRows;

    public ISymbolCell? GetCell(int gridRow, int reel) =>
        reel >= 0 && reel < Cells.Length && gridRow >= 0 && gridRow < Cells[reel].Length ? Cells[reel][gridRow] : null;

    public IReadOnlyList<ISymbolCell> GetVisibleHoldersOfRow()
    {
        var cells = new List<ISymbolCell>();
        for (var row = 0; row < VisibleRows; row++)
        {
            for (var reel = 0; reel < Cells.Length; reel++)
                cells.Add(Cells[reel][row]);
        }
        return cells;
    }

    public IReadOnlyList<IStripReel> StripReels => Reels;

    public Symbol? DefaultSymbol { get; }

    public SymbolManager symbolManager { get; }

    public LineManager lineManager { get; } = new();

    public SlotModeType CurrentModeType => SlotModeType.Default;

    public bool CanSwitchLines => true;

    public bool AlwaysMaxLines => Definition.Config.AlwaysMaxLines;

    public bool FirstLineAlwaysActive => Definition.Config.FirstLineAlwaysActive;

    public bool AlternativeLineCheck => Definition.Config.AlternativeLineCheck;

    /// <summary>The tools count hits themselves.</summary>
    public void ProcessHit(HitInfo info)
    {
    }

    public void AddFreeSpin(int count)
    {
    }

    public void AddBonus(int count)
    {
    }

    public Signal<BalanceInfo> onAddBalance { get; } = new();

    public Signal<LineInfo> onLineSwitch { get; } = new();

    public Signal onSlotDiffucultyGradeChange { get; } = new();

    private SlotMode Mode(SlotModeType type, ModeDefinition d)
    {
        var mode = new SlotMode { costPerLine = d.CostPerLine, isSeparate = d.IsSeparate, symbolSwaps = MachineParts.CreateSwaps(d, symbolManager) };
        mode.Initialize(type);
        return mode;
    }

    /// <summary>A cell of the stopped window; the same object for the same place, as the line rules compare cells.</summary>
    public sealed class WindowCell : ISymbolCell
    {
        public Symbol? symbol { get; set; }
    }
}

/// <summary>A reel of the design machine: its strip and nothing to redraw.</summary>
public sealed class DesignReel(Symbol?[] strip) : IStripReel
{
    public Symbol?[] symbols { get; } = strip;

    public void RefreshHolders()
    {
    }

    public IEnumerable<IStripReel> AttachReels => [];
}
