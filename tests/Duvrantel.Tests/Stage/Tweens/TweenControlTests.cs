/*
 * Covers the calls that steer a running tween: pause, play, complete, kill, restart and goto. Most
 * tests use Linear, which moves the field _x from its current value to 10 in one second, so x is
 * ten times the time played. They then check which callbacks fired and whether the tween is still
 * active, since the calls differ mainly in that.
 */
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Tests.Stage.Tweens;

public sealed class TweenControlTests : TweenTestBase
{
    /// <summary>
    /// Starts at 0 in every test because xUnit creates a new instance of the class for each one.
    /// </summary>
    private float _x;

    private ValueTween<float> Linear(float end = 10f, float duration = 1f) =>
        Tween.To(() => _x, v => _x = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Pause_holds_the_tween_and_play_resumes_it()
    {
        var tween = Linear();
        Engine.Step(0.25f, 0.25f);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        Run(5f);
        // Held at 0.25 s of play; the five paused seconds add nothing, so half a second more gives
        // 7.5 and not the end.
        Assert.Equal(2.5f, _x, 4);

        tween.TogglePause();
        Engine.Step(0.5f, 0.5f);
        Assert.Equal(7.5f, _x, 4);
        Assert.Equal(0.75f, tween.Elapsed, 4);
    }

    [Fact]
    public void Complete_lands_on_the_end_and_fires_the_completion_once()
    {
        int completes = 0, kills = 0, starts = 0;
        var tween = Linear().SetDelay(1).OnStart(() => starts++).OnComplete(() => completes++).OnKill(() => kills++);
        tween.Pause();

        // The tween is paused and still inside its delay, yet completing it fires the start, the
        // completion and the kill. The two calls after it find an ended tween and do nothing.
        tween.Complete();
        tween.Complete();
        tween.Kill(complete: true);
        Run(2f);

        Assert.Equal(10f, _x);
        Assert.Equal((1, 1, 1), (starts, completes, kills));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_leaves_the_value_where_it_is_and_fires_only_the_kill()
    {
        int completes = 0, kills = 0;
        var tween = Linear().OnComplete(() => completes++).OnKill(() => kills++);
        Engine.Step(0.5f, 0.5f);

        tween.Kill();
        tween.Kill();
        Run(2f);

        Assert.Equal(5f, _x, 4);
        Assert.Equal((0, 1), (completes, kills));
        Assert.Equal(0, Engine.ActiveTweens);
    }

    [Fact]
    public void Restart_goes_back_to_the_start_and_fires_everything_again()
    {
        var log = new List<string>();
        // Without this the tween would end on completion and there would be nothing left to
        // restart.
        var tween = Linear().SetDelay(0.5f).SetAutoKill(false)
            .OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete"));
        Run(2f);
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsActive);

        tween.Restart();
        Assert.Equal(0f, _x);
        Engine.Step(0.25f, 0.25f);
        Assert.Equal(0f, _x); // the delay is waited again
        Run(1.5f);

        Assert.Equal(["start", "complete", "start", "complete"], log);
        Assert.Equal(10f, _x);
    }

    [Fact]
    public void Goto_draws_the_values_there_without_firing_callbacks()
    {
        int fired = 0;
        var tween = Linear().SetLoops(2, LoopType.Yoyo).OnStart(() => fired++).OnStepComplete(() => fired++).OnComplete(() => fired++);
        tween.Pause();

        // Loop 2 runs backward, so a quarter into it x is 10 - 2.5.
        tween.Goto(1.25f);
        Assert.Equal(7.5f, _x, 4);
        Assert.Equal(1, tween.CompletedLoops);
        tween.Goto(0.5f);
        Assert.Equal(5f, _x, 4);
        tween.Goto(2f);
        Assert.Equal(0f, _x);
        Assert.True(tween.IsComplete);
        // Reaching the end by Goto marks the tween complete but does not end it, so no kill
        // follows.
        Assert.True(tween.IsActive);
        Assert.Equal(0, fired);
    }

    [Fact]
    public void A_callback_that_ends_its_own_tween_stops_the_step_there()
    {
        var log = new List<string>();
        // Declared before it is built because the callback refers to it; the callback runs only
        // once the engine steps.
        Sequence seq = null!;
        seq = Tween.Sequence()
            .AppendCallback(() => log.Add("a"))
            .AppendInterval(1)
            .AppendCallback(() =>
            {
                log.Add("b");
                // CompletedLoops is still 0 at the first "b", as the loop is counted after its
                // last callback. The kill therefore falls at 2 s, in the second loop.
                if (seq.CompletedLoops == 1)
                {
                    seq.Kill();
                }
            })
            .OnStart(() => log.Add("start"))
            .OnStepComplete(() => log.Add("step"))
            .OnKill(() => log.Add("kill"))
            .SetLoops(3);
        int completes = 0;
        ValueTween<float> tween = null!;
        tween = Linear().OnStart(() => tween.Complete()).OnComplete(() => completes++);

        Engine.Step(10f, 10f);

        // Nothing follows "kill": the second "step" and the third loop are dropped though 8 s of
        // the step are left.
        Assert.Equal(["start", "a", "b", "step", "a", "b", "kill"], log);
        Assert.Equal(1, completes);
        Assert.Equal(10f, _x);
        Assert.Equal((0, 0), (Engine.ActiveTweens, Engine.ActiveSequences));
    }
}
