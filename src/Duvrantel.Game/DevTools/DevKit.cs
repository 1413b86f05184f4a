using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.DevTools;

/// <summary>The plain look of the developer tools: flat translucent plates and small lettering, apart from the game's art.</summary>
public static class DevKit
{
    public static readonly Color Plate = new(0.07f, 0.05f, 0.12f, 0.82f);
    public static readonly Color ButtonColour = Color.Hex("#3d3a5c");
    public static readonly TextStyle Lettering = TextStyle.Small with { Size = 22 };

    /// <summary>Half the design height: the distance from the canvas centre to the top of a 16:9 window.</summary>
    private const float HalfDesignHeight = 540;

    /// <summary>
    /// Hangs an object from the window's top edge instead of the canvas centre, keeping its place in a 16:9 or wider
    /// window; a taller window (4:3) gains its extra height above and below the design, and the tools then stay
    /// under the top bar rather than float over the middle of the screen.
    /// </summary>
    public static void HangFromTop(SceneObject o)
    {
        var node = o.Node;
        node.AnchorMin = node.AnchorMax = new Vector2(0.5f, 1);
        node.Position = FromTop(node.Position);
    }

    /// <summary>A point given from the canvas centre of a 16:9 window, measured from the window's top instead.</summary>
    public static Vector2 FromTop(Vector2 fromCentre) => fromCentre - new Vector2(0, HalfDesignHeight);

    public static Image Panel(SceneObject parent, string name, Vector2 position, Vector2 size, Color? colour = null)
    {
        var o = UiKit.Group(parent, name, position, size);
        var image = o.AddComponent<Image>();
        image.Color = colour ?? Plate;
        image.RaycastTarget = true;
        return image;
    }

    public static Text Label(SceneObject parent, string name, string text, Vector2 position, Vector2 size,
        TextAlign align = TextAlign.Left)
    {
        var label = UiKit.Label(parent, name, text, Lettering, position, size, align);
        label.Fit = true;
        return label;
    }

    public static Button Button(SceneObject parent, string name, string label, Vector2 position, Vector2 size, Action? onClick = null)
    {
        var plate = Panel(parent, name, position, size, ButtonColour);
        var button = plate.Owner.AddComponent<Button>();
        Label(plate.Owner, "Label", label, Vector2.Zero, size - new Vector2(12, 8), TextAlign.Center);
        if (onClick != null)
            button.OnClick.Add(onClick);
        return button;
    }
}
