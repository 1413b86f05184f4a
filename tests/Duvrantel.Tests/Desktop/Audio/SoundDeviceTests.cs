/*
 * Checks two sound devices through much the same calls: SilentSoundDevice, which knows clip
 * lengths but plays nothing, and DesktopSoundDevice, which can take a request before its clip is
 * rendered. Play returns a voice number for IsPlaying, SetVolume and Stop, or 0 when nothing is
 * played.
 */
using Duvrantel.Desktop.Audio;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Desktop.Audio;

public class SoundDeviceTests
{
    private const string Track = "Audios/BGM/lv3_bgm";

    [Fact]
    public void The_silent_device_knows_every_clip_and_plays_none()
    {
        var device = new SilentSoundDevice(RenderedSounds.Library.Lengths);
        Assert.True(device.HasClip("Audios/Common/click"));
        Assert.False(device.HasClip("Audios/Common/nothing"));
        Assert.Equal(RenderedSounds.Library.Lengths[Track], device.ClipLength(Track));
        Assert.Equal(0f, device.ClipLength("Audios/BGM/nothing"));
        Assert.Equal(0, device.Play(Track, 1, true));
        Assert.False(device.IsPlaying(0));
    }

    /// <summary>
    /// Runs whichever way the machine has sound: without hardware the device says once that sound is off
    /// and stays silent; with it, a track asked for before it is rendered starts when ready unless stopped first.
    /// </summary>
    [Fact]
    public async Task A_track_asked_for_early_starts_when_ready_unless_stopped_meanwhile()
    {
        // A library of its own, not the shared one, so that other tests have not already rendered
        // the track in it when Play is called.
        var library = SoundLibrary.Load(SoundLibrary.FindDirectory());
        var log = new StringWriter();
        using var device = new DesktopSoundDevice(library, log);
        Assert.Equal(0, device.Play("Audios/Common/nothing", 1, false));
        Assert.Equal(library.Lengths[Track], device.ClipLength(Track));
        if (device.IsSilent)
        {
            Assert.StartsWith("Sound is off", log.ToString());
            Assert.Equal(0, device.Play(Track, 1, true));
            return;
        }

        // Two voices of one clip are requested before the test awaits its render: stopping the
        // first must cancel it alone and leave the second.
        var stopped = device.Play(Track, 1, true);
        var kept = device.Play(Track, 0.5f, true);
        Assert.True(device.IsPlaying(stopped), "a waiting voice counts as playing");
        device.Stop(stopped);
        Assert.False(device.IsPlaying(stopped));

        await library.RenderAsync(Track);
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (!device.IsPlaying(kept) && DateTime.UtcNow < deadline)
            await Task.Delay(10);
        Assert.True(device.IsPlaying(kept));
        // The finished render must not bring back the voice stopped while waiting.
        Assert.False(device.IsPlaying(stopped));

        device.SetVolume(kept, 0f);
        device.StopAll();
        Assert.False(device.IsPlaying(kept));
        // Nothing may be logged when sound is on, not even for the unknown clip asked for above.
        Assert.Equal("", log.ToString());
    }
}
