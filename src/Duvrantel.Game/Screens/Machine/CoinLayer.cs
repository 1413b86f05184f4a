using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The coin-fly layer a scene lays over everything on its canvas: the coin effect with its hidden coin template,
/// and the level-up reward's flight from the level badge.
/// </summary>
public static class CoinLayer
{
    public const string Name = "CurrencyManager";
    public const int SortingOrder = 400;

    public static CurrencyManager Build(SceneObject canvas)
    {
        var layer = UiKit.Fill(canvas, Name);
        layer.SortingOrder = SortingOrder;
        var template = UiKit.Picture(layer, "Gold", "common/coin", Vector2.Zero, new Vector2(72, 72)).Owner;
        template.SetActive(false);
        var coins = layer.AddComponent<CurrencyManager>();
        coins.goldTemplate = template;
        layer.AddComponent<LevelRewardFlight>();
        return coins;
    }
}
