/*
 * Lays out the controls of the SimulatePanel component on one plate and assigns them to its
 * fields. The component is added first; then two number fields, three result lines and the button
 * are made and handed over one by one. No simulation is run while the scene is built.
 */
using System.Numerics;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Samples;

/// <summary>The simulation panel alone: bet and rounds fields, the three result lines and the spin button.</summary>
public static class SimulateSceneBuilder
{
    public const string Name = "SimulatePanel";

    public static void Build(Scene scene)
    {
        var root = SampleKit.Canvas("Payout simulation");
        var plate = DevKit.Panel(root, "SimulatePanel", new Vector2(0, -20), new Vector2(900, 640)).Owner;
        var panel = plate.AddComponent<SimulatePanel>();
        UiKit.Label(plate, "BetCaption", "Bet", TextStyle.Body, new Vector2(-300, 230), new Vector2(200, 60), TextAlign.Left);
        // The caption spans -400 to -200 and the field -150 to 370, which leaves 50 units between
        // them; the rounds row repeats this 100 units lower.
        panel.BetInputField = SampleKit.Field(plate, "BetInputField", new Vector2(110, 230), new Vector2(520, 72), "bet per round");
        UiKit.Label(plate, "RoundsCaption", "Rounds", TextStyle.Body, new Vector2(-300, 130), new Vector2(200, 60), TextAlign.Left);
        panel.SimulateRoundsField = SampleKit.Field(plate, "SimulateRoundsField", new Vector2(110, 130), new Vector2(520, 72), "rounds to simulate");
        // The three result lines carry a zero as their starting text, so the panel reads sensibly
        // before the first spin.
        panel.TotalBetText = UiKit.Label(plate, "TotalBetText", "TotalBet:0", TextStyle.Body, new Vector2(0, 20), new Vector2(760, 60), TextAlign.Left);
        panel.TotalRoundsBalanceText = UiKit.Label(plate, "TotalRoundsBalanceText", "TotalRoundsBalance:0", TextStyle.Body, new Vector2(0, -60), new Vector2(760, 60), TextAlign.Left);
        panel.FanShuiText = UiKit.Label(plate, "FanShuiText", "FanShui:0", TextStyle.Body, new Vector2(0, -140), new Vector2(760, 60), TextAlign.Left);
        // No press action is given here; the panel receives the button itself.
        panel.SpinBtn = UiKit.Button(plate, "SpinBtn", "ui/btn_gold", "Spin", new Vector2(0, -250), new Vector2(320, 110));
    }
}
