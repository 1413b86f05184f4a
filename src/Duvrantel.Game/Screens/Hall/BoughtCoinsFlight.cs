using System.Numerics;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The flight of bought coins: five coins from just above the middle of the screen to the balance counter of the
/// scene's bar, the lobby's top bar or the open machine's control bar. The coins are credited as they set off; a
/// scene without a bar or a canvas (an answer arriving while scenes change) credits them at once.
/// </summary>
public static class BoughtCoinsFlight
{
    public const int Coins = 5;
    public static readonly Vector2 From = new(0, 281);

    public static void Fly(Action setOff)
    {
        var canvas = AdaptationCanvas.HasInstance ? AdaptationCanvas.Instance.mCanvas : null;
        if (canvas is null || BalanceCounter() is not { } counter)
        {
            setOff();
            return;
        }
        var to = counter.TransformToCanvasLocalPosition(canvas);
        if (CurrencyManager.Instance is { } effect)
            effect.spawnGolds(From, Coins, to, 1, setOff, null);
        else
            MainPageLogic.SpawnGolds(From, Coins, to, 1, setOff, null);
    }

    /// <summary>The balance counter of the lobby's bar, else of the machine's bar; none in a scene without either.</summary>
    public static Node? BalanceCounter()
    {
        if (!UIPanelManager.HasInstance)
            return null;
        var panels = UIPanelManager.Instance;
        if (panels.btnpanel is BtnPanelBase { balanceCoinsTitle: { } hall })
            return hall.Node;
        return panels.slot is CustomSlot { btnPanel: BtnPanelBase { balanceCoinsTitle: { } machine } } ? machine.Node : null;
    }
}
