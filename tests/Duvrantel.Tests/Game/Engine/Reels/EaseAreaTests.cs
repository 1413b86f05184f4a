using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Tests.Game.Engine.Reels;

public class EaseAreaTests
{
    // Exact areas: linear u²/2, in-quad u³/3, out-quad u² - u³/3; points inside, on and beyond the table's segments.
    [Theory]
    [InlineData(Ease.Linear, 0.3)]
    [InlineData(Ease.Linear, 0.5)]
    [InlineData(Ease.InQuad, 0.0017)]
    [InlineData(Ease.InQuad, 0.75)]
    [InlineData(Ease.OutQuad, 0.999)]
    [InlineData(Ease.OutQuad, 1.0)]
    [InlineData(Ease.OutQuad, 1.7)]
    [InlineData(Ease.OutQuad, -0.2)]
    public void The_area_under_an_ease_matches_its_exact_integral(Ease ease, double u)
    {
        var v = Math.Clamp(u, 0, 1);
        var exact = ease switch
        {
            Ease.Linear => v * v / 2,
            Ease.InQuad => v * v * v / 3,
            _ => (v * v) - (v * v * v / 3),
        };
        Assert.Equal(exact, EaseArea.Of(ease).Integral(u), 6);
    }
}
