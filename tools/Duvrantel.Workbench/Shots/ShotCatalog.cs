using Duvrantel.Game.Screens;

namespace Duvrantel.Workbench.Shots;

/// <summary>Every scene, panel and feature the workbench takes a picture of.</summary>
public static class ShotCatalog
{
    public static IReadOnlyList<ShotCase> All()
    {
        var list = new List<ShotCase>
        {
            new("Loading", SceneCatalog.Loading, SettleSeconds: 0.5f),
            ReelShots.AtRest(),
            ReelShots.Spinning(),
        };
        return list;
    }
}
