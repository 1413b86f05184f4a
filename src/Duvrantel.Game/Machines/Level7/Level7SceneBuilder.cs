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

namespace Duvrantel.Game.Machines.Level7;

/// <summary>
/// Machine 7's scene: the festival street behind, the three reels in their lantern cabinet, the title above
/// it that gives way to the respin title, the all-screen banner, a marker under the reel that respins, the bar,
/// and the panel stack with the multiplier wheel.
/// </summary>
public static class Level7SceneBuilder
{
    public const string Group = "level7";

    /// <summary>The cabinet's scale and centre on the screen (canvas units).</summary>
    public const float CabinetScale = 0.8f;

    public static readonly Vector2 CabinetCentre = new(0, -20);

    public static void Build(Scene scene)
    {
        var (layout, root, _, frame, machine) = MachineScene<CustomSlot7>.Open(Group, LevelName.Level7);
        // The cabinet is drawn taller than the room between the bars; it stands a little smaller, clear of both.
        frame.Node.Position = CabinetCentre;
        frame.Node.Scale = new Vector2(CabinetScale, CabinetScale);
        machine.titleReelRespins = RespinMarkers(frame, layout);
        Titles(root, layout, machine);
        machine.btnPanel = MachineBar.BuildClassic(root);

        MachineSceneKit.PanelStackAndCamera(root, machine, new Color(0.08f, 0.01f, 0.01f, 0.65f), panels => Level7PanelsBuilder.Build(panels, layout, machine));
    }

    // Each reel has a glowing surround and a marker below it, shown only while that reel respins.
    private static SceneObject?[] RespinMarkers(SceneObject frame, ScreenLayout layout)
    {
        var surround = layout.Section("respinReel");
        var marker = layout.Section("reelRespinMarkers");
        var count = layout.Reels;
        var markers = new SceneObject?[count];
        for (var r = 0; r < count; r++)
        {
            var group = UiKit.Group(frame, "RespinReel" + r, Vector2.Zero, layout.FrameSize);
            UiKit.Picture(group, "Surround", surround["sprite"]!.GetValue<string>(),
                ScreenLayout.Pair(surround["centres"]![r]), ScreenLayout.Pair(surround["size"]));
            UiKit.Picture(group, "Marker", marker["sprite"]!.GetValue<string>(),
                ScreenLayout.Pair(marker["centres"]![r]), ScreenLayout.Pair(marker["size"]));
            group.SetActive(false);
            markers[r] = group;
        }
        return markers;
    }

    // The machine's title, the respin title and the all-screen title share one clipped place above the
    // cabinet; the two feature titles wait above it until their round.
    private static void Titles(SceneObject canvas, ScreenLayout layout, CustomSlot7 machine)
    {
        var titles = layout.Section("titles");
        var fortune = titles["fortune"]!;
        var place = CabinetCentre + Flip(ScreenLayout.Pair(fortune["centre"])) * CabinetScale;
        var wide = ScreenLayout.Pair(titles["allScreen"]!["size"]) * CabinetScale;
        var clip = UiKit.Group(canvas, "Titles", place, new Vector2(wide.X + 60, wide.Y + 40));
        clip.AddComponent<RectMask>();
        var logo = UiKit.Picture(clip, "TitleFortune", fortune["sprite"]!.GetValue<string>(), Vector2.Zero, ScreenLayout.Pair(fortune["size"]));
        var scale = fortune["scale"]!.GetValue<float>();
        logo.Node.Scale = new Vector2(scale, scale);
        machine.titlefortelune = logo.Owner;
        machine.titlerespin = Waiting(clip, "TitleRespin", titles["respin"]!);
        machine.titleallscene = Waiting(clip, "TitleAllScreen", titles["allScreen"]!);
        machine.titleallscene.SetActive(false);
    }

    private static SceneObject Waiting(SceneObject clip, string name, System.Text.Json.Nodes.JsonNode title)
    {
        var image = UiKit.Picture(clip, name, title["sprite"]!.GetValue<string>(), new Vector2(0, CustomSlot7.TitleAway),
            ScreenLayout.Pair(title["size"]) * CabinetScale);
        return image.Owner;
    }

    // The title block gives its points with y down.
    private static Vector2 Flip(Vector2 p) => new(p.X, -p.Y);
}
