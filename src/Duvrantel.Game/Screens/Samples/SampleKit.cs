/*
 * Sets up the empty screen of a sample scene and makes number fields for it. The scene builders
 * call Canvas first and hang their plates on the root it returns; SimulateSceneBuilder also calls
 * Field, once for each of its two inputs. Nothing is kept between calls.
 */
using System.Numerics;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Game.Screens.Samples;

/// <summary>What the sample scenes share: a plain backdrop with a title, and a typed number field.</summary>
public static class SampleKit
{
    public static SceneObject Canvas(string title)
    {
        var root = UiKit.ScreenCanvas("Canvas");
        // UiBehavioursSceneBuilder finds this object by the name "Backdrop", so a rename here has
        // to be made there too.
        UiKit.Shade(root, "Backdrop", Color.Hex("#1d1830"), blocks: false);
        UiKit.Label(root, "Title", title, TextStyle.Heading, new Vector2(0, 470), new Vector2(1400, 70));
        var camera = new SceneObject("Main Camera");
        camera.AddComponent<Camera>();
        return root;
    }

    public static InputField Field(SceneObject parent, string name, Vector2 at, Vector2 size, string hint)
    {
        var plate = DevKit.Panel(parent, name, at, size, Color.Hex("#f2eefc"));
        var field = plate.Owner.AddComponent<InputField>();
        // Text and hint share one box, 12 units in from the sides and 4 from top and bottom: a 520
        // by 72 field leaves 496 by 64.
        var text = UiKit.Label(plate.Owner, "Text", "", TextStyle.Body with { Color = Color.Hex("#1d1830") }, Vector2.Zero, size - new Vector2(24, 8), TextAlign.Left);
        var hintText = UiKit.Label(plate.Owner, "Placeholder", hint, TextStyle.Body with { Color = Color.Hex("#8a84a0") }, Vector2.Zero, size - new Vector2(24, 8), TextAlign.Left);
        field.TextComponent = text;
        field.Placeholder = hintText;
        field.ContentType = InputContentType.IntegerNumber;
        return field;
    }
}
