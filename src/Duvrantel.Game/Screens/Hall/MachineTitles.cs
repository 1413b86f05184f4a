namespace Duvrantel.Game.Screens.Hall;

/// <summary>The name each machine goes by in the lobby, as its logo spells it.</summary>
public static class MachineTitles
{
    private static readonly Dictionary<string, string> Titles = new(StringComparer.Ordinal)
    {
        ["Level1"] = "Crown Vault",
        ["Level2"] = "Lotus Moon",
        ["Level3"] = "Meadow Gold",
        ["Level4"] = "Fright Lab",
        ["Level5"] = "Frost Saga",
        ["Level6"] = "Lapis Sands",
        ["Level7"] = "Lantern Luck",
        ["Level8"] = "Pearl Reef",
    };

    public static string Of(string machine) => Titles.GetValueOrDefault(machine, machine);

    /// <summary>The art group of a machine's own pictures ("Level3" → "level3").</summary>
    public static string ArtGroup(string machine) => machine.ToLowerInvariant();
}
