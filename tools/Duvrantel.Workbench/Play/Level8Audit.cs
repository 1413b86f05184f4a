using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Machine 8 by its definition: the octopuses on the middle reel reshape reels 2 to 4 of the grid the reels landed
/// (one octopus: its neighbours become pick pearls; two or more: the three reels become octopus wilds), and the
/// lines pay on that grid.
/// </summary>
public sealed class Level8Audit(Func<bool> paysOnce) : IMachineAudit
{
    private const int Middle = 2;

    public long RoundWin(MachineDefinition definition, RoundSight sight)
    {
        var check = PayCheck.Check(definition, Reshaped(sight.Visible), sight.EnabledLines, sight.Bet, definition.CostPer);
        return paysOnce() ? check.CoinsOnce : check.CoinsPerHit;
    }

    public long SequenceEnded(MachineDefinition definition, SlotModeType left, RoundSight last) => 0;

    public IEnumerable<string> FeaturesAt(RoundSight sight) => OctopusesOf(sight.Visible).Count switch
    {
        0 => [],
        1 => ["octopusPickPearls"],
        _ => ["octopusWilds"],
    };

    /// <summary>The grid (rows from the top, each reel by reel) after the octopuses had their way.</summary>
    public static IReadOnlyList<IReadOnlyList<string?>> Reshaped(IReadOnlyList<IReadOnlyList<string?>> visible)
    {
        var grid = visible.Select(row => row.ToArray()).ToArray();
        var octopuses = OctopusesOf(visible);
        for (var row = 0; row < grid.Length; row++)
        {
            for (var reel = Middle - 1; reel <= Middle + 1; reel++)
            {
                if (octopuses.Count >= 2)
                    grid[row][reel] = "OctopusWild";
                else if (octopuses.Count == 1 && Math.Abs(row - octopuses[0]) <= 1 && (reel != Middle || row != octopuses[0]))
                    grid[row][reel] = "PickOne";
            }
        }
        return grid;
    }

    private static List<int> OctopusesOf(IReadOnlyList<IReadOnlyList<string?>> visible) =>
        [.. Enumerable.Range(0, visible.Count).Where(row => visible[row][Middle] == "Octopus")];
}
