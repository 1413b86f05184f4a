/*
 * Drives a headless host frame by frame and checks how objects, components, routines, scene loads
 * and clones behave over time. Each test calls StageFixture.Start before it builds an object, then
 * moves on with Step or StepSeconds and asserts on what was recorded. Journal components and the
 * iterator methods write strings to a list the test hands them, so the order of calls can be read
 * as the order of the list. Time and Log are static and shared between tests, which is why tests
 * measure from a starting time or reset the error count.
 */
using System.Collections;
using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Stage;

public class FrameLoopTests
{
    [Fact]
    public void Steps_run_in_frame_loop_order()
    {
        var host = StageFixture.Start();
        var lines = new List<string>();
        var obj = new SceneObject("A");
        var j = obj.AddComponent<Journal>();
        j.Lines = lines;
        j.Label = "a";
        // Created before the label was set: creation and enabling ran inside AddComponent.
        lines.Clear();
        // At 0.02 s the frame holds one fixed step, going by the 50 a second that the counts in
        // Fixed_steps_follow_game_time work out to, so a.fixed is expected once.
        host.FrameSeconds = 0.02f;
        host.Step();
        // A component starts before its first fixed step, as before its first frame step.
        Assert.Equal(new[] { "a.start", "a.fixed", "a.frame", "a.after" }, lines);
        lines.Clear();
        SceneObject.Destroy(obj);
        // Destroy only marks the object: it stays alive until the next Step, gets that whole
        // frame, and is disabled and destroyed after its last a.after.
        Assert.True(obj.IsAlive);
        host.Step();
        Assert.Equal(new[] { "a.fixed", "a.frame", "a.after", "a.disable", "a.destroy" }, lines);
        Assert.False(obj.IsAlive);
        // The variable still holds a reference, so liveness can't be read from a null check on it;
        // Alive() turns a destroyed object into null.
        Assert.Null(obj.Alive());
    }

    [Fact]
    public void Components_created_inactive_wait_for_activation()
    {
        StageFixture.Start();
        var lines = new List<string>();
        var parent = new SceneObject("P");
        // The parent is switched off before the child exists, so the component is added under an
        // inactive parent and even its create call has to wait.
        parent.SetActive(false);
        var child = new SceneObject("C", parent);
        var j = new Journal { Lines = lines, Label = "c" };
        child.AddComponent(j);
        Assert.Empty(lines);
        parent.SetActive(true);
        Assert.Equal(new[] { "c.create", "c.enable" }, lines);
        parent.SetActive(false);
        Assert.Equal("c.disable", lines[^1]);
    }

    /// <summary>
    /// Fifty frames run, at 50 fixed steps a second: 50 × 0.004 s = 0.2 s gives 10, 50 × 0.05 s =
    /// 2.5 s gives 125. A 10 s frame is cut to a third of a second, so 50 × 1/3 s = 16.7 s gives
    /// 833.
    /// </summary>
    [Theory]
    [InlineData(0.004f, 10)]
    [InlineData(0.016f, 40)]
    [InlineData(0.05f, 125)]
    [InlineData(10f, 833)] // one frame counts as at most a third of a second
    public void Fixed_steps_follow_game_time(float frame, int expectedFixed)
    {
        var host = StageFixture.Start();
        var lines = new List<string>();
        new SceneObject("A").AddComponent(new Journal { Lines = lines, Label = "a" });
        host.FrameSeconds = frame;
        host.Step(50);
        // One step either way is accepted, as rounding can put the last fixed step just before or
        // just after the end of the run.
        Assert.InRange(lines.Count(l => l == "a.fixed"), expectedFixed - 1, expectedFixed + 1);
        Assert.True(Time.Delta <= Time.MaximumDelta);
    }

    [Fact]
    public void An_error_in_one_component_is_logged_and_the_frame_goes_on()
    {
        var host = StageFixture.Start();
        var lines = new List<string>();
        new SceneObject("Bad").AddComponent(new Journal { Lines = lines, Label = "bad", Fail = true });
        new SceneObject("Good").AddComponent(new Journal { Lines = lines, Label = "good" });
        // Reset once both components exist, so the count covers this one Step, and again at the
        // end, so the error does not show in a later test.
        Log.ResetErrorCount();
        host.Step();
        Assert.Contains("good.frame", lines);
        Assert.Contains("good.after", lines);
        Assert.Equal(1, Log.ErrorCount);
        Log.ResetErrorCount();
    }

    [Fact]
    public void Kept_objects_survive_a_scene_change_and_others_are_destroyed()
    {
        var host = StageFixture.Start();
        host.Director.Scenes.Register(new SceneDefinition("Next", Array.Empty<string>(), s => new SceneObject("Built")));
        var kept = new SceneObject("Kept") { KeepAlive = true };
        var dropped = new SceneObject("Dropped");
        var load = host.Director.Scenes.LoadAsync("Next");
        // With activation held back the load stops at 0.9 however many frames pass, and the old
        // scene stays in place.
        load.AllowActivation = false;
        host.Step(3);
        Assert.Equal(0.9f, load.Progress, 3);
        Assert.False(load.IsDone);
        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal("Next", host.Scene.Name);
        Assert.True(kept.IsAlive);
        // Surviving also means moving: the kept object now belongs to the new scene.
        Assert.Same(host.Scene, kept.Scene);
        Assert.False(dropped.IsAlive);
        Assert.NotNull(host.Scene.Find("Built"));
        // An unregistered name throws at the call, not in a later frame.
        Assert.Throws<ArgumentException>(() => host.Director.Scenes.LoadAsync("Nowhere"));
    }

    private sealed class RoutineHost : Component
    {
    }

    private static IEnumerator Inner(List<string> log)
    {
        log.Add("inner-1");
        yield return null;
        log.Add("inner-2");
    }

    private static IEnumerator Outer(List<string> log)
    {
        log.Add("outer-1");
        // Yielding an enumerator runs it as a nested routine; Outer goes on only after Inner has
        // ended.
        yield return Inner(log);
        log.Add("outer-2");
        yield return Wait.Seconds(0.5f);
        log.Add("outer-3");
        yield return Wait.FixedStep;
        log.Add("outer-4");
    }

    [Fact]
    public void Routines_nest_wait_and_end_with_their_owner()
    {
        var host = StageFixture.Start();
        var log = new List<string>();
        var owner = new SceneObject("R").AddComponent<RoutineHost>();
        var routine = owner.StartRoutine(Outer(log));
        // StartRoutine runs the body at once up to its first real wait, and through the nested
        // Inner, so both lines are there before any Step.
        Assert.Equal(new[] { "outer-1", "inner-1" }, log);
        host.Step();
        // The frame that resumes Inner also finishes it, and Outer continues in that same frame.
        Assert.Equal(new[] { "outer-1", "inner-1", "inner-2", "outer-2" }, log);
        // 0.45 s is short of the 0.5 s wait; the 0.1 s that follows takes the total to 0.55 s.
        host.StepSeconds(0.45f);
        Assert.DoesNotContain("outer-3", log);
        host.StepSeconds(0.1f);
        Assert.Contains("outer-3", log);
        host.Step(2);
        Assert.Contains("outer-4", log);
        Assert.False(routine.IsRunning);

        log.Clear();
        var second = owner.StartRoutine(Outer(log));
        // Nothing stops the second routine by hand; it ends because the object that owns it is
        // destroyed.
        SceneObject.Destroy(owner.Owner);
        host.Step(60);
        Assert.False(second.IsRunning);
        Assert.DoesNotContain("outer-3", log);
    }

    private static IEnumerator Twice(WaitInstruction token, List<float> at)
    {
        // The same token object is yielded twice, so its 0.5 s must count from each yield and not
        // from when the token was made.
        yield return token;
        at.Add((float)Time.Elapsed);
        yield return token;
        at.Add((float)Time.Elapsed);
    }

    [Fact]
    public void A_kept_wait_token_waits_its_seconds_each_time_it_is_yielded()
    {
        var host = StageFixture.Start();
        var at = new List<float>();
        var start = (float)Time.Elapsed;
        new SceneObject("R").AddComponent<RoutineHost>().StartRoutine(Twice(Wait.Seconds(0.5f), at));
        host.StepSeconds(1.2f);
        Assert.Equal(2, at.Count);
        Assert.Equal(0.5f, at[0] - start, 0.05f);
        Assert.Equal(1.0f, at[1] - start, 0.05f);
    }

    private static IEnumerator Frames(int n)
    {
        for (var i = 0; i < n; i++)
            yield return null;
    }

    [Fact]
    public void A_long_lived_owner_keeps_only_its_running_routines()
    {
        var host = StageFixture.Start();
        var owner = new SceneObject("R").AddComponent<RoutineHost>();
        var endless = owner.StartRoutine(Frames(int.MaxValue));
        Routine? stopped = null;
        // Every round starts a few: one done at once, one over a few frames, one stopped half-way.
        for (var round = 0; round < 300; round++)
        {
            // Frames(0) ends inside StartRoutine, without waiting for a frame.
            owner.StartRoutine(Frames(0));
            owner.StartRoutine(Frames(3));
            // In the first round stopped is still null, which StopRoutine has to accept.
            owner.StopRoutine(stopped);
            stopped = owner.StartRoutine(Frames(100));
            host.Step();
        }
        // Of some 900 routines started, four should still run: the endless one, the last
        // Frames(100) and the Frames(3) of the last two rounds. The rest of the range is slack.
        Assert.InRange(owner.Routines!.Count, 1, 10);
        Assert.Contains(endless, owner.Routines);
        owner.StopAllRoutines();
        host.Step();
        Assert.False(endless.IsRunning);
        Assert.False(stopped!.IsRunning);
        Assert.Equal(0, host.Director.Routines.Count);
    }

    [Fact]
    public void Clones_copy_the_tree_and_remap_references_inside_it()
    {
        StageFixture.Start();
        var root = new SceneObject("Root");
        var child = new SceneObject("Child", root);
        child.Node.X = 42;
        var link = root.AddComponent<Linker>();
        link.Target = child;
        link.Outside = root.Parent;
        var copy = root.Clone(null);
        Assert.Equal("Root", copy.Name);
        var copiedChild = copy.Find("Child")!;
        Assert.NotSame(child, copiedChild);
        Assert.Equal(42, copiedChild.Node.X);
        // A reference to an object inside the cloned tree must point to its copy, or the clone
        // would act on the original's child.
        Assert.Same(copiedChild, copy.GetComponent<Linker>()!.Target);
        Assert.NotSame(link.Items, copy.GetComponent<Linker>()!.Items);
    }

    [Fact]
    public void A_cloned_button_starts_with_no_listeners()
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        var original = StageFixture.Box("original", canvas, new Vector2(-200, 0), new Vector2(100, 100));
        var clicks = new List<string>();
        // Added before the clone is made, so a copied listener would show up as an extra
        // "original" when the copy is tapped.
        original.AddComponent<Duvrantel.Stage.UI.Button>().OnClick.Add(() => clicks.Add("original"));
        var copy = original.Clone(canvas, "copy");
        // Moves the copy from -200 to 200; the boxes are 100 wide, so neither covers the other.
        copy.Node.X = 200;
        copy.GetComponent<Duvrantel.Stage.UI.Button>()!.OnClick.Add(() => clicks.Add("copy"));
        host.Step();
        host.Tap("copy");
        host.Tap("original");
        Assert.Equal(new[] { "copy", "original" }, clicks);
    }

    private sealed class Linker : Component
    {
        public SceneObject? Target;
        public SceneObject? Outside;
        public List<int> Items = new() { 1, 2 };
    }
}
