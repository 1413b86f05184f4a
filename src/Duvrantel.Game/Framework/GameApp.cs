using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Particles;

namespace Duvrantel.Game.Framework;

/// <summary>Starts and ends the game on a director; every host goes through here.</summary>
public static class GameApp
{
    /// <summary>The folder inside the game's own data folder that keeps a debug run's record apart from the player's.</summary>
    public const string DebugFolder = "debug";

    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>
    /// Points the data folder and the draws at the options, registers the scenes, opens the data store and opens the
    /// first scene: "Loading", or the asked-for scene in debug mode.
    /// </summary>
    /// <exception cref="GameStartException">The data folder is in use, the record cannot be opened or a table is broken.</exception>
    /// <exception cref="ArgumentException">The asked-for scene does not exist.</exception>
    public static void Start(Director director, LaunchOptions options)
    {
        Options = options;
        AppConst.DebugMode = options.Debug;
        Util.Util.DataRoot = options.DataDir ?? "";
        Util.Util.DataSubfolder = options.Debug ? DebugFolder : "";
        if (options.Seed is { } seed)
        {
            RandomHelper.Reseed(seed);
            // Particles keep a source of their own so their looks change no outcome; restarted from the same
            // seed, a seeded game also looks the same.
            ParticleSeeds.Reseed(seed);
        }

        SceneCatalog.RegisterAll(director.Scenes);
        SceneCatalog.RegisterTemplates(director.Resources);
        if (options.Debug)
            DebugTools.Install(director);
        var first = options is { Debug: true, Scene: { } s } ? s : SceneCatalog.Loading;
        if (!director.Scenes.Exists(first))
            throw new ArgumentException($"There is no scene named '{first}'. Scenes: {string.Join(", ", director.Scenes.Names)}");

        OpenDataStore();
        ShowNotices();
        AudioManager.ConnectSceneMusic();
        AudioManager.ConnectRecordSounds();
        SDKManager.ConnectQuit();
        director.Scenes.Load(first);
    }

    private static void OpenDataStore()
    {
        try
        {
            _ = DataManager.Instance;
        }
        catch (DataFolderInUseException e)
        {
            throw new GameStartException(e.Message, e);
        }
        catch (RecordAccessException e)
        {
            throw new GameStartException(e.Message, e);
        }
        catch (ConfigTableException e)
        {
            throw new GameStartException(e.Message, e);
        }
    }

    // Tips the record posted while it loaded (a damaged file kept aside, say) show once the scene manager is up;
    // later ones show as they come.
    private static void ShowNotices()
    {
        RecordEvents.Notice -= PlayNotice;
        LogCapture.StopAll();
        RecordEvents.Notice += PlayNotice;
        foreach (var text in RecordEvents.TakeNotices())
            PlayNotice(text);
    }

    private static void PlayNotice(string text) => ScenesManager.Instance.PlayTips(text);

    /// <summary>Called when the host closes. The record is already on disk after every change.</summary>
    public static void Shutdown()
    {
        RecordEvents.Notice -= PlayNotice;
        LogCapture.StopAll();
        DeviceServices.Preferences.Save();
    }
}
