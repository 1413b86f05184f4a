/*
 * Checks that the level1 layout file yields the expected window measures and that
 * MachineLayout.Parse refuses incomplete or malformed text.
 */
using Duvrantel.Game.Engine.Building;

namespace Duvrantel.Tests.Game.Engine.Controller;

public sealed class MachineLayoutTests
{
    [Fact]
    public void The_shipped_layout_gives_the_window_padding_around_the_cells()
    {
        // The file is read from the test's output folder, so it has to be copied there by the
        // build.
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", "art", "level1", "layout.json"));
        var layouter = MachineLayout.Parse(text).CreateLayouter(5, 3);
        var config = new Duvrantel.Game.Engine.Modes.SlotConfig();

        Assert.Equal(new(9, 9, 9, 9), layouter.paddingMainScreen);
        Assert.Equal(new System.Numerics.Vector2(1088, 660), layouter.MainScreenSize(config));
    }

    /// <summary>
    /// Assert.Throws wants the exact type, so even broken JSON must surface as a FormatException
    /// and not as the JSON reader's own exception.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "window": { "x": 0, "y": 0, "width": 10, "height": 10 } }""")]
    [InlineData("not json")]
    public void A_layout_without_window_or_grid_is_refused(string json) =>
        Assert.Throws<FormatException>(() => MachineLayout.Parse(json));
}
