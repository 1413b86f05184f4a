namespace Duvrantel.Game.Machines.Level3;

public partial class CustomSlot3
{
    public const string MysteryName = "SS";
    public const string ScatterName = "Scatter";
    public const string WildName = "Wild";

    /// <summary>The symbols of the reel tables, by weight position, in every mode.</summary>
    public static readonly string[] DefaultFreeNames = ["SS", "Scatter", "Wild", "H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3", "L4"];

    /// <summary>What a mystery cell can become, by weight position.</summary>
    public static readonly string[] MysteryNames = ["Wild", "H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3", "L4"];

    /// <summary>The plain symbols that can become the bonus symbol.</summary>
    public static readonly string[] BonusNames = ["H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3", "L4"];
}
