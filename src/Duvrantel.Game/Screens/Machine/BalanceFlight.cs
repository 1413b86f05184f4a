using System.Numerics;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// A credit outside a spin: five coins fly through the scene's coin effect from a point of the canvas to the
/// balance counter of the scene's bar (the lobby's top bar, else the open machine's control bar), and the coins
/// are credited as they set off. A scene without a bar, a canvas or a coin effect (an answer arriving while
/// scenes change) credits them at once.
/// </summary>
public static class BalanceFlight
{
    public const int Coins = 5;
    public const float Radius = 1;

    public static void Fly(Vector2 from, Action setOff)
    {
        var canvas = AdaptationCanvas.HasInstance ? AdaptationCanvas.Instance.mCanvas : null;
        if (canvas is null || BalanceCounter() is not { } counter || CurrencyManager.Instance is not { } effect)
        {
            setOff();
            return;
        }
        effect.spawnGolds(from, Coins, counter.TransformToCanvasLocalPosition(canvas), Radius, setOff, null);
    }

    /// <summary>The same flight from where <paramref name="origin"/> shows on the canvas.</summary>
    public static void Fly(SceneObject origin, Action setOff)
    {
        var canvas = AdaptationCanvas.HasInstance ? AdaptationCanvas.Instance.mCanvas : null;
        Fly(canvas is null ? Vector2.Zero : origin.Node.TransformToCanvasLocalPosition(canvas), setOff);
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
