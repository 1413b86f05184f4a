/*
 * Builds the scientist game's scene from the "scientistGame" section of the screen layout. Build
 * makes one stage with two branches: a scaled, parked container that SubMachine fills with one lab
 * machine per layout entry, and the top panel made by Panel. All lab machines share one definition
 * and one reel layout, and both branches place their texts through Field. The results are handed
 * over through machine.scientists and machine.mScientistPanel, which CustomSlot4 reads when it
 * starts, so Build has to run before that.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Duvrantel.Game.Engine.Building;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>
/// The scientist game's pieces: the four lab machines, each in its frame with its lock over it, in a container
/// parked off screen, and the lab's top panel with the collected count, waiting above the screen.
/// </summary>
public static class Level4LabBuilder
{
    /// <summary>
    /// Applied to the container alone, so the top panel, a child of the stage, keeps its full size.
    /// </summary>
    public const float LabScale = 0.9f;

    public static void Build(SceneObject canvas, ScreenLayout layout, CustomSlot4 machine, MachineDefinition definition)
    {
        var block = layout.Section("scientistGame");
        var centre = layout.ScreenPoint("scientistGameCentre");
        var stage = UiKit.Group(canvas, "ScientistGame", centre, new Vector2(1920, 1080));
        var container = UiKit.Group(stage, "scientists", CustomSlot4.ScientistsParked, new Vector2(1920, 1080));
        // Four lab machines stand a little smaller than drawn, so the lower two clear the control bar.
        container.Node.Scale = new Vector2(LabScale, LabScale);
        machine.scientists = container;
        var lab = LabDefinition.Create(definition);
        // The whole section is parsed again as a machine layout, so it must carry the reel
        // window's fields beside the lab's own.
        var reelLayout = MachineLayout.Parse(block.AsObject().ToJsonString());
        var frameSize = ScreenLayout.Pair(block["frame"]!["size"]);
        // Array order matters: CustomSlot4 numbers the labs by their place among the container's
        // children, the first counts spins for the game and each opens the next. The entry's
        // "index" only names the group.
        foreach (var entry in block["subMachines"]!.AsArray())
            SubMachine(container, block, entry!, lab, reelLayout, frameSize);
        machine.mScientistPanel = Panel(stage, block["panel"]!);
    }

    private static void SubMachine(SceneObject container, JsonNode block, JsonNode entry, MachineDefinition lab, MachineLayout reelLayout, Vector2 frameSize)
    {
        var index = entry["index"]!.GetValue<int>();
        var at = ScreenLayout.Pair(entry["centre"]);
        // Layout y runs down and scene y up, so a centre of (300, 200) is placed at (300, -200).
        var stand = UiKit.Group(container, "Lab" + index, new Vector2(at.X, -at.Y), frameSize);
        UiKit.Picture(stand, "WindowBacking", block["windowBacking"]!.GetValue<string>(), reelLayout.WindowCentre,
            new Vector2(reelLayout.Window.Width, reelLayout.Window.Height));
        var sub = MachineBuilder.Build<CustomSlot4_scientist>(stand, lab, reelLayout);
        sub.Definition = lab;
        // Compared with the game's running Wild count, not with Wilds since the last opening: at
        // 30, a count of 29 keeps the lab locked.
        sub.ItemCollectLockMax = entry["unlockWilds"]!.GetValue<int>();
        sub.freeSpinPayOut = entry["addSpins"]!.GetValue<int>();
        UiKit.Picture(stand, "Frame", block["frame"]!["sprite"]!.GetValue<string>(), Vector2.Zero, frameSize);

        var lockBlock = block["lock"]!;
        var cover = UiKit.Picture(stand, "Lock", lockBlock["sprite"]!.GetValue<string>(), Vector2.Zero, ScreenLayout.Pair(lockBlock["size"]));
        cover.RaycastTarget = true;
        var condition = cover.Owner.AddComponent<scientist_frameCondition>();
        condition.collectItemNumText = Field(cover.Owner, lockBlock["collectItemNumText"]!, TextStyle.Amount with { Size = 50 });
        condition.freeSpinNumText = Field(cover.Owner, lockBlock["freeSpinNumText"]!, TextStyle.Amount with { Size = 44 });
        // IsSlotLock shows and hides this component's owner, the cover, and both texts go with it.
        sub.frameCondition = condition;
    }

    private static scientistPanel Panel(SceneObject stage, JsonNode block)
    {
        var size = ScreenLayout.Pair(block["size"]);
        var at = ScreenLayout.Pair(block["centre"]);
        var holder = UiKit.Group(stage, "ScientistPanelStand", new Vector2(at.X, -at.Y), size);
        // The holder marks the resting place and the picture starts 1000 above it, so local y 0 is
        // fully in view.
        var picture = UiKit.Picture(holder, "scientistPanel", block["sprite"]!.GetValue<string>(), new Vector2(0, CustomSlot4.ScientistPanelHiddenY), size);
        var panel = picture.Owner.AddComponent<scientistPanel>();
        panel.CurCollect = Field(picture.Owner, block["CurCollect"]!, TextStyle.Amount with { Size = 50 });
        panel.MoreCollect = Field(picture.Owner, block["MoreCollect"]!, TextStyle.Amount with { Size = 40 });
        panel.PayOutSpins = Field(picture.Owner, block["PayOutSpins"]!, TextStyle.Amount with { Size = 40 });
        return panel;
    }

    /// <summary>A text over a field of the art: the field's corner and size about the art's centre, y down.</summary>
    public static Text Field(SceneObject parent, JsonNode field, TextStyle style)
    {
        // A field at x -100, y 20, sized 200 by 60, gets its centre at (0, -50).
        var box = new Vector2(field["width"]!.GetValue<float>(), field["height"]!.GetValue<float>());
        var centre = new Vector2(field["x"]!.GetValue<float>() + box.X / 2, -(field["y"]!.GetValue<float>() + box.Y / 2));
        var text = UiKit.Label(parent, "Field", "", style, centre, box);
        text.Fit = true;
        return text;
    }
}
