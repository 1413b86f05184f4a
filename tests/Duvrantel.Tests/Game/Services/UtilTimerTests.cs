/*
 * Checks the timer, number tween and sequence helpers by stepping the tween engine by hand. The
 * start callback is expected on the first step and the done callback once the length has passed,
 * with lengths under 0.01 s raised to 0.01 s.
 */
using Duvrantel.Stage.Tweens;
using Duvrantel.Tests.Stage.Tweens;
using GameUtil = Duvrantel.Game.Util.Util;

namespace Duvrantel.Tests.Game.Services;

public sealed class UtilTimerTests : TweenTestBase
{
    [Theory]
    [InlineData(0f, 0.01f)]
    [InlineData(-1f, 0.01f)]
    [InlineData(0.5f, 0.5f)]
    public void A_timer_lasts_its_duration_but_never_less_than_a_hundredth(float duration, float lasts)
    {
        var log = new List<string>();
        var tween = GameUtil.Tween(duration, () => log.Add("start"), () => log.Add("done"));
        Assert.Equal(lasts, tween.Duration, 5);
        // Half the length runs the start callback alone; the full length stepped afterwards
        // overshoots the end, so rounding cannot leave the timer unfinished.
        Engine.Step(lasts * 0.5f, lasts * 0.5f);
        Assert.Equal(["start"], log);
        Engine.Step(lasts, lasts);
        Assert.Equal(["start", "done"], log);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_number_tween_hands_its_value_to_the_update_and_ends_on_the_target()
    {
        var seen = new List<float>();
        var done = false;
        GameUtil.Tween(10f, 20f, 1f, seen.Add, null, () => done = true);
        // Running 0.1 s past the one-second length ensures the last update is the one that lands
        // on 20.
        Run(1.1f);
        Assert.True(done);
        Assert.Equal(20f, seen[^1]);
        Assert.All(seen, v => Assert.InRange(v, 10f, 20f));
        Assert.True(seen.Count > 10);
    }

    [Fact]
    public void A_one_timer_sequence_of_no_length_calls_its_start_and_lasts_a_hundredth()
    {
        var started = 0;
        var sequence = GameUtil.Sequence(0, () => started++);
        Assert.Equal(0.01f, sequence.Duration, 5);
        Engine.Step(0.005f, 0.005f);
        Assert.Equal(1, started);
        Engine.Step(0.01f, 0.01f);
        Assert.True(sequence.IsComplete);
    }
}
