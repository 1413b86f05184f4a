using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Audio;

/// <summary>
/// One voice of the sound device: a clip, a volume and a looping flag. It plays one clip at a time and stops with
/// its object.
/// </summary>
public sealed class AudioSource : Component
{
    private int _voice;
    private float _volume = 1f;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0)
                Device.SetVolume(_voice, _volume);
        }
    }

    public bool isPlaying => _voice != 0 && Device.IsPlaying(_voice);

    private static ISoundDevice Device => Director.Current.Services.Sound;

    /// <summary>Starts the clip from its beginning; without a clip nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (clip != null)
            _voice = Device.Play(clip.Path, _volume, loop);
    }

    public void Stop()
    {
        if (_voice == 0)
            return;
        Device.Stop(_voice);
        _voice = 0;
    }

    protected override void OnDestroy() => Stop();
}
