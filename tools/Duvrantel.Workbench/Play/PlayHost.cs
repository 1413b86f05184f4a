using System.Numerics;
using Duvrantel.Desktop;
using Duvrantel.Device.Ads;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.Ads;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// The game on a headless stage for unattended play: pictures known but never drawn, a manual clock, every draw
/// from the seed, the saved record kept in memory, and a scratch data folder (in memory where the system has one)
/// that goes at the end.
/// </summary>
internal sealed class PlayHost : IDisposable
{
    // What the run changes in the process, given back when it ends.
    private readonly (bool Echo, Action<Game.Util.LogLevel, string> Sink, bool DebugMode, string DataRoot, string DataSubfolder, Action<string, UserInfo> Writer) _before;

    private PlayHost(HeadlessHost host, string folder, (bool, Action<Game.Util.LogLevel, string>, bool, string, string, Action<string, UserInfo>) before)
    {
        Host = host;
        Folder = folder;
        _before = before;
    }

    public HeadlessHost Host { get; }

    public string Folder { get; }

    public MemoryRecord Record { get; } = new();

    /// <summary>The advertising network the game plays with: its advertisements load at once and show as cards.</summary>
    public DesktopMobileAds Ads { get; } = new(TimeSpan.Zero);

    /// <summary>Starts the game straight into the machine's scene and runs until it shows.</summary>
    /// <exception cref="PlayException">The machine has no scene, or it did not open.</exception>
    public static PlayHost Open(PlayOptions options)
    {
        var before = (Log.EchoToConsole, Game.Util.Debug.Sink, AppConst.DebugMode, Game.Util.Util.DataRoot, Game.Util.Util.DataSubfolder, DataManager.RecordWriter);
        Log.EchoToConsole = false;
        Log.ResetErrorCount();
        Game.Util.Debug.Sink = (level, text) =>
        {
            if (level == Game.Util.LogLevel.Error)
                Log.Error(text);
        };
        var scratch = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        var folder = Path.Combine(scratch, $"duvrantel-play-{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        var host = HeadlessHost.ForResources(DesktopGame.ResourceRoot, new Vector2(1920, 1080),
            clock: new ManualWallClock(new DateTime(2026, 6, 1, 20, 0, 0)));
        host.FrameSeconds = options.FrameMs / 1000f;
        var play = new PlayHost(host, folder, before);
        DataManager.RecordWriter = play.Record.Save;
        // The device and the advertising network as the desktop program has them, its files in the scratch folder.
        DeviceServices.Current = new Device.DesktopDevice(() => folder, static _ => true);
        PlatformPlugins.MobileAds = play.Ads;
        var scene = options.Machine.ToString();
        try
        {
            DataManager.Reset();
            GameApp.Start(host.Director, new LaunchOptions { Debug = true, Scene = scene, DataDir = folder, Seed = options.Seed });
            // What the loading scene does first, and a returning player's consent, so the lobby opens as it does
            // for someone who has played before.
            AdsSuperManager.Instance.Init();
            DeviceServices.Preferences.SetInt(WelcomeUICtrl.AcceptKey, 1);
            // The reckless player goes back in through the lobby's portal, so it has reached the level that opens it.
            if (options.Reckless)
            {
                var user = DataManager.Instance.m_UserInfo;
                user.mLv = Math.Max(user.mLv, DataManager.Instance.GetUnLockLevel(scene).unlock);
            }
        }
        catch (ArgumentException)
        {
            play.Dispose();
            throw new PlayException($"{scene} has no scene yet");
        }
        if (!host.RunUntil(() => host.Scene.Name == scene && host.Director.Scenes.Loading == null, 30))
        {
            play.Dispose();
            throw new PlayException($"the scene {scene} did not open");
        }
        return play;
    }

    public void Dispose()
    {
        // An advertisement still on screen goes with the run and gives the clock back.
        Device.Store.DeviceSheet.CloseAll();
        GameApp.Shutdown();
        PlatformPlugins.MobileAds = null;
        DeviceServices.Current = null!;
        DataManager.Reset();
        (Log.EchoToConsole, Game.Util.Debug.Sink, AppConst.DebugMode, Game.Util.Util.DataRoot, Game.Util.Util.DataSubfolder, DataManager.RecordWriter) = _before;
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
