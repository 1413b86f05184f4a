using Duvrantel.Stage.Hosting;
using Microsoft.Xna.Framework.Audio;

namespace Duvrantel.Desktop.Audio;

/// <summary>
/// The desktop's sound device: rendered clips become sound effects, and every voice is an instance of one.
/// Effects render in parallel as soon as the device exists; a track renders on its first request and starts
/// as soon as it is ready, unless it was stopped meanwhile. Without working sound hardware the device stays silent.
/// </summary>
public sealed class DesktopSoundDevice : ISoundDevice, IDisposable
{
    /// <summary>
    /// Share of full scale every voice plays at, times its own volume. Clips peak at up to 0.9 each, and a spin's
    /// sound, the reels' stops and the music land together: without this room their sum goes past full scale.
    /// </summary>
    public const float MixGain = 0.5f;

    private readonly SoundLibrary _library;
    private readonly TextWriter _log;
    private readonly object _gate = new();
    private readonly Dictionary<string, SoundEffect> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = new();
    private int _lastVoice;
    private bool _silent;
    private bool _disposed;

    public DesktopSoundDevice(SoundLibrary library, TextWriter? log = null)
    {
        _library = library;
        _log = log ?? Console.Error;
        try
        {
            // Opening the audio system is what fails on a machine without sound.
            using var probe = new SoundEffect(new byte[4], RenderedClip.SampleRate, AudioChannels.Stereo);
        }
        catch (Exception e)
        {
            GoSilent(e);
            return;
        }
        _ = library.RenderEffectsAsync();
    }

    /// <summary>True when no sound hardware could be opened; the device then plays nothing.</summary>
    public bool IsSilent
    {
        get
        {
            lock (_gate)
                return _silent;
        }
    }

    public bool HasClip(string clip) => _library.Has(clip);

    public float ClipLength(string clip) => _library.Lengths.TryGetValue(clip, out var length) ? length : 0f;

    public int Play(string clip, float volume, bool loop)
    {
        if (!_library.Has(clip))
            return 0;
        lock (_gate)
        {
            if (_silent || _disposed)
                return 0;
            SweepEnded();
            var id = ++_lastVoice;
            var voice = new Voice(clip, ClampVolume(volume), loop);
            _voices[id] = voice;
            var render = _library.RenderAsync(clip);
            if (render.IsCompletedSuccessfully)
                return Start(id, voice, render.Result) ? id : 0;
            render.ContinueWith(done => OnRendered(id, done), TaskScheduler.Default);
            return id;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (_gate)
        {
            if (!_voices.TryGetValue(voice, out var v))
                return;
            v.Volume = ClampVolume(volume);
            if (v.Instance is { IsDisposed: false } instance)
                instance.Volume = v.Volume * MixGain;
        }
    }

    public void Stop(int voice)
    {
        lock (_gate)
        {
            if (_voices.Remove(voice, out var v))
                Release(v);
        }
    }

    public bool IsPlaying(int voice)
    {
        lock (_gate)
        {
            if (!_voices.TryGetValue(voice, out var v))
                return false;
            return v.Instance == null || (!v.Instance.IsDisposed && v.Instance.State == SoundState.Playing);
        }
    }

    public void StopAll()
    {
        lock (_gate)
        {
            foreach (var v in _voices.Values)
                Release(v);
            _voices.Clear();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
                return;
            _disposed = true;
            foreach (var v in _voices.Values)
                Release(v);
            _voices.Clear();
            foreach (var effect in _effects.Values)
                effect.Dispose();
            _effects.Clear();
        }
    }

    private void OnRendered(int id, Task<RenderedClip> render)
    {
        lock (_gate)
        {
            // A voice stopped while it waited is gone from the table and never starts.
            if (_silent || _disposed || !_voices.TryGetValue(id, out var voice))
                return;
            if (!render.IsCompletedSuccessfully)
            {
                _voices.Remove(id);
                _log.WriteLine($"Sound clip {voice.Clip} could not be made: {render.Exception?.GetBaseException().Message}");
                return;
            }
            Start(id, voice, render.Result);
        }
    }

    private bool Start(int id, Voice voice, RenderedClip clip)
    {
        try
        {
            if (!_effects.TryGetValue(voice.Clip, out var effect))
            {
                effect = new SoundEffect(clip.ToPcm16(), RenderedClip.SampleRate, AudioChannels.Stereo);
                _effects[voice.Clip] = effect;
            }
            var instance = effect.CreateInstance();
            instance.IsLooped = voice.Loop;
            instance.Volume = voice.Volume * MixGain;
            instance.Play();
            voice.Instance = instance;
            return true;
        }
        catch (Exception e)
        {
            _voices.Remove(id);
            if (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
                GoSilent(e);
            return false;
        }
    }

    private void SweepEnded()
    {
        List<int>? ended = null;
        foreach (var (id, v) in _voices)
        {
            if (v.Instance is { } instance && (instance.IsDisposed || instance.State == SoundState.Stopped))
                (ended ??= []).Add(id);
        }
        if (ended == null)
            return;
        foreach (var id in ended)
        {
            _voices.Remove(id, out var v);
            Release(v!);
        }
    }

    private static void Release(Voice voice)
    {
        if (voice.Instance is not { IsDisposed: false } instance)
            return;
        try
        {
            instance.Stop();
        }
        finally
        {
            instance.Dispose();
        }
    }

    private void GoSilent(Exception cause)
    {
        _silent = true;
        foreach (var v in _voices.Values)
            Release(v);
        _voices.Clear();
        _log.WriteLine($"Sound is off: {cause.GetBaseException().Message}");
    }

    private static float ClampVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    private sealed class Voice(string clip, float volume, bool loop)
    {
        public string Clip { get; } = clip;
        public bool Loop { get; } = loop;
        public float Volume { get; set; } = volume;
        public SoundEffectInstance? Instance { get; set; }
    }
}
