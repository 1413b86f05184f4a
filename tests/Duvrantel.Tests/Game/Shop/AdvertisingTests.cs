/*
 * Checks two advertising paths: the gate that counts round starts and shows an interstitial on the
 * hundredth, and reward videos that answer through a callback. Tests that need advertisements go
 * through `StartWithAds`, which waits for loading; others clear the platform plugin before the
 * shop starts so that nothing can load. The counter, the ad-break hook and the player's record are
 * reached through static members, so the order of setting them and starting the game matters.
 */
using Duvrantel.Device.Ads;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.Ads;
using Duvrantel.Game.Shop.Panels;

namespace Duvrantel.Tests.Game.Shop;

public sealed class AdvertisingTests : ShopTest
{
    private static AdsSuperManager Front => AdsSuperManager.Instance;

    private void StartWithAds()
    {
        StartShop();
        // Loading takes several frames. Without this wait the gate would find no interstitial and
        // count past a hundred, and a video request would get no answer.
        WaitFor(() => GoogleAdsController.Instance.initSccess && Front.InterAdIsLoad() && Front.VideoAdIsLoadOk());
    }

    [Fact]
    public void The_round_gate_shows_one_interstitial_per_hundred_round_starts()
    {
        var breaks = 0;
        // After the start: the lobby puts its own overlay in this hook when the game starts.
        StartWithAds();
        AdsSuperManager.ShowAdBreak = (_, willEnd, ended) =>
        {
            breaks++;
            willEnd?.Invoke();
            ended?.Invoke();
        };
        var goneOn = 0;
        // Starting at 1 makes 99 calls, one short of the limit; each lets its round go on
        // immediately.
        for (var i = 1; i < AdsSuperManager.RoundsPerInterstitial; i++)
            Front.OnClickNextOrReplayFiveTimeShowAds(() => goneOn++);
        Assert.Equal((99, 0, 99), (goneOn, breaks, Front.timer));

        // The hundredth call plays the break and sets the counter back to 0, but its own round is
        // held: `goneOn` stays at 99 until the card is closed.
        Front.OnClickNextOrReplayFiveTimeShowAds(() => goneOn++);
        Assert.Equal((1, 0), (breaks, Front.timer));
        Assert.NotNull(Ads.Showing);
        Assert.Equal(99, goneOn);

        // The round goes on shortly after the overlay; the card has stopped the game's clock, so close it first.
        Ads.Showing!.Close();
        Host.StepSeconds(0.3f);
        Assert.Equal(100, goneOn);
        ShopCoins.ResetEffects();
        // The hook is static and would keep the closure over this test's counter, so it is
        // replaced by one that just passes straight through.
        AdsSuperManager.ShowAdBreak = (_, a, b) => { a?.Invoke(); b?.Invoke(); };
    }

    [Fact]
    public void Without_a_loaded_interstitial_the_count_passes_a_hundred_and_the_round_goes_on()
    {
        // The plugin has to be removed before the start, since that is when loading would begin.
        PlatformPlugins.MobileAds = null;
        StartShop();
        var goneOn = 0;
        for (var i = 0; i < 120; i++)
            Front.OnClickNextOrReplayFiveTimeShowAds(() => goneOn++);
        Assert.Equal((120, 120), (goneOn, Front.timer));
    }

    [Fact]
    public void Bought_ad_removal_lets_every_round_go_on_at_once_without_counting()
    {
        StartWithAds();
        // One round is counted before the purchase, so the final count of 1 shows that the 150
        // later calls neither add to the counter nor clear it.
        Front.OnClickNextOrReplayFiveTimeShowAds(null);
        Record.IsBuyRemoveAd = true;
        var goneOn = 0;
        for (var i = 0; i < 150; i++)
            Front.OnClickNextOrReplayFiveTimeShowAds(() => goneOn++);
        Assert.Equal((150, 1), (goneOn, Front.timer));
        Assert.Null(Ads.Showing);
    }

    [Fact]
    public void A_video_watched_to_its_end_answers_true_then_false_and_one_closed_early_only_false()
    {
        StartWithAds();
        var answers = new List<bool>();
        Front.PlayVideoAD(answers.Add);
        var card = Ads.Showing!;
        // The game's clock stands still while the card is up, so the video has to run on time that
        // ignores the scale.
        Assert.Equal(0, Duvrantel.Stage.Time.Scale);
        WaitFor(() => Ads.Showing == null);
        WaitFor(() => answers.Count == 2);
        Assert.Equal([true, false], answers);
        Assert.True(card.Finished);

        answers.Clear();
        // `Load` asks for another video whenever none is ready and returns false, so the wait goes
        // on until the first condition holds.
        WaitFor(() => Front.VideoAdIsLoadOk() || Load());
        Front.PlayVideoAD(answers.Add);
        Host.Step();
        Tap(Ads.Showing!.Owner.Find("Close")!);
        Assert.Null(Ads.Showing);
        Assert.Equal(1, Duvrantel.Stage.Time.Scale);
        WaitFor(() => answers.Count == 1);
        // The extra second gives a wrong second answer time to arrive before the list is compared.
        Host.StepSeconds(1f);
        Assert.Equal([false], answers);
    }

    private bool Load()
    {
        Front.LoadVideoAD(null);
        return false;
    }

    [Fact]
    public void No_video_ready_means_no_answer_at_all()
    {
        PlatformPlugins.MobileAds = null;
        StartShop();
        var answered = false;
        Front.PlayVideoAD(_ => answered = true);
        Host.StepSeconds(1f);
        Assert.False(answered);
        Assert.Null(Ads.Showing);
    }

    [Fact]
    public void The_earn_coins_reward_is_paid_once_even_after_the_panel_has_closed()
    {
        StartWithAds();
        // A fixed draw replaces the random reward, so the balance can be compared exactly.
        AdEarnUICtrl.DrawReward = (_, _) => 1234;
        var panel = Open(UIPanelType.AdEarnUI);
        Assert.True(((AdEarnUICtrl)panel).WatchInteractable);
        var before = Record.m_Balances;
        Tap(panel.Owner.Find("Content/WatchAd")!);
        Assert.False(((AdEarnUICtrl)panel).WatchInteractable);

        // The panel is closed behind the video; the reward still comes, once.
        Panels.PopPanel(UIPanelType.AdEarnUI);
        WaitFor(() => Ads.Showing == null);
        WaitFor(() => Record.m_Balances != before);
        // Two more seconds leave room for the video's closing answer, which must not pay a second
        // 1234.
        Host.StepSeconds(2f);
        Assert.Equal(before + 1234, Record.m_Balances);
    }

    [Fact]
    public void The_lobby_video_reward_answered_after_the_lobby_has_gone_is_paid_once()
    {
        StartWithAds();
        // The lobby's video button is not expected to be ready at once; tapping before it is
        // interactable would show nothing.
        Host.StepSeconds(2.1f);
        var video = Host.Find("btn_sale");
        Assert.True(video.GetComponent<Duvrantel.Stage.UI.Button>()!.Interactable);
        var before = Record.m_Balances;
        Tap(video);
        Assert.NotNull(Ads.Showing);

        // The lobby is left behind the video; the reward arrives while the next lobby loads or after.
        Duvrantel.Game.Framework.Scenes.ScenesManager.Instance.LoadScene(Duvrantel.Game.Framework.Scenes.ScenesManager.LobbyScene);
        WaitFor(() => Ads.Showing == null);
        WaitFor(() => Record.m_Balances != before);
        var paid = Record.m_Balances;
        // The amount is drawn by the lobby itself, so just its inclusive range can be checked;
        // `paid` keeps the exact sum for the later comparison.
        Assert.InRange(paid - before, 500, 2999);
        // The video's second answer (closed) pays nothing more; the saved record holds the one payment.
        Assert.True(Host.RunUntil(() => InHall(), 20));
        Host.StepSeconds(3f);
        // Dropping the loaded data makes the next read of `Record` come from what was saved.
        DataManager.Reset();
        Assert.Equal(paid, Record.m_Balances);
    }
}
