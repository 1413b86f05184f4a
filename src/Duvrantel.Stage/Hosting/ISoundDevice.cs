namespace Duvrantel.Stage.Hosting;

/// <summary>Plays the game's sound clips, named by resource path such as "Audios/Common/click".</summary>
public interface ISoundDevice
{
    bool HasClip(string clip);
    float ClipLength(string clip);

    /// <summary>Returns a voice id, or 0 when silent or the clip is unknown.</summary>
    int Play(string clip, float volume, bool loop);

    void SetVolume(int voice, float volume);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void StopAll();
}
