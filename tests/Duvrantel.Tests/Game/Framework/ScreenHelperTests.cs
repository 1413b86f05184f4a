/*
 * Covers the older loading bar, which LoadingLogic drives through the fields of LoadingUI, and two
 * screen components that act on the main camera and the director. Each test starts the game and
 * steps once before adding its own objects.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Screen;
using Duvrantel.Game.Screens.Loading;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Tests.Game.Framework;

public class ScreenHelperTests : GameTest
{
    [Fact]
    public void The_older_loading_bar_counts_to_100_then_shows_the_login_button()
    {
        Start();
        Host.Step();
        // The loading scene moves on to the lobby after a second and ends its own objects then; the bar outlives it.
        var root = new SceneObject("OldLoading") { KeepAlive = true };
        var ui = root.AddComponent<LoadingUI>();
        ui.slider = new SceneObject("Slider", root).AddComponent<Slider>();
        ui.slider.MinValue = 0;
        ui.slider.MaxValue = 100;
        ui.progress = new SceneObject("Progress", root).AddComponent<Text>();
        ui.loginBtn = new SceneObject("Login", root).AddComponent<Button>();
        // The logic is given only the ui, so the ui's parts are filled in first.
        var logic = new LoadingLogic(ui);
        logic.StartLoadLoadingBar();
        Host.StepSeconds(0.5f);
        Assert.InRange(ui.slider.Value, 30, 60);
        Assert.StartsWith("正在加载中... ", ui.progress.Content);
        Host.StepSeconds(2.5f);
        Assert.Equal("正在加载中... 100%", ui.progress.Content);
        // The text keeps its last content but its object is switched off when the login button
        // appears.
        Assert.False(ui.progress.Owner.ActiveSelf);
        Assert.Equal(1.5f, ui.loginBtn.Node.Scale.X, 2);
    }

    [Fact]
    public void Screen_helpers_force_the_camera_view_and_keep_the_screen_awake()
    {
        Start();
        Host.Step();
        var cam = new SceneObject("Cam").AddComponent<Camera>();
        // The camera sits on another object than the helpers, so it is made the main camera before
        // the step in which they run.
        Host.Scene.MainCamera = cam;
        new SceneObject("Fit").AddComponent<ScreenAdaptation>();
        new SceneObject("Awake").AddComponent<ScreenNeverSleep>();
        Host.Step();
        Assert.Equal(1280f / 720f, cam.Aspect, 4);
        Assert.Equal(3.6f, cam.OrthographicSize, 4);
        Assert.True(Host.Director.KeepScreenAwake);
        // A 1280 × 720 view over a 1920 × 1080 screen: 150 pixels a unit both ways.
        var corner = Vector2.Transform(new Vector2(6.4f, 3.6f), cam.ViewMatrix);
        // Half the height is 3.6 and half the width 3.6 × 1280 / 720 = 6.4, so the point is a
        // corner of the view. At 150 pixels a unit it lands at (960, 540), half the screen each
        // way.
        Assert.Equal(new Vector2(960, 540), corner);
    }
}
