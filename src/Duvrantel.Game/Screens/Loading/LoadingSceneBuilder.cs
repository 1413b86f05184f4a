using System.Numerics;
using Duvrantel.Game.Screens.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Shop.OfferWall;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Loading;

/// <summary>Lays out the loading scene (the layered background, the title and the empty bar) and starts the game.</summary>
public static class LoadingSceneBuilder
{
    public static void Build(Scene scene)
    {
        var root = UiKit.ScreenCanvas("Canvas");
        UiKit.Backdrop(root, "loading");
        UiKit.Picture(root, "Logo", "loading/logo", new Vector2(0, 150));
        var bar = UiKit.Frame(root, "Bar", "loading/bar_frame", new Vector2(0, -330), new Vector2(980, 88));
        var fill = UiKit.Frame(bar.Owner, "Fill", "loading/bar_fill", Vector2.Zero, new Vector2(940, 46));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        UiKit.Label(root, "Tip", "Loading…", TextStyle.Small, new Vector2(0, -400), new Vector2(900, 40));
        QuitDialogBuilder.Build(root);
        root.AddComponent<LoadingUI>();
        root.AddComponent<Duvrantel.Game.Framework.Screen.ScreenNeverSleep>();
        // The offer-wall enrolment runs once and stays.
        new SceneObject("OfferWallController").AddComponent<OfferWallController>();
    }
}
