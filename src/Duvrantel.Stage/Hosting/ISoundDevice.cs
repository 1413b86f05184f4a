namespace Duvrantel.Stage.Hosting;

/// <summary>Where the game's sounds go. Clips are named by resource path; voices are the handles of what plays.</summary>
public interface ISoundDevice
{
    /// clip is a resource path such as "Audios/Common/click" or "Audios/BGM/lv1_bgm"
    bool HasClip(string clip);

    /// <summary>Length of the clip in seconds; 0 for an unknown clip.</summary>
    float ClipLength(string clip);

    int Play(string clip, float volume, bool loop);   // returns a voice id, or 0 when silent/unknown

    /// <summary>Volume from 0 to 1; an ended or unknown voice is ignored.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Stops the voice; an ended or unknown voice is ignored.</summary>
    void Stop(int voice);

    /// <summary>True while the voice sounds, or waits for its clip to be ready.</summary>
    bool IsPlaying(int voice);

    void StopAll();
}
