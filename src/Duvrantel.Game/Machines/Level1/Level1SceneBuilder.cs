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

namespace Duvrantel.Game.Machines.Level1;

/// <summary>
/// Machine 1's scene: the treasury behind, the reels in their gold frame, the logo and the prize ladder on the
/// right, the bonus rounds counter, the panel stack with the feature panels, and the quit dialog.
/// </summary>
public static class Level1SceneBuilder
{
    public const string Group = "level1";

    /// <summary>Where the bonus rounds counter rests while no bonus game runs.</summary>
    public const float SpinNumTextAway = CongratsPanel.SpinNumTextAway;

    public static void Build(Scene scene)
    {
        var (layout, root, _, _, machine) = MachineScene<CustomSlot1>.Open(Group, LevelName.Level1);
        Level1Animations.Apply(machine);
        var logo = MachineSceneKit.Logo(root, layout);
        machine.bonusWinnerBalancePanel = Level1LadderBuilder.Build(root, layout);
        machine.SpinNumText = SpinsLeft(root, layout);
        var fade = logo.Owner.AddComponent<LogoUnderSpinsPlate>();
        fade.Logo = logo;
        fade.Plate = machine.SpinNumText.Owner;
        machine.btnPanel = MachineBar.Build(root);

        MachineSceneKit.PanelStackAndCamera(root, machine, new Color(0.03f, 0.01f, 0.06f, 0.65f), panels => Level1PanelsBuilder.Build(panels, layout));
    }

    // The counter of bonus rounds left slides into the logo's place for the bonus game and away below it after.
    private static TweenTextNumber SpinsLeft(SceneObject canvas, ScreenLayout layout)
    {
        var block = layout.Section("spinsLeftPlate");
        var size = ScreenLayout.Pair(block["size"]);
        var clip = UiKit.Group(canvas, "SpinsLeftClip", layout.LogoCentre - new Vector2(0, 24), new Vector2(size.X + 40, size.Y + 40));
        clip.AddComponent<RectMask>();
        // Drawn at the logo's width; the logo fades out behind it (LogoUnderSpinsPlate).
        var scale = layout.LogoScale * 600 / size.X;
        clip.Node.Scale = new Vector2(scale, scale);
        var track = UiKit.Group(clip, "SpinsLeftTrack", new Vector2(0, -CustomSlot1.SpinNumTextShown));
        var plate = UiKit.Picture(track, "SpinNumText", "level1/bonus_spins_plate", new Vector2(0, SpinNumTextAway), size).Owner;
        var field = block["numberField"]!;
        var fieldSize = new Vector2(field["width"]!.GetValue<float>(), field["height"]!.GetValue<float>());
        var centre = new Vector2(field["x"]!.GetValue<float>() + fieldSize.X / 2, -(field["y"]!.GetValue<float>() + fieldSize.Y / 2));
        var number = UiKit.Label(plate, "Number", "0", TextStyle.Amount with { Size = 54 }, centre, fieldSize);
        number.Fit = true;
        var counter = plate.AddComponent<TweenTextNumber>();
        counter.m_Text = number;
        return counter;
    }
}
