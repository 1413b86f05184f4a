using System.Numerics;
using Duvrantel.Desktop;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework;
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
        var scene = options.Machine.ToString();
        try
        {
            DataManager.Reset();
            GameApp.Start(host.Director, new LaunchOptions { Debug = true, Scene = scene, DataDir = folder, Seed = options.Seed });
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
        GameApp.Shutdown();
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
