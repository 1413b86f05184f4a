using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.UI;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// One player's hands: each call plays until the next thing worth doing and does it. It answers the top panel,
/// tops the balance up when a paid spin needs it, and taps the spin button when the machine waits for a paid spin.
/// </summary>
internal sealed class PlayDriver
{
    private readonly HeadlessHost _host;
    private readonly CustomSlot _slot;
    private readonly RoundAudit _audit;
    private readonly MachineWatch _watch;
    private readonly PlayOptions _options;
    private readonly Random _random;
    private Vector2 _spinAt;
    private UIPanel? _lastTop;
    private long _roundsSeen;
    private double _quietSince;

    public PlayDriver(HeadlessHost host, CustomSlot slot, RoundAudit audit, MachineWatch watch, PlayOptions options)
    {
        _host = host;
        _slot = slot;
        _audit = audit;
        _watch = watch;
        _options = options;
        _random = new Random(options.Seed);
        _spinAt = host.ScreenPointOf(host.Find("btn_spin"));
    }

    private static UserInfo User => DataManager.Instance.m_UserInfo;

    private double Now => Stage.Time.Elapsed;

    /// <summary>Nothing is left to settle: the machine waits for a paid spin and no panel is open.</summary>
    public bool Settled() => _slot.isIdle && _slot.CurrentModeType == SlotModeType.Default && UIPanelManager.Instance.IsPanelStackCountZero;

    /// <summary>Plays one step; false when no round has ended for too long.</summary>
    public bool Step()
    {
        if (_watch.Rounds != _roundsSeen)
        {
            _roundsSeen = _watch.Rounds;
            _quietSince = Now;
        }
        if (Now - _quietSince > _options.StallSeconds)
            return false;
        var top = UIPanelManager.Instance.TopPanel;
        if (top != _lastTop)
        {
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
            if (User.m_Balances < User.mCurBet)
                TopUp();
            _host.TapAt(_spinAt);
            return true;
        }
        _host.Step();
        return true;
    }

    // A panel that takes taps gets one where its button is; the others close by themselves.
    private void Answer(UIPanel panel)
    {
        if (panel.Interactive && panel.GetComponent<Button>() is { Interactable: true })
            _host.TapAt(_host.ScreenPointOf(panel.Owner));
        else
            _host.Step();
    }

    private void TopUp()
    {
        var coins = User.mCurBet * 1000;
        User.m_Balances += coins;
        _audit.Credited(coins);
        _watch.Count("topUps");
    }

    private static string FeatureName(string panel) => "panel:" + panel;
}
