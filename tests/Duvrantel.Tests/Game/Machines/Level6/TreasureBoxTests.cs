/*
 * Plays the box-picking game on a panel of five boxes built by hand, with the seed deciding what
 * the first box holds. A number ends the game at once; a mark allows one more pick, whose number
 * comes from the table that belongs to that mark. When the game ends the remaining boxes are
 * opened as well, and a further click changes nothing.
 */
using Duvrantel.Game.Machines.Common.TreasureBoxes;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Machines.Level6;

public sealed class TreasureBoxTests
{
    private static TreasureBoxPanel Panel(int seed)
    {
        RandomHelper.Reseed(seed);
        StageFixture.Start();
        var canvas = StageFixture.Canvas();
        var owner = new SceneObject("TreasureBoxPanel", canvas);
        var panel = owner.AddComponent<TreasureBoxPanel>();
        var boxes = Enumerable.Range(0, 5).Select(i => new SceneObject($"Box{i}", owner).AddComponent<TreasureBoxItem>()).ToArray();
        panel.Bind(boxes);
        return panel;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_number_ends_the_game_and_a_mark_grants_one_more_pick_from_its_own_table(int seed)
    {
        var panel = Panel(seed);
        var first = panel.boxItems[0];
        first.OnClick();
        // The second click lands on a box that is already open and must not count as the extra
        // pick: after a mark, isEnded is still false below.
        first.OnClick();
        if (first.m_PickType == TreasureBoxItem.pickAginType.pickagin1)
        {
            Assert.Contains(first.pickagin1Num, new[] { 10, 15 });
            Assert.True(panel.isEnded);
        }
        else
        {
            Assert.False(panel.isEnded);
            // The first box's own number is 10 or 15. A pickagin2 mark leads to one, two or three
            // times 10, and the other mark to one, two or three times 15.
            var table = first.m_PickType == TreasureBoxItem.pickAginType.pickagin2 ? new[] { 10, 20, 30 } : new[] { 15, 30, 45 };
            var second = panel.boxItems[1];
            second.OnClick();
            Assert.True(panel.isEnded);
            Assert.Equal(TreasureBoxItem.pickAginType.pickagin1, second.m_PickType);
            Assert.Contains(second.pickagin1Num, table);
            // The boxes left show draws from the table the final number came from.
            foreach (var other in panel.boxItems.Skip(2))
                Assert.Contains(other.pickagin1Num, table);
        }
        Assert.Empty(panel.ClosedBoxes);
        // The values are copied into an array before the late click, so the comparison is with the
        // boxes as they stood and not with their live state.
        var shown = panel.boxItems.Select(b => (b.m_PickType, b.pickagin1Num)).ToArray();
        panel.boxItems[4].OnClick();
        Assert.Equal(shown, panel.boxItems.Select(b => (b.m_PickType, b.pickagin1Num)));
    }
}
