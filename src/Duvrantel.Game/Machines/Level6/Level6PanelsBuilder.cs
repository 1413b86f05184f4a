/*
 * Builds the wheel, treasure and free-game panels under one parent from sections of the screen
 * layout. The panels all go through Closed, which makes a touch-taking root named after the panel,
 * with a picture called Art inside it. Panel components sit on the root, while the wheel, boxes
 * and texts hang under Art and so scale with it. Build shrinks the panels to zero last, because
 * that loop recognises a panel by the UIPanel component the helpers have added by then.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Machines.Common.TreasureBoxes;
using Duvrantel.Game.Machines.Common.Wheel;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>Machine 6's panels in the scene's panel stack: the prize wheel, the treasure boxes and the three free-game panels.</summary>
public static class Level6PanelsBuilder
{
    public static void Build(SceneObject panels, ScreenLayout layout)
    {
        Wheel(panels, layout);
        Treasure(panels, layout);

        var start = layout.Section("freeGameStartPanel");
        var startPanel = Panel<FreeGameStartPanel>(panels, UIPanelType.Level6_FreeGameStartPanel, start, withButton: true);
        // The name Art must match the one Closed gives the picture, or the lookup finds nothing to
        // hang the text on. The panel keeps the returned text in order to write the count later;
        // it starts empty.
        startPanel.mSpinText = Number(startPanel.Owner.Find("Art")!, start["spinsField"]!, 110);

        var interval = layout.Section("freeGameIntervalPanel");
        var intervalPanel = Panel<FreeGameIntervalPanel>(panels, UIPanelType.Level6_FreeGameIntervalPanel, interval, withButton: false);
        intervalPanel.mSpinText = Number(intervalPanel.Owner.Find("Art")!, interval["spinsField"]!, 100);

        var end = layout.Section("freeGameEndPanel");
        var endPanel = Panel<FreeGameEndPane>(panels, UIPanelType.Level6_FreeGameEndPane, end, withButton: true);
        endPanel.mSpinText = Number(endPanel.Owner.Find("Art")!, end["spinsField"]!, 70);
        endPanel.mWinText = Number(endPanel.Owner.Find("Art")!, end["winField"]!, 84);

        // Closed panels take no room; the entry grows them from nothing.
        foreach (var child in panels.Children)
            if (child.GetComponent<UIPanel>() is not null)
                child.Node.Scale = Vector2.Zero;
    }

    private static void Wheel(SceneObject panels, ScreenLayout layout)
    {
        var block = layout.Section("wheel");
        var scale = layout.Section("screen")["wheelScale"]!.GetValue<float>();
        // The panel size is passed unscaled, since Closed applies the scale to both the root and
        // the art.
        var (root, art) = Closed(panels, UIPanelType.Level6_TurnTablePanel, block["panel"]!.GetValue<string>(), ScreenLayout.Pair(block["panelSize"]), scale);
        var (wheel, spin) = PrizeWheelBuilder.Build(art, PrizeWheelArt.FromLayout(layout));
        root.AddComponent<TurnTablePanel6>().Bind(wheel, spin);
    }

    private static void Treasure(SceneObject panels, ScreenLayout layout)
    {
        var block = layout.Section("treasurePanel");
        var scale = layout.Section("screen")["treasureScale"]!.GetValue<float>();
        var (root, art) = Closed(panels, UIPanelType.Level6_TreasureBoxPanel, block["sprite"]!.GetValue<string>(), ScreenLayout.Pair(block["size"]), scale);
        var boxSize = ScreenLayout.Pair(block["boxSize"]);
        var marks = block["marks"]!;
        var markSize = ScreenLayout.Pair(marks["size"]);
        // The layout counts y downwards and the canvas upwards, so the sign is turned here, as it
        // is for each box centre below.
        var markAt = Level6SceneBuilder.Down(ScreenLayout.Pair(marks["centre"]));
        var boxes = new List<TreasureBoxItem>();
        var i = 0;
        foreach (var at in block["boxes"]!.AsArray())
        {
            var centre = new Vector2(at!["x"]!.GetValue<float>(), -at["y"]!.GetValue<float>());
            // The boxes are named Box0, Box1 and so on in layout order, the same order in which
            // Bind receives them.
            var hit = UiKit.Group(art, $"Box{i++}", centre, boxSize);
            var plate = hit.AddComponent<Image>();
            // The image is invisible and exists to give the whole box area a touch target,
            // whichever pictures are showing.
            plate.Color = Stage.Drawing.Color.Clear;
            plate.RaycastTarget = true;
            var box = hit.AddComponent<TreasureBoxItem>();
            // The pictures are children of the touch area, so a zero offset centres them on the
            // box. The item keeps their owner objects rather than the images, so a whole picture
            // can be switched.
            box.close = UiKit.Picture(hit, "close", block["boxClosed"]!.GetValue<string>(), Vector2.Zero, boxSize).Owner;
            box.open = UiKit.Picture(hit, "open", block["boxOpen"]!.GetValue<string>(), Vector2.Zero, boxSize).Owner;
            box.pickagin2 = UiKit.Picture(hit, "pickagin2", marks["x2"]!.GetValue<string>(), markAt, markSize).Owner;
            box.pickagin3 = UiKit.Picture(hit, "pickagin3", marks["x3"]!.GetValue<string>(), markAt, markSize).Owner;
            // The number field is measured from the box's own centre, not from the panel's, so one
            // layout entry serves all the boxes.
            box.pickagin1 = Number(hit, block["numberField"]!, 60);
            boxes.Add(box);
        }
        var panel = root.AddComponent<TreasureBoxPanel>();
        panel.Bind([.. boxes]);
        var size = ScreenLayout.Pair(block["size"]);
        // The rule and the prize stand between the pedestals and the plate's lower border, clear of both.
        UiKit.Label(art, "Rule", "Open a box: its number times your bet is paid in coins. x2 and x3 pick again.",
            TextStyle.Body with { Size = 28 }, new Vector2(0, -size.Y / 2 + 122), new Vector2(size.X - 240, 40)).Fit = true;
        // Both texts are placed from the lower edge, so they follow the plate's height. With a
        // height of 800 the rule is centred at -278 and the prize at -228; their heights of 40 and
        // 56 leave a gap of 2 units between them.
        panel.mWinText = UiKit.Label(art, "Win", "", TextStyle.Heading with { Size = 50 }, new Vector2(0, -size.Y / 2 + 172), new Vector2(800, 56));
        panel.mWinText.Fit = true;
    }

    private static T Panel<T>(SceneObject panels, string name, JsonNode block, bool withButton) where T : UIPanel, new()
    {
        // These panels use scale 1, so root and art have the same size and the layout's fields
        // apply unchanged.
        var (root, _) = Closed(panels, name, block["sprite"]!.GetValue<string>(), ScreenLayout.Pair(block["size"]), 1f);
        if (withButton)
            root.AddComponent<Button>();
        return root.AddComponent<T>();
    }

    // A panel waits small at the spin button's corner until it is pushed.
    // The panel's art is drawn at its scale inside a root that takes the touches.
    private static (SceneObject Root, SceneObject Art) Closed(SceneObject panels, string name, string sprite, Vector2 size, float scale)
    {
        // The root takes the scaled size and the art keeps the full one with a node scale. At 1000
        // by 800 and scale 0.5 the root is 500 by 400 and the art is drawn to cover just that, so
        // touches match what is seen.
        var root = UiKit.Group(panels, name, TapOrTimeoutPanel.SpinButtonCorner, size * scale);
        var catcher = root.AddComponent<Image>();
        catcher.Color = Stage.Drawing.Color.Clear;
        catcher.RaycastTarget = true;
        var art = UiKit.Picture(root, "Art", sprite, Vector2.Zero, size).Owner;
        art.Node.Scale = new Vector2(scale, scale);
        return (root, art);
    }

    private static Text Number(SceneObject parent, JsonNode field, float size)
    {
        var box = new Vector2(field["width"]!.GetValue<float>(), field["height"]!.GetValue<float>());
        // The field gives its top left corner with y down, while a label wants its centre with y
        // up. A field at x 10, y 20 that is 100 wide and 40 high gets its centre at (60, -40).
        var centre = new Vector2(field["x"]!.GetValue<float>() + box.X / 2, -(field["y"]!.GetValue<float>() + box.Y / 2));
        var text = UiKit.Label(parent, "Number", "", TextStyle.Win with { Size = size }, centre, box);
        text.Fit = true;
        return text;
    }
}
