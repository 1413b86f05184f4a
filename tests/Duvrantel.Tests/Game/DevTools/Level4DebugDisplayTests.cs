/*
 * Opens machine 4 and checks that its debug display reports that machine's own record while the
 * lab machines inside it do the spinning. Open hands a test the slot together with its display.
 * F11 then puts the slot into free-spin mode, where a press on the display's play button reaches
 * the unlocked labs and leaves the slot itself Idle.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Machines.Level4;
using Duvrantel.Stage.Hosting;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.DevTools;

public sealed class Level4DebugDisplayTests : GameTest
{
    private (CustomSlot4 Slot, SlotGameUI_Level4 Display) Open()
    {
        var slot = OpenMachine<CustomSlot4>("Level4");
        DataManager.Instance.m_UserInfo.m_Balances = 10_000_000;
        return (slot, Host.Scene.FindComponent<SlotGameUI_Level4>()!);
    }

    [Fact]
    public void Machine_4_gets_its_own_display_with_no_payline_buttons()
    {
        var (slot, display) = Open();

        Assert.Same(slot, display.slot);
        Assert.Null(display.btnLineAdd);
        Assert.Null(display.btnLineSub);
        Assert.Null(Host.Scene.FindDeep("btnLineAdd"));
        Assert.Single(Host.Scene.FindComponents<DebugPanel>(includeInactive: true));
    }

    [Fact]
    public void In_the_scientist_game_spin_moves_only_the_open_lab_machines_and_none_while_all_are_locked()
    {
        var (slot, display) = Open();
        Host.PressKey(Key.F11);
        Assert.Equal(SlotModeType.Free, slot.CurrentModeType);
        var labs = slot.scientistsList;
        Assert.All(labs, lab => Assert.True(lab.IsSlotLock));

        // With every lock closed this press must change nothing, which gives the baseline for the
        // same press after two locks open.
        display.btnPlay!.OnClick.Invoke();
        Host.Step();
        Assert.All(labs, lab => Assert.Equal(SlotType.Idle, lab.state));
        Assert.Equal(SlotType.Idle, slot.state);

        labs[0].OpenLock();
        labs[2].OpenLock();
        display.btnPlay.OnClick.Invoke();
        Host.Step();

        Assert.Equal([true, false, true, false], labs.Select(l => l.isPlaying));
        Assert.Equal(SlotType.Idle, slot.state);
    }

    [Fact]
    public void A_lab_machines_round_updates_the_texts_from_machine_4s_record()
    {
        var (slot, display) = Open();
        Host.PressKey(Key.F11);
        // The two counts are set far apart so the text reveals its source: 41 completed rounds
        // read as round 42, while the lab's count, 8 after its round, would read as 9.
        slot.gameInfo.roundsCompleted = 41;
        var lab = slot.scientistsList[1];
        lab.gameInfo.roundsCompleted = 7;
        lab.OpenLock();
        display.btnPlay!.OnClick.Invoke();

        // The lab machine spins while machine 4 stands idle; the state named is machine 4's.
        Assert.NotEqual(SlotType.Idle, lab.state);
        Assert.Equal("Last Callback: onSlotStateChange : Idle", display.debugText!.Content);
        Assert.True(Host.RunUntil(() => lab.isIdle, 20), "the lab machine never finished its round");
        // Its next round has started: the round shown is machine 4's, not the lab machine's.
        Assert.Equal(8, lab.gameInfo.roundsCompleted);
        Assert.Equal("Round. 42", display.textRound!.Content);
        // These are the three spins F11 granted; a lab's round leaves machine 4's number as it
        // was.
        Assert.Equal("3", display.textFreeSpin!.Content);
        Assert.True(display.goFreeSpin!.ActiveSelf);
    }
}
