/*
 * Opens the sample scenes directly in debug runs and works their controls as a user would. Open
 * restarts the game with the wanted scene and returns once it is loaded and a few frames have
 * passed. One test walks through all of SampleScenes.Names looking for logged errors; the others
 * take one scene each and check its simulation panel, always-shown display, bet bar or task demo.
 */
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Screens.Samples;
using Duvrantel.Stage.Hosting;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.DevTools;

public sealed class SampleScenesTests : GameTest
{
    private void Open(string scene)
    {
        Start(Options with { Debug = true, Scene = scene });
        Assert.True(Host.RunUntil(() => Host.Scene.Name == scene && Host.Director.Scenes.Loading == null, 30));
        // Five more frames let start-up work run, so that its errors and first values are there to
        // be checked.
        Host.Step(5);
    }

    [Fact]
    public void Every_sample_scene_opens_in_a_debug_run_without_an_error()
    {
        foreach (var scene in SampleScenes.Names)
        {
            Open(scene);
            Assert.Equal(0, Log.ErrorCount);
        }
    }

    [Fact]
    public void The_simulation_panel_multiplies_bet_by_rounds_refuses_a_bad_number_and_shows_a_zero_ratio()
    {
        Open(SimulateSceneBuilder.Name);
        var panel = Host.Scene.FindComponent<SimulatePanel>()!;
        // Spinning before any bet is entered gives no number for the ratio; once TotalBet is 100 ×
        // 1000 = 100000, the same call shows 0.
        panel.OnSpin();
        Assert.Equal("FanShui:NaN", panel.FanShuiText!.Content);

        panel.BetInputFieldOnEnd("100");
        panel.SimulateRoundsFieldOnEnd("1000");
        Assert.Equal("TotalBet:100000", panel.TotalBetText!.Content);
        // Text that is not wholly a number is dropped: Bet stays 100 and is not cut down to 12,
        // and the total stays with it.
        panel.BetInputFieldOnEnd("12x");
        Assert.Equal(100, panel.Bet);
        Assert.Equal(100000, panel.TotalBet);
        panel.OnSpin();
        Assert.Equal("FanShui:0", panel.FanShuiText.Content);
    }

    [Fact]
    public void The_always_shown_display_stands_alone_on_its_machine_and_puts_the_first_bet_on_it()
    {
        Open(SampleMachineSceneBuilder.Name);
        // Inactive displays are included, so a second, hidden panel would fail the check as well.
        var displays = Host.Scene.FindComponents<DebugPanel>(includeInactive: true);
        var shown = Assert.Single(displays);
        Assert.IsType<BaseSlotGameUI>(shown);
        Assert.True(shown.Owner.ActiveInHierarchy);
        Assert.Equal(global::Duvrantel.Game.Data.DataManager.Instance.BetList[0], shown.slot!.gameInfo.bet);
    }

    [Fact]
    public void The_bar_follows_the_first_bet_the_always_shown_display_puts_on_the_machine()
    {
        Open(SampleMachineSceneBuilder.Name);
        // The display sets the bet on the machine, not on the bar, so the bar's index has to
        // follow from there.
        var bar = Host.Scene.FindComponent<global::Duvrantel.Game.Screens.Machine.BtnPanel>()!;
        Assert.Equal(0, bar.betIndex);
        Assert.Equal(0, bar.lastBetIndex);
    }

    [Fact]
    public void The_task_demo_buttons_accept_the_demo_tasks_and_count_defeated_enemies()
    {
        Open(TaskDemoSceneBuilder.Name);
        Host.Tap("Button1");
        Host.Tap("Button2");
        for (var i = 0; i < 3; i++)
            Host.Tap("Button4");
        Host.Tap("Button5");
        var tasks = global::Duvrantel.Game.Util.Tasks.TaskManager.Instance.currentTaskDic;
        // The keys are compared in order, and a further accepted task would also fail here.
        Assert.Equal(["T001", "T002"], tasks.Keys);
        Assert.True(tasks["T001"].taskConditions![0].isFinish);
        Assert.Equal([2, 1], tasks["T002"].taskConditions!.Select(c => c.nowAmount));
        Assert.NotNull(global::Duvrantel.Game.Data.DataManager.Instance.GetTaskByID("1001"));
        Assert.Equal(0, Log.ErrorCount);
    }
}
