using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Game.Framework;

/// <summary>The whole game on a headless stage over the shipped resources, with a data folder of its own.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
        : this(null)
    {
    }

    /// <summary>A game whose sounds go to <paramref name="sound"/>, so a test can hear what plays.</summary>
    protected GameTest(ISoundDevice? sound)
    {
        Log.ResetErrorCount();
        // The debug switch is a static: a test that ran the game in debug mode must not leave it on.
        global::Duvrantel.Game.Data.AppConst.DebugMode = false;
        DataManager.Reset();
        RecordEvents.TakeNotices();
        Folder = Directory.CreateTempSubdirectory("duvrantel-game-").FullName;
        Host = HeadlessHost.ForResources(Path.Combine(AppContext.BaseDirectory, "resources"), new Vector2(1920, 1080), sound);
    }

    protected HeadlessHost Host { get; }

    protected string Folder { get; }

    protected LaunchOptions Options => new() { DataDir = Folder, Seed = 1 };

    protected static ScenesManager Scenes => ScenesManager.Instance;

    protected void Start(LaunchOptions? options = null) => GameApp.Start(Host.Director, options ?? Options);

    /// <summary>Starts the game and runs until the lobby shows with the loading panel gone.</summary>
    protected void StartToHall()
    {
        Start();
        Assert.True(Host.RunUntil(InHall, 20), "the lobby did not show");
    }

    /// <summary>Taps the bar's lower-bet button, wrapping round the ladder, until <paramref name="bet"/> is the bet.</summary>
    protected void ChooseBet(long bet)
    {
        var user = DataManager.Instance.m_UserInfo;
        for (var taps = 0; taps < 20 && user.mCurBet != bet; taps++)
        {
            Host.Tap("btn_LowerBet");
            Host.Step(2);
        }
        Assert.Equal(bet, user.mCurBet);
    }

    /// <summary>
    /// Starts the game in developer mode straight in machine scene <paramref name="scene"/> and runs until the
    /// machine waits for its first spin.
    /// </summary>
    protected T OpenMachine<T>(string scene) where T : global::Duvrantel.Game.Engine.Controller.CustomSlot
    {
        Start(Options with { Debug = true, Scene = scene });
        T? machine = null;
        Assert.True(Host.RunUntil(() => Host.Scene.Name == scene && Host.Director.Scenes.Loading == null
            && (machine = Host.Scene.FindDeep(scene)?.GetComponent<T>()) is { isIdle: true }, 30), $"{scene} did not reach its first round");
        return machine!;
    }

    protected bool InHall() => Host.Scene.Name == "MainHallRoom" && !Scenes.IsChangingScene;

    public void Dispose()
    {
        GameApp.Shutdown();
        DataManager.Reset();
        global::Duvrantel.Game.Util.Util.DataRoot = "";
        global::Duvrantel.Game.Util.Util.DataSubfolder = "";
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
        GC.SuppressFinalize(this);
    }
}
