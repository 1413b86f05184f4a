using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Messages;
using Duvrantel.Game.Util;
using Duvrantel.Stage;

namespace Duvrantel.Game.Framework.Audio;

/// <summary>
/// The scene's sound: effects once, music looping, from a pool of sources that starts at five and grows when all
/// are busy. Clips are looked up on first use and cached, a missing one as none. The volumes live in the player
/// record and are read at every playback; changing one saves the record.
/// </summary>
public sealed partial class AudioManager : ManagerBase<AudioManager>
{
    public const string CommonFolder = "Audios/Common/";
    public const string MusicFolder = "Audios/BGM/";

    private readonly List<AudioSource> m_AudioSour = new();
    private int m_AudioSourCount = 5;
    private readonly Dictionary<string, AudioClip?> m_AudioDic = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip?> m_bgAudioDic = new(StringComparer.Ordinal);
    private AudiobgName currentBg = AudiobgName.hall_bgm;

    /// <summary>The music started last.</summary>
    public AudiobgName CurrentMusic => currentBg;

    public IReadOnlyList<AudioSource> Sources => m_AudioSour;

    private static UserInfo Record => DataManager.Instance.m_UserInfo;

    protected override void OnStart()
    {
        base.OnStart();
        for (var i = 0; i < m_AudioSourCount; i++)
            m_AudioSour.Add(AddComponent<AudioSource>());
    }

    /// <summary>The first idle source, or a new one added to the pool when every source plays.</summary>
    private AudioSource NewAudioSource()
    {
        for (var i = 0; i < m_AudioSourCount; i++)
        {
            if (!m_AudioSour[i].isPlaying)
                return m_AudioSour[i];
        }
        var added = AddComponent<AudioSource>();
        m_AudioSour.Add(added);
        m_AudioSourCount++;
        return added;
    }

    public void PlayAudio(AudioName name, string path)
    {
        try
        {
            var clip = Clip(m_AudioDic, name.ToString(), path);
            var source = NewAudioSource();
            source.clip = clip;
            source.volume = Record.m_SoundVolume;
            source.Play();
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
            throw;
        }
    }

    /// <summary>Replaces the music with a looping track; the track already playing starts again.</summary>
    public void PlayBgAudio(AudiobgName name, string path)
    {
        try
        {
            var clip = Clip(m_bgAudioDic, name.ToString(), path);
            StopAudio(currentBg);
            var source = NewAudioSource();
            source.loop = true;
            source.clip = clip;
            source.volume = Record.m_MusicVolume;
            source.Play();
            currentBg = name;
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
            throw;
        }
    }

    public void StopAudio(AudiobgName name)
    {
        var key = name.ToString();
        foreach (var source in m_AudioSour)
        {
            if (source.isPlaying && source.clip?.name == key)
            {
                source.Stop();
                source.loop = false;
            }
        }
    }

    public void StopAudio(AudioName name)
    {
        var key = name.ToString();
        foreach (var source in m_AudioSour)
        {
            if (source.isPlaying && source.clip?.name == key)
                source.Stop();
        }
    }

    /// <summary>The new sound volume: saved, and applied at once to every effect source.</summary>
    public void SetAudioVolume(float volume)
    {
        Record.m_SoundVolume = volume;
        DataManager.Instance.SaveUserInfoData();
        foreach (var source in m_AudioSour)
        {
            if (source.clip != null && !source.loop)
                source.volume = volume;
        }
    }

    /// <summary>The new music volume: saved, and applied at once to the looping music.</summary>
    public void SetBgAudioVolume(float volume)
    {
        Record.m_MusicVolume = volume;
        DataManager.Instance.SaveUserInfoData();
        foreach (var source in m_AudioSour)
        {
            if (source.clip != null && source.clip.name.Contains("_bgm", StringComparison.Ordinal) && source.loop)
                source.volume = volume;
        }
    }

    public void ChangeBgToFreeGame()
    {
    }

    public void ChangeBgToNormalGame()
    {
    }

    /// <summary>A message of the sound block goes to this manager's registry, any other to the router.</summary>
    public void SendMsg(MsgBase msg) => SendWithinBlock(ManagerID.AudioManager, msg);

    private static AudioClip? Clip(Dictionary<string, AudioClip?> cache, string key, string folder)
    {
        if (cache.TryGetValue(key, out var cached))
            return cached;
        var path = folder + key;
        var clip = Director.Current.Services.Sound.HasClip(path) ? new AudioClip(key, path) : null;
        cache[key] = clip;
        return clip;
    }
}
