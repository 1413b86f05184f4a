/*
 * Builds the quit dialog in one pass under the given canvas: a full layer, a dimming mask that
 * carries the escape manager, and above it a frame with texts and two buttons. The returned panel
 * component sits on the frame.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Escape;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Common;

/// <summary>The back-key answer of a scene: the escape manager with its dimming mask and the quit dialog above it.</summary>
public static class QuitDialogBuilder
{
    public static EscapePanel Build(SceneObject canvas)
    {
        var layer = UiKit.Fill(canvas, "Escape");
        layer.SortingOrder = 500;
        UiKit.Shade(layer, "Mask", new Color(0.03f, 0.01f, 0.06f, 0.7f));
        // Finds the shade by the name given to it just above, so the two strings must match.
        var mask = layer.Find("Mask")!;
        mask.AddComponent<EscapeManager>();

        var dialog = UiKit.Frame(layer, "EscapePanel", "ui/quit_frame", Vector2.Zero, new Vector2(840, 560)).Owner;
        dialog.GetComponent<Stage.UI.Image>()!.RaycastTarget = true;
        UiKit.Label(dialog, "Title", "Leaving so soon?", TextStyle.Heading, new Vector2(0, 120), new Vector2(700, 80));
        UiKit.Label(dialog, "Message", "Your coins are saved. Do you want to quit the game?", TextStyle.Body,
            new Vector2(0, 0), new Vector2(660, 120)).Wrap = true;
        UiKit.Button(dialog, EscapePanel.QuitButtonName, "ui/btn_gold", "Quit", new Vector2(0, -160), new Vector2(320, 124));
        UiKit.IconButton(dialog, EscapePanel.CloseButtonName, "ui/btn_close", new Vector2(380, 240));
        // Added last, when the buttons already exist under the names the panel class defines.
        return dialog.AddComponent<EscapePanel>();
    }
}
