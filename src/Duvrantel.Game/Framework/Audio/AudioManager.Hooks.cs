using Duvrantel.Game.Framework.Scenes;

namespace Duvrantel.Game.Framework.Audio;

public sealed partial class AudioManager
{
    /// <summary>Lets every finished scene load start its music through this manager.</summary>
    public static void ConnectSceneMusic() => ScenesManager.PlaySceneMusic = PlaySceneMusic;

    private static void PlaySceneMusic(string name)
    {
        if (Enum.TryParse<AudiobgName>(name, ignoreCase: false, out var track) && Enum.IsDefined(track))
            Instance.PlayBgAudio(track, MusicFolder);
        else
            Util.Debug.LogError("No music named " + name);
    }
}
