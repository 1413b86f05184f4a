using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Engine.Definitions;

/// <summary>One symbol kind as designed: pay table, matching, prize kind, tier, pictures and pay-table words.</summary>
public sealed record SymbolDefinition
{
    public required string Name { get; init; }

    /// <summary>The symbol's position in the machine's weight tables; none for symbols the tables never draw.</summary>
    public int? Id { get; init; }

    /// <summary>Pay units by chain length: entry k pays a chain (or count) of k + 1. One entry per reel.</summary>
    public required IReadOnlyList<int> Pays { get; init; }

    public Symbol.MatchType Match { get; init; } = Symbol.MatchType.Normal;

    public Symbol.PayType Pay { get; init; } = Symbol.PayType.Normal;

    /// <summary>Tier; a higher level is a better symbol.</summary>
    public int Level { get; init; }

    public int RowSize { get; init; } = 1;

    /// <summary>Weight in random strip filling.</summary>
    public float Frequency { get; init; } = 50;

    public int MinCountPerReel { get; init; }

    /// <summary>For a wild: the symbols it does not stand in for.</summary>
    public IReadOnlyList<string> Excludes { get; init; } = [];

    public string? Sprite { get; init; }

    public string? Background { get; init; }

    /// <summary>What the symbol does, in the pay table's words.</summary>
    public string Text { get; init; } = "";
}
