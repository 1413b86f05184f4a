/*
 * Exercises an animator that plays the states of a small controller. Each test builds a fresh
 * stage with an animator and an event recorder on the same object, so the events of a playing clip
 * land in the recorder. Time moves either by host frames or by a direct Advance, which gives exact
 * steps without running frames. The checks read both the animator's state and the values its clip
 * wrote to the node.
 */
using System.Numerics;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Stage.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Each clip lasts 1 s. "idle" loops, "win" plays once and goes on to "idle", and "spin" plays
    /// once at double speed, so it is over after 0.5 s.
    /// </summary>
    private static AnimatorController Controller() => new AnimatorController("symbol")
        .AddState("idle", AnimationClip.Build("idle", b => b.Scale().Key(0, Vector2.One).Key(1, Vector2.One).Clip.Looping()))
        .AddState("win", AnimationClip.Build("win", b => b
            .Scale().Key(0, Vector2.One).Key(0.5f, new Vector2(2, 2)).Key(1, Vector2.One).Clip.Event(0.5f, "Peak")),
            next: "idle")
        .AddState("spin", AnimationClip.Build("spin", b => b.Rotation().Key(0, 0).Key(1, 360)), speed: 2f);

    private static (Duvrantel.Stage.Hosting.HeadlessHost Host, Animator Animator, EventLog Log) Make()
    {
        var host = StageFixture.Start();
        var obj = new SceneObject("cell");
        var log = obj.AddComponent<EventLog>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = Controller();
        return (host, animator, log);
    }

    [Fact]
    public void A_new_controller_starts_in_its_default_state_and_play_switches_at_once()
    {
        var (host, animator, _) = Make();
        host.Step();
        Assert.True(animator.IsInState("idle"));
        animator.Play("spin");
        Assert.True(animator.IsInState(AnimatorController.Hash("spin")));
        animator.Advance(0.25f); // twice the speed: half the clip
        Assert.Equal(180f, animator.Node.Rotation, 3);
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_once_state_reports_its_end_once_then_enters_its_next_state()
    {
        var (host, animator, log) = Make();
        var finished = new List<string>();
        animator.StateFinished.Add(s => finished.Add(s.Name));
        animator.Play("win");
        // Half a second reaches the middle key of "win", where the scale peaks at 2.
        host.StepSeconds(0.5f);
        Assert.Equal(2f, animator.Node.Scale.X, 3);
        // At 1.5 s in all, "win" has ended and "idle" has been entered, whose constant keys hold
        // the scale at one.
        host.StepSeconds(1f);
        Assert.Equal(["win"], finished);
        Assert.Equal(["Peak"], log.Got);
        Assert.True(animator.IsInState("idle"));
        Assert.Equal(Vector2.One, animator.Node.Scale);
        host.StepSeconds(3f);
        Assert.Equal(["win"], finished); // a looping state never finishes
    }

    [Fact]
    public void A_once_state_without_a_next_rests_on_its_last_frame()
    {
        var (_, animator, _) = Make();
        animator.Play("spin");
        // Two seconds at double speed are 4 s of clip time, well past the 1 s clip. Time stops at
        // the end, so the rotation stays at 360 and the normalized time at 1.
        animator.Advance(2f);
        Assert.False(animator.IsPlaying);
        Assert.True(animator.IsInState("spin"));
        Assert.Equal(360f, animator.Node.Rotation);
        Assert.Equal(1f, animator.NormalizedTime);
    }

    [Fact]
    public void Clearing_the_controller_stops_playback_and_unknown_states_are_ignored()
    {
        var (_, animator, _) = Make();
        animator.Play("spin");
        // An unknown name leaves the current state alone, so "spin" goes on.
        animator.Play("nothing");
        Assert.True(animator.IsInState("spin"));
        animator.Controller = null;
        // With no controller this moves nothing; at speed 2 it would have turned the node to 180.
        animator.Advance(0.25f);
        Assert.Null(animator.CurrentState);
        Assert.Equal(0f, animator.Node.Rotation);
    }

    [Fact]
    public void An_event_added_at_run_time_reaches_every_animator_of_the_clip()
    {
        var (_, animator, log) = Make();
        var controller = animator.Controller!;
        var other = new SceneObject("other");
        var otherLog = other.AddComponent<EventLog>();
        var otherAnimator = other.AddComponent<Animator>();
        otherAnimator.Controller = controller;
        // The clip belongs to the controller that both animators share, so one added event must
        // reach both objects, even though it is added after the controller was assigned.
        controller.Find("spin")!.Clip.AddEvent(new ClipEvent("Swap", 0.3f) { StringParameter = "H1" });
        animator.Play("spin");
        otherAnimator.Play("spin");
        // One second covers 2 s of clip time and so passes the event at 0.3 in a single step.
        animator.Advance(1f);
        otherAnimator.Advance(1f);
        Assert.Equal(["Swap:H1"], log.Got);
        Assert.Equal(["Swap:H1"], otherLog.Got);
    }
}
