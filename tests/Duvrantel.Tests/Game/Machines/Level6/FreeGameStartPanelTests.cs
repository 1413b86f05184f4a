/*
 * Drives the panel that opens before won free spins on a Level6 machine, with the host's clock
 * stepped by hand. One test leaves the panel alone until its timer closes it and starts free mode;
 * the other delays the panel's entry past that timer, so that a tap has to start the game. Both
 * add the free spins to the machine before pushing the panel, and read the result from the panel
 * stack and the machine's mode.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level6;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level6;

public sealed class FreeGameStartPanelTests : GameTest
{
    private CustomSlot6 Open()
    {
        var slot = OpenMachine<CustomSlot6>("Level6");
        return slot;
    }

    private static void TapPanel(FreeGameStartPanel panel, Duvrantel.Stage.Hosting.HeadlessHost host) =>
        host.TapAt(host.ScreenPointOf(panel.mBtn!.Owner));

    [Fact]
    public void Unattended_the_panel_starts_the_free_game_five_seconds_after_it_opened()
    {
        var slot = Open();
        slot.AddFreeSpin(10);
        UIPanelManager.Instance.PushPanel(UIPanelType.Level6_FreeGameStartPanel, new DataBase<int>(10));
        var panel = (FreeGameStartPanel)UIPanelManager.Instance.TopPanel!;
        // 4.8 s stops just short of the timer and the next 0.4 s brings the total to 5.2 s, so the
        // two steps bracket the moment it fires.
        Host.StepSeconds(4.8f);
        Assert.Same(panel, UIPanelManager.Instance.TopPanel);
        Host.StepSeconds(0.4f);
        Assert.Null(UIPanelManager.Instance.TopPanel);
        Assert.Equal((SlotModeType.Free, 10), (slot.CurrentModeType, slot.AllfreeSpins));
    }

    [Fact]
    public void A_timer_that_runs_out_during_the_entry_does_nothing_and_a_tap_after_it_starts_the_game()
    {
        var slot = Open();
        slot.AddFreeSpin(10);
        // Something ahead in the machine's queue holds the panel's entry back past its 5 s.
        slot.AddEvent(6f, null, null);
        UIPanelManager.Instance.PushPanel(UIPanelType.Level6_FreeGameStartPanel, new DataBase<int>(10));
        var panel = (FreeGameStartPanel)UIPanelManager.Instance.TopPanel!;
        // At 5.5 s the timer has run out while the 6 s event still holds the entry back, so
        // isonclick is false and a tap must leave the panel open.
        Host.StepSeconds(5.5f);
        Assert.False(panel.isonclick);
        TapPanel(panel, Host);
        Assert.Same(panel, UIPanelManager.Instance.TopPanel);
        Assert.Equal(SlotModeType.Default, slot.CurrentModeType);

        // The total is now 6.7 s, so the entry is over and taps count. The panel still being on
        // top shows that the spent timer does not fire late.
        Host.StepSeconds(1.2f);
        Assert.True(panel.isonclick);
        Assert.Same(panel, UIPanelManager.Instance.TopPanel);
        TapPanel(panel, Host);
        Assert.Null(UIPanelManager.Instance.TopPanel);
        Assert.Equal(SlotModeType.Free, slot.CurrentModeType);
        Assert.Equal(0, Duvrantel.Stage.Hosting.Log.ErrorCount);
    }
}
