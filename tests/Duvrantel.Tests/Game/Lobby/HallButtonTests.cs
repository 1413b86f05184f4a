/*
 * Taps the lobby's hall buttons and reads back their text, marks and panels. Each test calls
 * EnterLobby first; its prepare callback changes the user record after the game starts and before
 * the lobby shows, so the buttons open on that state. The clock stays at LobbyTest's Now while
 * Host steps frames, so countdown values come out exact even as delays and animations run on.
 * Components are looked up in the current scene and can be read only once the lobby is open.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Game.Lobby;

public sealed class HallButtonTests : LobbyTest
{
    private btn_TimingReward Reward => Host.Scene.FindComponent<btn_TimingReward>()!;

    /// <summary>
    /// The countdown is shown by a separate object: Reward.mText keeps the comma form and stays
    /// disabled.
    /// </summary>
    private string Lettering => Host.Find("TimerLettering").GetComponent<Text>()!.Content;

    [Fact]
    public void The_countdown_keeps_its_commas_and_its_lettering_shows_colons()
    {
        EnterLobby(prepare: () =>
        {
            var info = User.mTimingRewardinfo;
            info.OnStartTimingReward(null);
            // Overwrites the target the start has just set. Against a clock held at 20:00:00 it
            // becomes 20:35:12, so 35 minutes 12 seconds remain however many frames are stepped.
            info.targetTime = Now.AddMinutes(35).AddSeconds(12);
        });
        Host.Step(3);
        Assert.Equal("00,35,12", Reward.mText!.Content);
        Assert.Equal("00:35:12", Lettering);
        Assert.False(Reward.mText.Enabled);
        // 48 and 36 minutes left have passed: two of five marks lit.
        Assert.Equal(2, Reward.mBars.Count(b => b.Sprite?.Name == "lobby/mark_on"));
        Assert.True(Reward.NotFullRect!.ActiveInHierarchy);
        Assert.False(Reward.fullRect!.ActiveInHierarchy);

        Host.Tap("btn_TimingReward");
        Assert.Equal(btn_TimingReward.CountingTip, Scenes.TipText);
    }

    [Theory]
    [InlineData(1, 10500, "+ 10,500")]
    [InlineData(10, 15000, "+ 15,000")]
    public void Collecting_the_hourly_reward_credits_it_and_starts_the_next_hour(long level, long coins, string tip)
    {
        EnterLobby(prepare: () =>
        {
            User.mLv = level;
            User.mTimingRewardinfo.UpdateMaxBalance(level);
        });
        var before = User.m_Balances;
        // No timer was started in prepare, so the reward is ready at once and the full look is
        // showing.
        Assert.True(Reward.fullRect!.ActiveInHierarchy);

        // The COLLECT plate beside the chest takes the tap as the chest does.
        Host.TapAt(Host.ScreenPointOf(Reward.fullRect));
        Assert.Equal(before + coins, User.m_Balances);
        Assert.Equal(tip, Reward.TotalBalanceText!.Content);
        Assert.Equal(TimingRewardInfo.TimerType.update, User.mTimingRewardinfo.mType);

        // A second tap right away only tells the player to wait; the look turns to counting 3 s after.
        Host.Tap("btn_TimingReward");
        // Still one credit: at level 10 that is before + 15,000, not before + 30,000.
        Assert.Equal(before + coins, User.m_Balances);
        Assert.Equal(btn_TimingReward.CountingTip, Scenes.TipText);
        Assert.True(Reward.fullRect.ActiveInHierarchy);
        // 3.1 s just clears the delay before the look changes. The held clock uses up none of the
        // new hour, hence exactly 01:00:00.
        Host.StepSeconds(3.1f);
        Assert.False(Reward.fullRect.ActiveInHierarchy);
        Assert.Equal("01:00:00", Lettering);
    }

    [Theory]
    [InlineData(59999, 0, false)]
    [InlineData(60000, 1, false)]
    [InlineData(300000, 5, true)]
    public void The_piggy_bank_lights_a_mark_per_stage_and_glows_when_full(long coins, int lit, bool full)
    {
        // Save gets ten times the row's figure: 599,990 lights nothing, 600,000 lights the first
        // mark, and 3,000,000 lights five and turns the glow on.
        EnterLobby(prepare: () => User.mPiggybankinfo.Save(coins * 10));
        var bank = Host.Scene.FindComponent<btn_PiggyBank>()!;
        Assert.Equal(lit, bank.mBars.Count(b => b!.Sprite?.Name == "lobby/mark_on"));
        Assert.Equal(full, bank.lightRect!.ActiveInHierarchy);
    }

    [Fact]
    public void The_pack_badge_stays_hidden_and_the_panels_open_by_name()
    {
        EnterLobby();
        var pack = Host.Scene.FindComponent<btn_pack>()!;
        Assert.False(pack.isShowTip);
        Assert.False(pack.tipImage!.Enabled);

        Assert.Equal(["3001", "3002"], pack.buyIds);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Theory]
    [InlineData("btn_pack", "PackPanel")]
    [InlineData("btn_PiggyBank", "PiggyBankPanel")]
    [InlineData("btn_buy", "BuyPanel")]
    [InlineData("btn_earn", "AdEarnUI")]
    public void Each_offer_button_opens_its_panel(string button, string panel)
    {
        EnterLobby();
        Host.Tap(button);
        Assert.Equal(panel, UIPanelManager.Instance.TopPanel?.Name);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void The_lobby_bar_opens_the_settings_which_shrink_back_into_its_settings_button()
    {
        EnterLobby();
        var bar = (Duvrantel.Game.Screens.Machine.HallRoomBtnPanel)UIPanelManager.Instance.btnpanel!;
        Assert.Same(Host.Find("btn_setup").GetComponent<Duvrantel.Game.Screens.Machine.btn_setup>(), bar.setup);
        Host.Tap("btn_setup");
        var panel = UIPanelManager.Instance.TopPanel!;
        Assert.Equal(UIPanelType.SettingPanel, panel.Name);
        Host.StepSeconds(0.8f);
        Host.TapAt(Host.ScreenPointOf(((Duvrantel.Game.Screens.Machine.SettingPanel)panel).mClose!.Owner));
        Host.StepSeconds(0.8f);
        var canvas = Duvrantel.Game.Framework.Scenes.AdaptationCanvas.Instance.mCanvas!;
        // The button is converted to canvas coordinates so that it can be compared with the
        // panel's position. The panel reference was taken before closing, since TopPanel no longer
        // returns it once the stack is empty.
        var button = Duvrantel.Game.Util.MyExtension.TransformToCanvasLocalPosition(Host.Find("btn_setup").Node, canvas);
        Assert.True(UIPanelManager.Instance.IsPanelStackCountZero);
        Assert.True(System.Numerics.Vector2.Distance(button, panel.Node.Position) < 1, $"{panel.Node.Position} is not {button}");
    }

    [Fact]
    public void The_ad_break_runs_its_near_end_action_before_its_end_action_then_goes()
    {
        EnterLobby();
        var order = new List<string>();
        // The end action looks for the hint in the scene, so a plain "end" shows that it ran
        // before the hint was removed.
        var hint = GapHintUI.ShowRestAdsUICtrl(UIPanelManager.Instance.parents, () => order.Add("will"),
            () => order.Add(Host.Scene.FindDeep("GapHintUI") is null ? "end after removal" : "end"));
        // The steps bracket the gap's end: 0.5 s before it nothing has run, 0.3 s before it only
        // the near-end action has, and 0.2 s after it both have and the hint is gone.
        Host.StepSeconds(HallTemplates.GapSeconds - 0.5f);
        Assert.Empty(order);
        Host.StepSeconds(0.2f);
        Assert.Equal(["will"], order);
        Assert.True(hint.IsAlive);
        Host.StepSeconds(0.5f);
        Assert.Equal(["will", "end"], order);
        Assert.Null(Host.Scene.FindDeep("GapHintUI"));

        // With no actions it plays and goes all the same.
        GapHintUI.ShowRestAdsUICtrl(UIPanelManager.Instance.parents, null, null);
        Host.StepSeconds(HallTemplates.GapSeconds + 0.2f);
        Assert.Null(Host.Scene.FindDeep("GapHintUI"));
    }
}
