/*
 * Asks the player to confirm a purchase and reports the choice to the game. Show builds the sheet,
 * and its two buttons and the back key lead to Answer, which closes the sheet and then posts one
 * message. A sheet closed directly, as DeviceSheet.CloseAll does, posts nothing.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI;

namespace Duvrantel.Device.Store;

/// <summary>
/// The desktop's purchase sheet: the product, its price, that no money is charged, and Buy or Cancel. The choice
/// goes back to the game as the billing plug-in's own answer, a "googleIap" bridge message; the back key is Cancel.
/// </summary>
public static class StoreSheet
{
    public const string Name = "StoreSheet";
    public const string NoMoneyText = "This computer has no store: no money is charged.";
    /// <summary>
    /// Sent for both the Cancel button and the back key; Buy sends
    /// GoogleInAppPurchManager.BoughtCode instead.
    /// </summary>
    public const int CancelledCode = 0;

    public static DeviceSheet Show(string productId)
    {
        // Zero is handled as a product without a catalog entry: the title falls back to the raw
        // product id and the price stays blank, but the sheet can still be answered.
        var goods = GoodsCatalog.GoodsOf(productId);
        var sheet = DeviceSheet.Show(Name, "ui/panel_frame", new Vector2(980, 640));
        var card = sheet.Card;
        UiKit.Label(card, "Heading", "CONFIRM PURCHASE", TextStyle.Heading, new Vector2(0, 230), new Vector2(820, 70)).Fit = true;
        UiKit.Picture(card, "Icon", "common/coin", new Vector2(-330, 90), new Vector2(120, 120));
        UiKit.Label(card, "Product", goods == 0 ? productId : GoodsCatalog.Title(goods), TextStyle.Amount with { Size = 40 },
            new Vector2(70, 112), new Vector2(660, 60), TextAlign.Left).Fit = true;
        UiKit.Label(card, "ProductId", productId, TextStyle.Small, new Vector2(70, 62), new Vector2(660, 36), TextAlign.Left).Fit = true;
        UiKit.Label(card, "Price", goods == 0 ? "" : "$" + GoodsCatalog.Price(goods), TextStyle.Title with { Size = 76 },
            new Vector2(0, -30), new Vector2(600, 96));
        var note = UiKit.Label(card, "NoMoney", NoMoneyText, TextStyle.Body with { Color = Color.Hex("#ffd9a0") },
            new Vector2(0, -110), new Vector2(820, 48));
        note.Fit = true;
        UiKit.Button(card, "Cancel", "ui/btn_violet", "Cancel", new Vector2(-190, -220), new Vector2(300, 110),
            () => Answer(sheet, CancelledCode, productId));
        UiKit.Button(card, "Buy", "ui/btn_green", "Buy", new Vector2(190, -220), new Vector2(300, 110),
            () => Answer(sheet, GoogleInAppPurchManager.BoughtCode, productId));
        // The back key cancels, as the store's own sheet would.
        sheet.OnBack = () => Answer(sheet, CancelledCode, productId);
        return sheet;
    }

    private static void Answer(DeviceSheet sheet, int code, string productId)
    {
        // Closing takes the sheet off the open list, so a second press, or the back key after a
        // button, stops here and the game gets no second answer for the same purchase.
        if (!sheet.IsOpen)
            return;
        // The sheet closes before the message is posted, so it is no longer among the open sheets
        // when the answer goes out.
        sheet.Close();
        var message = new Dictionary<string, object?>
        {
            ["tag"] = GoogleInAppPurchManager.AnswerTag,
            ["code"] = code,
            ["data"] = productId,
        };
        // The product id travels in "data" with either code, so the answer names the purchase it
        // belongs to.
        NativeMessages.Post(JsonTextExtra.ToJson(message) ?? "");
    }
}
