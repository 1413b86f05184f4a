using System.Numerics;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// The debug display of a machine: a narrow plate at the left edge under the console strip, clear of the bar and
/// the spin button. It starts folded away, so that no reel is covered, behind a tab beside the console strip that
/// opens and closes it. Its own canvas keeps it above the machine and below the panels.
/// </summary>
public static class DebugPanelBuilder
{
    public const int SortingOrder = 90;
    public const string Name = "DebugPanel";
    public const string TabName = "DebugTab";
    public const string BodyName = "Body";

    /// <summary>Beside the console strip, over the machine's frame rather than its reels.</summary>
    private static readonly Vector2 TabAt = new(-360, 412);

    private static readonly Vector2 Size = new(300, 560);

    /// <param name="scale">Shrinks plate and tab together, for a machine whose side margin is narrower than the plate.</param>
    public static T Build<T>(CustomSlot machine, Vector2? at = null, Vector2? tabAt = null, float scale = 1f) where T : DebugPanel, new()
    {
        var root = UiKit.ScreenCanvas(Name, SortingOrder);
        var place = at ?? new Vector2(-805, 95);
        var holder = UiKit.Group(root, "Plate", place, Size);
        holder.Node.Scale = new Vector2(scale, scale);
        DevKit.HangFromTop(holder);
        var panel = holder.AddComponent<T>();
        var plate = DevKit.Panel(holder, BodyName, Vector2.Zero, Size).Owner;
        plate.SetActive(false);
        var tab = DevKit.Button(holder, TabName, "DEBUG", ((tabAt ?? TabAt) - place) / scale, new Vector2(110, 48));
        tab.OnClick.Add(() => plate.SetActive(!plate.ActiveSelf));
        const float left = -140;
        float y = 250;
        Text Line(string name, string caption, float height = 30)
        {
            if (caption.Length > 0)
                DevKit.Label(plate, name + "Caption", caption, new Vector2(left + 50, y), new Vector2(100, height));
            var text = DevKit.Label(plate, name, "", caption.Length > 0 ? new Vector2(left + 195, y) : new Vector2(0, y),
                caption.Length > 0 ? new Vector2(170, height) : new Vector2(280, height));
            y -= height + 4;
            return text;
        }
        panel.debugText = Line("debugText", "", 52);
        panel.debugText.Wrap = true;
        panel.textRound = Line("textRound", "");
        panel.textIncome = Line("textIncome", "");
        panel.textMoney = Line("textMoney", "Money");
        panel.textBet = Line("textBet", "Bet");
        panel.textRoundCost = Line("textRoundCost", "Cost");
        panel.textFreeSpin = Line("textFreeSpin", "Free");
        panel.textBonus = Line("textBonus", "Bonus");

        panel.goFreeSpin = Tag(plate, "goFreeSpin", "FREE SPINS", new Vector2(-70, y), Color.Hex("#2f8f4e"));
        panel.goBonus = Tag(plate, "goBonus", "BONUS", new Vector2(70, y), Color.Hex("#9a5a12"));
        y -= 44;

        var buttons = UiKit.Group(plate, "layoutBtn", new Vector2(0, y - 96), new Vector2(280, 200));
        panel.layoutBtn = buttons;
        Button Key(string name, string label, int column, int row) =>
            DevKit.Button(buttons, name, label, new Vector2(-70 + 140 * column, 75 - 50 * row), new Vector2(132, 44));
        var row = 0;
        panel.btnPlay = Key("btnPlay", "Spin", 0, row);
        panel.btnTest = Key("btnTest", "Test", 1, row++);
        if (panel.SwitchesPaylines)
        {
            panel.btnLineAdd = Key("btnLineAdd", "Line +", 0, row);
            panel.btnLineSub = Key("btnLineSub", "Line −", 1, row++);
        }
        panel.btnBetAdd = Key("btnBetAdd", "Bet +", 0, row);
        panel.btnBetSub = Key("btnBetSub", "Bet −", 1, row++);
        panel.btnfreespinAdd = Key("btnfreespinAdd", "Free +1", 0, row);
        panel.btnbonusAdd = Key("btnbonusAdd", "Bonus +1", 1, row);
        panel.Bind(machine);
        return panel;
    }

    private static SceneObject Tag(SceneObject parent, string name, string text, Vector2 at, Color colour)
    {
        var tag = DevKit.Panel(parent, name, at, new Vector2(132, 34), colour).Owner;
        tag.GetComponent<Image>()!.RaycastTarget = false;
        DevKit.Label(tag, "Label", text, Vector2.Zero, new Vector2(124, 30), TextAlign.Center);
        return tag;
    }
}
