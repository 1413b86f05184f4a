/*
 * Builds a screen of masked, filled and clickable cells, a text and a second canvas at half alpha,
 * then measures what the current thread allocates while the host steps and nothing on the screen
 * changes.
 */
using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Stage;

public class IdleFrameTests
{
    [Fact]
    public void An_idle_screen_steps_and_draws_without_allocating()
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        var window = StageFixture.Box("window", canvas, Vector2.Zero, new Vector2(800, 600));
        window.AddComponent<RectMask>();
        for (var i = 0; i < 20; i++)
        {
            var cell = StageFixture.Box($"cell{i}", window, new Vector2(i * 30 - 300, 0), new Vector2(28, 28));
            cell.GetComponent<Image>()!.Type = ImageType.Filled;
            cell.AddComponent<Button>();
        }
        var label = new SceneObject("label", canvas);
        label.Node.Place(new Vector2(0, 400), new Vector2(600, 80));
        label.AddComponent<Text>().Content = "Balance 1,000,000.00";
        var nested = StageFixture.Canvas(5);
        nested.AddComponent<CanvasGroup>().Alpha = 0.5f;
        StageFixture.Box("over", nested, Vector2.Zero, new Vector2(100, 100)).GetComponent<Image>()!.Color = Color.Black;
        // Ten frames run first, so that what is built or grown on first use does not count.
        host.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        // Averaged over 100 frames, so the limit of 1 allows fewer than 100 bytes in all; one
        // small object a frame would already exceed it.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 100.0;
        Assert.True(perFrame < 1, $"{perFrame} bytes a frame");
    }
}
