namespace Duvrantel.Stage.Hosting;

/// <summary>
/// A device that knows every clip and its length but never makes a sound: for headless runs and
/// for machines without sound hardware. Nothing ever plays, so every voice is 0.
/// </summary>
public sealed class SilentSoundDevice : ISoundDevice
{
    private readonly IReadOnlyDictionary<string, float> _lengths;

    /// <summary>A device that knows no clip at all.</summary>
    public SilentSoundDevice()
        : this(new Dictionary<string, float>())
    {
    }

    /// <param name="clipLengths">Clip path to length in seconds.</param>
    public SilentSoundDevice(IReadOnlyDictionary<string, float> clipLengths)
    {
        _lengths = clipLengths;
    }

    public bool HasClip(string clip) => _lengths.ContainsKey(clip);

    public float ClipLength(string clip) => _lengths.TryGetValue(clip, out var length) ? length : 0f;

    public int Play(string clip, float volume, bool loop) => 0;

    public void SetVolume(int voice, float volume)
    {
    }

    public void Stop(int voice)
    {
    }

    public bool IsPlaying(int voice) => false;

    public void StopAll()
    {
    }
}
