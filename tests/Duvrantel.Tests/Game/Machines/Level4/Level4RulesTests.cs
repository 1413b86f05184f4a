/*
 * Checks how CustomSlot4 fills its scientist and zombies meters, which game a full meter grants,
 * and how a lab machine pays. The average-bet test is plain arithmetic; the others call Open,
 * which loads the scene and waits until the machine is idle. SpinTo then replaces a spin's draw,
 * while other tests set meters or lab reels directly. Collected cells live both in the machine's
 * map and in the player's record, and the restart test checks that the two agree again after a
 * save.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level4;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level4;

public sealed class Level4RulesTests : GameTest
{
    private static UserInfo User => DataManager.Instance.m_UserInfo;

    private static ItemsCollectInfo Collect => User.mItemCollectInfo;

    /// <summary>
    /// The first row gives 100 * 150 + 300 * 150 = 60000, and 60000 / 300 = 200. The second gives
    /// 1000 * 1 + 1000 * 2 = 3000 and 10: the divisor stays 300 although only three cells were
    /// recorded. No records give 0 for both.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 100, 150, 300, 150 }, 60000, 200)]
    [InlineData(new long[] { 1000, 1, 1000, 2 }, 3000, 10)]
    [InlineData(new long[] { }, 0, 0)]
    public void The_average_bet_is_the_sum_of_bet_times_cells_over_the_meter_size(long[] pairs, long sum, long average)
    {
        var records = pairs.Chunk(2).Select(p => new ItemsCollectInfo.CollectData(p[0], p[1]));
        Assert.Equal((sum, average), CustomSlot4.AverageOf(records));
    }

    private CustomSlot4 Open()
    {
        Start(Options with { Debug = true, Scene = "Level4" });
        // The developer's head start on the scientist meter would hide what the record holds.
        AppConst.DebugMode = false;
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level4" && Host.Director.Scenes.Loading == null, 30));
        var slot = Host.Scene.FindDeep("Level4")!.GetComponent<CustomSlot4>()!;
        Assert.True(Host.RunUntil(() => slot.isIdle, 20));
        User.m_Balances = 10_000_000;
        return slot;
    }

    // Taps spin with the draw replaced by the given reels (top row first).
    private void SpinTo(CustomSlot4 slot, params string[] reels)
    {
        Host.Tap("btn_spin");
        foreach (var reel in slot.reels)
            reel.SetManipulations(slot.symbolManager.GetSymbol(reels[reel.index].Split(' ')), 0, 0);
    }

    [Fact]
    public void Scatters_and_Wilds_of_a_base_round_are_recorded_with_the_bet_counted_as_they_land_and_kept_over_a_restart()
    {
        var slot = Open();
        var bet = User.mCurBet;
        // Three Scatters and three Wilds are in sight, spread over several reels. The record must
        // hold one entry of three cells for each kind, not three entries of one.
        SpinTo(slot, "Scatter L1 L2 Wild", "L3 Scatter M1 L2", "M2 L3 Scatter Wild", "L1 M3 L2 Wild", "L2 L1 M3 L3", "M1 L2 L3 M2");
        Assert.True(Host.RunUntil(() => slot.state == SlotType.Idle && slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.zombies] == 3, 30),
            "the Wilds never reached their meter");
        Assert.Equal(3, slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.scientist]);
        Assert.Equal([new ItemsCollectInfo.CollectData(bet, 3)], Collect.ScientistCollectList);
        Assert.Equal([new ItemsCollectInfo.CollectData(bet, 3)], Collect.ZombiesCollectList);
        Assert.Equal((3, 3), (Collect.ScientistCollect, Collect.ZombiesCollect));

        DataManager.Instance.SaveUserInfoData();
        // Dropping the manager after the save means the counts seen after the second Open have to
        // come from the saved data.
        DataManager.Reset();
        var back = Open();
        Assert.Equal(3, back.m_CurrentItemCollectMap[CustomSlot4.NewModeType.scientist]);
        Assert.Equal(3, back.m_CurrentItemCollectMap[CustomSlot4.NewModeType.zombies]);
        Assert.Equal([new ItemsCollectInfo.CollectData(bet, 3)], User.mItemCollectInfo.ZombiesCollectList);
    }

    [Fact]
    public void With_both_meters_full_the_scientist_game_comes_first()
    {
        var slot = Open();
        slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.scientist] = 300;
        slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.zombies] = 300;
        // Both meters are full, yet this call grants only the 25 free spins. The zombies flag
        // stays set, so that bonus is still pending, and the repeated call below must not add
        // another 25 spins.
        slot.onRoundComplete();
        Assert.Equal((25, 0), (slot.gameInfo.freeSpins, slot.gameInfo.bonuses));
        Assert.False(slot.m_CollectBoolMap[CustomSlot4.NewModeType.scientist]);
        Assert.True(slot.m_CollectBoolMap[CustomSlot4.NewModeType.zombies]);
        slot.onRoundComplete();
        Assert.Equal(25, slot.gameInfo.freeSpins);
    }

    [Fact]
    public void A_lab_machine_pays_every_hit_once_in_each_of_its_rounds_and_leaves_the_balance_to_the_game_end()
    {
        var slot = Open();
        var lab = slot.scientistsList[0];
        slot.AddFreeSpin(5);
        slot.SwitchMode();
        // Starting the round total at zero lets it be compared directly with the sum of the
        // expected wins.
        User.m_RoundTotalWinBalance = 0;
        var balance = User.m_Balances;
        var bet = User.mCurBet;
        // A Wild line and an H1 line in either order, over two rounds: each round pays both.
        string[][] rounds =
        [
            ["Wild H1 L1", "Wild H1 L2", "Wild H1 L3", "M1 H1 L1", "M2 L2 L3", "M3 L3 L1"],
            ["H1 Wild L1", "H1 Wild L2", "H1 Wild L3", "H1 M1 L1", "L2 M2 L3", "L3 M3 L1"],
        ];
        lab.OpenLock();
        long expected = 0;
        foreach (var grid in rounds)
        {
            Assert.True(Host.RunUntil(() => lab.state == SlotType.Idle && !lab.isLocked && !lab.isPlaying, 20));
            lab.TakeFreeSpins(5);
            lab.Play();
            // The first grid has the Wilds on the top row and H1 on the second; the next grid
            // swaps them, so the order in which the two hits are evaluated cannot decide what is
            // paid.
            foreach (var reel in lab.reels)
                reel.SetManipulations(lab.symbolManager.GetSymbol(grid[reel.index].Split(' ')), 0, 0);
            Assert.True(Host.RunUntil(() => !lab.isPlaying, 30), "the lab round did not end");
            // Wild on line 1 (row 0): 3 Wilds, then H1 runs 4 on row 1; the wild count is the three visible Wilds.
            var wildLine = lab.symbolManager.GetSymbol("Wild")!.GetPayAmount(3);
            var h1Line = lab.symbolManager.GetSymbol("H1")!.GetPayAmount(4);
            // Three Wilds pay twice, once as a line and once as a count. Integer division
            // truncates each win before the doubling and the sum, so merging the terms could
            // change the result. The sum carries over because the round total is not reset between
            // the rounds.
            expected += 2 * (wildLine * bet / lab.costPer) + (h1Line * bet / lab.costPer);
            Assert.Equal(expected, User.m_RoundTotalWinBalance);
        }
        Assert.Equal(balance, User.m_Balances);
    }
}
