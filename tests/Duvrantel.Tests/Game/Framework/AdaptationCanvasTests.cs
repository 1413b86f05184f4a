/*
 * Checks how AdaptationCanvas fits a canvas and a camera to the screen shape. Each test starts its
 * own stage at a chosen size, hands the component its canvas and only then steps the host, so the
 * component finds its field filled when it runs.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Framework;

public sealed class AdaptationCanvasTests
{
    [Theory]
    [InlineData(1920, 1080, 0f, 1f)]
    [InlineData(1600, 1200, 0f, 4f / 3f)]
    [InlineData(2000, 1000, 1f, 1f)]
    public void The_canvas_matches_the_screen_and_the_camera_widens_on_narrow_screens(int width, int height, float match, float factor)
    {
        var host = StageFixture.Start(new Vector2(width, height));
        var canvas = StageFixture.Canvas().GetComponent<Canvas>()!;
        var cameraObject = new SceneObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5.4f;
        cameraObject.AddComponent<AdaptationCanvas>().mCanvasScaler = canvas;
        host.Step();
        Assert.Equal(match, canvas.Match);
        // 1600 × 1200 is 4:3, narrower than 16:9, so the size grows by (16/9) / (4/3) = 4/3, from
        // 5.4 to 7.2.
        Assert.Equal(5.4f * factor, camera.OrthographicSize, 3);
    }

    [Fact]
    public void Without_a_camera_nothing_is_changed()
    {
        var host = StageFixture.Start(new Vector2(1600, 1200));
        var canvas = StageFixture.Canvas().GetComponent<Canvas>()!;
        new SceneObject("Fit").AddComponent<AdaptationCanvas>().mCanvasScaler = canvas;
        host.Step();
        Assert.Equal(-1f, canvas.Match);
    }
}
