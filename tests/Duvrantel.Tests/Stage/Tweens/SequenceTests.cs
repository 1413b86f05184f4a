/*
 * Tests how a sequence places its items in time, fires their callbacks and drives the tweens
 * nested in it. Each test builds a sequence through the Tween factory, steps the engine that the
 * base class installs, and compares values or a log of callbacks. The busy sequence is the main
 * check: its log must equal OneLoop once per loop, whatever the frame length. The other tests
 * cover placement, pausing, easing, yoyo and restart loops, jumps in time, and the changes a
 * sequence refuses.
 */
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Tests.Stage.Tweens;

public sealed class SequenceTests : TweenTestBase
{
    /// <summary>
    /// The expected log of one pass through BuildBusySequence. Entries that fall at the same moment
    /// keep a fixed order too, so moving a line in the builder can change this list.
    /// </summary>
    private static readonly string[] OneLoop =
    [
        "c0", "a start",    // 0: in the order added
        "b start",          // 0.25
        "c0.5",             // 0.5
        "b end",            // 0.75
        "a end",            // 1
        "call", "c1.5",     // 1.5
        "n0.25",            // 2.25
        "n timer",          // 3
        "n0.25",            // 3.25: the nested sequence's second loop
        "c step",           // 3.5
        "n timer",          // 4
        "c step", "c end",  // 5.5
        "seq step",
    ];

    /// <summary>
    /// Two loops of a 5.5 s sequence: callbacks, a delayed join, an interval, a yoyo tween and a
    /// looping nested sequence.
    /// </summary>
    private Sequence BuildBusySequence(List<string> log, Box a, Box b, Box c) =>
        Tween.Sequence()
            .AppendCallback(() => log.Add("c0"))
            .Append(Tween.To(() => a.X, v => a.X = v, 1f, 1f).OnStart(() => log.Add("a start")).OnComplete(() => log.Add("a end")))
            .Join(Tween.To(() => b.X, v => b.X = v, 1f, 0.5f).SetDelay(0.25f).OnStart(() => log.Add("b start")).OnComplete(() => log.Add("b end")))
            .InsertCallback(0.5f, () => log.Add("c0.5"))
            .AppendInterval(0.5f)
            .Append(Tween.Call(() => log.Add("call")))
            .AppendCallback(() => log.Add("c1.5"))
            .Append(Tween.To(() => c.X, v => c.X = v, 1f, 2f).SetLoops(2, LoopType.Yoyo)
                .OnStepComplete(() => log.Add("c step")).OnComplete(() => log.Add("c end")))
            .Insert(2f, Tween.Sequence()
                .Append(Tween.Delay(1f).OnComplete(() => log.Add("n timer")))
                .InsertCallback(0.25f, () => log.Add("n0.25"))
                .SetLoops(2))
            .SetLoops(2)
            .OnStepComplete(() => log.Add("seq step"))
            .OnComplete(() => log.Add("seq end"));

    /// <summary>
    /// The frames range from one step that swallows both loops to ordinary 60 Hz frames, and the
    /// log has to come out the same.
    /// </summary>
    [Theory]
    [InlineData(20f)]
    [InlineData(0.3f)]
    [InlineData(1 / 60f)]
    public void Every_callback_passed_fires_once_in_time_order_whatever_the_step(float frame)
    {
        var log = new List<string>();
        Box a = new(), b = new(), c = new();
        var seq = BuildBusySequence(log, a, b, c);
        // Duration covers one loop of the sequence but both loops of its children: c starts at 1.5
        // and takes 2 * 2 s, which gives 5.5.
        Assert.Equal(5.5f, seq.Duration, 5);

        // Two loops last 11 s. A frame of 20 makes a single step; 0.3 makes 37 steps, or 11.1 s,
        // still past the end.
        Run(frame > 11 ? frame : 11.2f, frame);

        Assert.Equal([.. OneLoop, .. OneLoop, "seq end"], log);
        // c ends on 0 because its two yoyo loops bring it back to where it began.
        Assert.Equal((1f, 1f, 0f), (a.X, b.X, c.X));
        Assert.False(seq.IsActive);
        Assert.Equal((0, 0), (Engine.ActiveTweens, Engine.ActiveSequences));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Completing_runs_what_is_left_in_order_and_killing_runs_nothing()
    {
        var log = new List<string>();
        Box a = new(), b = new(), c = new();
        var completed = BuildBusySequence(log, a, b, c);
        Run(1.2f);
        // The first six entries lie at or before 1 s; the next ones, at 1.5 s, are not reached by
        // 1.2 s.
        Assert.Equal(OneLoop[..6], log);
        completed.Complete();
        Assert.Equal([.. OneLoop, .. OneLoop, "seq end"], log);
        Assert.Equal((1f, 1f, 0f), (a.X, b.X, c.X));

        log.Clear();
        var killed = BuildBusySequence(log, a = new(), b = new(), c = new());
        Run(1.2f);
        killed.Kill();
        // Runs on well past the remaining callbacks of the loop, so one that survived the kill
        // would show in the log.
        Run(5f);
        Assert.Equal(OneLoop[..6], log);
        Assert.Equal(0f, c.X);
        Assert.Equal((0, 0), (Engine.ActiveTweens, Engine.ActiveSequences));
    }

    [Fact]
    public void Placement_of_appended_joined_prepended_and_inserted_items()
    {
        var starts = new List<(string Name, float At)>();
        var seq = Tween.Sequence();
        // Captures seq, so the sequence must exist before the first timer starts. The start time
        // is read from the sequence's clock, not the timer's own.
        Tween Timer(string name, float seconds) => Tween.Delay(seconds).OnStart(() => starts.Add((name, seq.Elapsed)));

        seq.Append(Timer("a", 1))       // a 0-1
            .Join(Timer("b", 2))        // b 0-2
            .Append(Timer("c", 1))      // c 2-3
            .Prepend(Timer("p", 0.5f))  // everything moves back 0.5
            .Join(Timer("j", 0.25f))    // with p, at 0
            .PrependInterval(0.5f)      // and 0.5 more
            .Insert(10, Timer("i", 1))  // 10-11
            .AppendInterval(1);
        // The last item ends at 11, since Insert came after both prepends and is not shifted by
        // them; the closing interval adds 1.
        Assert.Equal(12f, seq.Duration, 5);

        Run(12.1f, 0.05f);

        // The two prepends push a and b from 0 to 1 and c from 2 to 3, while p and j move only by
        // the later 0.5. The starts are seen at frame ends, so the tolerance is a little over one
        // 0.05 s frame.
        var expected = new (string, float)[] { ("p", 0.5f), ("j", 0.5f), ("a", 1f), ("b", 1f), ("c", 3f), ("i", 10f) };
        Assert.Equal(expected.Select(e => e.Item1), starts.Select(s => s.Name));
        Assert.All(expected.Zip(starts), p => Assert.Equal(p.First.Item2, p.Second.At, 0.06f));
    }

    [Fact]
    public void Nested_tweens_follow_their_sequence_not_the_engine()
    {
        float x = 0;
        var inner = Tween.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear);
        var seq = Tween.Sequence().AppendInterval(1).Append(inner);
        seq.Pause();

        Run(2f);
        Assert.Equal(0f, x);

        seq.Play();
        // The interval uses up the first second of this step, leaving 0.5 s for the inner tween:
        // half of 10.
        Engine.Step(1.5f, 1.5f);
        Assert.Equal(5f, x, 4);
        // The nested tween still counts as active beside its sequence, though the engine does not
        // step it by itself.
        Assert.Equal(2, Engine.ActiveTweens + Engine.ActiveSequences);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.InBack, 0f)] // time warped before the start is held at the start
    public void The_sequence_ease_warps_its_whole_time(Ease ease, float expected)
    {
        float x = 0;
        float lowest = 0;
        // The inner tween is linear, so x shows the sequence's warped time directly: InQuad turns
        // 0.5 into 0.25. The lowest value is tracked across updates to catch a dip below 0 between
        // the two checks.
        Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear).OnUpdate(() => lowest = Math.Min(lowest, x)))
            .SetEase(ease);

        Engine.Step(0.5f, 0.5f);
        Assert.Equal(expected, x, 4);
        Run(0.6f);
        Assert.Equal(1f, x);
        Assert.Equal(0f, lowest);
    }

    [Fact]
    public void Yoyo_sequence_plays_back_without_firing_again()
    {
        float x = 0;
        var log = new List<string>();
        Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => log.Add("x end")))
            .InsertCallback(0.5f, () => log.Add("half"))
            .SetLoops(3, LoopType.Yoyo)
            .OnStepComplete(() => log.Add("step"));

        // Loop 1 runs forward to 10 and half of loop 2 brings x back to 5.
        Engine.Step(1.5f, 1.5f);
        Assert.Equal(5f, x, 4);
        Engine.Step(0.5f, 0.5f);
        Assert.Equal(0f, x, 4);
        Engine.Step(1.5f, 1.5f);

        Assert.Equal(10f, x);
        // The backward loop adds just its own "step", which is why two stand side by side; the
        // third loop runs forward and fires the callbacks again.
        Assert.Equal(["half", "x end", "step", "step", "half", "x end", "step"], log);
    }

    [Fact]
    public void A_restarting_loop_puts_its_tweens_back_before_they_play_again()
    {
        float x = 0;
        Tween.Sequence()
            .Insert(0.5f, Tween.To(() => x, v => x = v, 10f, 0.5f))
            .SetLoops(2);

        // This is 0.25 s into the second loop, before the tween's slot at 0.5. Without the reset x
        // would still hold the 10 from the first loop.
        Engine.Step(1.25f, 1.25f);
        Assert.Equal(0f, x);
        Engine.Step(0.75f, 0.75f);
        Assert.Equal(10f, x);
    }

    [Fact]
    public void A_sequence_cannot_change_once_started_nor_take_a_tween_it_cannot_own()
    {
        var started = Tween.Sequence().AppendInterval(1);
        // The first step is what closes the sequence to changes; until then it can still be built.
        Engine.Step(0.1f, 0.1f);
        Assert.Throws<InvalidOperationException>(() => started.Append(Tween.Delay(1)));
        Assert.Throws<InvalidOperationException>(() => started.AppendCallback(() => { }));

        var seq = Tween.Sequence();
        var owned = Tween.Delay(1);
        Tween.Sequence().Append(owned);
        // A tween has one parent at most, and a sequence may contain neither itself nor a sequence
        // that holds it, or stepping would go round in circles.
        Assert.Throws<ArgumentException>(() => seq.Append(owned));
        Assert.Throws<ArgumentException>(() => seq.Append(seq));
        var outer = Tween.Sequence().Append(seq);
        Assert.Throws<ArgumentException>(() => seq.Append(outer));
        var dead = Tween.Delay(1);
        dead.Kill();
        Assert.Throws<ArgumentException>(() => seq.Append(dead));
        // Needs its own type because Assert.Throws matches the exact exception, not a derived one.
        Assert.Throws<ArgumentOutOfRangeException>(() => seq.Insert(-1, Tween.Delay(1)));
    }

    [Fact]
    public void An_empty_timer_at_the_start_fires_its_start_on_the_first_step()
    {
        int starts = 0;
        bool done = false;
        // The whole sequence has no length, so a single step has to start it, start its child and
        // complete it.
        var seq = Tween.Sequence().Join(Tween.Delay(0).OnStart(() => starts++)).OnComplete(() => done = true);

        Engine.Step(0.016f, 0.016f);

        Assert.Equal(1, starts);
        Assert.True(done);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Goto_skips_the_callbacks_before_the_point_and_leaves_those_after()
    {
        float x = 0;
        var log = new List<string>();
        var seq = Tween.Sequence()
            .AppendCallback(() => log.Add("a"))
            .Append(Tween.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add("b"))
            .Append(Tween.Delay(1))
            .AppendCallback(() => log.Add("c"));
        seq.Pause();

        // Lands past "b" at 1 s; as jumping back and playing on shows, that does not use the
        // callback up.
        seq.Goto(1.5f);
        Assert.Equal(10f, x);
        seq.Goto(0.5f);
        Assert.Equal(5f, x, 4);
        Assert.Empty(log);

        seq.Play();
        Run(2f);
        // Playing from 0.5 passes "b" at 1 and "c" at 2. "a" sits at 0, before the point, and is
        // not made up for.
        Assert.Equal(["b", "c"], log);
    }

    /// <summary>
    /// A reference type, so the tween's setters and the test's assertions work on the same value.
    /// </summary>
    internal sealed class Box
    {
        public float X { get; set; }
    }
}
