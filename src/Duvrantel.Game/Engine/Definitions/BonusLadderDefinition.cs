namespace Duvrantel.Game.Engine.Definitions;

/// <summary>
/// A bonus game's prize ladder: tiers by the number of bonus-symbol cells on the screen, each paying a
/// multiple of the bet, by bonus symbol.
/// </summary>
public sealed record BonusLadderDefinition
{
    /// <summary>The tiers from the lowest up; together they cover their counts without gaps.</summary>
    public required IReadOnlyList<LadderTierDefinition> Tiers { get; init; }

    /// <summary>The multiples shown outside the bonus game, one per tier.</summary>
    public required IReadOnlyList<float> Default { get; init; }

    /// <summary>Each bonus symbol's multiples, one per tier.</summary>
    public required IReadOnlyDictionary<string, IReadOnlyList<float>> Symbols { get; init; }

    /// <summary>The tier index for a count of cells; -1 below the first tier; the last tier above it.</summary>
    public int TierOf(int count)
    {
        for (var i = 0; i < Tiers.Count; i++)
        {
            if (count >= Tiers[i].From && count <= Tiers[i].To)
                return i;
        }
        return Tiers.Count > 0 && count > Tiers[^1].To ? Tiers.Count - 1 : -1;
    }
}

/// <summary>One ladder tier: its name and the counts of cells it covers.</summary>
public sealed record LadderTierDefinition
{
    public required string Name { get; init; }

    public required int From { get; init; }

    public required int To { get; init; }
}
