/*
 * Drives the debug keys and the debug panel on a real Level1 machine, and checks that they are
 * absent without the debug switch. Open brings the machine to idle by one of two routes, a debug
 * start straight into the scene or a normal start through the hall. The tests then press keys or
 * tap nodes on Host and read the result from the slot, the panel or the scene tree. Many of the
 * checks depend on the machine being idle first, since a locked machine refuses bets.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage.Hosting;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.DevTools;

public sealed class MachineToolsTests : GameTest
{
    private CustomSlot Open(string scene, bool debug)
    {
        if (debug)
        {
            Start(Options with { Debug = true, Scene = scene });
        }
        else
        {
            StartToHall();
            ScenesManager.Instance.LoadScene(scene);
        }
        // The scene's name alone is not enough: the change must also have ended and no load may be
        // pending before the machine is looked up. Both waits are bounded, so a stuck load fails
        // the test instead of hanging it.
        Assert.True(Host.RunUntil(() => Host.Scene.Name == scene && !Scenes.IsChangingScene && Host.Director.Scenes.Loading == null, 30));
        var slot = DebugTools.MachineOf(Host.Scene)!;
        Assert.True(Host.RunUntil(() => slot.isIdle, 20));
        return slot;
    }

    [Fact]
    public void Without_the_debug_switch_no_tool_shows_and_no_function_key_acts()
    {
        var slot = Open("Level1", debug: false);
        // In a debug run F11 would add free spins, so unchanged spins and an unlocked machine show
        // that the keys went unheard.
        Host.PressKey(Key.F11);
        Host.PressKey(Key.F3);
        Host.PressKey(Key.W);
        Host.Step();

        Assert.Null(slot.debug);
        Assert.Equal(0, slot.gameInfo.freeSpins);
        Assert.False(slot.isLocked);
        Assert.False(ConsoleManager.HasInstance);
        Assert.Null(Host.Scene.FindDeep(DebugPanelBuilder.Name));
        Assert.Null(Host.Scene.FindDeep("TestLayer"));
    }

    [Fact]
    public void F11_on_an_idle_machine_adds_three_free_spins_and_enters_free_spin_mode_showing_its_tag()
    {
        var slot = Open("Level1", debug: true);
        var panel = Host.Scene.FindComponent<DebugPanel>()!;
        Assert.False(panel.goFreeSpin!.ActiveSelf);

        Host.PressKey(Key.F11);

        Assert.Equal(3, slot.gameInfo.freeSpins);
        Assert.Equal(SlotModeType.Free, slot.CurrentModeType);
        Assert.True(panel.goFreeSpin.ActiveSelf);
    }

    /// <summary>
    /// Level1 has five reels, so a chain of 9 is cut to 5 cells.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(9, 5)]
    public void A_hit_key_queues_the_effect_over_that_many_cells_of_the_first_visible_row(int chain, int cells)
    {
        var slot = Open("Level1", debug: true);
        var keys = Assert.IsType<SlotDebug>(slot.debug);
        var sequence = keys.DebugHitEffect(chain);

        // The queued sequence locks the machine at once, before any frame has run.
        Assert.True(slot.isLocked);
        // The count is taken in mid-effect, so it has to come before the wait for idle; a sequence
        // of no length counts as 0 and fails.
        Assert.Equal(cells, sequence.Duration > 0 ? CountJoined(slot, cells) : 0);
        Assert.True(Host.RunUntil(() => slot.isIdle, 10));
        Assert.Equal(SlotType.Idle, slot.state);
    }

    // The cells lifted above the grid while their effect plays (each starting a tenth of a second after the one before).
    private int CountJoined(CustomSlot slot, int expected)
    {
        // Five cells start at 0, 0.1, 0.2, 0.3 and 0.4 s, so at 0.55 s the last one has joined;
        // the check also needs the first one to be still lifted.
        Host.StepSeconds(0.55f);
        var lifted = slot.effectParent!.Children.Count;
        Assert.Equal(expected, lifted);
        return lifted;
    }

    [Fact]
    public void The_bet_buttons_stop_at_the_ladder_ends_and_while_the_machine_is_busy()
    {
        var slot = Open("Level1", debug: true);
        var panel = Host.Scene.FindComponent<DebugPanel>()!;
        var ladder = DataManager.Instance.BetList;

        Assert.False(panel.SetBet(-1));
        Assert.True(panel.SetBet(ladder.Count - 1));
        Assert.False(panel.SetBet(ladder.Count));
        // The refused index past the end must leave the text on the highest bet.
        Assert.Equal(ladder[^1].ToString(System.Globalization.CultureInfo.InvariantCulture), panel.textBet!.Content);
        // F6 is used here to make the machine busy; an index that is valid in itself is then
        // refused too, and betIndex keeps its value.
        Host.PressKey(Key.F6);
        Assert.True(slot.isLocked);
        Assert.False(panel.SetBet(0));
        Assert.Equal(ladder.Count - 1, panel.betIndex);
    }

    [Fact]
    public void Space_shows_and_hides_the_display_buttons()
    {
        Open("Level1", debug: true);
        var panel = Host.Scene.FindComponent<DebugPanel>()!;
        Assert.True(panel.layoutBtn!.ActiveSelf);
        Host.PressKey(Key.Space);
        Assert.False(panel.layoutBtn.ActiveSelf);
        Host.PressKey(Key.Space);
        Assert.True(panel.layoutBtn.ActiveSelf);
    }

    [Fact]
    public void The_display_starts_folded_away_from_the_reels_and_its_tab_opens_and_closes_it()
    {
        Open("Level1", debug: true);
        // FindDeep has to return the body while it is folded away, so the test reads ActiveSelf
        // and not whether the node exists.
        var body = Host.Scene.FindDeep(DebugPanelBuilder.BodyName)!;
        Assert.False(body.ActiveSelf);
        Host.Tap(DebugPanelBuilder.TabName);
        Assert.True(body.ActiveInHierarchy);
        Host.Tap(DebugPanelBuilder.TabName);
        Assert.False(body.ActiveSelf);
    }

    [Fact]
    public void The_holder_image_offset_lifts_only_the_H1_symbol_at_each_redraw()
    {
        Open("Level1", debug: false);
        var cell = Host.Scene.FindComponent<global::Duvrantel.Game.Engine.Reels.SymbolHolder>()!;
        // The component is added to the cell's own object and finds its holder there, without
        // being assigned one.
        var offset = cell.Owner.AddComponent<global::Duvrantel.Game.Screens.Behaviours.UpdateHolderImage>();
        Assert.Same(cell, offset.holder);
        cell.SetHodlerSymbol("H1");
        Assert.Equal(18.5f, cell.symbolImage!.Node.Position.Y);
        cell.SetHodlerSymbol("M1");
        // A second symbol on the same cell shows that the lift is taken back and does not stay or
        // add up.
        Assert.Equal(0, cell.symbolImage.Node.Position.Y);
    }
}
