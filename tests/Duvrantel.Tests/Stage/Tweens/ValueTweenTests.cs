/*
 * Tests single value tweens: where they start and end, how they loop, and how each kind of value
 * is blended, with the punch and jump shapes at the end. A tween reads its start through the
 * getter, writes each new value through the setter and fires its callbacks as the engine is
 * stepped. Linear easing is set wherever a value halfway is checked, so that the expected number
 * follows straight from the time. End values are mostly compared without a tolerance, because a
 * finished tween must land on its end exactly.
 */
using System.Numerics;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Tests.Stage.Tweens;

public sealed class ValueTweenTests : TweenTestBase
{
    [Fact]
    public void Plays_from_the_value_at_its_start_and_lands_exactly_on_the_end()
    {
        float x = 0;
        var log = new List<string>();
        Tween.To(() => x, v => x = v, 0.3f, 1f).SetEase(Ease.Linear).SetDelay(0.5f)
            .OnStart(() => log.Add($"start {x}"))
            .OnComplete(() => log.Add($"complete {x}"));

        Engine.Step(0.25f, 0.25f);
        x = 10; // changed during the delay: the tween starts from here
        // Uses up the delay exactly: the tween starts in this step and reads 10 as its start.
        Engine.Step(0.25f, 0.25f);
        Assert.Equal(["start 10"], log);
        Engine.Step(0.5f, 0.5f);
        // Halfway from 10 to 0.3: 10 - 9.7 / 2.
        Assert.Equal(5.15f, x, 4);
        // Longer than the 0.5 s left, to show that extra time does not carry the value past its
        // end.
        Engine.Step(0.7f, 0.7f);
        Assert.Equal(0.3f, x);
        Assert.Equal(["start 10", "complete 0.3"], log);
        Assert.Equal(0, Engine.ActiveTweens);
    }

    /// <summary>
    /// The numbers are loops, time run, expected value and a cap on completed loops. Incremental at
    /// 2.5 s has two loops of 10 behind it and half of the third, which gives 25.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 2.5f, 5f, 3)]   // mid third loop, again from 0
    [InlineData(LoopType.Yoyo, 2, 1.5f, 5f, 1)]      // half way back
    [InlineData(LoopType.Yoyo, 2, 5f, 0f, 2)]        // two yoyo loops end where they began
    [InlineData(LoopType.Yoyo, 3, 5f, 10f, 3)]
    [InlineData(LoopType.Incremental, 3, 2.5f, 25f, 3)]
    [InlineData(LoopType.Incremental, 3, 5f, 30f, 3)]
    [InlineData(LoopType.Restart, 3, 5f, 10f, 3)]
    public void Loops(LoopType type, int loops, float at, float expected, int stepCompletes)
    {
        float x = 0;
        int steps = 0;
        var tween = Tween.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnStepComplete(() => steps++);

        Run(at, 0.05f);

        Assert.Equal(expected, x, 3);
        // The last column is only an upper bound: the first row allows 3, but 2.5 s complete just
        // 2. After 5 s the cap applies, since the tween has run out of loops.
        Assert.Equal(Math.Min(stepCompletes, (int)(at + 1e-3f)), tween.CompletedLoops);
        Assert.Equal(Math.Min(stepCompletes, (int)(at + 1e-3f)), steps);
    }

    [Fact]
    public void Loops_for_ever_until_completed_at_the_end_of_the_current_loop()
    {
        float x = 0;
        bool completed = false;
        var tween = Tween.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo)
            .OnComplete(() => completed = true);

        // Real time is passed as 0, so the tween can only have moved by game time. One step has to
        // get through 100 whole loops and half of the next.
        Engine.Step(100.5f, 0f);
        Assert.True(tween.IsPlaying);
        Assert.Equal(100, tween.CompletedLoops);
        Assert.Equal(5f, x, 3);

        tween.Complete();
        Assert.True(completed);
        Assert.Equal(10f, x); // the 101st loop runs forward
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Counting_numbers_step_in_whole_units_and_land_on_the_end()
    {
        long coins = 1000;
        var seen = new List<long>();
        // The end is far beyond the whole numbers a float can hold exactly, so blending in float
        // would miss the final 7.
        Tween.To(() => coins, v => coins = v, 1_000_000_000_007L, 2f).OnUpdate(() => seen.Add(coins));
        int n = 0;
        Tween.To(() => n, v => n = v, 3, 1f).SetEase(Ease.Linear);

        Engine.Step(0.5f, 0.5f);
        Assert.Equal(2, n); // 1.5 rounds away from zero
        Run(2f);

        Assert.Equal(1_000_000_000_007L, coins);
        Assert.Equal(3, n);
        // Compares each value with the one after it: the count may stand still but must not fall
        // back.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.First <= p.Second));
    }

    [Fact]
    public void Relative_and_from()
    {
        var p = new Vector2(1, 1);
        Tween.To(() => p, v => p = v, new Vector2(2, 3), 1f).SetRelative();
        double d = 5;
        // From swaps the ends: d is set to 100 without a step and then plays back to the 5 it
        // held.
        var from = Tween.To(() => d, v => d = v, 100.0, 1f).From();
        Assert.Equal(100.0, d); // jumps to the given end at once

        Run(1.1f);

        // Relative adds the given end to the start: (1, 1) + (2, 3).
        Assert.Equal(new Vector2(3, 4), p);
        Assert.Equal(5.0, d);
        Assert.Throws<InvalidOperationException>(() => from.From());
        // A tween with a custom blend function knows how to mix two values but not how to add
        // them, so a relative end is refused.
        Assert.Throws<NotSupportedException>(() => Tween.To(() => "a", _ => { }, "b", 1f, (a, b, t) => t < 1 ? a : b).SetRelative());
    }

    [Fact]
    public void Generic_values_use_their_own_interpolation()
    {
        string text = "";
        // The function picks one of three texts by progress, so it shows both the value passed at
        // half time and the end.
        Tween.To(() => text, v => text = v, "done", 1f, (a, b, t) => t >= 1 ? b : t >= 0.5f ? "half" : a).SetEase(Ease.Linear);

        Engine.Step(0.5f, 0.5f);
        Assert.Equal("half", text);
        Engine.Step(0.5f, 0.5f);
        Assert.Equal("done", text);
    }

    [Fact]
    public void Punch_swings_past_the_start_and_comes_to_rest_on_it()
    {
        var scale = new Vector3(1, 1, 1);
        var path = new List<Vector3>();
        Tween.Punch(() => scale, v => scale = v, new Vector3(1, 1, 0), 1f, vibrato: 2, elasticity: 5)
            .OnUpdate(() => path.Add(scale));

        Run(1.05f, 0.01f);

        Assert.Equal(new Vector3(1, 1, 1), scale);
        // The first swing goes most of the way to 1 + 1, the start plus the punch.
        Assert.InRange(path.Max(v => v.X), 1.8f, 2f);
        Assert.InRange(path.Min(v => v.X), 0.2f, 0.99f); // elasticity is capped at 1
        // The punch has no Z part, so Z must stay at its start.
        Assert.All(path, v => Assert.Equal(1f, v.Z, 5));
    }

    [Fact]
    public void Punch_without_elasticity_never_passes_the_start()
    {
        var p = Vector2.Zero;
        var path = new List<Vector2>();
        Tween.Punch(() => p, v => p = v, new Vector2(10, 0), 1f, vibrato: 5, elasticity: 0).OnUpdate(() => path.Add(p));

        Run(1.05f, 0.01f);

        // The start is 0 and the punch points to positive X, so a negative value would mean a
        // swing past the start.
        Assert.All(path, v => Assert.True(v.X >= 0));
        Assert.Equal(Vector2.Zero, p);
    }

    /// <summary>
    /// The hop is added to the straight line from start to end. With one jump it peaks at 0.5; with
    /// two it peaks at 0.25 and is back on the line at 0.5, so the hop there is 0. A negative power
    /// dips below the line.
    /// </summary>
    [Theory]
    [InlineData(300f, 1, 0.5f, 150f, 300f)]
    [InlineData(-200f, 1, 0.5f, 150f, -200f)]
    [InlineData(100f, 2, 0.25f, 75f, 100f)]
    [InlineData(100f, 2, 0.5f, 150f, 0f)]
    public void Jump_hops_above_the_line_and_lands_on_the_end(float power, int jumps, float at, float lineY, float hop)
    {
        var p = Vector2.Zero;
        var end = new Vector2(100, 300);
        Tween.Jump(() => p, v => p = v, end, power, jumps, 1f).SetEase(Ease.Linear);

        Engine.Step(at, at);
        Assert.Equal(lineY + hop, p.Y, 2);
        Assert.Equal(end.X * at, p.X, 2);

        // Runs past the end in one step, and p must still land on it exactly, with nothing left of
        // the hop.
        Engine.Step(1f, 1f);
        Assert.Equal(end, p);
    }
}
