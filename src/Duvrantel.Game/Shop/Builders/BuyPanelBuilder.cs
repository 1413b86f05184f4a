/*
 * Assembles the object tree of the coin shop in code and returns its root. Build makes the body,
 * calls Row once for each package, then adds the banner, the lucky part and a sparkle. Positions
 * count from the parent's centre with y upwards, so the rows, banner and countdown share one
 * height budget and moving one means checking its neighbours. The panel components are attached
 * only after the children they belong with exist.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Shop.Panels;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Builders;

/// <summary>The coin shop: six package rows, the value banner, the lucky frame and the lucky box at the top left.</summary>
public static class BuyPanelBuilder
{
    public static SceneObject Build(SceneObject? parent)
    {
        var size = new Vector2(1480, 960);
        var root = ShopPanelKit.Body(parent, "BuyPanel", size, "COIN SHOP");
        // The glow is 24 units larger than the body in each direction, so 12 show on every side.
        // It is created after the body's own parts, hence the move to sibling index 0, which makes
        // it the first child.
        var glow = UiKit.Frame(root, "LuckyFrame", "ui/panel_frame", Vector2.Zero, size + new Vector2(24, 24));
        glow.Color = Color.Hex("#ffd34a");
        glow.Owner.SiblingIndex = 0;

        var items = UiKit.Group(root, "Items", new Vector2(0, -10), new Vector2(1200, 720));
        for (var i = 0; i < 6; i++)
            Row(items, i);

        var banner = UiKit.Frame(root, "BonusMask", "ui/tip_bubble", new Vector2(0, -412), new Vector2(1000, 76));
        UiKit.Label(banner.Owner, "RemoveAdsTips", "Any purchase also removes the ad breaks", TextStyle.Small with { Size = 28, Bold = true },
            Vector2.Zero, new Vector2(920, 50)).Fit = true;

        Lucky(root, size);
        var spark = UiKit.Picture(root, "MoveParticle", "common/sparkle", Vector2.Zero, new Vector2(96, 96));
        // Starts hidden, as the lucky mask does; nothing in this builder turns either of them on.
        spark.Enabled = false;
        SparkleTrail.Add(spark.Owner, "MoveParticle", UiKit.Sprite("common/sparkle"), 0.4f, 30f, 32f, Color.Hex("#ffe7a0"));
        root.AddComponent<BuyPanel>();
        return root;
    }

    private static void Row(SceneObject items, int i)
    {
        // Rows are named Item1 to Item6 and step down by 114, so 100-unit rows leave gaps of 14.
        // The centres run from 286 to -284; with the group's offset of -10 the last row ends at
        // -344, 30 above the banner's top edge at -374.
        var row = UiKit.Frame(items, "Item" + (i + 1), BuyPanel.ItemSprite, new Vector2(0, 286 - i * 114), new Vector2(1180, 100));
        var o = row.Owner;
        // The coin grows with the package, from 72 units in the first row to 92 in the last.
        UiKit.Picture(o, "Coin", "common/coin", new Vector2(-520, 0), new Vector2(72 + i * 4, 72 + i * 4));
        ShopPanelKit.Badge(o, new Vector2(-420, 0), 88);
        UiKit.Label(o, "DisBalance", "0", ShopPanelKit.BigAmount, new Vector2(-120, 12), new Vector2(460, 60), TextAlign.Left).Fit = true;
        UiKit.Label(o, "OriBalance", "0", ShopPanelKit.Was, new Vector2(-120, -28), new Vector2(460, 28), TextAlign.Left);
        ShopPanelKit.BuyButton(o, new Vector2(430, 0), new Vector2(280, 88), BuyPanel.BuySprite);
    }

    private static void Lucky(SceneObject root, Vector2 size)
    {
        var lucky = UiKit.Fill(root, "Lucky");
        var mask = UiKit.Shade(lucky, "Bgmask", new Color(0.03f, 0.01f, 0.06f, 0.6f));
        mask.Enabled = false;
        // Placed from the panel's top left corner: for 1480 by 960 the centre is (-575, 422). The
        // countdown below it then spans 332 to 376, and the first row begins at 326, so only 6
        // units are spare.
        var toggle = UiKit.Button(lucky, "Toggle", "ui/btn_violet", "LUCKY", new Vector2(-size.X / 2 + 165, size.Y / 2 - 58), new Vector2(220, 88),
            style: TextStyle.Button with { Size = 34 });
        // The countdown hangs under the toggle, in the gap above the first row and inside the frame's border.
        var time = UiKit.Frame(toggle.Owner, "TimeRect", "ui/field", new Vector2(0, -68), new Vector2(180, 44));
        UiKit.Label(time.Owner, "TimeText", "24:00:00", TextStyle.Small with { Bold = true }, Vector2.Zero, new Vector2(160, 34)).Fit = true;

        var box = UiKit.Frame(lucky, "Dialogbox", "ui/panel_frame", Vector2.Zero, new Vector2(620, 420));
        UiKit.Label(box.Owner, "Heading", "LUCKY PURCHASE", TextStyle.Heading, new Vector2(0, 140), new Vector2(520, 64)).Fit = true;
        var body = UiKit.Label(box.Owner, "Body", "For 24 hours every coin package pays 2x or 3x its coins.", TextStyle.Body,
            new Vector2(0, 30), new Vector2(500, 120));
        body.Wrap = true;
        // The price comes from the catalog and overwrites the button's own text. This needs
        // BuyButton to give its object a child named "Price" that carries a Text; otherwise the
        // build fails here.
        ShopPanelKit.BuyButton(box.Owner, new Vector2(0, -120), new Vector2(280, 100), "ui/btn_gold")
            .Owner.Find("Price")!.GetComponent<Text>()!.Content = "$" + GoodsCatalog.LuckyPurchasePrice;
        lucky.AddComponent<LuckypurchasePanel>();
    }
}
