/*
 * Covers animation clips at two levels: how a track computes a value between its keys, and how a
 * player applies tracks and fires events as its time moves. Most player tests turn off automatic
 * start and call Advance themselves, so one step can pass several events, the clip's end or whole
 * loops. An event recorder on the player's object then shows what fired and in which order. The
 * last test leaves the playing to the host's frames.
 */
using System.Numerics;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Tests.Stage.Animation;

public sealed class ClipTests
{
    /// <summary>
    /// A key's mode governs the stretch after it: the step key at 2 is approached linearly, giving
    /// 150 at 1.5, and then holds 200 until 3. The explicit length 5 outlasts the last key at 4.
    /// </summary>
    private static readonly AnimationClip Keys = AnimationClip.Build("keys", b => b
        .Rotation().Key(0, 0).Key(1, 100).Step(2, 200).Key(3, 300, Ease.InQuad).Key(4, 400).Clip
        .Length(5));

    [Theory]
    [InlineData(-1f, 0f)]      // before the first key: the first value
    [InlineData(0.25f, 25f)]   // linear
    [InlineData(1.5f, 150f)]
    [InlineData(2.5f, 200f)]   // a step key holds until the next
    [InlineData(2.99f, 200f)]
    [InlineData(3.5f, 325f)]   // eased: 300 + 100 × 0.5²
    [InlineData(4.5f, 400f)]   // after the last key: the last value
    public void A_track_interpolates_linearly_by_step_or_by_ease(float time, float expected)
    {
        var track = (ClipTrack<float>)Keys.Tracks[0];
        Assert.Equal(expected, track.Evaluate(time), 3);
    }

    [Fact]
    public void The_length_defaults_to_the_last_key_or_event()
    {
        // The event at 1.2 lies beyond the last key at 0.8, so it sets the length.
        var clip = AnimationClip.Build("c", b => b.Alpha().Key(0, 0).Key(0.8f, 1).Event(1.2f, "End"));
        Assert.Equal(1.2f, clip.Length);
        Assert.Equal(5f, Keys.Length);
    }

    [Fact]
    public void A_player_applies_tracks_to_children_by_path()
    {
        StageFixture.Start();
        var root = StageFixture.Canvas();
        var obj = new SceneObject("fx", root);
        var glow = StageFixture.Box("Glow", obj, Vector2.Zero, new Vector2(10, 10));
        var player = obj.AddComponent<ClipPlayer>();
        player.PlayOnStart = false;
        // Tracks without a path drive the player's own object, and those with "Glow" drive the
        // child of that name.
        player.Clip = AnimationClip.Build("show", b => b
            .Position().Key(0, Vector2.Zero).Key(1, new Vector2(100, 50)).Clip
            .Alpha("Glow").Key(0, 0).Key(1, 1).Clip
            .Active("Glow").Step(0, true).Step(0.9f, false));
        player.Play();
        // Halfway through, position and alpha stand at half their range, while the active track
        // still holds true because its change comes at 0.9.
        player.Advance(0.5f);
        Assert.Equal(new Vector2(50, 25), obj.Node.Position);
        Assert.Equal(0.5f, glow.GetComponent<Duvrantel.Stage.UI.Image>()!.Alpha, 3);
        Assert.True(glow.ActiveSelf);
        player.Advance(0.5f);
        Assert.False(glow.ActiveSelf);
        Assert.False(player.IsPlaying);
        Assert.Equal(new Vector2(100, 50), obj.Node.Position);
    }

    /// <summary>
    /// Puts the recorder and the player on one object so that the recorder receives the clip's
    /// events. With loop left null, the Marks clip plays once and stops.
    /// </summary>
    private static (ClipPlayer Player, EventLog Log) Player(AnimationClip clip, bool? loop = null)
    {
        StageFixture.Start();
        var obj = new SceneObject("fx");
        var log = obj.AddComponent<EventLog>();
        var player = obj.AddComponent<ClipPlayer>();
        player.PlayOnStart = false;
        player.Loop = loop;
        player.Clip = clip;
        return (player, log);
    }

    /// <summary>
    /// Events sit at both ends of the clip, and two share the time 0.5, which exposes lost edges
    /// and a wrong order among equals.
    /// </summary>
    private static AnimationClip Marks() => AnimationClip.Build("marks", b => b
        .Event(0f, "start").Event(0.25f, "a").Event(0.5f, "b").Event(0.5f, "b2").Event(1f, "end"));

    [Fact]
    public void Events_fire_once_in_order_even_when_one_step_passes_several()
    {
        var (player, log) = Player(Marks());
        player.Play();
        player.Advance(0.1f);
        Assert.Equal(["start"], log.Got);
        // Runs far past the 1 s clip: the four events left fire in this one step, and "start" does
        // not fire again.
        player.Advance(5f);
        Assert.Equal(["start", "a", "b", "b2", "end"], log.Got);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_once_for_every_pass()
    {
        var (player, log) = Player(Marks(), loop: true);
        player.Play();
        player.Advance(2.3f); // two whole passes and into the third
        // At each seam "end" fires before the next pass's "start", though both fall on the same
        // moment. The third pass reaches 0.3, just beyond "a" at 0.25.
        Assert.Equal(["start", "a", "b", "b2", "end", "start", "a", "b", "b2", "end", "start", "a"], log.Got);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.3f, player.Time, 4);
    }

    [Fact]
    public void Playing_backwards_runs_from_the_end_and_fires_events_in_reverse()
    {
        var (player, log) = Player(Marks());
        var finished = 0;
        player.Finished.Add(() => finished++);
        player.PlayBackward();
        Assert.Equal(1f, player.Time);
        // Moves from 1 down to 0.4, passing "end" and then the pair at 0.5, where "b2" comes
        // before "b" because the order is reversed.
        player.Advance(0.6f);
        Assert.Equal(["end", "b2", "b"], log.Got);
        player.Advance(1f);
        Assert.Equal(["end", "b2", "b", "a", "start"], log.Got);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void An_event_that_stops_playback_ends_the_step_there()
    {
        var (player, log) = Player(Marks(), loop: true);
        log.OnEvent = e =>
        {
            if (e.Function == "b")
                player.Stop();
        };
        player.Play();
        // Three seconds would cover three passes. The stop at "b" must drop the rest of the step,
        // including "b2" at the very same time.
        player.Advance(3f);
        Assert.Equal(["start", "a", "b"], log.Got);
    }

    [Fact]
    public void A_clip_player_plays_by_itself_from_its_first_frame()
    {
        var host = StageFixture.Start();
        var obj = new SceneObject("overlay");
        var log = obj.AddComponent<EventLog>();
        obj.AddComponent<ClipPlayer>().Clip = AnimationClip.Build("o", b => b.Event(0.5f, "WillEnd").Event(1f, "End"));
        // Play is not called, so the player starts by itself; 1.1 s of frames is enough to pass
        // the event at the clip's end.
        host.StepSeconds(1.1f);
        Assert.Equal(["WillEnd", "End"], log.Got);
    }
}
