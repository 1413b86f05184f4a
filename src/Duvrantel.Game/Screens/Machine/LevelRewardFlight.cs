using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// Flies the level-up reward's coins from the bar's level badge to its balance counter, the reward credited as
/// they set off: the lobby's top bar in the lobby, else the open machine's bar.
/// </summary>
public sealed class LevelRewardFlight : Component
{
    private Func<Action, bool>? _flight;

    protected override void OnEnable()
    {
        _flight = Fly;
        RecordEvents.LevelRewardFlight = _flight;
    }

    protected override void OnDisable()
    {
        if (RecordEvents.LevelRewardFlight == _flight)
            RecordEvents.LevelRewardFlight = null;
    }

    private bool Fly(Action credit)
    {
        var coins = CurrencyManager.Instance;
        var canvas = AdaptationCanvas.HasInstance ? AdaptationCanvas.Instance.mCanvas : null;
        if (coins is null || Bar() is not { userLevel: { } badge, balanceCoinsTitle: { } balance } || canvas is null)
            return false;
        coins.spawnGolds(badge.Node.TransformToCanvasLocalPosition(canvas), BalanceFlight.Coins,
            balance.Node.TransformToCanvasLocalPosition(canvas), BalanceFlight.Radius, credit, null);
        return true;
    }

    private static BtnPanelBase? Bar()
    {
        if (!UIPanelManager.HasInstance)
            return null;
        var panels = UIPanelManager.Instance;
        if (ScenesManager.HasInstance && ScenesManager.Instance.curSceneName == ScenesManager.LobbyScene)
            return panels.btnpanel as BtnPanelBase;
        return (panels.slot as CustomSlot)?.btnPanel as BtnPanelBase;
    }
}
