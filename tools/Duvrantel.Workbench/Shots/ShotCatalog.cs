using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Workbench.Shots;

/// <summary>Every scene, panel and feature the workbench takes a picture of.</summary>
public static class ShotCatalog
{
    private static readonly DateTime LobbyNow = new(2026, 6, 1, 20, 0, 0);

    public static IReadOnlyList<ShotCase> All()
    {
        var list = new List<ShotCase>
        {
            new("Loading", SceneCatalog.Loading, SettleSeconds: 0.5f),
            new("LoadingPanelMidLoad", SceneCatalog.Loading, host => host.RunUntil(() => ScenesManager.Instance.IsChangingScene, 3),
                SettleSeconds: 4f),
            new("Hall", SceneCatalog.MainHallRoom),
            new("QuitDialog", SceneCatalog.MainHallRoom, host => host.PressKey(Key.Escape), SettleSeconds: 0.8f),
            new("TextTip", SceneCatalog.MainHallRoom,
                host => ScenesManager.Instance.PlayTips("Your saved game could not be read. It was kept as \"userInfo.damaged-20260601-200000\" and a new game has started."),
                SettleSeconds: 1.5f),
        };
        list.AddRange(Lobby());
        return list;
    }

    private static IEnumerable<ShotCase> Lobby()
    {
        yield return new("Lobby", SceneCatalog.MainHallRoom, host => Revisit(host));
        yield return new("LobbyComingSoon", SceneCatalog.MainHallRoom, host => Revisit(host, standIns: false));
        yield return new("LobbyPanned", SceneCatalog.MainHallRoom, host => Revisit(host, cameraX: 40));
        yield return new("LobbyPannedEnd", SceneCatalog.MainHallRoom, host => Revisit(host, cameraX: 80));
        yield return new("LobbyLocked", SceneCatalog.MainHallRoom, host => Revisit(host, level: 3, realUnlocks: true, cameraX: 20));
        yield return new("LobbyConsent", SceneCatalog.MainHallRoom, host => Revisit(host, accepted: false), SettleSeconds: 0.8f);
        yield return new("LobbyRatePrompt", SceneCatalog.MainHallRoom, host => Revisit(host, level: 7, before: () =>
        {
            MainPageLogic.RateStates = 0;
            DataManager.Instance.m_UserInfo.InstallTime = LobbyNow.AddHours(-49);
        }), SettleSeconds: 1.2f);
        yield return new("LobbyAdBreak", SceneCatalog.MainHallRoom, host =>
        {
            Revisit(host);
            GapHintUI.ShowRestAdsUICtrl(UIPanelManager.Instance.parents, null, null);
        }, SettleSeconds: 0.8f);
        yield return new("LobbyHourlyCounting", SceneCatalog.MainHallRoom, host => Revisit(host, before: () =>
        {
            var reward = DataManager.Instance.m_UserInfo.mTimingRewardinfo;
            reward.OnStartTimingReward(null);
            reward.targetTime = LobbyNow.AddMinutes(35).AddSeconds(12);
        }));
        yield return new("LobbyHourlyCollect", SceneCatalog.MainHallRoom, host =>
        {
            Revisit(host);
            host.Tap("btn_TimingReward");
        }, SettleSeconds: 0.6f);
    }

    /// <summary>Comes back to the lobby in a chosen state: consent given or not, a level, the camera where it was left.</summary>
    private static void Revisit(HeadlessHost host, float cameraX = 0, long level = 1, bool realUnlocks = false,
        bool accepted = true, Action? before = null, bool standIns = true)
    {
        RecordClock.Now = () => LobbyNow;
        WelcomeUICtrl.isAcceptPrivate = accepted;
        MainPageLogic.RateStates = 1;
        var user = DataManager.Instance.m_UserInfo;
        user.mLv = level;
        user.InstallTime = LobbyNow;
        if (realUnlocks)
        {
            var table = DataManager.Instance.GetAllUnLockLevels();
            var live = DataManager.Instance.GetUnLockLevels(0, 0);
            for (var i = 0; i < live.Length && i < table.Length; i++)
                live[i].unlock = table[i].unlock;
        }
        before?.Invoke();
        // Machines not in the game yet stand in as empty scenes, so the pictures show open and locked portals.
        foreach (var record in DataManager.Instance.GetUnLockLevels(0, 0))
            if (standIns && !host.Director.Scenes.Exists(record.machine))
                host.Director.Scenes.Register(new SceneDefinition(record.machine, [], _ => { }));
        MainHall.CameraCurPosX = cameraX;
        host.Director.Scenes.LoadAsync(SceneCatalog.MainHallRoom);
        host.RunUntil(() => host.Director.Scenes.Loading == null, 10);
        host.Step(2);
    }
}
