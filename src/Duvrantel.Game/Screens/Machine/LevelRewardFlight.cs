using Duvrantel.Game.Data;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>Flies the level-up reward's coins from the bar's level badge to its balance counter.</summary>
public sealed class LevelRewardFlight : Component
{
    public const int Coins = 5;

    protected override void OnEnable() => RecordEvents.LevelRewardPaid += Fly;

    protected override void OnDisable() => RecordEvents.LevelRewardPaid -= Fly;

    private void Fly(long reward)
    {
        var coins = CurrencyManager.Instance;
        var bar = Owner.Root.GetComponentInChildren<BtnPanelBase>();
        var canvas = Owner.GetComponentInParent<Canvas>();
        if (coins is null || bar?.userLevel is null || bar.balanceCoinsTitle is null || canvas is null)
            return;
        coins.spawnGolds(bar.userLevel.Node.TransformToCanvasLocalPosition(canvas), Coins,
            bar.balanceCoinsTitle.Node.TransformToCanvasLocalPosition(canvas), 1, null, null);
    }
}
