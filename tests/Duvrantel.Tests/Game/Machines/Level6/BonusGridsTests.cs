/*
 * Checks the bonus grids built for a target win amount, and the random split of a count between
 * two rounds. The tests seed RandomHelper first, so their draws repeat. The grid test gathers the
 * cells that the recorded chains cover beyond the first reel, then walks both grids and allows H1
 * or Wild on those cells alone.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Machines.Level6;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Machines.Level6;

public sealed class BonusGridsTests
{
    private static readonly Dictionary<int, string> Ids = new()
    {
        [0] = "Scatter",
        [1] = "Wild",
        [2] = "H1",
        [3] = "H2",
        [4] = "H3",
        [5] = "M1",
        [6] = "M2",
        [7] = "M3",
        [8] = "L1",
        [9] = "L2",
        [10] = "L3",
        [11] = "L4",
        [12] = "L5",
    };

    private static IReadOnlyList<IReadOnlyList<int>> Lines() =>
        [.. MachineDefinitionLoader.Load(LevelName.Level6).Lines.OrderBy(l => l.Order).Select(l => (IReadOnlyList<int>)l.Rows)];

    [Theory]
    [InlineData(1, 6000)]
    [InlineData(2, 300)]
    [InlineData(3, 100_000)]
    public void The_recorded_lines_reach_the_amount_and_only_they_carry_H1_or_Wild(int seed, long amount)
    {
        RandomHelper.Reseed(seed);
        var lines = Lines();
        var (grids, recorded) = BonusGrids.Build(amount, lines, Ids);

        var counted = recorded.Sum(r => BonusGrids.Values[r.Chain]);
        // Dropping the last chain must bring the sum below the amount, so no line is drawn once
        // the target is met. When every line has been used the sum may fall short, and the check
        // is skipped.
        if (recorded.Count < lines.Count)
            Assert.True(counted >= amount && counted - BonusGrids.Values[recorded[^1].Chain] < amount, "the last draw is the one that reaches the amount");
        Assert.Equal(recorded.Count, recorded.Select(r => r.Line).Distinct().Count());

        // Reel 0 is left out because it is all H1 in both grids. A chain of 3 covers its line's
        // rows on reels 1 and 2.
        var painted = new HashSet<(int Reel, int Row)>();
        foreach (var (chain, line) in recorded)
            for (var r = 1; r < chain; r++)
                painted.Add((r, lines[line][r]));
        Assert.Equal(2, grids.Count);
        foreach (var grid in grids)
        {
            Assert.Equal(Pyramid.visibleRows, grid.Select(reel => reel.Count));
            Assert.All(grid[0], name => Assert.Equal("H1", name));
            for (var r = 1; r < grid.Count; r++)
            {
                for (var k = 0; k < grid[r].Count; k++)
                {
                    // Reels start at different heights, so the index within a reel is shifted by
                    // the reel's first visible row, less the hidden top rows, to match the row
                    // numbers the lines use.
                    var row = k + Pyramid.visibleRowBeginIndexs[r] - Pyramid.HiddenTopRows;
                    if (grid[r][k] is "H1" or "Wild")
                        Assert.Contains((r, row), painted);
                    Assert.NotEqual("", grid[r][k]);
                }
            }
        }
    }

    [Fact]
    public void The_split_gives_every_recorded_line_to_one_of_the_two_rounds()
    {
        RandomHelper.Reseed(9);
        for (var n = 0; n < 20; n++)
        {
            var parts = BonusGrids.RandomValue(n, 2);
            Assert.Equal(n, parts.Sum());
            // From n = 1 up the first part is at most n - 1, so the second round gets at least one
            // line; for n = 0 the bound is held at 0.
            Assert.InRange(parts[0], 0, Math.Max(0, n - 1));
        }
    }
}
