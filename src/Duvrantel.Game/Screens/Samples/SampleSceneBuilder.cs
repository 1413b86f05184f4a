/*
 * Builds the screen in three parts under one canvas: the weighted list on the left, the actions on
 * the right and the back-key tip at the bottom. The list is read from the SamleScene component on
 * the root, and the button calls back into that same component. The back key has a group of its
 * own that carries EscapeManager and EscapeBtn, and the tip label is handed to EscapeBtn.
 */
using System.Globalization;
using System.Numerics;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Framework.Escape;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Samples;

/// <summary>
/// The sample script's scene: its weighted list of symbol names, a button for its click, and the two-press back key
/// (a first press shows a fading tip, a second within a second quits).
/// </summary>
public static class SampleSceneBuilder
{
    public const string Name = "SampleScene";

    public static void Build(Scene scene)
    {
        var root = SampleKit.Canvas("Sample scene");
        // Added before the plates are made, because the rows below read its list and the button's
        // action captures it.
        var script = root.AddComponent<SamleScene>();
        // The plates start below the console strip at the top left.
        var plate = DevKit.Panel(root, "WeightedList", new Vector2(-380, 0), new Vector2(640, 740)).Owner;
        UiKit.Label(plate, "Heading", "Weighted list", TextStyle.Body, new Vector2(0, 340), new Vector2(560, 50));
        for (var i = 0; i < script.list.Count; i++)
        {
            var entry = script.list[i];
            // Row 0 sits at 270 and row 1 at 214, so the 50-high labels leave 6 units between
            // rows. The rows are made once and do not follow later changes to the list.
            var y = 270 - i * 56;
            UiKit.Label(plate, "Name" + i.ToString(CultureInfo.InvariantCulture), entry.Name, TextStyle.Body, new Vector2(-120, y), new Vector2(280, 50), TextAlign.Left);
            UiKit.Label(plate, "Weight" + i.ToString(CultureInfo.InvariantCulture), "weight " + entry.Weight.ToString(CultureInfo.InvariantCulture),
                TextStyle.Body, new Vector2(150, y), new Vector2(220, 50), TextAlign.Left);
        }

        var side = DevKit.Panel(root, "Actions", new Vector2(420, 0), new Vector2(760, 740)).Owner;
        UiKit.Button(side, "OnClick", "ui/btn_gold", "Log two lines", new Vector2(0, 220), new Vector2(420, 120), () => script.OnClick(0));
        UiKit.Label(side, "ClickHint", "Writes \"OnClick\" and 829350 in short form to the log.", TextStyle.Small, new Vector2(0, 110), new Vector2(680, 60)).Wrap = true;
        UiKit.Label(side, "BackHint", "Back key: press once for the tip, twice within a second to quit.", TextStyle.Small, new Vector2(0, -60), new Vector2(680, 80)).Wrap = true;

        var escape = UiKit.Group(root, "Escape", new Vector2(0, -430), new Vector2(900, 90));
        escape.AddComponent<EscapeManager>().m_CurType = EscapeBase.EscapeType.EscapeBtnTip;
        var tip = UiKit.Label(escape, "Tip", "", TextStyle.Heading with { Color = Color.Hex("#fff4d6") }, Vector2.Zero, new Vector2(900, 90));
        // Starts fully clear, so the tip stays unseen until something raises its alpha.
        tip.Alpha = 0;
        escape.AddComponent<EscapeBtn>().tipText = tip;
    }
}
