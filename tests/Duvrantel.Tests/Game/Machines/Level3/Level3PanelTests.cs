/*
 * Checks machine 3's free game and bonus panels on the real panel stack: when a tap counts, what
 * starts the free spins, and whether a panel closed under another can be used again. Panels are
 * registered as bare templates with just an image and the panel component, and are then pushed by
 * name. Registration has to come before the push, which builds the panel from its template.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level3;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Game.Machines.Level3;

public sealed class Level3PanelTests : Level3Test
{
    [Fact]
    public void The_free_game_panel_waits_for_its_tap_and_runs_its_action_once()
    {
        StartMachine();
        var stack = UIPanelManager.Instance;
        // Filled in by the template when the push builds the panel, which gives the test the
        // instance to tap.
        FreeGamePanelLevel3? panel = null;
        Host.Director.Resources.RegisterTemplate("UIPanel/" + UIPanelType.Level3_FreeGamePanel, parent =>
        {
            var o = new SceneObject(UIPanelType.Level3_FreeGamePanel, parent);
            o.AddComponent<Image>();
            panel = o.AddComponent<FreeGamePanelLevel3>();
            return o;
        });
        var runs = 0;
        stack.PushPanel(UIPanelType.Level3_FreeGamePanel, new DataBase<Action>(() => runs++));
        Assert.NotNull(panel);
        panel.Onclick();
        // A tap right after the push is too early and must not run the action.
        Assert.Equal(0, runs);
        // Ten seconds without a tap must leave the panel on top, so it does not close by itself.
        Host.StepSeconds(10);
        Assert.Same(panel, stack.TopPanel);
        // The second tap comes while the panel is closing and must not run the action again.
        panel.Onclick();
        panel.Onclick();
        Assert.Equal(1, runs);
        Assert.True(Host.RunUntil(() => stack.IsPanelStackCountZero, 3));
    }

    [Fact]
    public void Free_games_start_on_the_tap_with_their_background_and_play_by_themselves()
    {
        var slot = StartMachine();
        // Plain named objects are enough, as only their active flags are compared.
        var backgrounds = new[] { "Default", "Free", "Bonus" }.Select(n => new SceneObject(n)).ToArray();
        (slot.defaultBg, slot.freeBg, slot.bonusBg) = (backgrounds[0], backgrounds[1], backgrounds[2]);
        slot.AddFreeSpin(7);
        // The switch alone must not start automatic play or change the background; both wait for
        // the panel's exit.
        slot.modes.SwitchMode();
        Assert.False(slot.ForcePlay);
        Assert.True(slot.defaultBg.ActiveSelf);
        // Called directly in place of the tap on the panel.
        slot.FreeGamePanelExit();
        Assert.True(slot.ForcePlay);
        Assert.Equal([false, true, false], backgrounds.Select(b => b.ActiveSelf));
        Assert.Equal(SlotModeType.Free, slot.CurrentModeType);
    }

    // The pay table opened over a curtain that came down on it, closed while covered, and opened again.
    [Fact]
    public void A_panel_closed_while_covered_takes_touches_when_opened_again()
    {
        StartMachine();
        var stack = UIPanelManager.Instance;
        foreach (var name in new[] { UIPanelType.Level3_FreeGamePanel, UIPanelType.Level3_BonusGamePanel })
        {
            Host.Director.Resources.RegisterTemplate("UIPanel/" + name, parent =>
            {
                var o = new SceneObject(name, parent);
                o.AddComponent<Image>();
                o.AddComponent<BonusGamePanelLevel3>();
                return o;
            });
        }
        stack.PushPanel(UIPanelType.Level3_FreeGamePanel);
        stack.PushPanel(UIPanelType.Level3_BonusGamePanel);
        // The first panel is popped by name while the second still covers it, so it leaves the
        // stack without having been uncovered. Pushing it once more shows whether the blocked
        // touches were left behind.
        stack.PopPanel(UIPanelType.Level3_FreeGamePanel);
        stack.PopPanel(UIPanelType.Level3_BonusGamePanel);
        stack.PushPanel(UIPanelType.Level3_FreeGamePanel);
        Assert.True(stack.TopPanel!.Interactive);
    }
}
