using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Kit;

/// <summary>
/// The shared kit every screen and panel is built from: canvases, pictures, frames, lettering and buttons,
/// placed in canvas units (1920 × 1080 design, origin at the centre, y up).
/// </summary>
public static class UiKit
{
    /// <summary>A screen canvas at the root of the scene.</summary>
    public static SceneObject ScreenCanvas(string name, int sortingOrder = 0)
    {
        var root = new SceneObject(name);
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return root;
    }

    /// <summary>An empty object placed at <paramref name="position"/> with a size.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector2 position = default, Vector2? size = null)
    {
        var o = new SceneObject(name, parent);
        o.Node.Place(position, size ?? new Vector2(100, 100));
        return o;
    }

    /// <summary>An object that fills its parent.</summary>
    public static SceneObject Fill(SceneObject parent, string name)
    {
        var o = new SceneObject(name, parent);
        o.Node.Stretch();
        return o;
    }

    /// <summary>Looks a picture up; a missing one is a fault in the game's data and is logged as an error.</summary>
    public static Sprite? Sprite(string name)
    {
        var sprite = Director.Current.Resources.Sprite(name);
        if (sprite == null)
            Log.Error($"No picture named '{name}'");
        return sprite;
    }

    /// <summary>A picture at its own size, or at <paramref name="size"/>.</summary>
    public static Image Picture(SceneObject parent, string name, string sprite, Vector2 position = default, Vector2? size = null)
    {
        var s = Sprite(sprite);
        var o = Group(parent, name, position, size ?? s?.Size ?? new Vector2(100, 100));
        var image = o.AddComponent<Image>();
        image.Sprite = s;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A nine-sliced frame or plate stretched to <paramref name="size"/>.</summary>
    public static Image Frame(SceneObject parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var image = Picture(parent, name, sprite, position, size);
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A plain coloured rectangle filling the parent (dim layers, blockers).</summary>
    public static Image Shade(SceneObject parent, string name, Color color, bool blocks = true)
    {
        var o = Fill(parent, name);
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = blocks;
        return image;
    }

    /// <summary>
    /// A layered background that covers any window shape: the group's stack GROUP/backdrop when its art has one,
    /// else its far layer (GROUP/bg_far) under the stack GROUP/front or, without that, the layers bg_mid and bg_near.
    /// A machine that changes its far layer with a feature adds the others beside "bg_far".
    /// </summary>
    public static SceneObject Backdrop(SceneObject parent, string group)
    {
        var o = Fill(parent, "Backdrop");
        string[] layers = Director.Current.Resources.Sprite($"{group}/backdrop") is not null ? ["backdrop"]
            : Director.Current.Resources.Sprite($"{group}/front") is not null ? ["bg_far", "front"]
            : ["bg_far", "bg_mid", "bg_near"];
        foreach (var layer in layers)
            Layer(o, layer, $"{group}/{layer}");
        return o;
    }

    /// <summary>One layer of a background: a picture covering its parent, taking no pointer presses.</summary>
    public static SceneObject Layer(SceneObject parent, string name, string sprite)
    {
        var o = Fill(parent, name);
        var image = o.AddComponent<Image>();
        image.Sprite = Sprite(sprite);
        image.Cover = true;
        image.RaycastTarget = false;
        return o;
    }

    public static Text Label(SceneObject parent, string name, string content, TextStyle style, Vector2 position, Vector2 size,
        TextAlign align = TextAlign.Center)
    {
        var o = Group(parent, name, position, size);
        var text = o.AddComponent<Text>();
        style.ApplyTo(text);
        text.Content = content;
        text.Align = align;
        return text;
    }

    /// <summary>A button on a nine-sliced plate with a label.</summary>
    public static Button Button(SceneObject parent, string name, string plate, string label, Vector2 position, Vector2 size,
        Action? onClick = null, TextStyle? style = null)
    {
        var image = Frame(parent, name, plate, position, size);
        image.RaycastTarget = true;
        var button = image.Owner.AddComponent<Button>();
        if (label.Length > 0)
            Label(image.Owner, "Label", label, style ?? TextStyle.Button, new Vector2(0, 4), size - new Vector2(40, 24));
        if (onClick != null)
            button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A button that is a picture at its own size (round icons, the spin button).</summary>
    public static Button IconButton(SceneObject parent, string name, string sprite, Vector2 position, Vector2? size = null,
        Action? onClick = null) => IconButton<Button>(parent, name, sprite, position, size, onClick);

    /// <summary>A picture button whose button component is of the given kind.</summary>
    public static TButton IconButton<TButton>(SceneObject parent, string name, string sprite, Vector2 position,
        Vector2? size = null, Action? onClick = null) where TButton : Button, new()
    {
        var image = Picture(parent, name, sprite, position, size);
        image.RaycastTarget = true;
        var button = image.Owner.AddComponent<TButton>();
        if (onClick != null)
            button.OnClick.Add(onClick);
        return button;
    }
}
