using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Design;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Tests.Game.Engine.Design;

/// <summary>Small machines for the designer's tools, built from definitions in code.</summary>
internal static class DesignFixture
{
    public static SymbolDefinition Symbol(string name, int[] pays, float frequency = 10, int minCount = 0,
        Symbol.MatchType match = global::Duvrantel.Game.Engine.Symbols.Symbol.MatchType.Normal,
        Symbol.PayType pay = global::Duvrantel.Game.Engine.Symbols.Symbol.PayType.Normal) =>
        new() { Name = name, Pays = pays, Frequency = frequency, MinCountPerReel = minCount, Match = match, Pay = pay };

    /// <summary>A machine of the given strips (one per reel) and lines (visible rows from the first reel on).</summary>
    public static DesignMachine Machine(IReadOnlyList<SymbolDefinition> symbols, string[][] strips, int rows = 3,
        IReadOnlyList<LineDefinition>? lines = null, ModesDefinition? modes = null) =>
        new(new MachineDefinition
        {
            Machine = "Level1",
            Grid = new GridDefinition { Reels = strips.Length, VisibleRows = rows },
            DefaultSymbol = symbols[0].Name,
            Symbols = symbols,
            Lines = lines ?? [new LineDefinition { Order = 0, Rows = [.. strips.Select(_ => 0)] }],
            Strips = strips,
            Modes = modes ?? new ModesDefinition(),
        });

    /// <summary>The same strip on every reel.</summary>
    public static string[][] Strips(int reels, params string[] strip) => [.. Enumerable.Range(0, reels).Select(_ => strip)];

    /// <summary><paramref name="count"/> lines, all across the top row.</summary>
    public static LineDefinition[] TopLines(int count, int reels) =>
        [.. Enumerable.Range(0, count).Select(i => new LineDefinition { Order = i, Rows = [.. Enumerable.Repeat(0, reels)] })];

    public static SymbolGen Generator(DesignMachine machine, int spins) =>
        new(machine) { setting = new SymbolGen.Setting { spinsPerTry = spins }, isGamePlaying = static () => false };
}
