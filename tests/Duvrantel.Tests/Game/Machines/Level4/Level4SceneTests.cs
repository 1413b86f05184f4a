using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level4;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level4;

public sealed class Level4SceneTests : GameTest
{
    private CustomSlot4 Open()
    {
        var slot = OpenMachine<CustomSlot4>("Level4");
        User.m_Balances = 10_000_000;
        return slot;
    }

    private static UserInfo User => DataManager.Instance.m_UserInfo;

    private static ItemsCollectInfo Collect => User.mItemCollectInfo;

    private void TapStartWhenReady(Func<bool> ready, Duvrantel.Stage.UI.Button start, string name)
    {
        Assert.True(Host.RunUntil(ready, 30), name + " never took a tap");
        Host.Director.Draw();
        Host.TapAt(Host.ScreenPointOf(start.Owner));
    }

    [Fact]
    public void A_full_scientist_meter_plays_the_lab_game_to_its_end_on_an_empty_purse_and_credits_its_total_once()
    {
        var slot = Open();
        Collect.ScientistCollectList.Add(new ItemsCollectInfo.CollectData(1000, 300));
        slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.scientist] = 300;
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() => slot.CurrentModeType == SlotModeType.Free, 30), "the game was not granted");
        Assert.Equal(1000, User.mCurBet);
        var trigger = Host.Scene.FindDeep(UIPanelType.Level4_scientist_TriggerPanel)!.GetComponent<scientist_TriggerPanel>()!;
        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.TopPanel == trigger, 10));
        trigger.OnClick();
        Host.Step(2);
        Assert.False(trigger.isfinsh, "a tap during the entry was taken");
        // The settings opened over the waiting start panel open and close as usual.
        Assert.True(Host.RunUntil(() => trigger.isclick, 10));
        UIPanelManager.Instance.PushPanel("SettingPanel");
        var settings = UIPanelManager.Instance.TopPanel!;
        Assert.True(Host.RunUntil(() => settings.OnEnterSeq is null or { IsActive: false } || settings.OnEnterSeq.IsComplete, 5), "the settings never opened");
        UIPanelManager.Instance.PopPanel("SettingPanel");
        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.TopPanel == trigger && trigger.Interactive, 5), "the start panel did not take over again");
        Host.StepSeconds(0.6f);
        TapStartWhenReady(() => trigger.isclick, trigger.start!, "the start panel");
        Assert.True(Host.RunUntil(() => trigger.isfinsh, 5), "the tap was not taken");
        Assert.True(Host.RunUntil(() => !slot.scientistsList[0].IsSlotLock, 10), "lab machine 0 did not open");
        // The game takes no bet, so a purse below the average bet does not hold it.
        User.m_Balances = 0;
        var before = User.m_Balances;
        long total = 0;
        // Every lab machine's last round adds to the game's total, not only the first machine's.
        foreach (var lab in slot.scientistsList)
            lab.callbacks.onRoundComplete.Add(() => total = User.m_RoundTotalWinBalance);
        Assert.True(Host.RunUntil(() => slot.CurrentModeType == SlotModeType.Default, 600), "the game did not end");
        Assert.Equal(before + total, User.m_Balances);
        Assert.Equal(0, Collect.ScientistCollect);
        Assert.Empty(Collect.ScientistCollectList);
    }

    // The game granted by a full meter at an average bet of 1000 and started from its start panel.
    private void StartScientistGame(CustomSlot4 slot)
    {
        Collect.ScientistCollectList.Add(new ItemsCollectInfo.CollectData(1000, 300));
        slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.scientist] = 300;
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() => slot.CurrentModeType == SlotModeType.Free, 30), "the game was not granted");
        var trigger = Host.Scene.FindDeep(UIPanelType.Level4_scientist_TriggerPanel)!.GetComponent<scientist_TriggerPanel>()!;
        TapStartWhenReady(() => UIPanelManager.Instance.TopPanel == trigger && trigger.isclick, trigger.start!, "the start panel");
        Assert.True(Host.RunUntil(() => !slot.scientistsList[0].IsSlotLock, 10), "lab machine 0 did not open");
    }

    [Fact]
    public void A_lab_round_whose_last_hit_is_a_Wild_line_pays_it_at_once_and_still_pays_the_line_before_it()
    {
        var slot = Open();
        StartScientistGame(slot);
        var lab = slot.scientistsList[0];
        // The lab machine's next spin, started by machine 4: four Wilds in sight, H2 three along the top row (line 1)
        // and Wilds three along line 7 up to a Scatter; no other line wins, so the Wild line is the round's last hit.
        string[] grid = ["H2 Wild L3", "Wild M2 L3", "Wild Scatter Scatter", "Scatter L1 H2", "Wild M2 Scatter", "L3 M3 M2"];
        var rigged = false;
        lab.callbacks.onSlotStateChange.Add(() =>
        {
            if (rigged || lab.state != SlotType.Spinning)
                return;
            rigged = true;
            foreach (var reel in lab.reels)
                reel.SetManipulations(lab.symbolManager.GetSymbol(grid[reel.index].Split(' ')), 0, 0);
        });
        Assert.True(Host.RunUntil(() => rigged, 30), "the lab machine never spun");
        var before = User.m_RoundTotalWinBalance;
        var atOnce = new List<long>();
        lab.callbacks.onAddBalance.Add(b => atOnce.Add(b.amount));
        long? won = null;
        var collected = 0;
        lab.callbacks.onRoundComplete.Add(() =>
        {
            if (won is not null)
                return;
            won = User.m_RoundTotalWinBalance - before;
            collected = slot.scientistsCurrentWildCollectNum;
        });
        Assert.True(Host.RunUntil(() => won is not null, 30), "the lab round did not end");

        var bet = User.mCurBet;
        var wildCount = lab.WinOf(lab.symbolManager.GetSymbol("Wild")!.GetPayAmount(4));
        var wildLine = lab.WinOf(lab.symbolManager.GetSymbol("Wild")!.GetPayAmount(3));
        var h2 = lab.WinOf(lab.symbolManager.GetSymbol("H2")!.GetPayAmount(3));
        Assert.Equal(1000, bet);
        // The Wild count and the Wild line pay as they are evaluated; the H2 line is paid once, by the all-lines
        // display that follows the round's last hit.
        Assert.Equal([wildCount, wildLine, h2], atOnce);
        Assert.Equal(wildCount + wildLine + h2, won);
        // Both Wild hits are shown and send their cells to the counter: four and three.
        Assert.Equal(7, collected);
    }

    [Fact]
    public void The_zombies_bonus_plays_at_the_average_bet_and_gives_back_the_chosen_bet_even_when_the_average_is_a_ladder_step()
    {
        var slot = Open();
        ChooseBet(5000);
        slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.scientist] = 0;
        Collect.ZombiesCollectList.Add(new ItemsCollectInfo.CollectData(2000, 300));
        slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.zombies] = 300;
        var bar = (Duvrantel.Game.Screens.Machine.BtnPanelBase)slot.btnPanel!;
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() => slot.CurrentModeType == SlotModeType.Bonus, 30), "the bonus was not granted");
        Assert.Equal(2000, User.mCurBet);
        var trigger = Host.Scene.FindDeep(UIPanelType.Level4_zombies_TriggerPanel)!.GetComponent<zombies_TriggerPanel>()!;
        TapStartWhenReady(() => UIPanelManager.Instance.TopPanel == trigger && trigger.isclick, trigger.start!, "the start panel");
        var betsPlayed = new HashSet<long>();
        slot.callbacks.onRoundComplete.Add(() => betsPlayed.Add(User.mCurBet));
        // The bonus credits its total as it ends, a balance change the bar answers by looking for the bet on its ladder.
        Assert.True(Host.RunUntil(() => slot.CurrentModeType == SlotModeType.Default, 600), "the bonus did not end");
        Assert.Equal([2000L], betsPlayed);
        Assert.Equal(5000, User.mCurBet);
        Assert.Equal(5000, DataManager.Instance.BetList[bar.betIndex]);
    }
}
