/*
 * Checks what greets the player when the lobby opens: a rating prompt, an interstitial, the
 * consent dialog or nothing. Most of the setup must be in place before the lobby shows, so tests
 * set preferences and ad delegates before EnterLobby and the user record in its prepare callback.
 * Passing accepted: false keeps EnterLobby from granting consent itself. LobbyTest puts the
 * replaced ad delegates back afterwards.
 */
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Game.Lobby;

public sealed class OpeningTaskTests : LobbyTest
{
    /// <summary>
    /// The age limit is strict: 2,880 minutes is exactly two days and fails, 2,881 passes. The
    /// 100-hour rows are old enough, so level 5 or a non-zero rate state alone turns them down.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 48 * 60, false)]
    [InlineData(6, 0, 48 * 60 + 1, true)]
    [InlineData(5, 0, 100 * 60, false)]
    [InlineData(6, 1, 100 * 60, false)]
    [InlineData(6, 2, 100 * 60, false)]
    public void The_rating_prompt_wants_level_six_no_answer_and_more_than_two_days(long level, int rateState, int minutes, bool expected) =>
        Assert.Equal(expected, MainPageLogic.ShouldRate(level, rateState, TimeSpan.FromMinutes(minutes)));

    private bool ConsentShown => Host.Scene.FindDeep("WelcomeUI") is not null;

    [Fact]
    public void A_new_player_is_asked_for_consent_and_accepting_lets_them_in_for_good()
    {
        EnterLobby(accepted: false);
        Assert.True(ConsentShown);
        Host.Tap("Accept");
        Assert.True(WelcomeUICtrl.isAcceptPrivate);
        Assert.Equal(1, DeviceServices.Preferences.GetInt(WelcomeUICtrl.AcceptKey));
        Host.StepSeconds(0.6f);
        Assert.False(ConsentShown);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void Closing_the_consent_dialog_quits()
    {
        EnterLobby(accepted: false);
        Host.Tap("Content");
        Assert.False(Host.Director.QuitRequested);
        Host.Tap("Close");
        Assert.True(Host.Director.QuitRequested);
        Assert.False(WelcomeUICtrl.isAcceptPrivate);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_a_stored_one_counts_as_accepted(int stored, bool shown)
    {
        // The base constructor has already cleared the preferences, so this value survives until
        // the lobby reads it.
        DeviceServices.Preferences.SetInt(WelcomeUICtrl.AcceptKey, stored);
        EnterLobby(accepted: false);
        Assert.Equal(shown, ConsentShown);
    }

    [Fact]
    public void An_interstitial_plays_first_then_the_consent_check()
    {
        var order = new List<string>();
        HallServices.InterAdIsLoad = () => true;
        HallServices.ShowInterAd = close =>
        {
            order.Add("ad");
            close();
            // Looked up right after close returns, with no frame stepped between, so the consent
            // dialog has to open within the close callback itself.
            order.Add(Host.Scene.FindDeep("WelcomeUI") is null ? "no consent" : "consent");
        };
        EnterLobby(accepted: false);
        Assert.Equal(["ad", "consent"], order);
    }

    [Fact]
    public void A_rating_visit_and_a_visit_without_ads_show_no_consent_dialog()
    {
        var ads = 0;
        HallServices.InterAdIsLoad = () => true;
        HallServices.ShowInterAd = close => { ads++; close(); };
        EnterLobby(accepted: false, prepare: () =>
        {
            User.mLv = 6;
            // 49 hours at level 6 passes the two-day limit, so the rating prompt takes this visit
            // and the loaded ad is not shown.
            User.InstallTime = Now.AddHours(-49);
        });
        Assert.False(ConsentShown);
        Assert.Equal("RateGameUI", Duvrantel.Game.Framework.Panels.UIPanelManager.Instance.TopPanel?.Name);
        Duvrantel.Game.Framework.Panels.UIPanelManager.Instance.PopPanel("RateGameUI");

        // Ads bought away: nothing at all on the next visit.
        User.mLv = 1;
        User.IsBuyRemoveAd = true;
        Scenes.LoadScene("MainHallRoom");
        Assert.True(Host.RunUntil(InHall, 12));
        Host.Step();
        Assert.False(ConsentShown);
        Assert.Equal(0, ads);
    }
}
