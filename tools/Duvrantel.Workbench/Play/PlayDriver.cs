using System.Numerics;
using Duvrantel.Device.Ads;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// One player's hands: each call plays until the next thing worth doing and does it. It answers the top panel,
/// tops the balance up when a paid spin needs it, and taps the spin button when the machine waits for a paid spin.
/// </summary>
internal sealed class PlayDriver : IPlayerHands
{
    private readonly HeadlessHost _host;
    private readonly PlayClock _clock;
    private CustomSlot _slot;
    private readonly RoundAudit _audit;
    private readonly MachineWatch _watch;
    private readonly PlayOptions _options;
    private readonly Random _random;
    private readonly IMachineHands? _hands;
    private readonly DesktopMobileAds? _ads;
    private readonly Func<CustomSlot>? _comeBack;
    private AdCard? _cardSeen;
    private bool _breakShown;
    private bool _prepared;
    private Vector2 _spinAt;
    private UIPanel? _lastTop;
    private long _roundsSeen;
    private double _quietSince;

    /// <param name="ads">The advertising network the game was given, whose cards the player closes.</param>
    /// <param name="comeBack">Listens to the machine once the player is back in it, and returns it.</param>
    public PlayDriver(HeadlessHost host, CustomSlot slot, RoundAudit audit, MachineWatch watch, PlayOptions options,
        DesktopMobileAds? ads = null, Func<CustomSlot>? comeBack = null)
    {
        _ads = ads;
        _comeBack = comeBack;
        _host = host;
        _clock = new PlayClock(host);
        _slot = slot;
        _audit = audit;
        _watch = watch;
        _options = options;
        _random = new Random(options.Seed);
        _hands = MachineHands.For(options.Machine);
        host.Director.Draw();
        _spinAt = host.ScreenPointOf(host.Find("btn_spin"));
    }

    private static UserInfo User => DataManager.Instance.m_UserInfo;

    private double Now => Stage.Time.Elapsed;

    /// <summary>Nothing is left to settle: the machine waits for a paid spin and no panel is open.</summary>
    /// <summary>The last changes of the panel stack, for a stall's report.</summary>
    public Queue<string> History { get; } = new();

    public PlayClock Clock => _clock;

    public bool Settled() => _slot.isIdle && _slot.CurrentModeType == SlotModeType.Default && UIPanelManager.Instance.IsPanelStackCountZero;

    /// <summary>Plays one step; false when no round has ended for too long.</summary>
    public bool Step()
    {
        // The machine has started by the first step, so what the hands change is not set again after.
        if (!_prepared)
        {
            _prepared = true;
            _hands?.Prepare(_slot);
        }
        if (_watch.Rounds != _roundsSeen)
        {
            _roundsSeen = _watch.Rounds;
            _quietSince = Now;
        }
        if (Now - _quietSince > _options.StallSeconds)
            return false;
        WatchCelebrations();
        if (CloseAdvertisement())
            return true;
        WatchAdBreak();
        if (_options.Reckless && _random.NextDouble() < RecklessChance)
        {
            Reckless();
            return true;
        }
        var top = UIPanelManager.Instance.TopPanel;
        if (top != _lastTop)
        {
            History.Enqueue($"{(int)Now}s {string.Join(" ", UIPanelManager.Instance.OpenPanels.Select(p => p.Name + (p.Interactive ? "" : "(paused)")))}");
            while (History.Count > 8)
                History.Dequeue();
            _lastTop = top;
            if (top is not null)
                _watch.Count(FeatureName(top.Name));
        }
        if (top is not null)
        {
            Answer(top);
            return true;
        }
        if (Settled())
        {
            _audit.Settled(User.m_Balances, _watch.Rounds);
            _audit.CheckCelebrations(_watch.Rounds);
            if (User.m_Balances < User.mCurBet && !_options.NewPlayer)
                TopUp();
            _clock.TapAt(_spinAt);
            return true;
        }
        // A player does not sit through the replay of a win: a tap cuts it short.
        if (_slot.sequenceResult is not null && _slot.IsStateIdle && _slot.CurrentModeType == SlotModeType.Default)
        {
            _clock.TapAt(_spinAt);
            return true;
        }
        _clock.Step();
        return true;
    }

    private readonly HashSet<UIPanel> _celebrationsOpen = [];

    /// <summary>
    /// Notes every celebration as the scene opens it: a Big, Epic or Mega panel newly on the stack, with the amount
    /// it was opened for.
    /// </summary>
    public void WatchCelebrations()
    {
        var open = UIPanelManager.Instance.OpenPanels;
        _celebrationsOpen.RemoveWhere(p => !open.Contains(p));
        foreach (var panel in open)
        {
            if (panel is not PayOutPanel celebration || !_celebrationsOpen.Add(panel))
                continue;
            _audit.CelebrationShown(panel.Name, celebration.TargetBalance);
        }
    }

    // A panel that takes taps gets one on its own button or its close button; the others close by themselves.
    private void Answer(UIPanel panel)
    {
        if (_hands?.Answer(panel, this) == true)
            return;
        var close = panel switch
        {
            OddsPanel odds => odds.mClose,
            SettingPanel settings => settings.mClose,
            Game.Machines.Level5.FreeSpinModeChoosePanel choose => Level5Play.Choice(choose, _random),
            Game.Shop.Panels.ShopPanel shop => shop.mClose,
            Game.Machines.Common.TreasureBoxes.TreasureBoxPanel boxes => Level6Answers.NextBox(boxes),
            Game.Machines.Level7.TurnTablePanel7 wheel => wheel.Btn_spin,
            _ => panel.GetComponent<Button>(),
        };
        if (panel.Interactive && close is { Interactable: true })
            _clock.TapAt(_host.ScreenPointOf(close.Owner));
        else
            _clock.Step();
    }

    /// <summary>The share of steps on which the reckless player does something out of turn.</summary>
    private const double RecklessChance = 0.04;

    private static readonly string[] RecklessButtons = ["btn_spin", "btn_spin", "btn_spin", "btn_RaiseBet", "btn_LowerBet", "btn_OddsTable", "btn_setup"];

    // Any button at any moment, now and then an empty purse right after a bet was taken, and now and then home or
    // back and the way in again; more often in free spins and bonus games, which leaving throws away.
    private void Reckless()
    {
        var leaving = _slot.CurrentModeType == SlotModeType.Default ? LeaveChance : LeaveChanceInFeatures;
        if (_comeBack is not null && _random.NextDouble() < leaving)
        {
            LeaveAndComeBack();
            return;
        }
        if (_random.NextDouble() < 0.05 && _slot.state is SlotType.Spinning or SlotType.SpinStarting && User.m_Balances > 0)
        {
            var left = User.m_Balances;
            User.m_Balances = 0;
            _audit.Credited(-left);
            _watch.Count("ranDry");
        }
        var name = RecklessButtons[_random.Next(RecklessButtons.Length)];
        _clock.TapAt(_host.ScreenPointOf(_host.Find(name)));
    }

    private const double LeaveChance = 0.01;
    private const double LeaveChanceInFeatures = 0.05;

    /// <summary>
    /// The interstitial's card is closed as a player closes it, by its close button, a moment after it shows.
    /// True while one is on screen.
    /// </summary>
    private bool CloseAdvertisement(bool inLobby = false)
    {
        if (_ads?.Showing is not { } card)
            return false;
        if (card != _cardSeen)
        {
            _cardSeen = card;
            var kind = card.Owner.Find("Screen/Kind")?.GetComponent<Text>()?.Content;
            _watch.Count(kind != "ADVERTISEMENT" ? "video" : inLobby ? "lobbyInterstitial" : "interstitial");
        }
        if (card.Elapsed < CardWatchSeconds)
            _clock.Step();
        else
            _clock.TapAt(_host.ScreenPointOf(card.Owner.Find("Close")!));
        return true;
    }

    /// <summary>Real seconds the player looks at an advertisement before closing it.</summary>
    private const float CardWatchSeconds = 1f;

    // The ad break lies over the scene's panels while it plays.
    private void WatchAdBreak()
    {
        if (ScenesManager.Instance.IsChangingScene)
            return;
        var shown = UIPanelManager.Instance.parents?.Find("GapHintUI") is not null;
        if (shown && !_breakShown)
            _watch.Count("adBreak");
        _breakShown = shown;
    }

    /// <summary>
    /// Presses home (or back) at once, in the middle of a spin, or after turning auto-play on and letting it run,
    /// then goes back in by the machine's portal in the lobby. From the press until the lobby
    /// shows, a bet, a credit or a round total in the record is a fault; the machine opens again with no total.
    /// </summary>
    private void LeaveAndComeBack()
    {
        switch (_random.Next(3))
        {
            case 1:
                if (Settled())
                    _clock.TapAt(_spinAt);
                _clock.RunUntil(() => _slot.state is SlotType.Spinning or SlotType.SpinStarting, 3);
                break;
            case 2:
                if (_ads?.Showing is null && _clock.RunUntil(Settled, 5))
                {
                    _clock.HoldAt(_spinAt, 0.7f);
                    var frames = (int)(_random.NextDouble() * 8 / _host.FrameSeconds);
                    for (var i = 0; i < frames && !CloseAdvertisement(); i++)
                        _clock.Step();
                }
                break;
        }
        var home = _host.Scene.FindDeep("btn_home");
        if (home is null || !home.ActiveInHierarchy)
            return;
        var balance = User.m_Balances;
        var moment = _slot.CurrentModeType switch
        {
            SlotModeType.Free => "freeSpins",
            SlotModeType.Bonus => "bonusGame",
            _ when _slot.modes.mForcePlay => "autoPlay",
            _ when _slot.state is SlotType.SpinStarting or SlotType.Spinning or SlotType.SpinStopping => "midSpin",
            _ => "betweenSpins",
        };
        _watch.Away = true;
        _clock.TapAt(_host.ScreenPointOf(home));
        if (!ScenesManager.Instance.IsChangingScene)
        {
            // The press met a panel in front of the bar.
            _watch.Away = false;
            return;
        }
        _watch.Count("leftMachine");
        _watch.Count("leftMachine:" + moment);
        _audit.Left(balance);
        var roundTotal = 0L;
        bool InLobby() => _host.Scene.Name == ScenesManager.LobbyScene && !ScenesManager.Instance.IsChangingScene;
        void CheckRecord()
        {
            if (User.m_Balances != balance)
            {
                AfterLeaving($"the balance moved by {User.m_Balances - balance:+#;-#} after the machine was left");
                balance = User.m_Balances;
            }
            if (User.m_RoundTotalWinBalance != roundTotal)
            {
                AfterLeaving($"the round total became {User.m_RoundTotalWinBalance} after the machine was left");
                roundTotal = User.m_RoundTotalWinBalance;
            }
        }
        for (var i = 0; i < MaxWaitFrames && !InLobby(); i++)
        {
            CheckRecord();
            if (!CloseAdvertisement(inLobby: true))
                _clock.Step();
        }
        CheckRecord();
        // The lobby's own opening (its interstitial) plays out before the player goes back.
        var lobbyFrames = (int)(3 / _host.FrameSeconds);
        for (var i = 0; i < MaxWaitFrames && (i < lobbyFrames || _ads?.Showing is not null); i++)
        {
            if (!CloseAdvertisement(inLobby: true))
                _clock.Step();
        }
        var machine = _options.Machine.ToString();
        EnterThroughPortal(machine);
        for (var i = 0; i < MaxWaitFrames && (_host.Scene.Name != machine || ScenesManager.Instance.IsChangingScene); i++)
            _clock.Step();
        if (DataManager.Instance.m_UserInfo.m_RoundTotalWinBalance != 0)
            AfterLeaving($"the machine opened again with a round total of {User.m_RoundTotalWinBalance}");
        _watch.Away = false;
        _audit.Left(User.m_Balances);
        Rebind(_comeBack!());
        for (var i = 0; i < MaxWaitFrames && !_slot.isIdle; i++)
        {
            if (!CloseAdvertisement())
                _clock.Step();
        }
        _quietSince = Now;
    }

    /// <summary>
    /// In the lobby, swipes the portal strip until the machine's portal stands well inside the window and taps it,
    /// answering whatever panel the lobby opens first.
    /// </summary>
    /// <exception cref="PlayException">The lobby has no portal for the machine, or tapping it did not load it.</exception>
    private void EnterThroughPortal(string machine)
    {
        var hall = _host.Scene.FindDeep("PortalStrip")?.GetComponent<MainHall>();
        var index = hall is null ? -1 : Array.FindIndex(hall.portalItems, p => p.m_scenename == machine);
        var portal = index < 0 ? null : _host.Scene.FindDeep("Button" + index);
        if (portal is null)
            throw new PlayException($"round {_watch.Rounds}: the lobby shows no portal for {machine}");
        var screen = _host.Director.ScreenSize;
        var moves = 0;
        for (var i = 0; i < MaxWaitFrames && moves < MaxPortalMoves && !ScenesManager.Instance.IsChangingScene; i++)
        {
            if (CloseAdvertisement(inLobby: true))
                continue;
            if (UIPanelManager.Instance.TopPanel is { } top)
            {
                Answer(top);
                continue;
            }
            moves++;
            _host.Director.Layout();
            var at = _host.ScreenPointOf(portal);
            var off = at.X - screen.X / 2;
            if (MathF.Abs(off) <= screen.X / 2 - PortalMargin)
            {
                _clock.TapAt(at);
                continue;
            }
            // A swipe to the left brings the portals on the right into view.
            var from = new Vector2(screen.X / 2, at.Y);
            _watch.Count("lobbySwipe");
            _clock.Drag(from, from - new Vector2(MathF.Sign(off) * SwipePixels, 0), 8);
            _clock.RunUntil(() => false, SwipeSettleSeconds);
        }
        if (!ScenesManager.Instance.IsChangingScene)
            throw new PlayException($"round {_watch.Rounds}: the portal of {machine} did not open it after {moves} swipes and taps");
    }

    private const int MaxPortalMoves = 24;
    private const float PortalMargin = 240;
    private const float SwipePixels = 400;
    private const float SwipeSettleSeconds = 1.2f;

    /// <summary>The most frames the player waits for a scene to change or a machine to come to its first round.</summary>
    private const int MaxWaitFrames = 3000;

    private void AfterLeaving(string what)
    {
        _watch.SpinsAfterLeaving++;
        _audit.Fault($"round {_watch.Rounds}: {what}");
    }

    private void Rebind(CustomSlot slot)
    {
        _slot = slot;
        _prepared = false;
        _lastTop = null;
        _breakShown = false;
        _host.Director.Layout();
        _spinAt = _host.ScreenPointOf(_host.Find("btn_spin"));
    }

    private void TopUp()
    {
        var coins = User.mCurBet * 1000;
        User.m_Balances += coins;
        _audit.Credited(coins);
        _watch.Count("topUps");
    }

    void IPlayerHands.Tap(SceneObject target) => _clock.TapAt(_host.ScreenPointOf(target));

    void IPlayerHands.Wait() => _clock.Step();

    double IPlayerHands.NextDouble() => _random.NextDouble();

    void IPlayerHands.Count(string feature) => _watch.Count(feature);

    private static string FeatureName(string panel) => "panel:" + panel;
}
