/*
 * Checks that an event added to an animator by clip name lands on one clip and fires at its time.
 * Two clips share the name rainbow, and the event must go to the first.
 */
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;
using Duvrantel.Tests.Stage.Animation;
using GameUtil = Duvrantel.Game.Util.Util;

namespace Duvrantel.Tests.Game.Pools;

public sealed class AnimationEventTests
{
    [Fact]
    public void An_event_goes_to_the_first_clip_of_that_name_only()
    {
        StageFixture.Start();
        var first = AnimationClip.Build("rainbow", b => b.Length(2));
        var second = AnimationClip.Build("rainbow", b => b.Length(2));
        var obj = new SceneObject("cell");
        var log = obj.AddComponent<EventLog>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = new AnimatorController("ss").AddState("rainbow", first).AddState("again", second);

        GameUtil.AddAnimationEvent(animator, "rainbow", GameUtil.AnimationEvent("AnimationEventCallBack", 1.1f, "H1"));
        // The lookup is case-sensitive: Rainbow matches no clip, so this call adds nothing and
        // does not throw.
        GameUtil.AddAnimationEvent(animator, "Rainbow", GameUtil.AnimationEvent("Nope", 0.5f));
        Assert.Single(first.Events);
        Assert.Empty(second.Events);

        animator.Play("rainbow");
        // This step stops at 1.0 s, short of the event at 1.1 s; the next 0.2 s carries the clip
        // past it.
        animator.Advance(1f);
        Assert.Empty(log.Got);
        animator.Advance(0.2f);
        Assert.Equal(["AnimationEventCallBack:H1"], log.Got);
    }
}
