/*
 * Checks two components that play skeleton animations: dragonBase, which passes on the events of a
 * skeleton below its own object, and DragonLoopTimeControl, which repeats an animation with a rest
 * in between. Both run on a small skeleton whose half-second spin carries one event at 0.25 s.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Pools;

public sealed class DragonTests
{
    private static SkeletonData Data() => new SkeletonData("coin")
        .Bone("root", null, Vector2.Zero)
        .Animation("spin", b => b.Rotation("root").Key(0, 0).Key(0.5f, 360).Clip.Event(0.25f, "half"));

    /// <summary>
    /// The skeleton goes on a child and not on the named object, because the player looks for it on
    /// its first child.
    /// </summary>
    private static SceneObject Armature(string name)
    {
        var obj = new SceneObject(name);
        var armature = new SceneObject("armature", obj);
        armature.AddComponent<SkeletonAnimation>().Data = Data();
        return obj;
    }

    [Fact]
    public void The_player_finds_the_skeleton_on_its_first_child_and_passes_events_on()
    {
        StageFixture.Start();
        var dragon = Armature("pig").AddComponent<dragonBase>();
        var got = new List<string>();
        dragon.AddDBEventListener("complete", (type, e) => got.Add($"{type} {e.Animation}"));
        dragon.AddEventListener("frameEvent", (type, e) => got.Add($"{type} {e.Name}"));
        // Two plays of 0.5 s fill the 1 s advance, so "half" arrives twice, at 0.25 s and 0.75 s,
        // and "complete" once, after the last play.
        dragon.Play("spin", 2);
        dragon.m_ArmatureComponent!.Advance(1f);
        Assert.Equal(["frameEvent half", "frameEvent half", "complete spin"], got);
    }

    [Fact]
    public void The_loop_control_plays_rests_and_plays_again()
    {
        var host = StageFixture.Start();
        var obj = Armature("celebration");
        var skeleton = obj.GetChild(0).GetComponent<SkeletonAnimation>()!;
        var starts = new List<double>();
        // Listening begins before the control is added, so its first start is recorded too.
        skeleton.AddEventListener(SkeletonEvent.Start, _ => starts.Add(Duvrantel.Stage.Time.Elapsed));
        var control = obj.AddComponent<DragonLoopTimeControl>();
        control.animaName = "spin";
        control.waittime = 1f;
        // 3.2 s takes in the third start but ends well before a fourth, due at about 4.5 s.
        host.StepSeconds(3.2f);
        // Plays of 0.5 s with 1 s rests begin at about 0, 1.5 and 3 s.
        Assert.Equal(3, starts.Count);
        Assert.InRange(starts[1] - starts[0], 1.45, 1.55);
        Assert.InRange(starts[2] - starts[1], 1.45, 1.55);
    }
}
