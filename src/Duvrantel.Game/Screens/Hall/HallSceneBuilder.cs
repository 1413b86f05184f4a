using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>The lobby scene as it stands: its backdrop, the top bar with the balance, the panel stack and the quit dialog.</summary>
public static class HallSceneBuilder
{
    public static void Build(Scene scene)
    {
        var root = UiKit.ScreenCanvas("Canvas");
        UiKit.Backdrop(root, "lobby");
        var bar = HallTopBar.Build(root);

        var panels = UiKit.Fill(root, "UIPanelManager");
        panels.SortingOrder = 100;
        panels.AddComponent<Image>().Color = new Color(0.03f, 0.01f, 0.06f, 0.65f);
        panels.AddComponent<UIPanelManager>().btnpanel = bar;

        QuitDialogBuilder.Build(root);

        var camera = new SceneObject("Main Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent<AdaptationCanvas>().mCanvasScaler = root.GetComponent<Canvas>();
    }
}
