/*
 * Tests SchudleManger, which runs delayed calls, repeating calls, condition loops and next-frame
 * calls during the host's frames. Each test registers work on the shared instance, advances the
 * headless host by frames or seconds, and then compares the log of what ran. Nothing delayed runs
 * until the host is stepped, so the order of registering, cancelling and stepping is what the
 * tests are about.
 */
using Duvrantel.Game.Framework.Scheduler;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Services;

public sealed class SchedulerTests : IDisposable
{
    private readonly HeadlessHost _host = StageFixture.Start();
    private readonly SchudleManger _s = SchudleManger.Instance;
    private readonly List<string> _log = new();

    /// <summary>
    /// Time.Scale is static and one test sets it to 0; left that way, game time would stand still
    /// for later tests.
    /// </summary>
    public void Dispose() => Time.Scale = 1;

    private sealed class Target(List<string> log, string name)
    {
        public void Run() => log.Add(name);
    }

    [Fact]
    public void A_single_delay_runs_once_after_its_game_time_and_never_while_time_stands_still()
    {
        _s.Schudle(() => _log.Add("a"), 0.5f, false, -1, null);
        // 0.45 seconds is short of the 0.5 delay; the next 0.1 takes it past.
        _host.StepSeconds(0.45f);
        Assert.Empty(_log);
        _host.StepSeconds(0.1f);
        Assert.Equal(["a"], _log);
        _host.StepSeconds(2);
        Assert.Equal(["a"], _log);

        Time.Scale = 0;
        _s.Schudle(() => _log.Add("frozen"), 0.5f);
        _host.StepSeconds(3);
        Assert.Equal(["a"], _log);
    }

    [Fact]
    public void A_repeating_call_runs_its_count_then_the_finish_once_and_a_zero_count_never_runs()
    {
        var times = new List<double>();
        _s.Schudle(() => times.Add(Time.Elapsed), 1, true, 3, () => _log.Add("done"));
        // With a count of zero the finish callback does not run either.
        _s.Schudle(() => _log.Add("never"), 1, true, 0, () => _log.Add("never"));
        _host.StepSeconds(5);
        Assert.Equal(3, times.Count);
        // Times are measured from the first run. Each may come a little late, since calls run on
        // frames and not between them.
        for (var i = 0; i < 3; i++)
            Assert.InRange(times[i] - times[0], i * 1.0 - 0.001, i * 1.0 + 0.05);
        Assert.Equal(["done"], _log);

        var ranNow = false;
        _s.Schudle(() => ranNow = true, 0);
        // A delay of zero runs inside the Schudle call itself, with no frame needed. That is why
        // the exception below reaches the caller.
        Assert.True(ranNow);
        Assert.Throws<InvalidOperationException>(() => _s.Schudle(() => throw new InvalidOperationException(), 0));
    }

    [Fact]
    public void Calls_due_together_run_newest_first_and_a_throwing_call_is_dropped_without_stopping_the_rest()
    {
        _s.Schudle(() => _log.Add("first"), 0.1f);
        _s.Schudle(() => throw new InvalidOperationException("boom"), 0.1f);
        _s.Schudle(() => _log.Add("third"), 0.1f);
        _host.StepSeconds(0.2f);
        // The throwing call sits between the two others, and the older one behind it still runs.
        Assert.Equal(["third", "first"], _log);
        Assert.Equal(0, _s.PendingTimed);
    }

    [Fact]
    public void Cancelling_matches_callbacks_by_what_they_call_and_owners_bind_calls()
    {
        var target = new Target(_log, "cancelled");
        _s.Schudle(target.Run, 0.1f);
        // This is a new delegate object, but delegates are equal when target and method are equal,
        // so it finds the scheduled call.
        _s.UnSchudle(new Action(target.Run));

        var owner = new SceneObject("owner");
        _s.Schudle(() => _log.Add("owned"), 0.1f, owner);
        SceneObject.DestroyImmediate(owner);

        var kept = new SceneObject("kept");
        _s.Schudle(() => _log.Add("kept owner"), 0.1f, kept);
        _s.Schudle(() => _log.Add("free"), 0.1f);
        // Null drops the calls that have no owner: "free" goes, and the call tied to a living
        // owner stays.
        _s.ClearWithRefenceObj(null);

        _host.StepSeconds(0.3f);
        Assert.Equal(["kept owner"], _log);
    }

    [Fact]
    public void Condition_loops_count_their_calls_end_on_false_or_time_and_refuse_a_repeat()
    {
        var calls = new List<int>();
        SchudleManger.LoopCondition perFrame = (_, n) =>
        {
            calls.Add(n);
            return n < 3;
        };
        _s.PerFrame(perFrame, () => _log.Add("per frame done"));
        // The same delegate is already registered, so this call is refused together with its
        // finish callback.
        _s.PerFrame(perFrame, () => _log.Add("refused"));

        var timed = 0;
        // The condition stays true, so the 2 second limit ends this loop. At 0.5 second intervals
        // that allows 3 or 4 calls, depending on how the frames fall.
        _s.LoopSchudle((_, _) => ++timed > 0, 0.5f, 2, () => _log.Add("timed done"));

        SchudleManger.LoopCondition again = (_, _) => true;
        _s.LoopSchudle(again, 0, null);
        _s.RemoveLoopSchudle(again);
        // Removal takes effect in a later pass, so the condition still counts as registered and
        // adding it again right away is refused. After stepping it is gone.
        Assert.True(_s.IsRepeatAdd(again));
        _s.LoopSchudle(again, 0, () => _log.Add("re-added"));

        _host.StepSeconds(2.5f);
        Assert.Equal([1, 2, 3], calls);
        Assert.InRange(timed, 3, 4);
        Assert.Equal(["per frame done", "timed done"], _log);
        Assert.False(_s.IsRepeatAdd(again));
    }

    [Fact]
    public void A_throwing_condition_ends_its_loop_and_runs_the_finish()
    {
        // The exception ends the loop just as a false result would: the finish runs once and
        // nothing stays pending.
        _s.PerFrame((_, _) => throw new InvalidOperationException(), () => _log.Add("finished"));
        _host.Step(3);
        Assert.Equal(["finished"], _log);
        Assert.Equal(0, _s.PendingLoops);
    }

    [Fact]
    public void Next_frame_calls_wait_their_frames_and_a_pending_key_is_not_added_twice()
    {
        var frames = new List<(string, long)>();
        _s.NextFrame(() => frames.Add(("one", Time.FrameCount)));
        _s.NextFrame(2, () => frames.Add(("three", Time.FrameCount)));
        _s.NextFrameCallOnce(7, () => frames.Add(("keyed", Time.FrameCount)));
        // Key 7 is still waiting, so the second callback is refused and three entries remain.
        _s.NextFrameCallOnce(7, () => frames.Add(("duplicate", Time.FrameCount)));
        // Added before the pass of the coming frame N: waiting w frames means running in the pass of N + w.
        var n = Time.FrameCount + 1;
        _host.Step(6);
        Assert.Contains(("one", n + 1), frames);
        Assert.Contains(("keyed", n + 1), frames);
        // The frame argument comes on top of the one frame that a plain next-frame call waits, so
        // 2 means N + 3.
        Assert.Contains(("three", n + 3), frames);
        Assert.Equal(3, frames.Count);
    }

    [Fact]
    public void Next_frame_keys_come_from_the_seeded_game_generator()
    {
        // The key the game's first draw after seed 12 gives is the key the next-frame call takes: a keyed call
        // under it waits behind that call and is refused.
        RandomHelper.Reseed(12);
        var key = RandomHelper.Next(0, int.MaxValue);
        // Seeding again rewinds the generator, so NextFrame draws the same value that was just
        // read into key.
        RandomHelper.Reseed(12);
        _s.NextFrame(() => _log.Add("drawn"));
        _s.NextFrameCallOnce(key, () => _log.Add("same key"));
        _host.Step(3);
        Assert.Equal(["drawn"], _log);
    }

    [Fact]
    public void A_call_from_another_thread_runs_on_the_main_thread_in_the_next_pass()
    {
        var main = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        // On the main thread a zero delay would run at once. From another thread the call is
        // queued, as the unchanged -1 shows after Join.
        var worker = new Thread(() => _s.Schudle(() => ranOn = Environment.CurrentManagedThreadId, 0));
        worker.Start();
        worker.Join();
        Assert.Equal(-1, ranOn);
        _host.Step();
        Assert.Equal(main, ranOn);
    }

    [Fact]
    public void An_uncancellable_call_runs_after_its_delay()
    {
        _s.MustExecuteSchudle(() => _log.Add("must"), 0.3f);
        // Clearing the scheduler does not drop this call. It then runs between 0.2 and 0.4
        // seconds, in line with its 0.3 delay.
        _s.ForceClearn();
        _host.StepSeconds(0.2f);
        Assert.Empty(_log);
        _host.StepSeconds(0.2f);
        Assert.Equal(["must"], _log);
    }
}
