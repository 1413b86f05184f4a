/*
 * Creates the plate, balance field and HallRoomBtnPanel of the lobby's top bar, and returns the
 * panel so that the scene builder can add buttons to it.
 */
using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>Builds the lobby's top bar: a plate across the top with the balance field, where coins fly to.</summary>
public static class HallTopBar
{
    /// <summary>
    /// Fits within the 120 units the scene builder keeps free above the strip.
    /// </summary>
    public const float Height = 112;

    public static HallRoomBtnPanel Build(SceneObject canvas)
    {
        var plate = UiKit.Frame(canvas, "TopBar", "ui/bar_top", Vector2.Zero, new Vector2(1920, Height));
        var node = plate.Node;
        // Pins the plate to the top edge at full width; the zero in SizeDelta replaces the 1920
        // given above.
        node.AnchorMin = new Vector2(0, 1);
        node.AnchorMax = new Vector2(1, 1);
        node.Pivot = new Vector2(0.5f, 1);
        node.Position = Vector2.Zero;
        node.SizeDelta = new Vector2(0, Height);
        plate.RaycastTarget = true;

        var field = UiKit.Frame(plate.Owner, "BalanceField", "ui/field", new Vector2(0, -4), new Vector2(460, 76));
        UiKit.Picture(field.Owner, "Coin", "common/coin", new Vector2(-218, 2), new Vector2(84, 84));
        var balance = UiKit.Label(field.Owner, "Balance", "", TextStyle.Amount, new Vector2(24, 2), new Vector2(340, 60));
        balance.Fit = true;
        var bar = plate.Owner.AddComponent<HallRoomBtnPanel>();
        bar.balanceView = balance;
        bar.balanceCoinsTitle = balance.Owner;
        // Without a DataManager instance the balance label simply stays empty, so the bar can be
        // built before any player data exists.
        if (Data.DataManager.HasInstance)
            bar.RefreshBalanceView();
        return bar;
    }
}
