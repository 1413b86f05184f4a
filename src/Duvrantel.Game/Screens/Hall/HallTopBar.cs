using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>The lobby's top bar: the player's balance, kept up to date from the record; coins fly to it.</summary>
public sealed class HallTopBar : Component
{
    public const float Height = 112;

    private Text? _balance;
    private long _shown = long.MinValue;

    /// <summary>The balance text as shown now.</summary>
    public string BalanceText => _balance?.Content ?? "";

    /// <summary>The balance counter, where credited coins fly to.</summary>
    public Node? balanceCoinsTitle => _balance?.Node;

    public static HallTopBar Build(SceneObject canvas)
    {
        var plate = UiKit.Frame(canvas, "TopBar", "ui/bar_top", Vector2.Zero, new Vector2(1920, Height));
        var node = plate.Node;
        node.AnchorMin = new Vector2(0, 1);
        node.AnchorMax = new Vector2(1, 1);
        node.Pivot = new Vector2(0.5f, 1);
        node.Position = Vector2.Zero;
        node.SizeDelta = new Vector2(0, Height);
        plate.RaycastTarget = true;

        var field = UiKit.Frame(plate.Owner, "BalanceField", "ui/field", new Vector2(0, -4), new Vector2(460, 76));
        UiKit.Picture(field.Owner, "Coin", "common/coin", new Vector2(-218, 2), new Vector2(84, 84));
        var bar = plate.Owner.AddComponent<HallTopBar>();
        bar._balance = UiKit.Label(field.Owner, "Balance", "", TextStyle.Amount, new Vector2(24, 2), new Vector2(340, 60));
        bar._balance.Fit = true;
        bar.Refresh();
        return bar;
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (_balance is null || !DataManager.HasInstance)
            return;
        var balance = DataManager.Instance.m_UserInfo.m_Balances;
        if (balance == _shown)
            return;
        _shown = balance;
        _balance.Content = StringHelper.FormatNumber(balance, 2);
    }
}
