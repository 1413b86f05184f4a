namespace Duvrantel.Game.Screens.Hall;

/// <summary>The name each machine goes by in the lobby.</summary>
public static class MachineTitles
{
    private static readonly Dictionary<string, string> Titles = new(StringComparer.Ordinal)
    {
        ["Level1"] = "Royal Treasury",
        ["Level2"] = "Moonlit Garden",
        ["Level3"] = "Rainbow Meadow",
        ["Level4"] = "Midnight Lab",
        ["Level5"] = "Northern Saga",
        ["Level6"] = "Desert Pyramid",
        ["Level7"] = "Lantern Festival",
        ["Level8"] = "Coral Reef",
    };

    public static string Of(string machine) => Titles.GetValueOrDefault(machine, machine);

    /// <summary>The art group of a machine's own pictures ("Level3" → "level3").</summary>
    public static string ArtGroup(string machine) => machine.ToLowerInvariant();
}
