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
