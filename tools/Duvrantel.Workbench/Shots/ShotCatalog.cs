/*
 * Gathers the full list of picture cases and holds the helpers that the machine-specific lists
 * share. A case names a scene to start in, an optional lambda that brings the game to the wanted
 * state and a settle time. Lobby cases go through Revisit, which resets the record's state and
 * loads the hall again. Cases for the common machine bars and panels go through Machine, which
 * loads a small scene built around a PreviewMachine kept in s_preview. Much of the state set here
 * is static, so the helpers set it before the scene or panel that is to show it.
 */
using System.Collections;
using System.Numerics;
using Duvrantel.Device.Ads;
using Duvrantel.Device.Store;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Workbench.Shots;

/// <summary>Every scene, panel and feature the workbench takes a picture of.</summary>
public static partial class ShotCatalog
{
    /// <summary>
    /// The lobby's fixed present. ShotGame starts its manual clock at the same moment, so change
    /// the two together.
    /// </summary>
    private static readonly DateTime LobbyNow = new(2026, 6, 1, 20, 0, 0);
    private const string ComingSoonMachine = "Level8";

    /// <summary>
    /// Builds the list without running any lambda. The iterators are used up here by AddRange, but
    /// their Prepare lambdas wait until a case is taken. List order is the order of the pictures,
    /// and a name becomes a file name, so two equal names would overwrite each other.
    /// </summary>
    public static IReadOnlyList<ShotCase> All()
    {
        var list = new List<ShotCase>
        {
            new("Loading", SceneCatalog.Loading, SettleSeconds: 0.5f),
            new("LoadingPanelMidLoad", SceneCatalog.Loading, host => host.RunUntil(() => ScenesManager.Instance.IsChangingScene, 3),
                SettleSeconds: 4f),
            new("Hall", SceneCatalog.MainHallRoom),
            new("QuitDialog", SceneCatalog.MainHallRoom, host => host.PressKey(Key.Escape), SettleSeconds: 0.8f),
            new("TextTip", SceneCatalog.MainHallRoom,
                host => ScenesManager.Instance.PlayTips("Your saved game could not be read. It was kept as \"userInfo.damaged-20260601-200000\" and a new game has started."),
                SettleSeconds: 1.5f),
            ReelShots.AtRest(),
            ReelShots.Spinning(),
            Machine("MachineBar", _ => { }),
            Machine("MachineBarMaxBetLocked", host =>
            {
                var bar = host.Director.Scenes.Active.FindComponents<BtnPanel>().First();
                // The bet goes to its highest index first, and the spin button and totals are
                // changed on the bar after that.
                bar.SetBet(bar.BetIndexMax);
                bar.spin!.mCtrlType = btn_Spin.CtrlType.Auto;
                DataManager.Instance.m_UserInfo.m_RoundTotalWinBalance = 123456789;
                DataManager.Instance.m_UserInfo.m_curRoundTotalWinBalance = 2500000;
            }),
            Machine("SpinButtonFreeSpinsGreyed", _ =>
            {
                s_preview!.Mode = SlotModeType.Free;
                s_preview.FreeSpinsLeft = 7;
                var bar = s_preview.Bar!;
                bar.spin!.mCtrlType = btn_Spin.CtrlType.Auto;
                bar.spin.mCtrlType = btn_Spin.CtrlType.None;
                // The mode manager locks the bet for the feature.
                bar.IsBetLocked = true;
            }),
            Machine("LevelBarHalf", _ =>
            {
                var user = DataManager.Instance.m_UserInfo;
                user.mTotalBet = 40000;
                user.LevelUpBetTime = 6;
            }, settle: 1f),
            Machine("LevelUpCoins", host =>
            {
                var user = DataManager.Instance.m_UserInfo;
                user.mTotalBet = 60000;
                // Filling the count to its own maximum is what lets the level rise, which the wait
                // below sees as level 2.
                user.LevelUpBetTime = user.LevelUpBetTimeMax;
                // Mid flight: the reward's coins are on their way from the level badge to the balance.
                host.RunUntil(() => user.mLv == 2, 2);
                // The settle time of this case is zero, so this step alone decides how far the
                // coins have flown.
                host.StepSeconds(0.3f);
            }, settle: 0),
            Machine("BigWin", host => Celebrate(host, UIPanelType.BigWinPanel, 12.5), settle: 0),
            Machine("BigWinEntry", host => Celebrate(host, UIPanelType.BigWinPanel, 12.5, CelebrationMoment.Entry), settle: 0),
            Machine("BigWinFanfare", host => Celebrate(host, UIPanelType.BigWinPanel, 12.5, CelebrationMoment.Fanfare), settle: 0),
            Machine("EpicWin", host => Celebrate(host, UIPanelType.EpicWinPanel, 36), settle: 0),
            Machine("EpicWinEntry", host => Celebrate(host, UIPanelType.EpicWinPanel, 36, CelebrationMoment.Entry), settle: 0),
            Machine("EpicWinFanfare", host => Celebrate(host, UIPanelType.EpicWinPanel, 36, CelebrationMoment.Fanfare), settle: 0),
            Machine("MegaWin", host => Celebrate(host, UIPanelType.MegaWinPanel, 87.5), settle: 0),
            Machine("MegaWinEntry", host => Celebrate(host, UIPanelType.MegaWinPanel, 87.5, CelebrationMoment.Entry), settle: 0),
            Machine("MegaWinFanfare", host => Celebrate(host, UIPanelType.MegaWinPanel, 87.5, CelebrationMoment.Fanfare), settle: 0),
            Machine("MegaWinHeld", host => Celebrate(host, UIPanelType.MegaWinPanel, 87.5, CelebrationMoment.Held), settle: 0),
            // A free or bonus sequence's total that earned no celebration: under 10 bets.
            Machine("SettlementPanel", host => UIPanelManager.Instance.PushPanel(UIPanelType.SettlementPanel,
                new DataBase<long>(Bets(7.2))), settle: 1.2f),
            Machine("SettingPanel", host => UIPanelManager.Instance.PushPanel(UIPanelType.SettingPanel), settle: 0.8f),
            Machine("PayTablePays", host => PayTable(host, 0), settle: 0),
            Machine("PayTableSpecial", host => PayTable(host, 1), settle: 0),
            Machine("PayTableLines", host => PayTable(host, 2), settle: 0),
            Machine("PayTableFeatures", host => PayTable(host, 3), settle: 0),
            new("CoinShop", SceneCatalog.MainHallRoom, host => { Revisit(host); UIPanelManager.Instance.PushPanel(UIPanelType.BuyPanel); }, SettleSeconds: 2f),
            new("LuckyPurchase", SceneCatalog.MainHallRoom, host =>
            {
                Revisit(host);
                UIPanelManager.Instance.PushPanel(UIPanelType.BuyPanel);
                // The panel gets time to come in before the tap, which needs the toggle on screen.
                host.StepSeconds(1.6f);
                host.Tap("Toggle");
            }, SettleSeconds: 0.8f),
            new("LuckyWindowRunning", SceneCatalog.MainHallRoom, host =>
            {
                Revisit(host);
                // The timed offer is started before the panel is pushed, so the panel opens with
                // it already running.
                DataManager.Instance.m_UserInfo.mBuyTimingRewardInfo.OnStartTimingReward(null);
                UIPanelManager.Instance.PushPanel(UIPanelType.BuyPanel);
            }, SettleSeconds: 2f),
            new("Sale", SceneCatalog.MainHallRoom, host => { Revisit(host); UIPanelManager.Instance.PushPanel(UIPanelType.SalePanel); }),
            new("Pack", SceneCatalog.MainHallRoom, host =>
            {
                Revisit(host);
                UIPanelManager.Instance.PushPanel(UIPanelType.PackPanel,
                    new DataBase<Duvrantel.Game.Shop.Panels.PackPanel.DATA>(new(["3001"], [IAPGoods.packpanel_3001], 0, true)));
            }),
            new("PiggyBank", SceneCatalog.MainHallRoom, host =>
            {
                Revisit(host);
                var bank = DataManager.Instance.m_UserInfo.mPiggybankinfo;
                // Balance and type are written before the push, so the panel finds a full bank
                // when it opens.
                bank.mCurBankBalance = 300000;
                bank.mType = PiggyBankInfo.piggyType.Full;
                UIPanelManager.Instance.PushPanel(UIPanelType.PiggyBankPanel);
            }, SettleSeconds: 2.2f),
            new("PiggyBankRain", SceneCatalog.MainHallRoom, host =>
            {
                Revisit(host);
                DataManager.Instance.m_UserInfo.mPiggybankinfo.mCurBankBalance = 120000;
                UIPanelManager.Instance.PushPanel(UIPanelType.PiggyBankPanel);
                // Only a panel that has been pushed can be fetched here, and its type must match
                // the cast.
                var panel = (Duvrantel.Game.Shop.Panels.PiggyBankPanel)UIPanelManager.Instance.GetPanel(UIPanelType.PiggyBankPanel);
                // The pig's shake as the coins burst out of it.
                host.RunUntil(() => panel.rainCoins!.particle!.ParticleCount > 0, 6);
                // Counted from the first live particle and not from the push, so the picture keeps
                // its moment if the panel's lead-in changes length.
                host.StepSeconds(0.3f);
            }, SettleSeconds: 0),
            new("EarnCoins", SceneCatalog.MainHallRoom, host => { Revisit(host); UIPanelManager.Instance.PushPanel(UIPanelType.AdEarnUI); }),
            new("RatePrompt", SceneCatalog.MainHallRoom, host => { Revisit(host); UIPanelManager.Instance.PushPanel(UIPanelType.RateGameUI); }),
            new("StoreSheet", SceneCatalog.MainHallRoom, host => { Revisit(host); StoreSheet.Show("com.quorvel.duvrantel.430kcoins"); }, SettleSeconds: 0.2f),
            new("AdCard", SceneCatalog.MainHallRoom, host => { Revisit(host); AdCard.Show("REWARDED VIDEO", 5, "Reward", _ => { }); }, SettleSeconds: 1f),
            new("LinkSheet", SceneCatalog.MainHallRoom, host => { Revisit(host); LinkSheet.Show("market://details?id=com.quorvel.duvrantel&q=slots"); }, SettleSeconds: 0.2f),
        };
        list.AddRange(Lobby());
        list.AddRange(Level1Shots.All());
        list.AddRange(Level4Shots());
        list.AddRange(Level5());
        list.AddRange(Level6Shots());
        list.AddRange(Level7Shots());
        list.AddRange(Level8());
        list.AddRange(DevToolsShots());
        list.AddRange(Level3());
        list.AddRange(Level2Shots());
        return list;
    }

    private static IEnumerable<ShotCase> Lobby()
    {
        yield return new("Lobby", SceneCatalog.MainHallRoom, host => Revisit(host));
        // A machine whose scene the game lacks: its portal says so, and a tap on it leaves the lobby as it is.
        yield return new("LobbyComingSoon", SceneCatalog.MainHallRoom, host =>
        {
            Revisit(host, cameraX: 80, standIns: false, before: () => host.Director.Scenes.Unregister(ComingSoonMachine));
            // The button's name carries the record's position in the live array, so the index is
            // looked up and not written down. A machine missing from the array would give -1 and a
            // tap on "Button-1".
            var index = Array.FindIndex(DataManager.Instance.GetUnLockLevels(0, 0), r => r.machine == ComingSoonMachine);
            host.Tap("Button" + index);
        });
        yield return new("LobbyPanned", SceneCatalog.MainHallRoom, host => Revisit(host, cameraX: 40));
        yield return new("LobbyPannedEnd", SceneCatalog.MainHallRoom, host => Revisit(host, cameraX: 80));
        yield return new("LobbyBoughtCoins", SceneCatalog.MainHallRoom, host =>
        {
            Revisit(host);
            // The purchase is credited after the lobby is up, so the short settle time catches its
            // effect on screen and not a finished balance.
            Duvrantel.Game.Shop.GoodsCredit.CoinShop(IAPGoods.buypanel_1003);
        }, SettleSeconds: 0.45f);
        // Level 3 with the real unlock values, where the other lobby cases leave the live values
        // as they are.
        yield return new("LobbyLocked", SceneCatalog.MainHallRoom, host => Revisit(host, level: 3, realUnlocks: true, cameraX: 20));
        yield return new("LobbyConsent", SceneCatalog.MainHallRoom, host => Revisit(host, accepted: false), SettleSeconds: 0.8f);
        yield return new("LobbyRatePrompt", SceneCatalog.MainHallRoom, host => Revisit(host, level: 7, before: () =>
        {
            // Revisit has just set the rate state to 1 and the install time to now. This runs
            // after those defaults and replaces both, putting the install 49 hours back, one hour
            // past two days.
            MainPageLogic.RateStates = 0;
            DataManager.Instance.m_UserInfo.InstallTime = LobbyNow.AddHours(-49);
        }), SettleSeconds: 1.2f);
        yield return new("LobbyAdBreak", SceneCatalog.MainHallRoom, host =>
        {
            Revisit(host);
            GapHintUI.ShowRestAdsUICtrl(UIPanelManager.Instance.parents, null, null);
        }, SettleSeconds: 0.8f);
        yield return new("LobbyHourlyCounting", SceneCatalog.MainHallRoom, host => Revisit(host, before: () =>
        {
            var reward = DataManager.Instance.m_UserInfo.mTimingRewardinfo;
            reward.OnStartTimingReward(null);
            // Starting the reward sets up its own timing, so the target is written afterwards. It
            // lies 35 minutes and 12 seconds past the lobby's fixed time.
            reward.targetTime = LobbyNow.AddMinutes(35).AddSeconds(12);
        }));
        yield return new("LobbyHourlyCollect", SceneCatalog.MainHallRoom, host =>
        {
            Revisit(host);
            host.Tap("btn_TimingReward");
        }, SettleSeconds: 0.6f);
    }

    /// <summary>Comes back to the lobby in a chosen state: consent given or not, a level, the camera where it was left.</summary>
    private static void Revisit(HeadlessHost host, float cameraX = 0, long level = 1, bool realUnlocks = false,
        bool accepted = true, Action? before = null, bool standIns = true)
    {
        // The record's clock is pinned, so times worked out from it do not move while the host
        // steps.
        RecordClock.Now = () => LobbyNow;
        WelcomeUICtrl.isAcceptPrivate = accepted;
        MainPageLogic.RateStates = 1;
        var user = DataManager.Instance.m_UserInfo;
        user.mLv = level;
        user.InstallTime = LobbyNow;
        // Copies the unlock value of each table row into the live row at the same index, as far as
        // the shorter of the two arrays reaches.
        if (realUnlocks)
        {
            var table = DataManager.Instance.GetAllUnLockLevels();
            var live = DataManager.Instance.GetUnLockLevels(0, 0);
            for (var i = 0; i < live.Length && i < table.Length; i++)
                live[i].unlock = table[i].unlock;
        }
        before?.Invoke();
        // Machines not in the game yet stand in as empty scenes, so the pictures show open and locked portals.
        foreach (var record in DataManager.Instance.GetUnLockLevels(0, 0))
            if (standIns && !host.Director.Scenes.Exists(record.machine))
                host.Director.Scenes.Register(new SceneDefinition(record.machine, [], _ => { }));
        // The hall is loaded anew below, so the camera position must be in place by then.
        MainHall.CameraCurPosX = cameraX;
        host.Director.Scenes.LoadAsync(SceneCatalog.MainHallRoom);
        // The load runs over several frames. Two further steps after it let the new scene's
        // objects run before the caller taps or pushes anything.
        host.RunUntil(() => host.Director.Scenes.Loading == null, 10);
        host.Step(2);
    }
}

/// <summary>A machine screen's bars and shared panels over machine 1's backdrop, served by a stand-in machine.</summary>
public static partial class ShotCatalog
{
    /// <summary>
    /// Set each time the preview scene is built, and read by the cases that change the mode. It is
    /// null until the first build, hence the null checks in the wait.
    /// </summary>
    private static PreviewMachine? s_preview;

    /// <summary>
    /// Makes a case that starts in the hall, then registers and loads a preview scene of its own
    /// name. The prepare step runs only once the scene is loaded, its bar exists and 0.7 seconds
    /// have passed, so it may use s_preview.Bar and the panel manager freely.
    /// </summary>
    private static ShotCase Machine(string name, Action<HeadlessHost> prepare, float settle = 0.6f) =>
        new(name, SceneCatalog.MainHallRoom, host =>
        {
            host.Director.Scenes.Register(new SceneDefinition("Preview" + name, ["common", "ui", "level1"], _ => BuildMachineScene()));
            host.Director.Scenes.Load("Preview" + name);
            host.RunUntil(() => host.Director.Scenes.Loading == null && s_preview?.Bar is not null, 30);
            host.StepSeconds(0.7f);
            prepare(host);
        }, SettleSeconds: settle);

    private static void BuildMachineScene()
    {
        var root = UiKit.ScreenCanvas("Canvas");
        UiKit.Backdrop(root, "level1");
        // Machine 1 stands its frame this high, so the frame clears the bar below it.
        UiKit.Picture(root, "Window", "level1/reel_window", new Vector2(0, 30), new Vector2(1088, 660));
        UiKit.Picture(root, "Frame", "level1/reel_frame", new Vector2(0, 30), new Vector2(1216, 788));
        // The bar comes before the machine, because the machine takes it through an init-only
        // property, and before the panels, which are to cover it.
        var bar = MachineBar.Build(root);
        var panels = UiKit.Fill(root, "UIPanelManager");
        // Lifts the panels above the bar and frame. The image below dims what is behind them with
        // a nearly black colour at 65 percent opacity.
        panels.SortingOrder = 100;
        panels.AddComponent<Image>().Color = new Color(0.03f, 0.01f, 0.06f, 0.65f);
        var stack = panels.AddComponent<UIPanelManager>();
        s_preview = new PreviewMachine { Bar = bar };
        // The panel manager and the bar must share one machine, or a panel would act on a
        // different one from the bar.
        stack.slot = s_preview;
        // The balance is written before the bar is validated, so the bar has it from the start.
        DataManager.Instance.m_UserInfo.m_Balances = 12_345_678;
        bar.Validate(s_preview);
        bar.ValidateBetIndex();
    }

    /// <summary>
    /// The stages of a win panel at which Celebrate can stop, in the order they are reached.
    /// </summary>
    private enum CelebrationMoment
    {
        Entry,
        Fanfare,
        Counting,
        Held,
    }

    /// <summary>An amount of <paramref name="bets"/> times the bet on the record.</summary>
    private static long Bets(double bets) => (long)(bets * DataManager.Instance.m_UserInfo.mCurBet);

    /// <summary>
    /// Pushes a win panel and runs to one moment of it. The amount is a multiple of the current bet
    /// with any fraction cut off, so 12.5 bets at a bet of 10,000 is 125,000. Callers pass a settle
    /// time of zero, because the step in each branch already fixes the moment.
    /// </summary>
    private static void Celebrate(HeadlessHost host, string panel, double bets, CelebrationMoment moment = CelebrationMoment.Counting)
    {
        UIPanelManager.Instance.PushPanel(panel, new DataBase<long>(Bets(bets)));
        var shown = (PayOutPanel)UIPanelManager.Instance.GetPanel(panel);
        // Three branches wait on the panel's own stage. The fanfare has no stage to wait on and is
        // recognised by the name of the running animation.
        switch (moment)
        {
            case CelebrationMoment.Entry:
                // The banner on its way in, the stars popping.
                host.RunUntil(() => shown.mType == PayOutPanel.PayOutPanelType.ShowPanel, 10);
                // Measured from the start of the stage, so a longer step here would drift into the
                // next one.
                host.StepSeconds(0.35f);
                break;
            case CelebrationMoment.Fanfare:
                // Mid beat of the fanfare's first play.
                host.RunUntil(() => shown.dragon!.m_ArmatureComponent!.CurrentAnimation == shown.animaNames[1], 10);
                host.StepSeconds(0.2f);
                break;
            case CelebrationMoment.Counting:
                // The coins are up and the loop has begun.
                host.RunUntil(() => shown.mType == PayOutPanel.PayOutPanelType.ShowCoins, 10);
                host.StepSeconds(0.5f);
                break;
            case CelebrationMoment.Held:
                // Well into the hold, another turn of the loop.
                host.RunUntil(() => shown.mType == PayOutPanel.PayOutPanelType.WaitExit, 10);
                host.StepSeconds(1.7f);
                break;
        }
    }

    /// <summary>
    /// Used by the lists of other machines too. Pages count from zero, and the panel must be pushed
    /// before it can be fetched and turned to a page.
    /// </summary>
    private static void PayTable(HeadlessHost host, int page)
    {
        // The pays are read from the bet on the record, which a machine puts there in its first frames.
        host.RunUntil(() => DataManager.Instance.m_UserInfo.mCurBet > 0, 10);
        UIPanelManager.Instance.PushPanel(UIPanelType.OddsPanel);
        // The page is chosen after the panel has had time to open, so the settle time of a case
        // counts from the page change.
        host.StepSeconds(0.7f);
        ((OddsPanel)UIPanelManager.Instance.GetPanel(UIPanelType.OddsPanel)).ShowPage(page);
    }

    /// <summary>An idle machine 1 that records what the bar asks of it.</summary>
    private sealed class PreviewMachine : IBarMachine
    {
        /// <summary>
        /// Must be given at construction. Machine waits for it to be set before it hands over to a
        /// case.
        /// </summary>
        public BtnPanel? Bar { get; init; }

        /// <summary>
        /// The settable side of CurrentModeType, which the bar reads through the interface.
        /// </summary>
        public SlotModeType Mode { get; set; } = SlotModeType.Default;

        public LevelName CurrentLevelName => LevelName.Level1;

        public int costPer => 100;

        public bool isLocked => false;

        /// <summary>
        /// Fixed at idle and never locked, so nothing on the bar waits for a spin to end.
        /// </summary>
        public bool IsStateIdle => true;

        public SlotModeType CurrentModeType => Mode;

        public bool IsSpinHeld => false;

        public int FreeSpinsLeft { get; set; }

        public int BonusesLeft { get; set; }

        public bool ForcePlay { get; set; }

        /// <summary>
        /// Does nothing, so a spin asked for by the bar leaves the picture as it was.
        /// </summary>
        public void Play()
        {
        }

        /// <summary>
        /// Writes straight to the record, which is where Bets and PayTable read the bet from.
        /// Without it, the wait in PayTable would depend on a bet already in the record.
        /// </summary>
        public void SetBet(long amount) => DataManager.Instance.m_UserInfo.mCurBet = amount;

        public void StopPlaybackResult()
        {
        }

        /// <summary>
        /// Plays the sequence at once, with no queue, since no spin is running that it would have
        /// to follow.
        /// </summary>
        public void AddEvent(Sequence sequence) => sequence.Play();

        /// <summary>
        /// Runs the routine on the current director, so it moves on as the host steps.
        /// </summary>
        public void AddEvent(IEnumerator routine) => Duvrantel.Stage.Director.Current.Routines.Start(routine);
    }
}
