using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Builders;

/// <summary>The pieces the shop's panels share: the framed body with its title and close button, and price rows.</summary>
internal static class ShopPanelKit
{
    public static readonly TextStyle Was = TextStyle.Small with { Color = Color.Hex("#c9b8e8") };

    public static readonly TextStyle BigAmount = TextStyle.Amount with { Size = 52 };

    /// <summary>The panel's object, its frame, its title plate and its close button "Close".</summary>
    public static SceneObject Body(SceneObject? parent, string name, Vector2 size, string title)
    {
        var root = new SceneObject(name, parent);
        root.Node.Place(Vector2.Zero, size);
        var blocker = root.AddComponent<Image>();
        blocker.RaycastTarget = true;
        UiKit.Frame(root, "Frame", "ui/panel_frame", Vector2.Zero, size);
        var plate = UiKit.Frame(root, "TitlePlate", "ui/panel_title", new Vector2(0, size.Y / 2 - 10), new Vector2(Math.Min(720, size.X - 240), 130));
        UiKit.Label(plate.Owner, "Title", title, TextStyle.Heading with { Size = 52 }, new Vector2(0, 6), new Vector2(560, 80)).Fit = true;
        UiKit.IconButton(root, "Close", "ui/btn_close", new Vector2(size.X / 2 - 40, size.Y / 2 - 40));
        return root;
    }

    /// <summary>A discount badge "Discount" showing the bonus.</summary>
    public static void Badge(SceneObject parent, Vector2 position, float size = 96)
    {
        var badge = UiKit.Picture(parent, "DiscountBadge", "ui/badge", position, new Vector2(size, size));
        var text = UiKit.Label(badge.Owner, "Discount", "0%", TextStyle.Small with { Size = size * 0.3f, Bold = true }, Vector2.Zero,
            new Vector2(size * 0.85f, size * 0.5f));
        text.Fit = true;
    }

    /// <summary>A buy button "BtnBuy" whose label "Price" shows the price.</summary>
    public static Button BuyButton(SceneObject parent, Vector2 position, Vector2 size, string plate = "ui/btn_green")
    {
        var button = UiKit.Button(parent, "BtnBuy", plate, "", position, size);
        UiKit.Label(button.Owner, "Price", "$0.00", TextStyle.Button, new Vector2(0, 4), size - new Vector2(40, 24)).Fit = true;
        return button;
    }
}
