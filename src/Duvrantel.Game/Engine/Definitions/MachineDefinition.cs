namespace Duvrantel.Game.Engine.Definitions;

/// <summary>
/// What a machine is, read from its definition file: grid, symbols with their pay tables, paylines, reel
/// strips, play modes and the words of its pay table. Read-only; running state lives elsewhere.
/// </summary>
public sealed record MachineDefinition
{
    /// <summary>The machine key, "Level1" to "Level8".</summary>
    public required string Machine { get; init; }

    /// <summary>The machine's name as the player sees it.</summary>
    public string Title { get; init; } = "";

    /// <summary>The coin divisor: a win of u pay units pays u × bet ÷ this, truncated.</summary>
    public int CostPer { get; init; } = 100;

    public required GridDefinition Grid { get; init; }

    public ConfigDefinition Config { get; init; } = new();

    /// <summary>The symbol shown where a strip has no entry.</summary>
    public required string DefaultSymbol { get; init; }

    /// <summary>The catalogue, in design order.</summary>
    public required IReadOnlyList<SymbolDefinition> Symbols { get; init; }

    public required IReadOnlyList<LineDefinition> Lines { get; init; }

    /// <summary>One strip per reel, in reel order; every strip has the same length.</summary>
    public required IReadOnlyList<IReadOnlyList<string>> Strips { get; init; }

    public ModesDefinition Modes { get; init; } = new();

    /// <summary>The bonus game's prize ladder, for a machine that has one.</summary>
    public BonusLadderDefinition? BonusLadder { get; init; }

    /// <summary>The features in the words of the pay table.</summary>
    public IReadOnlyList<FeatureDefinition> Features { get; init; } = [];

    /// <summary>The symbol of that exact name; none when there is none.</summary>
    public SymbolDefinition? FindSymbol(string name)
    {
        foreach (var symbol in Symbols)
        {
            if (string.Equals(symbol.Name, name, StringComparison.Ordinal))
                return symbol;
        }
        return null;
    }

    /// <summary>The symbol names by weight-table id; a gap or a symbol without id is left out.</summary>
    public IReadOnlyDictionary<int, string> SymbolIds =>
        Symbols.Where(s => s.Id is not null).ToDictionary(s => s.Id!.Value, s => s.Name);
}
