using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Loading;

/// <summary>Lays out the loading scene: background, title and the progress bar.</summary>
public static class LoadingSceneBuilder
{
    public static void Build(Scene scene)
    {
        var root = new SceneObject("Canvas");
        root.AddComponent<Canvas>();
        var bg = new SceneObject("Background", root);
        bg.Node.Stretch();
        bg.AddComponent<Image>().Color = Color.Hex("#1a0b2e");
        var title = new SceneObject("Title", root);
        title.Node.Place(new Vector2(0, 120), new Vector2(1200, 220));
        var text = title.AddComponent<Text>();
        text.Content = "Duvrantel";
        text.FontSize = 160;
        text.Color = Color.Hex("#ffe9a0");
        text.GradientBottom = Color.Hex("#d08a1c");
        text.OutlineWidth = 6;
        text.OutlineColor = Color.Hex("#2a0f06");
        text.ShadowOffset = new Vector2(0, -8);
        var bar = new SceneObject("Bar", root);
        bar.Node.Place(new Vector2(0, -300), new Vector2(900, 40));
        bar.AddComponent<Image>().Color = Color.Hex("#3b1d5e");
        var fill = new SceneObject("Fill", bar);
        fill.Node.Stretch(4);
        var fillImage = fill.AddComponent<Image>();
        fillImage.Color = Color.Hex("#f2c14e");
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillAmount = 0.35f;
    }
}
