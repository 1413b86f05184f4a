using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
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
    private readonly CustomSlot _slot;
    private readonly RoundAudit _audit;
    private readonly MachineWatch _watch;
    private readonly PlayOptions _options;
    private readonly Random _random;
    private readonly IMachineHands? _hands;
    private bool _prepared;
    private Vector2 _spinAt;
    private UIPanel? _lastTop;
    private long _roundsSeen;
    private double _quietSince;

    public PlayDriver(HeadlessHost host, CustomSlot slot, RoundAudit audit, MachineWatch watch, PlayOptions options)
    {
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

    // Any button at any moment, and now and then an empty purse right after a bet was taken.
    private void Reckless()
    {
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
