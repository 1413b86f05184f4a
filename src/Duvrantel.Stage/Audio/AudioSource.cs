using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.Audio;

/// <summary>
/// Plays one clip through the host's sound device at a volume, once or looping. Its voice stops when the component
/// is disabled or destroyed, so no sound outlives the object that made it.
/// </summary>
public sealed class AudioSource : Component
{
    private int _voice;
    private float _volume = 1f;
    private bool _mute;

    /// <summary>The clip's resource path, such as "Audios/Common/click".</summary>
    public string? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnStart { get; set; }

    /// <summary>0 to 1; changes a playing voice at once.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Set by <see cref="Pause"/> until the next <see cref="Play"/> or <see cref="Stop"/>.</summary>
    public bool IsPaused { get; private set; }

    public bool IsPlaying => _voice != 0 && Device.IsPlaying(_voice);

    private static Hosting.ISoundDevice Device => Director.Current.Services.Sound;

    /// <summary>Plays the clip from its start, ending what this source played before.</summary>
    public void Play()
    {
        StopVoice();
        IsPaused = false;
        if (string.IsNullOrEmpty(Clip))
            return;
        _voice = Device.Play(Clip, EffectiveVolume, Loop);
    }

    public void Stop()
    {
        StopVoice();
        IsPaused = false;
    }

    /// <summary>
    /// Silences the source until it is played again. The device cannot hold a voice's place, so a paused clip starts
    /// over when played.
    /// </summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;
        StopVoice();
        IsPaused = true;
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    /// <summary>A copy does not share the original's voice.</summary>
    protected override void OnCloned() => _voice = 0;

    private float EffectiveVolume => _mute ? 0f : _volume;

    private void ApplyVolume()
    {
        if (_voice != 0 && Director.HasCurrent)
            Device.SetVolume(_voice, EffectiveVolume);
    }

    private void StopVoice()
    {
        if (_voice == 0)
            return;
        if (Director.HasCurrent)
            Device.Stop(_voice);
        _voice = 0;
    }
}
