/*
 * Tests what the engine does across tweens rather than within one: owners that die, callbacks that
 * throw, tweens made during a step, the two clocks, killing by id, capacity hints, allocation and
 * nested stepping. Tweens made through the Tween factory join the engine the base class installs,
 * and Step advances them together. Exceptions thrown inside a step are handed to the engine's
 * Error event, which the base class collects in Errors, so tests read them there instead of
 * catching them.
 */
using System.Numerics;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Tests.Stage.Tweens;

public sealed class TweenEngineTests : TweenTestBase
{
    [Fact]
    public void A_tween_whose_owner_is_gone_ends_quietly()
    {
        var owner = new Owner();
        float x = 0, nested = 0;
        int calls = 0;
        // Setter, completion and kill add 1 each and the sequence's callback adds 100, so one
        // total shows which of them ran.
        Tween.To(() => x, v => { x = v; calls++; }, 10f, 1f).SetLink(owner)
            .OnComplete(() => calls++).OnKill(() => calls++);
        var seq = Tween.Sequence()
            .Append(Tween.To(() => nested, v => nested = v, 10f, 1f).SetLink(owner))
            .AppendCallback(() => calls += 100);
        Engine.Step(0.5f, 0.5f);
        int before = calls;
        float held = nested;

        owner.IsAlive = false;
        Engine.Step(0.1f, 0.1f);
        // Even OnKill stays silent when the owner is gone, which sets this ending apart from a
        // call to Kill.
        Assert.Equal(before, calls);
        Engine.Step(5f, 5f);

        Assert.Equal(before + 100, calls); // the sequence goes on without its dead child
        Assert.Equal(held, nested);
        Assert.Equal(0, Engine.ActiveTweens);
        Assert.False(seq.IsActive);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_dead_owner_also_stops_completion()
    {
        var owner = new Owner();
        float x = 0;
        bool completed = false;
        var tween = Tween.To(() => x, v => x = v, 10f, 1f).SetLink(owner).OnComplete(() => completed = true);
        owner.IsAlive = false;

        // The owner is checked inside Complete itself, without waiting for a step to notice its
        // death.
        tween.Complete();

        Assert.Equal(0f, x);
        Assert.False(completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_throwing_setter_or_callback_is_reported_and_the_others_go_on()
    {
        float good = 0;
        var bad = Tween.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        Tween.To(() => good, v => good = v, 1f, 1f);
        bool after = false;
        var seq = Tween.Sequence()
            .AppendCallback(() => throw new InvalidOperationException("callback"))
            .Append(Tween.To(() => 0f, _ => throw new InvalidOperationException("nested"), 1f, 1f))
            .AppendCallback(() => after = true);

        Run(1.5f);

        // One entry each after 90 frames: a tween that throws is ended at once and not tried
        // again. The order is that in which the tweens and the sequence's items run.
        Assert.Equal(["setter", "callback", "nested"], Errors.Select(e => e.Message));
        Assert.False(bad.IsActive);
        Assert.Equal(1f, good);
        Assert.True(after);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_tween_made_inside_a_callback_plays_from_the_next_step()
    {
        float y = 0;
        ValueTween<float>? made = null;
        Tween.Delay(0.5f).OnComplete(() => made = Tween.To(() => y, v => y = v, 4f, 1f).SetEase(Ease.Linear));

        Engine.Step(0.5f, 0.5f);
        // The new tween exists after this step but has not moved, so the time left in a step is
        // not handed on to it. Its first half second comes with the next step.
        Assert.NotNull(made);
        Assert.Equal(0f, y);
        Engine.Step(0.5f, 0.5f);
        Assert.Equal(2f, y, 4);
        Engine.Step(0.5f, 0.5f);
        Assert.Equal(4f, y);
        Assert.False(made.IsActive);
    }

    [Fact]
    public void Unscaled_tweens_follow_real_time()
    {
        float game = 0, real = 0;
        Tween.To(() => game, v => game = v, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => real, v => real = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaledTime: true);

        // The first argument is game time, the second real time. With game time stopped only the
        // unscaled tween moves, so it gets 0.5 + 0.25 while the other gets 0.25.
        Engine.Step(0f, 0.5f);
        Engine.Step(0.25f, 0.25f);

        Assert.Equal(0.25f, game, 4);
        Assert.Equal(0.75f, real, 4);
    }

    [Fact]
    public void Kill_by_id_and_kill_all()
    {
        float a = 0, b = 0;
        var key = new object();
        Tween.To(() => a, v => a = v, 1f, 1f).SetId(key);
        Tween.Sequence().Append(Tween.To(() => b, v => b = v, 1f, 1f)).SetId(key);
        var other = Tween.Delay(1).SetId("other");
        // The tween nested in the sequence is counted as well: a, b and other.
        Assert.Equal((3, 1), (Engine.ActiveTweens, Engine.ActiveSequences));

        // Returns 2 for the tween and the sequence that carry the key. The nested tween has no id
        // and is not counted, yet it is completed along with its parent.
        Assert.Equal(2, Engine.Kill(key, complete: true));
        Assert.Equal((1f, 1f), (a, b));
        Assert.True(other.IsActive);
        Assert.Equal((1, 0), (Engine.ActiveTweens, Engine.ActiveSequences));

        int completes = 0;
        for (int i = 0; i < 3; i++)
        {
            Tween.Delay(1).OnComplete(() => completes++);
        }

        Engine.KillAll(complete: true);
        Assert.Equal(3, completes);
        Assert.False(other.IsActive);
        Assert.Equal((0, 0), (Engine.ActiveTweens, Engine.ActiveSequences));
    }

    [Fact]
    public void Capacity_is_a_hint_never_a_limit()
    {
        Engine.SetCapacity(2, 1);
        for (int i = 0; i < 10; i++)
        {
            Tween.Delay(1);
            Tween.Sequence().AppendInterval(1);
        }

        // Making ten of each neither fails nor raises the reported capacity.
        Assert.Equal((2, 1), (Engine.TweenCapacity, Engine.SequenceCapacity));
        Assert.Equal((10, 10), (Engine.ActiveTweens, Engine.ActiveSequences));
        Assert.Throws<ArgumentOutOfRangeException>(() => Engine.SetCapacity(-1, 0));
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        float x = 0;
        var p = Vector2.Zero;
        long coins = 0;
        int calls = 0;
        Tween.To(() => x, v => x = v, 1f, 1f).SetLoops(-1, LoopType.Yoyo);
        // 0.7 s does not fit evenly into the other loops, so the loop ends fall on varying frames.
        Tween.To(() => coins, v => coins = v, 1000L, 0.7f).SetLoops(-1);
        Tween.Sequence()
            .Append(Tween.Jump(() => p, v => p = v, Vector2.One, 5, 2, 0.3f))
            .Join(Tween.Punch(() => p, v => p = v, Vector2.One, 0.3f))
            .AppendCallback(() => calls++)
            .Append(Tween.Sequence().AppendInterval(0.2f).AppendCallback(() => calls++))
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Restart);
        // Warms up first, so that one-time costs such as first starts and growing lists are not
        // measured.
        Run(1f);

        // Counts this thread alone, so work on other threads cannot disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(10f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Proves the callbacks really ran: a loop lasts 0.3 + 0.2 s and makes two calls, so 11 s
        // give about 44.
        Assert.True(calls > 20);
    }

    [Fact]
    public void Stepping_from_inside_a_step_is_refused()
    {
        // Runs its action during the outer step. The inner Step throws, and the outer one reports
        // that like any other callback error.
        Tween.Call(() => Engine.Step(1, 1));

        Engine.Step(0.1f, 0.1f);

        Assert.IsType<InvalidOperationException>(Assert.Single(Errors));
    }
}
