/*
 * Drives CustomSlot5 in its scene and checks how special wheels, the full-meter reward and the
 * free-game choice affect draws, bets and balance. Each test begins with Open and then sets the
 * state it needs on the machine or on the player's record in User. Some read the result at once,
 * others run the Host until a condition holds. Bets recorded in VikingCollectList feed AverageBet,
 * which becomes the bet in force during a reward, so the reward tests also check which bet is left
 * afterwards.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Machines.Level5;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Tests.Game.Framework;
using FreeGame = Duvrantel.Game.Data.GamePayOdds.LevelInfo5.freeGameType;
using WildGame = Duvrantel.Game.Data.GamePayOdds.LevelInfo5.WildGameType;

namespace Duvrantel.Tests.Game.Machines.Level5;

public sealed class Level5MachineTests : GameTest
{
    private CustomSlot5 Open()
    {
        var machine = OpenMachine<CustomSlot5>("Level5");
        return machine!;
    }

    private static UserInfo User => DataManager.Instance.m_UserInfo;

    /// <summary>
    /// Each row holds the wheel's reels, the reward in force and the LevelInfo5 field expected to
    /// supply the draw. Reel indexes count from 0 while the field names count from 1, so reel 2
    /// goes with easyreel3wild and reels 2,3,4 with easywildchange3_4_5. The last row shows that
    /// the coins reward keeps the plain table even with a wheel running.
    /// </summary>
    public static TheoryData<string?, CustomSlot5.BonusGameType, string> Tables => new()
    {
        { null, CustomSlot5.BonusGameType.NULL, "easy" },
        { "2", CustomSlot5.BonusGameType.NULL, "easyreel3wild" },
        { "1,3", CustomSlot5.BonusGameType.freespin, "easyfreegame2" },
        { "2,3,4", CustomSlot5.BonusGameType.wild, "easywildchange3_4_5" },
        { "4", CustomSlot5.BonusGameType.coins, "easy" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_spin_draws_from_the_table_of_the_running_wheel_and_its_reels_land_only_Wild(string? wheelReels,
        CustomSlot5.BonusGameType bonus, string table)
    {
        var machine = Open();
        machine.difficultyManager.current = SlotDifficultyGrade.easy;
        machine.m_curBonusType = bonus;
        // Both modes are set for each row, whatever its reward, so the rows with NULL or coins
        // also prove that a leftover mode does not steer the choice of table.
        machine.m_curFreeSpinMode = FreeGame.reel24;
        machine.m_curWildGameType = WildGame.reel345;
        // Without a wheel this is empty, and the Wild check at the end of the test then applies to
        // no reel.
        var reels = wheelReels?.Split(',').Select(int.Parse).ToArray() ?? [];
        if (wheelReels is not null)
        {
            var wheel = new CustomSlot5.SpecialWheelData(CustomSlot5.SpecialWheelData.Default, 3);
            wheel.AddReelIndexs(reels);
            machine.pushSpecialWheel(wheel);
        }
        machine.SetManipulation();
        var info = DataManager.Instance.mGamePayOdd!.level5!;
        // The field is looked up by name at run time, so renaming a LevelInfo5 table breaks this
        // test when it runs, not when it compiles. Assert.Same then asks for that very table
        // object, not one with equal contents.
        var expected = typeof(GamePayOdds.LevelInfo5).GetField(table)!.GetValue(info);
        Assert.Same(expected, machine.CurrentTable());
        foreach (var reel in machine.reels)
        {
            var drawn = reel.manipulation!.symbols!.Select(s => s!.name).ToArray();
            Assert.Equal(3, drawn.Length);
            // Reels outside the wheel are only checked for drawing three symbols; a Wild on them
            // is allowed.
            if (reels.Contains(reel.index))
                Assert.All(drawn, name => Assert.Equal(CustomSlot5.WildSymbol, name));
        }
    }

    /// <summary>
    /// The first row sums to 10000 and 10000 / 5 = 2000. The second sums to 10004, and 2000.8 is
    /// cut to 2000. An empty record gives 0.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1000, 1000, 2000, 2000, 4000 }, 2000)]
    [InlineData(new long[] { 2000, 2000, 2000, 2000, 2004 }, 2000)]
    [InlineData(new long[] { }, 0)]
    public void The_coins_reward_bet_is_the_recorded_bets_over_five_truncated(long[] bets, long average)
    {
        var machine = Open();
        User.mItemCollectInfo.VikingCollectList = [.. bets.Select(b => new ItemsCollectInfo.CollectData(b, 1))];
        Assert.Equal(average, machine.AverageBet());
    }

    [Fact]
    public void A_reward_wheel_over_a_scatter_wheel_runs_first_and_the_scatter_wheel_resumes_untouched()
    {
        var machine = Open();
        var scatter = new CustomSlot5.SpecialWheelData(CustomSlot5.SpecialWheelData.Default, 3);
        scatter.AddReelIndexs([1]);
        var reward = new CustomSlot5.SpecialWheelData(CustomSlot5.SpecialWheelData.BonusWild, 3);
        reward.AddReelIndexs([2, 3]);
        // The wheels are stacked, so the push order matters: the reward wheel goes on last and is
        // the one in force.
        machine.pushSpecialWheel(scatter);
        machine.pushSpecialWheel(reward);
        // Starting a spin uses up one game of the top wheel only: the reward drops from 3 to 2
        // while the scatter wheel keeps its 3.
        machine.GameInfoOnStartSpin();
        Assert.Equal((2, 3), (reward.SpecialWheelGames, scatter.SpecialWheelGames));
        Assert.True(machine.ReelWildImages[2].Owner.ActiveSelf && machine.ReelWildImages[3].Owner.ActiveSelf);
        Assert.False(machine.ReelWildImages[1].Owner.ActiveSelf);
        machine.PopSpecialWheel();
        Assert.Same(scatter, machine.CurSpecialWheel);
        Assert.Equal(FacialsculptureItem.FacialsculptureToGold, machine.FacialsculptureItems[1].State);
        // The first of these pops removes the scatter wheel. The second finds nothing left, and
        // must leave the machine without a wheel rather than throw.
        machine.PopSpecialWheel();
        machine.PopSpecialWheel();
        Assert.Null(machine.CurSpecialWheel);
    }

    /// <summary>
    /// The target is the lit count less one, since lamps are indexed from 0, and it stops at 4: a
    /// count of 9 gives 4 instead of 8.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 4)]
    [InlineData(9, 4)]
    public void The_sparkles_fly_to_the_newly_lit_orb_and_never_past_the_last(int lit, int lamp)
    {
        var machine = Open();
        machine.CurCollectPhotospheres = lit;
        Assert.Equal(lamp, machine.LitLampTarget);
    }

    [Fact]
    public void The_chooser_spins_without_a_bet_or_a_balance_and_lands_the_drawn_reward()
    {
        var machine = Open();
        var chooser = machine.solt_chooseBonusMode!;
        Assert.Null(chooser.btnPanel);
        // An empty purse shows that the chooser needs no money, and 77 is a marker that would
        // reveal a spin clearing or adding to the round total.
        User.m_Balances = 0;
        User.m_RoundTotalWinBalance = 77;
        for (var spin = 0; spin < 3; spin++)
        {
            // Reading the count before Play keeps the wait from passing on the idle state that
            // precedes the spin.
            var played = chooser.SpinsPlayed;
            chooser.Play();
            Assert.True(Host.RunUntil(() => chooser.SpinsPlayed > played && chooser.isIdle, 20), "the chooser did not spin");
            var shown = chooser.reels[0].GetVisibleSymbolHolder(0).symbol!.name;
            // The landed symbol is compared with the reward by name, so the chooser's symbols must
            // be named exactly like the BonusGameType members.
            Assert.Equal(machine.m_curBonusType.ToString(), shown);
        }
        Assert.Equal((0L, 77L), (User.m_Balances, User.m_RoundTotalWinBalance));
        Assert.True(UIPanelManager.Instance.IsPanelStackCountZero, "the chooser opened the shop");
    }

    [Fact]
    public void The_free_game_choice_takes_one_tap_after_its_entry_and_starts_the_game_at_once()
    {
        var machine = Open();
        UIPanelManager.Instance.PushPanel(CustomSlot5.FreeSpinModeChoosePanelName);
        var panel = (FreeSpinModeChoosePanel)UIPanelManager.Instance.TopPanel!;
        var middle = panel.Modes.Single(m => m.mode == FreeGame.reel3);
        var outer = panel.Modes.Single(m => m.mode == FreeGame.reel135);
        // A tap while the panel is still entering must be ignored, so the machine stays in its
        // default mode.
        middle.OnClick();
        Assert.Equal(SlotModeType.Default, machine.CurrentModeType);
        Assert.True(Host.RunUntil(() => !panel.isChoose, 5), "the entry did not finish");
        middle.OnClick();
        // This second tap follows at once, before the panel has closed. The first choice has to
        // hold: reel3 with 15 spins and a wheel on index 2, not the reels of reel135.
        outer.OnClick();
        Assert.Equal(SlotModeType.Free, machine.CurrentModeType);
        Assert.Equal(15, machine.FreeSpinsLeft);
        Assert.Equal(FreeGame.reel3, machine.m_curFreeSpinMode);
        Assert.Equal([2], machine.CurSpecialWheel!.reelIndexs);
        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.IsPanelStackCountZero, 5), "the panel stayed open");
    }

    [Theory]
    [InlineData(CustomSlot5.BonusGameType.coins)]
    [InlineData(CustomSlot5.BonusGameType.wild)]
    public void A_full_meter_grants_the_drawn_reward_at_the_average_bet(CustomSlot5.BonusGameType reward)
    {
        var machine = Open();
        // All the weight goes on one entry, the first for coins or the third for wild, in every
        // difficulty grade, so the drawn reward is certain. The keys are copied first because the
        // loop writes to the dictionary it walks.
        foreach (var grade in machine.m_BonusGameDic.Keys.ToList())
            machine.m_BonusGameDic[grade] = reward == CustomSlot5.BonusGameType.coins ? [1, 0, 0] : [0, 0, 1];
        machine.CurCollectPhotospheres = 5;
        // Five bets summing to 10000 make the average 2000, the figure behind the amounts expected
        // below.
        User.mItemCollectInfo.VikingCollectList = [new(1000, 1), new(1000, 1), new(2000, 1), new(2000, 1), new(4000, 1)];
        var balance = User.m_Balances;
        var chooser = machine.ChooserStand;
        // The reward routine is queued directly, so no spin takes a bet and the balance changes
        // only by what the reward pays.
        machine.AddEvent(machine.PlayChooseBonuseMode(), machine);
        // The routine ends as it parks the chooser; a wild game then plays its free spins by itself.
        Assert.True(Host.RunUntil(() => chooser.Node.Position.Y == 0, 5), "the chooser did not come into view");
        // The wait for height 0 comes first; otherwise this one could pass on a chooser that had
        // not yet left its parked place.
        Assert.True(Host.RunUntil(() => chooser.Node.Position.Y == CustomSlot5.ChooserParkedY, 30), "the full meter did not end");

        Assert.Equal((0, 0), (machine.CurCollectPhotospheres, User.mItemCollectInfo.VikingCollect));
        Assert.Empty(User.mItemCollectInfo.VikingCollectList);
        if (reward == CustomSlot5.BonusGameType.coins)
        {
            // Seven average bets are paid; the machine is back to the bar's bet and no reward is left in force.
            Assert.Equal(balance + 14000, User.m_Balances);
            Assert.Equal(CustomSlot5.BonusGameType.NULL, machine.m_curBonusType);
            var bar = (BtnPanelBase)machine.btnPanel!;
            Assert.Equal(DataManager.Instance.BetList[bar.betIndex], User.mCurBet);
            Assert.Null(machine.CurSpecialWheel);
        }
        else
        {
            // The wild game starts at once: three free spins on the drawn reels, played at the average bet.
            Assert.Equal(balance, User.m_Balances);
            Assert.Equal(SlotModeType.Free, machine.CurrentModeType);
            Assert.Equal(3, machine.FreeSpinsLeft);
            Assert.Equal(CustomSlot5.SpecialWheelData.BonusWild, machine.CurSpecialWheel!._name);
            Assert.Equal(2000, User.mCurBet);
        }
    }

    [Fact]
    public void After_the_coins_reward_at_an_average_that_is_a_ladder_step_the_bet_is_the_chosen_one_again()
    {
        var machine = Open();
        User.m_Balances = 10_000_000;
        // The chosen bet differs from the average of 2000 set below, so a bet left at the average
        // after the reward would show.
        ChooseBet(5000);
        foreach (var grade in machine.m_BonusGameDic.Keys.ToList())
        {
            machine.m_BonusGameDic[grade] = [1, 0, 0];
            // No scatter wheel this spin, so no sixth bet joins the five recorded ones.
            foreach (var reel in machine.m_DefaultGameSpecialWheelDic[grade].Keys.ToList())
                machine.m_DefaultGameSpecialWheelDic[grade][reel] = 0;
        }
        machine.CurCollectPhotospheres = 5;
        User.mItemCollectInfo.VikingCollectList = [.. Enumerable.Range(0, 5).Select(_ => new ItemsCollectInfo.CollectData(2000, 1))];
        var bar = (BtnPanelBase)machine.btnPanel!;
        var rewardBets = new List<long>();
        // Records the bet in force at the moment the reward is announced, before the machine can
        // go back to the chosen bet.
        machine.onFeature.Add(name => rewardBets.Add(User.mCurBet));
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() => rewardBets.Count > 0, 60), "the full meter paid no reward");
        // The coins fly to the balance and land as a balance change, which the bar answers.
        Assert.True(Host.RunUntil(() => machine.isIdle, 30), "the full meter did not end");
        // The extra seconds let late balance changes arrive, so the bet is checked after the bar
        // has answered them.
        Host.StepSeconds(3);

        Assert.Equal([2000L], rewardBets);
        Assert.Equal(5000, User.mCurBet);
        // The bar's index is checked as well as the bet: 2000 is itself a ladder step, so a bar
        // that searched for the bet in force could settle on the wrong step.
        Assert.Equal(5000, DataManager.Instance.BetList[bar.betIndex]);
    }

    [Fact]
    public void The_meter_and_its_bets_come_back_from_the_record_on_a_later_visit()
    {
        var first = Open();
        // The count and the list are both written, as the later visit must restore the lit orbs
        // from one and the average bet from the other.
        User.mItemCollectInfo.VikingCollect = 2;
        User.mItemCollectInfo.VikingCollectList = [new(3000, 1), new(5000, 1)];
        AppConst.DebugMode = false;
        ScenesManager.Instance.LoadScene("Level5");
        Host.Step(2);
        CustomSlot5? machine = null;
        // The old machine may still be found while the scene reloads, so the wait insists on an
        // idle machine other than the first.
        Assert.True(Host.RunUntil(() =>
            (machine = Host.Scene.FindDeep("Level5")?.GetComponent<CustomSlot5>()) is { isIdle: true } m && m != first, 30));
        Assert.Equal((2, 2), (machine!.CurCollectPhotospheres, User.mItemCollectInfo.VikingCollect));
        Assert.Equal([3000L, 5000L], User.mItemCollectInfo.VikingCollectList.Select(c => c.bet));
        // 3000 + 5000 = 8000, and 8000 / 5 = 1600: a partly filled meter is still divided by five,
        // not by its two bets.
        Assert.Equal(1600, machine.AverageBet());
    }
}
