using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Engine.Definitions;

/// <summary>
/// Makes a machine's running objects from its checked definition: the catalogue, the lines, the strips,
/// a mode's swaps and the weight-table id map. Each call gives fresh objects the definition never sees.
/// </summary>
public static class MachineParts
{
    /// <summary>A catalogue of fresh symbols with parsed pay tables and resolved exclusions.</summary>
    public static SymbolManager CreateSymbolManager(MachineDefinition definition)
    {
        var symbols = definition.Symbols.Select(s => new Symbol
        {
            name = s.Name,
            level = s.Level,
            sprite = s.Sprite,
            backgroundSprite = s.Background,
            rowSize = s.RowSize,
            _pays = string.Join(",", s.Pays),
            payType = s.Pay,
            matchType = s.Match,
            frequency = s.Frequency,
            minCountPerReel = s.MinCountPerReel,
        }).ToArray();
        var catalogue = new SymbolManager(symbols);
        for (var i = 0; i < symbols.Length; i++)
            symbols[i].excludeSymbol = [.. definition.Symbols[i].Excludes.Select(n => catalogue.GetSymbol(n)!)];
        catalogue.Validate(null);
        return catalogue;
    }

    /// <summary>The lines in file order; the line manager sorts them.</summary>
    public static List<Line> CreateLines(MachineDefinition definition) =>
        [.. definition.Lines.Select(l => new Line
        {
            order = l.Order,
            beginReelIndex = l.BeginReel,
            beginRowIndex = l.Rows[0],
            _path = l.PathSteps,
            pathLoopMode = Line.LoopMode.Custom,
        })];

    /// <summary>Reel <paramref name="reel"/>'s strip as catalogue symbols.</summary>
    public static Symbol?[] CreateStrip(MachineDefinition definition, SymbolManager catalogue, int reel) =>
        [.. definition.Strips[reel].Select(catalogue.GetSymbol)];

    /// <summary>The swaps a mode makes when it is entered, as catalogue symbols.</summary>
    public static List<SymbolSwapper> CreateSwaps(ModeDefinition mode, SymbolManager catalogue) =>
        [.. mode.SymbolSwaps.Select(s => new SymbolSwapper(catalogue.GetSymbol(s.From), catalogue.GetSymbol(s.To)))];

    public static ModeDefinition Mode(MachineDefinition definition, SlotModeType type) => type switch
    {
        SlotModeType.Free => definition.Modes.Free,
        SlotModeType.Bonus => definition.Modes.Bonus,
        _ => definition.Modes.Default,
    };

    /// <summary>The weight tables' symbol ids joined to the symbol names.</summary>
    public static SlotDictionary<int, string> CreateSymbolIds(MachineDefinition definition)
    {
        var ids = new SlotDictionary<int, string>();
        foreach (var (id, name) in definition.SymbolIds.OrderBy(p => p.Key))
            ids.Add(id, name);
        return ids;
    }
}
