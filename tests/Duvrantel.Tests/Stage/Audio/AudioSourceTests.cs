/*
 * Checks that an audio source turns its settings and its lifetime into the right calls on a sound
 * device. The recording device plays nothing: it numbers the voices, writes play, volume and stop
 * calls as text, and keeps the set of voices still playing. Tests start a headless host with that
 * device and an empty scene, add a source, and then read the list or the set.
 */
using System.Numerics;
using Duvrantel.Stage.Audio;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Stage.Audio;

/// <summary>Notes what is asked of it; voices play until stopped.</summary>
internal sealed class RecordingSoundDevice : ISoundDevice
{
    /// <summary>
    /// Raised before use, so the first voice is #1, the number the expected lines rely on.
    /// </summary>
    private int _next;
    public List<string> Calls { get; } = new();
    public HashSet<int> Playing { get; } = new();

    /// <summary>
    /// Accepts whatever clip name it is given, so the tests need no sound files.
    /// </summary>
    public bool HasClip(string clip) => true;
    public float ClipLength(string clip) => 1f;

    public int Play(string clip, float volume, bool loop)
    {
        var voice = ++_next;
        Playing.Add(voice);
        Calls.Add($"play {clip} {volume} {(loop ? "loop" : "once")} #{voice}");
        return voice;
    }

    public void SetVolume(int voice, float volume) => Calls.Add($"volume #{voice} {volume}");

    public void Stop(int voice)
    {
        Playing.Remove(voice);
        Calls.Add($"stop #{voice}");
    }

    /// <summary>
    /// A voice leaves the set only through Stop or StopAll, so a one-shot sound counts as playing
    /// for as long as nobody stops it.
    /// </summary>
    public bool IsPlaying(int voice) => Playing.Contains(voice);
    public void StopAll() => Playing.Clear();
}

public sealed class AudioSourceTests
{
    private static (HeadlessHost Host, RecordingSoundDevice Device) Start()
    {
        Log.ResetErrorCount();
        var device = new RecordingSoundDevice();
        var services = new StageServices { Art = new FolderArtStore("/nonexistent"), ResourceRoot = "/nonexistent", Sound = device };
        var host = new HeadlessHost(services, new Vector2(1920, 1080));
        host.Director.Scenes.Register(new SceneDefinition("Empty", [], _ => { }));
        host.Director.Scenes.Load("Empty");
        host.Step();
        return (host, device);
    }

    [Fact]
    public void A_source_plays_its_clip_and_follows_volume_and_mute()
    {
        var (_, device) = Start();
        var source = new SceneObject("music").AddComponent<AudioSource>();
        source.Clip = "Audios/BGM/lobby_bgm";
        source.Loop = true;
        source.Volume = 0.5f;
        source.Play();
        Assert.True(source.IsPlaying);
        // Muting keeps the voice and sets its volume to 0. The mute still holds at the next Play,
        // so voice #2 starts at 0 rather than 0.5.
        source.Mute = true;
        source.Play(); // a second play ends the first voice
        Assert.Equal(["play Audios/BGM/lobby_bgm 0.5 loop #1", "volume #1 0", "stop #1", "play Audios/BGM/lobby_bgm 0 loop #2"],
            device.Calls);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    public void The_voice_stops_when_the_source_goes(string how)
    {
        var (host, device) = Start();
        var obj = new SceneObject("fanfare");
        var source = obj.AddComponent<AudioSource>();
        source.Clip = "Audios/Common/bigwinShow1";
        // Set before the first step, so the source starts by itself within that frame without a
        // call to Play.
        source.PlayOnStart = true;
        host.Step();
        Assert.True(source.IsPlaying);
        switch (how)
        {
            case "destroy":
                SceneObject.Destroy(obj);
                break;
            case "disable":
                source.Enabled = false;
                break;
            default:
                obj.SetActive(false);
                break;
        }
        // Runs a frame after the change, so the check holds even where the change takes effect
        // only during the frame.
        host.Step();
        // The set shows that the voice has ended, and the line checked next shows that it ended
        // through a stop for that very voice.
        Assert.Empty(device.Playing);
        Assert.Contains("stop #1", device.Calls);
    }

    [Fact]
    public void Pause_silences_until_played_again()
    {
        var (_, device) = Start();
        var source = new SceneObject("s").AddComponent<AudioSource>();
        source.Clip = "Audios/Common/coin";
        source.Play();
        source.Pause();
        Assert.True(source.IsPaused);
        // A paused source does not count as playing, and Play clears the pause, so the two flags
        // swap together here.
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.False(source.IsPaused);
        Assert.True(source.IsPlaying);
    }
}
