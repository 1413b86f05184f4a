/*
 * Tests a bone-based animation component on a small two-bone figure. The data object holds the
 * bones, the attached part and the named animations, and assigning it to the component builds
 * scene objects that Play and Advance then pose. Listeners turn the playback events into text
 * lines, so the tests can compare their order and number. Play counts matter throughout: a
 * positive count is used as given, zero runs without end, and a negative one falls back to the
 * count stored with the animation.
 */
using System.Numerics;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Stage.Animation;

public sealed class SkeletonAnimationTests
{
    /// <summary>
    /// "nod" swings the head from 0 to 20 and back within 1 s, raises "coins" at the middle and
    /// stores a count of 3. "fade" touches only the face, which other tests use to see what happens
    /// to the head.
    /// </summary>
    private static SkeletonData Pig() => new SkeletonData("pig")
        .Bone("body", null, Vector2.Zero)
        .Bone("head", "body", new Vector2(0, 40))
        .Attach("face", "head", null, new Vector2(30, 30))
        .Animation("nod", b => b
            .Rotation("head").Key(0, 0).Key(0.5f, 20).Key(1, 0).Clip
            .Event(0.5f, "coins"), playTimes: 3)
        .Animation("fade", b => b.Alpha("face").Key(0, 1).Key(0.4f, 0));

    private static (SkeletonAnimation Skeleton, List<string> Events) Make()
    {
        StageFixture.Start();
        var obj = new SceneObject("armature");
        var skeleton = obj.AddComponent<SkeletonAnimation>();
        skeleton.Data = Pig();
        var events = new List<string>();
        // Frame events are written with their own name and the rest with the animation's, hence
        // "frameEvent coins" but "complete nod".
        foreach (var type in new[] { SkeletonEvent.Start, SkeletonEvent.LoopComplete, SkeletonEvent.Complete, SkeletonEvent.FrameEvent })
            skeleton.AddEventListener(type, e => events.Add(e.Name == null ? $"{e.Type} {e.Animation}" : $"{e.Type} {e.Name}"));
        return (skeleton, events);
    }

    [Fact]
    public void Bones_are_built_in_their_rest_pose_and_posed_by_the_animation()
    {
        var (skeleton, _) = Make();
        var head = skeleton.Bone("head")!;
        Assert.Same(skeleton.Bone("body"), head.Parent);
        Assert.Equal(new Vector2(0, 40), head.Node.Position);
        Assert.NotNull(skeleton.Bone("face")!.GetComponent<Image>());
        skeleton.Play("nod", 1);
        // A quarter second is half of the way to the key at 0.5, so the head stands at 10 of its
        // 20 degrees.
        skeleton.Advance(0.25f);
        Assert.Equal(10f, head.Node.Rotation, 3);
    }

    [Fact]
    public void A_counted_play_ends_each_play_and_completes_once_after_the_last()
    {
        var (skeleton, events) = Make();
        skeleton.Play("nod", 2);
        skeleton.Advance(2.5f); // passes both plays in one step
        // The end of the first play raises loopComplete and the end of the last raises complete
        // instead, so a play never reports both.
        Assert.Equal(["start nod", "frameEvent coins", "loopComplete nod", "frameEvent coins", "complete nod"], events);
        Assert.False(skeleton.IsPlaying);
        Assert.Equal(0f, skeleton.Bone("head")!.Node.Rotation, 3);
    }

    [Theory]
    [InlineData(-1, 3)] // the count stored with the animation
    [InlineData(1, 1)]
    public void A_negative_count_takes_the_animations_own(int times, int plays)
    {
        var (skeleton, events) = Make();
        skeleton.Play("nod", times);
        // Ten half-second steps make 5 s, longer than the three 1 s plays, so a surplus play would
        // show up in the counts.
        for (var i = 0; i < 10; i++)
            skeleton.Advance(0.5f);
        Assert.Equal(plays, events.Count(e => e == "frameEvent coins"));
        Assert.Equal(1, events.Count(e => e == "complete nod"));
    }

    [Fact]
    public void A_count_of_zero_plays_on_for_ever_and_time_scale_speeds_it()
    {
        var (skeleton, events) = Make();
        skeleton.TimeScale = 2f;
        skeleton.Play("nod", 0);
        for (var i = 0; i < 20; i++)
            skeleton.Advance(0.25f); // 5 s at twice the speed: 10 plays
        Assert.True(skeleton.IsPlaying);
        // With no last play, each of the ten ends counts as a loop, and complete is not raised.
        Assert.Equal(10, events.Count(e => e == "loopComplete nod"));
        Assert.DoesNotContain("complete nod", events);
    }

    [Fact]
    public void A_new_animation_starts_from_the_rest_pose_and_stop_raises_no_completion()
    {
        var (skeleton, events) = Make();
        skeleton.Play("nod", 1);
        skeleton.Advance(0.5f);
        skeleton.Play("fade", 1);
        // The head stood at 20 when "nod" was cut off, and "fade" has no track for it, so 0 can
        // only come from the return to the rest pose.
        Assert.Equal(0f, skeleton.Bone("head")!.Node.Rotation);
        skeleton.Advance(0.2f);
        Assert.Equal(0.5f, skeleton.Bone("face")!.GetComponent<Image>()!.Alpha, 3);
        skeleton.Stop("nod"); // not the one playing
        Assert.True(skeleton.IsPlaying);
        skeleton.Stop("fade");
        // "fade" had 0.2 s left, so without the stop this step would have completed it.
        skeleton.Advance(1f);
        Assert.DoesNotContain("complete fade", events);

        // Resting stops mid play, without a completion, and puts the bones back.
        skeleton.Play("nod", 1);
        // Turns the head to 10 degrees, so the 0 checked below shows that Rest moved it back.
        skeleton.Advance(0.25f);
        skeleton.Rest();
        skeleton.Advance(1f);
        Assert.Equal((false, 0f), (skeleton.IsPlaying, skeleton.Bone("head")!.Node.Rotation));
        Assert.DoesNotContain("complete nod", events);
    }

    [Fact]
    public void Animations_must_name_parts_of_the_skeleton()
    {
        var data = new SkeletonData("s").Bone("root", null, Vector2.Zero);
        // The unknown bone is rejected while the animation is being added, not when it is played.
        Assert.Throws<ArgumentException>(() => data.Animation("bad", b => b.Rotation("tail").Key(0, 0)));
        // A parent must already be in the skeleton when its child is added.
        Assert.Throws<ArgumentException>(() => data.Bone("arm", "shoulder", Vector2.Zero));
    }
}
