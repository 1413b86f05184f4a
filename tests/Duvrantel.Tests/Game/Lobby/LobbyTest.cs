using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Lobby;

/// <summary>The game up to the lobby, with the first machines standing in as empty scenes and the clock held still.</summary>
public abstract class LobbyTest : GameTest, IDisposable
{
    protected static readonly DateTime Now = new(2026, 6, 1, 20, 0, 0);

    private readonly Func<DateTime> _clock = RecordClock.Now;
    private readonly Func<bool> _interAdIsLoad = HallServices.InterAdIsLoad;
    private readonly Action<Action> _showInterAd = HallServices.ShowInterAd;

    protected LobbyTest()
    {
        RecordClock.Now = () => Now;
        MainHall.CameraCurPosX = 0;
        DeviceServices.Preferences.DeleteAll();
    }

    protected static UserInfo User => DataManager.Instance.m_UserInfo;

    /// <summary>
    /// Starts the game (consent given unless <paramref name="accepted"/> is false), lets <paramref name="prepare"/> set
    /// the record before the lobby opens, and runs to it.
    /// </summary>
    protected void EnterLobby(int machineScenes = 3, Action? prepare = null, bool accepted = true)
    {
        if (accepted)
            WelcomeUICtrl.isAcceptPrivate = true;
        Start();
        for (var i = 1; i <= machineScenes; i++)
            Host.Director.Scenes.Register(new SceneDefinition("Level" + i, [], _ => { }));
        prepare?.Invoke();
        Assert.True(Host.RunUntil(InHall, 20), "the lobby did not show");
        Host.Step();
    }

    protected MainHall Hall => Host.Scene.FindComponent<MainHall>()!;

    void IDisposable.Dispose()
    {
        RecordClock.Now = _clock;
        HallServices.InterAdIsLoad = _interAdIsLoad;
        HallServices.ShowInterAd = _showInterAd;
        MainHall.CameraCurPosX = 0;
        Dispose();
    }
}
