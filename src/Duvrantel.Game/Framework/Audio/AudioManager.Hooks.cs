using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage;

namespace Duvrantel.Game.Framework.Audio;

public sealed partial class AudioManager
{
    /// <summary>Lets every finished scene load start its music through this manager.</summary>
    public static void ConnectSceneMusic() => ScenesManager.PlaySceneMusic = PlaySceneMusic;

    /// <summary>Lets a rising balance play the coin sound in whatever scene is open.</summary>
    public static void ConnectRecordSounds()
    {
        RecordEvents.CoinGained -= PlayCoin;
        RecordEvents.CoinGained += PlayCoin;
    }

    private static void PlayCoin()
    {
        if (Director.HasCurrent && DataManager.HasInstance)
            Instance.PlayAudio(AudioName.coin, CommonFolder);
    }

    private static void PlaySceneMusic(AudiobgName track) => Instance.PlayBgAudio(track, MusicFolder);
}
