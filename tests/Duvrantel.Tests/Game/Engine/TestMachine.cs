using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage;

namespace Duvrantel.Tests.Game.Engine;

/// <summary>A grid cell showing whatever the test puts in it.</summary>
internal sealed class TestCell(int row, int reel) : ISymbolCell
{
    public Symbol? symbol { get; set; }

    public int Row { get; } = row;

    public int Reel { get; } = reel;

    public override string ToString() => $"({Row},{Reel}) {symbol}";
}

/// <summary>A strip the catalogue can rewrite, counting its redraws.</summary>
internal sealed class TestStrip(Symbol?[] symbols) : IStripReel
{
    public Symbol?[] symbols { get; } = symbols;

    public int Refreshes { get; private set; }

    public List<TestStrip> Attached { get; } = [];

    public IEnumerable<IStripReel> AttachReels => Attached;

    public void RefreshHolders() => Refreshes++;
}

/// <summary>
/// The machine side of the rules, without reels or scenes: a grid of cells with hidden rows, a catalogue,
/// lines and a record of what the rules asked of it.
/// </summary>
internal sealed class TestMachine : ISlotMachine
{
    private readonly TestCell[,] _cells;

    public TestMachine(SymbolManager catalogue, IEnumerable<Line>? lines = null, int reels = 5, int visibleRows = 3, int hiddenTop = 2, int hiddenBottom = 1)
    {
        ReelCount = ConfiguredReelCount = reels;
        VisibleRows = visibleRows;
        HiddenTopRows = hiddenTop;
        _cells = new TestCell[hiddenTop + visibleRows + hiddenBottom, reels];
        for (var r = 0; r < _cells.GetLength(0); r++)
            for (var c = 0; c < reels; c++)
                _cells[r, c] = new TestCell(r, c);
        symbolManager = catalogue;
        catalogue.Validate(this);
        lineManager.Validate(this, lines ?? []);
        lineManager.SwitchAllLines(true, true, true);
        gameInfo = new GameInfo(this);
    }

    /// <summary>The machine for a definition: its catalogue, lines and grid, every line on.</summary>
    public static TestMachine For(MachineDefinition definition) => new(
        MachineParts.CreateSymbolManager(definition), MachineParts.CreateLines(definition),
        definition.Grid.Reels, definition.Grid.VisibleRows, definition.Grid.HiddenTopRows, definition.Grid.HiddenBottomRows);

    public GameInfo gameInfo { get; }

    public List<HitInfo> Hits { get; } = [];

    public int ReelCount { get; }

    public int ConfiguredReelCount { get; }

    public int HiddenTopRows { get; }

    public int VisibleRows { get; }

    public List<TestStrip> Strips { get; } = [];

    public IReadOnlyList<IStripReel> StripReels => Strips;

    public Symbol? DefaultSymbol { get; set; }

    public SymbolManager symbolManager { get; }

    public LineManager lineManager { get; } = new();

    public SlotModeType CurrentModeType { get; set; } = SlotModeType.Default;

    public bool CanSwitchLines { get; set; } = true;

    public bool AlwaysMaxLines { get; set; }

    public bool FirstLineAlwaysActive { get; set; } = true;

    public bool AlternativeLineCheck { get; set; }

    public Signal<BalanceInfo> onAddBalance { get; } = new();

    public Signal<LineInfo> onLineSwitch { get; } = new();

    public Signal onSlotDiffucultyGradeChange { get; } = new();

    public TestCell Visible(int row, int reel) => _cells[HiddenTopRows + row, reel];

    /// <summary>Shows the names (visible rows, top first) in the grid; "-" leaves a cell empty.</summary>
    public void Show(params string[] rows)
    {
        for (var r = 0; r < rows.Length; r++)
        {
            var names = rows[r].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var c = 0; c < names.Length; c++)
                Visible(r, c).symbol = names[c] == "-" ? null : symbolManager.GetSymbol(names[c]) ?? throw new ArgumentException(names[c]);
        }
    }

    /// <summary>A round start and the whole result step: every line record, then every scatter record.</summary>
    public List<HitInfo> Evaluate()
    {
        Hits.Clear();
        gameInfo.OnStartRound();
        lineManager.OnStartRound();
        foreach (var line in lineManager.lines)
            line.hitInfo!.ProcessHitCheck();
        foreach (var scatter in gameInfo.scatterHitInfos!)
            scatter.ProcessHitCheck();
        return [.. Hits];
    }

    public ISymbolCell? GetCell(int gridRow, int reel) =>
        gridRow >= 0 && gridRow < _cells.GetLength(0) && reel >= 0 && reel < ReelCount ? _cells[gridRow, reel] : null;

    public IReadOnlyList<ISymbolCell> GetVisibleHoldersOfRow()
    {
        var cells = new List<ISymbolCell>();
        for (var r = 0; r < VisibleRows; r++)
            for (var c = 0; c < ReelCount; c++)
                cells.Add(Visible(r, c));
        return cells;
    }

    public void ProcessHit(HitInfo info)
    {
        gameInfo.AddHit(info);
        Hits.Add(info);
    }

    public void AddFreeSpin(int count) => gameInfo.freeSpins = Math.Max(0, gameInfo.freeSpins + count);

    public void AddBonus(int count) => gameInfo.bonuses = Math.Max(0, gameInfo.bonuses + count);
}

/// <summary>Small catalogues for the rule tests.</summary>
internal static class TestSymbols
{
    /// <summary>A (pays from 3), B (from 3), C (from 2), W (wild), S (scatter, from 3), Z (all zeros).</summary>
    public static SymbolManager Basic(Action<Dictionary<string, Symbol>>? adjust = null)
    {
        var symbols = new Dictionary<string, Symbol>
        {
            ["A"] = new() { name = "A", _pays = "0,0,5,20,100" },
            ["B"] = new() { name = "B", _pays = "0,0,4,10,50" },
            ["C"] = new() { name = "C", _pays = "0,2,3,4,5" },
            ["W"] = new() { name = "W", _pays = "0,0,50,200,1000", matchType = Symbol.MatchType.Wild },
            ["S"] = new() { name = "S", _pays = "0,0,1,1,1", matchType = Symbol.MatchType.Scatter, payType = Symbol.PayType.FreesSpin },
            ["Z"] = new() { name = "Z", _pays = "0,0,0,0,0" },
        };
        adjust?.Invoke(symbols);
        return new SymbolManager(symbols.Values);
    }

    /// <summary>Straight lines over visible rows 0, 1 and 2 (orders 0 to 2).</summary>
    public static List<Line> Straight(int count = 3) =>
        [.. Enumerable.Range(0, count).Select(r => new Line { order = r, beginRowIndex = r, _path = "0" })];
}
