using System.Numerics;
using System.Text.Json.Nodes;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Machines.Level5;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>
/// Machine 4's scene: the lab behind (one far layer per feature), the reels in their frame (the zombies frame over
/// it in the bonus), the two meters beside them, the logo, the lab machines parked off screen with the lab's top
/// panel above the screen, the control bar, the sparkles' layer and the panel stack with the four feature panels.
/// </summary>
public static class Level4SceneBuilder
{
    public const string Group = "level4";

    public static void Build(Scene scene)
    {
        var (layout, root, backdrop, frame, machine) = MachineScene<CustomSlot4>.Open(Group, LevelName.Level4);
        Backgrounds(backdrop, machine);
        var frames = layout.Section("frames");
        machine.defaultframe = frame.Find("Frame");
        machine.reelWindow = frame.Find("WindowBacking");
        machine.zombiesframe = UiKit.Picture(frame, "ZombiesFrame", frames["zombies"]!.GetValue<string>(), Vector2.Zero, layout.FrameSize).Owner;
        Meters(root, layout, machine);
        machine.logo = MachineSceneKit.Logo(root, layout).Owner;
        Level4LabBuilder.Build(root, layout, machine, machine.Definition);
        var bar = MachineBar.Build(root);
        machine.btnPanel = bar;
        if (bar.betView is { } bet)
            UIManager.Instance.RegistUIObject("betView", bet.Owner);
        Level5PiecesBuilder.Sparkles(root);

        MachineSceneKit.PanelStackAndCamera(root, machine, new Color(0.03f, 0.01f, 0.06f, 0.65f), panels => Level4PanelsBuilder.Build(panels, layout));
    }

    // The lab's far layer changes with the feature; the stack in front of it stays.
    private static void Backgrounds(SceneObject backdrop, CustomSlot4 machine)
    {
        var far = backdrop.Find("bg_far")!;
        machine.defaultBg = far;
        machine.scientistBg = Layer(backdrop, "bg_far_scientist");
        machine.zombiesBg = Layer(backdrop, "bg_far_zombies");
    }

    private static SceneObject Layer(SceneObject backdrop, string name)
    {
        var o = UiKit.Layer(backdrop, name, Group + "/" + name);
        o.SiblingIndex = 1;
        o.SetActive(false);
        return o;
    }

    private static void Meters(SceneObject canvas, ScreenLayout layout, CustomSlot4 machine)
    {
        var block = layout.Section("meters");
        var size = ScreenLayout.Pair(block["size"]);
        var holder = UiKit.Group(canvas, "default_panel", Vector2.Zero, new Vector2(1920, 1080));
        var panel = holder.AddComponent<default_panel>();
        panel.scientistbar = Meter(holder, layout, block, size, "scientist", "scientistMeterCentre", CustomSlot4.ScatterAnchor, CustomSlot4.NewModeType.scientist);
        panel.zombiesbar = Meter(holder, layout, block, size, "zombies", "zombiesMeterCentre", CustomSlot4.WildAnchor, CustomSlot4.NewModeType.zombies);
        machine.defaultPanel = panel;
    }

    private static ItemCollectProgress Meter(SceneObject holder, ScreenLayout layout, JsonNode block, Vector2 size, string key, string centreKey,
        string anchorName, CustomSlot4.NewModeType type)
    {
        var meter = block[key]!;
        var group = UiKit.Group(holder, key + "Meter", layout.ScreenPoint(centreKey), size);
        // The tube is drawn first and its liquid over it.
        UiKit.Picture(group, "Frame", meter["frame"]!.GetValue<string>(), Vector2.Zero, size);
        var fillRect = block["fillRect"]!;
        var fillSize = new Vector2(fillRect["width"]!.GetValue<float>(), fillRect["height"]!.GetValue<float>());
        var fillCentre = new Vector2(fillRect["x"]!.GetValue<float>() + fillSize.X / 2, -(fillRect["y"]!.GetValue<float>() + fillSize.Y / 2));
        var fill = UiKit.Picture(group, "Fill", meter["fill"]!.GetValue<string>(), fillCentre, fillSize);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillAmount = 0;
        var bar = fill.Owner.AddComponent<ItemCollectProgress>();
        bar.m_type = progressBar.progressType.Vertical;
        bar.type = type;
        var anchor = ScreenLayout.Pair(meter["anchor"]);
        UiKit.Group(group, anchorName, new Vector2(anchor.X, -anchor.Y), new Vector2(10, 10)).AddComponent<UIBehaviour>();
        return bar;
    }
}
