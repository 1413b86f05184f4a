using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>Where a panel shrinks back to: the place of the button that opened it, in the panel's canvas.</summary>
internal static class PanelAnchor
{
    public static Vector2 Of(string buttonName, Component panel, Vector2 fallback)
    {
        var button = UIManager.HasInstance ? UIManager.Instance.GetUIObject(buttonName) : null;
        var canvas = panel.Owner.GetComponentInParent<Canvas>();
        return button is null || canvas is null ? fallback : button.Node.TransformToCanvasLocalPosition(canvas);
    }
}
