/*
 * Builds the trees of the rating prompt and the earn-coins panel, each returned as a root with its
 * controller attached last. Both follow one pattern: a root of fixed size that receives touches, a
 * Content child filling it, and all visible parts below that child. The builders set only the
 * starting state; showing, hiding and enabling parts is left to code that runs afterwards.
 */
using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Shop.Panels;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Builders;

/// <summary>The rating prompt and the earn-coins panel: each keeps its parts under "Content".</summary>
public static class PromotionPanelBuilders
{
    /// <summary>
    /// One tint for each game icon in AdEarn, picked by the loop index; raising the icon count
    /// there needs more entries here, or the index runs out of range.
    /// </summary>
    private static readonly Color[] IconTints =
        [Color.Hex("#7fd6ff"), Color.Hex("#ff9ad5"), Color.Hex("#9dff9a"), Color.Hex("#ffd27a")];

    public static SceneObject RateGame(SceneObject? parent)
    {
        var root = new SceneObject("RateGameUI", parent);
        root.Node.Place(Vector2.Zero, new Vector2(900, 620));
        // The root itself is a touch target, so a press that misses the buttons still lands on the
        // panel.
        root.AddComponent<Image>().RaycastTarget = true;
        var content = UiKit.Fill(root, "Content");
        UiKit.Frame(content, "Frame", "ui/panel_frame", Vector2.Zero, new Vector2(900, 620));
        // The plate's centre is 10 units under the panel's top edge (310), so at 130 high it
        // stands 55 above the frame. AdEarn keeps the same offset: 390 and 380.
        var plate = UiKit.Frame(content, "TitlePlate", "ui/panel_title", new Vector2(0, 300), new Vector2(620, 130));
        // The words stay on the red face, between its rivets.
        UiKit.Label(plate.Owner, "Title", "ENJOYING THE GAME?", TextStyle.Heading, new Vector2(0, 6), new Vector2(420, 60)).Fit = true;
        UiKit.Picture(content, "Icon", "lobby/rate", new Vector2(0, 120), new Vector2(190, 190));
        // The reward is fixed text, not read from the code that pays it, so a change of the amount
        // must be made here too. The same goes for the video reward in AdEarn.
        var body = UiKit.Label(content, "Body", "Rate us in the store and get 10,000 coins as a thank-you.", TextStyle.Body,
            new Vector2(0, -50), new Vector2(760, 100));
        body.Wrap = true;
        UiKit.Button(content, "No", "ui/btn_violet", "No, thanks", new Vector2(-190, -210), new Vector2(320, 116));
        UiKit.Button(content, "Yes", "ui/btn_green", "Rate now", new Vector2(190, -210), new Vector2(320, 116));
        root.AddComponent<RateGameUICtrl>();
        return root;
    }

    public static SceneObject AdEarn(SceneObject? parent)
    {
        var root = new SceneObject("AdEarnUI", parent);
        root.Node.Place(Vector2.Zero, new Vector2(1100, 780));
        root.AddComponent<Image>().RaycastTarget = true;
        var content = UiKit.Fill(root, "Content");
        UiKit.Frame(content, "Frame", "ui/panel_frame", Vector2.Zero, new Vector2(1100, 780));
        var plate = UiKit.Frame(content, "TitlePlate", "ui/panel_title", new Vector2(0, 380), new Vector2(620, 130));
        UiKit.Label(plate.Owner, "Title", "EARN COINS", TextStyle.Heading with { Size = 52 }, new Vector2(0, 6), new Vector2(540, 70)).Fit = true;
        // The centre lies 40 units in from the right and top edges, which are at 550 and 390.
        UiKit.IconButton(content, "Close", "ui/btn_close", new Vector2(510, 350));

        UiKit.Picture(content, "Video", "lobby/video", new Vector2(-300, 170), new Vector2(170, 170));
        UiKit.Label(content, "VideoText", "Watch a short video", TextStyle.Body, new Vector2(120, 210), new Vector2(560, 50), TextAlign.Left);
        UiKit.Label(content, "VideoReward", "500 to 2,999 coins", TextStyle.Amount, new Vector2(120, 150), new Vector2(560, 56), TextAlign.Left);
        var watch = UiKit.Button(content, "WatchAd", "ui/btn_green", "Watch", new Vector2(0, 30), new Vector2(360, 116));
        // Starts locked, and nothing in this method unlocks it.
        watch.Interactable = false;

        // The field keeps clear of the frame's inner rule below it.
        var install = UiKit.Group(content, "Install", new Vector2(0, -200), new Vector2(960, 230));
        UiKit.Frame(install, "Field", "ui/field", Vector2.Zero, new Vector2(960, 230));
        UiKit.Label(install, "Heading", "More games from us", TextStyle.Small with { Bold = true }, new Vector2(0, 82), new Vector2(800, 40));
        var list = UiKit.Group(install, "InstallIconList", new Vector2(0, -22), new Vector2(900, 160));
        for (var i = 0; i < 4; i++)
        {
            // The four icons, App1 to App4, are centred at -300, -100, 100 and 300; at 140 wide
            // they leave gaps of 60.
            var icon = UiKit.IconButton(list, "App" + (i + 1), "common/app_icon", new Vector2(-300 + i * 200, 0), new Vector2(140, 140));
            // Relies on IconButton putting an Image on the button's own object; without one this
            // line throws.
            icon.Owner.GetComponent<Image>()!.Color = IconTints[i];
        }
        // Occupies the same place as the icon list and both are created visible, so one has to be
        // hidden whenever the other is shown.
        UiKit.Label(install, "NoInstall", "You have all our games. Thank you!", TextStyle.Body, new Vector2(0, -20), new Vector2(860, 60));
        root.AddComponent<AdEarnUICtrl>();
        return root;
    }
}
