using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level8;

/// <summary>
/// Machine 8's scene: the reef behind, the reels in their frame with the mode masks and the gold reel frames, the
/// logo and an octopus on the left, the octopus that rises over the reels, the bar, the panel stack and the quit dialog.
/// </summary>
public static class Level8SceneBuilder
{
    public const string Group = "level8";

    public static void Build(Scene scene)
    {
        var (layout, root, _, frame, machine) = MachineScene<CustomSlot8>.Open(Group, LevelName.Level8);
        FrameMasks(frame, layout, machine);
        machine.goldframeLayout = GoldFrames(frame, layout);
        machine.octopusSplash = Splash(frame, layout);
        MachineSceneKit.Logo(root, layout);
        machine.sideOctopus = SideOctopus(root, layout);
        machine.btnPanel = MachineBar.Build(root);

        MachineSceneKit.PanelStackAndCamera(root, machine, new Color(0.01f, 0.03f, 0.08f, 0.65f), panels => FreeSpinPanel(panels, layout));
    }

    // The glow of the default mode shows; the free mode's waits hidden.
    private static void FrameMasks(SceneObject frame, ScreenLayout layout, CustomSlot8 machine)
    {
        var block = layout.Section("frameMasks");
        var size = ScreenLayout.Pair(block["size"]);
        var centre = ScreenLayout.Pair(block["centre"]);
        machine.defaultFrameMask = UiKit.Picture(frame, "DefaultFrameMask", block["default"]!.GetValue<string>(), centre, size);
        machine.freeFrameMask = UiKit.Picture(frame, "FreeFrameMask", block["free"]!.GetValue<string>(), centre, size);
        machine.freeFrameMask.Owner.SetActive(false);
    }

    // One gold frame around each reel, clear until something lights it.
    private static SceneObject GoldFrames(SceneObject frame, ScreenLayout layout)
    {
        var block = layout.Section("goldFrames");
        var sprite = block["sprite"]!.GetValue<string>();
        var size = ScreenLayout.Pair(block["size"]);
        var group = UiKit.Group(frame, "GoldFrames", Vector2.Zero, layout.FrameSize);
        var centres = block["centres"]!.AsArray();
        for (var i = 0; i < centres.Count; i++)
            UiKit.Picture(group, "GoldFrame" + (i + 1), sprite, ScreenLayout.Pair(centres[i]), size).RaycastTarget = false;
        return group;
    }

    private static Image Splash(SceneObject frame, ScreenLayout layout)
    {
        var block = layout.Section("octopusFeature");
        var scale = block["scale"]!.GetValue<float>();
        var splash = UiKit.Picture(frame, "OctopusSplash", block["sprite"]!.GetValue<string>(), ScreenLayout.Pair(block["centre"]),
            ScreenLayout.Pair(block["size"]));
        splash.Node.Scale = new Vector2(scale, scale);
        splash.RaycastTarget = false;
        splash.Owner.SetActive(false);
        return splash;
    }

    private static SceneObject SideOctopus(SceneObject canvas, ScreenLayout layout)
    {
        var block = layout.Section("octopusFeature");
        var scale = layout.Section("screen")["octopusScale"]!.GetValue<float>();
        var octopus = UiKit.Picture(canvas, "SideOctopus", block["sprite"]!.GetValue<string>(), layout.ScreenPoint("octopusCentre"),
            ScreenLayout.Pair(block["size"]));
        octopus.Node.Scale = new Vector2(scale, scale);
        octopus.RaycastTarget = false;
        return octopus.Owner;
    }

    // The panel waits small at the spin button's corner; its picture behind the plate catches touches.
    private static void FreeSpinPanel(SceneObject panels, ScreenLayout layout)
    {
        var block = layout.Section("freeSpinPanel");
        var root = UiKit.Group(panels, UIPanelType.Level8_FreePanel, TapOrTimeoutPanel.SpinButtonCorner, new Vector2(1920, 1080));
        root.AddComponent<Image>().RaycastTarget = true;
        var plate = UiKit.Picture(root, "Plate", block["sprite"]!.GetValue<string>(), Vector2.Zero, ScreenLayout.Pair(block["size"])).Owner;
        var (fieldAt, fieldSize) = Box(block["numberField"]!);
        var number = UiKit.Label(plate, Level8FreePanel.NumberName, "0", TextStyle.Amount with { Size = 110 }, fieldAt, fieldSize);
        number.Fit = true;
        var (buttonAt, buttonSize) = Box(block["button"]!);
        var button = UiKit.Group(plate, "Collect", buttonAt, buttonSize);
        button.AddComponent<Image>().Color = Color.Clear;
        button.AddComponent<Button>();
        root.AddComponent<Level8FreePanel>();
        // Closed panels take no room; the entry grows them from nothing.
        root.Node.Scale = Vector2.Zero;
    }

    // A box of the art, from its top-left corner with y down, as a centre and size with y up.
    private static (Vector2 Centre, Vector2 Size) Box(System.Text.Json.Nodes.JsonNode box)
    {
        var size = new Vector2(box["width"]!.GetValue<float>(), box["height"]!.GetValue<float>());
        return (new Vector2(box["x"]!.GetValue<float>() + size.X / 2, -(box["y"]!.GetValue<float>() + size.Y / 2)), size);
    }
}
