using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Lobby;

public sealed class FailingPanelTests : LobbyTest
{
    [Fact]
    public void A_panel_whose_entry_fails_is_taken_back_and_the_lobby_takes_taps_again()
    {
        // A pack the goods table does not know: the pack panel's entry cannot find its goods.
        EnterLobby(prepare: () =>
        {
            var packs = User.mPackPanelInfo;
            packs.StateDic = new() { ["3081"] = false, ["3002"] = false };
            packs.IAPGoodsDic = new() { ["3081"] = IAPGoods.packpanel_3001, ["3002"] = IAPGoods.packpanel_3002 };
        });
        var panels = UIPanelManager.Instance;
        var errors = new List<string>();
        var (enable, sink) = (Debug.Enable, Debug.Sink);
        (Debug.Enable, Debug.Sink) = (true, (level, text) =>
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        }
        );
        try
        {
            Host.Tap("btn_pack");
            Host.Step(3);
            Assert.True(panels.IsPanelStackCountZero);
            Assert.StartsWith("PackPanel could not open", Assert.Single(errors));

            // The mask went down with it: the next tap reaches the shop button, and the shop opens.
            Host.Tap("btn_buy");
            Assert.Equal(UIPanelType.BuyPanel, panels.TopPanel?.Name);
            Assert.Single(errors);
        }
        finally
        {
            (Debug.Enable, Debug.Sink) = (enable, sink);
        }
    }
}
