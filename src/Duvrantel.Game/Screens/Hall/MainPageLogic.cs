using System.Globalization;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Framework.Scheduler;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The lobby visit's opening task (the rating prompt, or an interstitial and then the consent check, or the
/// consent check alone), the coin flight that credits coins, and the links and mail subject other screens use.
/// </summary>
public sealed class MainPageLogic : Component
{
    public const long InstallReward = 10000;
    public const long RateCredits = 10000;
    public const string RateStatesKey = "ratestateskey";
    public const string AppMarkAppUrl = "market://details?id=com.quorvel.duvrantel&q=slots";

    /// <summary>The opening tasks still to run; at most one is ever queued.</summary>
    public List<Action> taskQuence { get; } = [];

    public static string TermsUrl => DeviceServices.Settings.WebHost + "/web/term/terms.html";

    public static string PrivacyUrl => DeviceServices.Settings.WebHost + "/web/term/privacy.html";

    public static string emailAim => DeviceServices.Settings.SupportMailbox;

    /// <summary>The rating prompt's stored answer: 0 never answered, 1 agreed, 2 declined.</summary>
    public static int RateStates
    {
        get => DeviceServices.Preferences.GetInt(RateStatesKey, 0);
        set => DeviceServices.Preferences.SetInt(RateStatesKey, value);
    }

    public static TimeSpan GetInstallTimeSpan => RecordClock.Now() - DataManager.Instance.m_UserInfo.InstallTime;

    public static string GetEmailTile => string.Format(CultureInfo.InvariantCulture, " Feedback From Duvrantel Google[{0}][{1}]",
        DeviceServices.Current.DeviceModel, DeviceServices.Current.ApplicationVersion);

    /// <summary>Install rewards are not paid in this game.</summary>
    public static void CheckInstall()
    {
    }

    protected override void OnStart()
    {
        StartLogic();
        SchudleManger.Instance.Schudle(() => HallServices.InitPurchases(), 1f);
    }

    public void StartLogic()
    {
        if (!CheckAndOpenGameRate())
            CheckAndShowAd();
        ExecuteTaskQuence();
    }

    /// <summary>Queues the rating prompt for a player of level 6 or more who never answered it, 48 hours after install.</summary>
    public bool CheckAndOpenGameRate()
    {
        if (!ShouldRate(DataManager.Instance.m_UserInfo.mLv, RateStates, GetInstallTimeSpan))
            return false;
        taskQuence.Add(() => HallPanels.Open(UIPanelType.RateGameUI));
        return true;
    }

    public static bool ShouldRate(long level, int rateState, TimeSpan sinceInstall) =>
        level >= 6 && rateState == 0 && sinceInstall.TotalHours > 48.0;

    /// <summary>Queues the interstitial (when one is ready) or the consent check; nothing once ads were bought away.</summary>
    public void CheckAndShowAd()
    {
        if (DataManager.Instance.m_UserInfo.IsBuyRemoveAd)
            return;
        if (HallServices.InterAdIsLoad())
            taskQuence.Add(ShowAdThenConsent);
        else
            taskQuence.Add(ShowConsent);
        DeviceServices.Preferences.Save();
    }

    private void ShowAdThenConsent() => HallServices.ShowInterAd(() =>
    {
        ShowConsent();
        SchudleManger.Instance.Schudle(() => HallServices.LoadInterAd(), 2f);
    });

    private void ShowConsent() => WelcomeUICtrl.Show(UIPanelManager.Instance.parents, _ => ExecuteTaskQuence());

    public void ExecuteTaskQuence()
    {
        if (taskQuence.Count == 0)
            return;
        var task = taskQuence[0];
        taskQuence.RemoveAt(0);
        task();
    }

    /// <summary>Credits coins as they fly from a point on screen to the bar's balance, with the "+ " notice.</summary>
    public static void ShowAddEffect(Vector2 startWorldPos, long addTemp)
    {
        var canvas = AdaptationCanvas.HasInstance ? AdaptationCanvas.Instance.mCanvas : null;
        var from = canvas is null ? startWorldPos : ToCanvas(canvas, startWorldPos);
        BalanceFlight.Fly(from, () => DataManager.Instance.m_UserInfo.m_Balances += addTemp);
        ScenesManager.Instance.PlayTotalBalanceTips(addTemp);
    }

    private static Vector2 ToCanvas(Canvas canvas, Vector2 screen) =>
        System.Numerics.Matrix3x2.Invert(canvas.Node.WorldMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;
}
