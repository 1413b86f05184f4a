using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Common;

/// <summary>The pieces every machine screen stands on: its scenery, the reel window in its frame and the logo.</summary>
public static class MachineSceneKit
{
    /// <summary>The three layers of scenery behind everything.</summary>
    public static SceneObject Scenery(SceneObject canvas, MachineLayout layout) => UiKit.Backdrop(canvas, layout.Group);

    /// <summary>
    /// The reel frame at its place on the screen: the window's backing, a clipped window the reels are built into,
    /// and the frame drawn over both. Returns the frame's object and the window.
    /// </summary>
    public static (SceneObject Frame, SceneObject Window) ReelFrame(SceneObject canvas, MachineLayout layout)
    {
        var frame = UiKit.Group(canvas, "ReelFrame", layout.FrameCentre, layout.FrameSize);
        UiKit.Picture(frame, "WindowBacking", layout.WindowSprite, layout.WindowCentre, layout.WindowSize);
        var window = UiKit.Group(frame, "ReelWindow", layout.WindowCentre, layout.WindowSize);
        window.AddComponent<RectMask>();
        UiKit.Picture(frame, "Frame", layout.FrameSprite, Vector2.Zero, layout.FrameSize);
        return (frame, window);
    }

    /// <summary>The machine's logo at its place and scale.</summary>
    public static Image Logo(SceneObject canvas, MachineLayout layout)
    {
        var logo = UiKit.Picture(canvas, "Logo", layout.Group + "/logo", layout.LogoCentre);
        logo.Node.Scale = new Vector2(layout.LogoScale, layout.LogoScale);
        return logo;
    }
}
