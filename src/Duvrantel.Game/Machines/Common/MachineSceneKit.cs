using System.Numerics;
using Duvrantel.Game.Engine.Building;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Common;

/// <summary>The pieces every machine screen stands on: its scenery, the reel window in its frame and the logo.</summary>
public static class MachineSceneKit
{
    /// <summary>The reel frame with the machine of <paramref name="level"/> built inside it from its definition.</summary>
    public static (SceneObject Frame, T Machine) MachineInFrame<T>(SceneObject canvas, ScreenLayout layout, Data.LevelName level)
        where T : CustomSlot, new()
    {
        var definition = MachineDefinitionLoader.Load(level);
        var (frame, machine) = ReelFrame<T>(canvas, layout, definition);
        machine.Definition = definition;
        return (frame, machine);
    }

    /// <summary>The three layers of scenery behind everything.</summary>
    public static SceneObject Scenery(SceneObject canvas, ScreenLayout layout) => UiKit.Backdrop(canvas, layout.Group);

    /// <summary>
    /// The reel frame at its place on the screen with the machine built inside it: the window's backing, the
    /// machine's clipped reels, and the frame drawn over both.
    /// </summary>
    public static (SceneObject Frame, T Machine) ReelFrame<T>(SceneObject canvas, ScreenLayout layout, MachineDefinition definition)
        where T : CustomSlot, new()
    {
        var frame = UiKit.Group(canvas, "ReelFrame", layout.FrameCentre, layout.FrameSize);
        frame.Node.Scale = new Vector2(layout.FrameScale, layout.FrameScale);
        UiKit.Picture(frame, "WindowBacking", layout.WindowSprite, layout.WindowCentre, layout.WindowSize);
        var machine = MachineBuilder.Build<T>(frame, definition, layout.ReelLayout);
        machine.skin.symbolBorder = UiKit.Sprite(layout.Group + "/cell_highlight");
        UiKit.Picture(frame, "Frame", layout.FrameSprite, Vector2.Zero, layout.FrameSize);
        return (frame, machine);
    }

    /// <summary>The machine's logo at its place and scale.</summary>
    public static Image Logo(SceneObject canvas, ScreenLayout layout)
    {
        var logo = UiKit.Picture(canvas, "Logo", layout.Group + "/logo", layout.LogoCentre);
        logo.Node.Scale = new Vector2(layout.LogoScale, layout.LogoScale);
        return logo;
    }

    /// <summary>
    /// The top of a machine scene: the panel stack (dimmed by <paramref name="dim"/>) holding the panels that
    /// <paramref name="buildPanels"/> places in it, the quit dialog, and the camera that fits the screen.
    /// </summary>
    public static void PanelStackAndCamera(SceneObject canvas, IPanelMachine machine, Color dim, Action<SceneObject> buildPanels)
    {
        var panels = UiKit.Fill(canvas, "UIPanelManager");
        panels.SortingOrder = 100;
        panels.AddComponent<Image>().Color = dim;
        // The stack takes the panels it finds when it is made, so they come first.
        buildPanels(panels);
        panels.AddComponent<UIPanelManager>().slot = machine;
        QuitDialogBuilder.Build(canvas);

        var camera = new SceneObject("Main Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent<AdaptationCanvas>().mCanvasScaler = canvas.GetComponent<Canvas>();
    }
}
