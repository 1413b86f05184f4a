using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Every scene, panel and feature the workbench takes a picture of.</summary>
public static class ShotCatalog
{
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
            ReelShots.AtRest(),
            ReelShots.Spinning(),
        };
        list.AddRange(Level1Shots.All());
        return list;
    }
}
