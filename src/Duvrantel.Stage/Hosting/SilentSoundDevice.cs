namespace Duvrantel.Stage.Hosting;

/// <summary>Plays nothing; used headless and where there is no sound hardware.</summary>
public sealed class SilentSoundDevice : ISoundDevice
{
    public bool HasClip(string clip) => true;
    public float ClipLength(string clip) => 1f;
    public int Play(string clip, float volume, bool loop) => 0;
    public void SetVolume(int voice, float volume) { }
    public void Stop(int voice) { }
    public bool IsPlaying(int voice) => false;
    public void StopAll() { }
}
