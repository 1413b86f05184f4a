/*
 * Lists the shots of the developer tools and of the sample scenes, each with DevTools switched on.
 * A case names its scene and, where needed, a step that drives the host by keys, taps or direct
 * calls to the state to be shown. Cases on a machine mostly go through WaitIdle first, so that the
 * keys reach a machine ready for a new round.
 */
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Behaviours;
using Duvrantel.Game.Screens.Samples;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>The developer tools over the lobby and a machine, and the sample scenes.</summary>
public static partial class ShotCatalog
{
    private static IEnumerable<ShotCase> DevToolsShots()
    {
        yield return new ShotCase("DevConsoleHall", "MainHallRoom", SettleSeconds: 0.5f, DevTools: true);
        // Puts plain, warning and assertion entries in the log before pressing the key, so they
        // are already there when the viewer is shown.
        yield return new ShotCase("DevLogViewer", "MainHallRoom", host =>
        {
            Log.Info("A line of the game's own log");
            Log.Warning("A warning the viewer shows in yellow");
            Log.Write(LogLevel.Info, "Another plain line");
            LogCapture.Capture("An assertion shows in black", "", LogKind.Assert);
            host.PressKey(Key.W);
        }, SettleSeconds: 0.3f, DevTools: true);
        yield return new ShotCase("DevMachineDisplay", "Level1", host => host.Tap(DebugPanelBuilder.TabName), SettleSeconds: 0.8f, DevTools: true);
        yield return new ShotCase("DevMachineDisplayLevel4", "Level4", host =>
        {
            WaitIdle(host);
            host.Tap(DebugPanelBuilder.TabName);
        }, SettleSeconds: 0.8f, DevTools: true);
        // Reaches the lab game in stages, each waiting for the one before: the key press, the
        // trigger panel accepting a click, the first lab unlocking, then its play button.
        yield return new ShotCase("DevLevel4LabGame", "Level4", host =>
        {
            WaitIdle(host);
            host.Tap(DebugPanelBuilder.TabName);
            host.PressKey(Key.F11);
            // The cast holds only because this case loads Level4; another machine's scene would
            // make it throw.
            var slot = (Game.Machines.Level4.CustomSlot4)DebugTools.MachineOf(host.Scene)!;
            // Being on top is not enough: the wait also asks for isclick, so the click below comes
            // when the panel is ready for it.
            host.RunUntil(() => UIPanelManager.Instance.TopPanel is Game.Machines.Level4.scientist_TriggerPanel { isclick: true }, 40);
            (UIPanelManager.Instance.TopPanel as Game.Machines.Level4.scientist_TriggerPanel)?.OnClick();
            host.RunUntil(() => !slot.scientistsList[0].IsSlotLock, 20);
            // The button's handler is invoked directly, and only after lab 0 is unlocked.
            host.Scene.FindComponent<SlotGameUI_Level4>()!.btnPlay!.OnClick.Invoke();
        }, SettleSeconds: 0.8f, DevTools: true);
        yield return new ShotCase("DevMachineFreeSpins", "Level1", host =>
        {
            WaitIdle(host);
            host.PressKey(Key.F11);
            host.PressKey(Key.F6);
        }, SettleSeconds: 0.6f, DevTools: true);
        yield return new ShotCase("DevHitEffect", "Level1", host =>
        {
            WaitIdle(host);
            host.PressKey(Key.F5);
        }, SettleSeconds: 0.45f, DevTools: true);
        // The two end-of-edit handlers take text, as typed input would give it, and must run
        // before OnSpin so that it starts with 100 and 1000.
        yield return new ShotCase("SimulatePanel", SimulateSceneBuilder.Name, host =>
        {
            var panel = host.Scene.FindComponent<SimulatePanel>()!;
            panel.BetInputFieldOnEnd("100");
            panel.SimulateRoundsFieldOnEnd("1000");
            panel.OnSpin();
        }, SettleSeconds: 0.3f, DevTools: true);
        yield return new ShotCase("SampleScene", SampleSceneBuilder.Name, host => host.PressKey(Key.Escape), SettleSeconds: 0.2f, DevTools: true);
        yield return new ShotCase("SampleMachine", SampleMachineSceneBuilder.Name, SettleSeconds: 0.8f, DevTools: true);
        yield return new ShotCase("ScrollLists", ScrollListsSceneBuilder.Name, host =>
        {
            // Two steps let the scene run before the list is moved to its page.
            host.Step(2);
            host.Scene.FindComponent<FlipPageCircularScrollView>()!.SetToPageIndex(4);
        }, SettleSeconds: 1.5f, DevTools: true);
        yield return new ShotCase("UiBehaviours", UiBehavioursSceneBuilder.Name, SettleSeconds: 1.2f, DevTools: true);
        // Button4 is tapped twice on purpose and Button3 is left out; the picture depends on this
        // sequence.
        yield return new ShotCase("TaskDemo", TaskDemoSceneBuilder.Name, host =>
        {
            host.Tap("Button1");
            host.Tap("Button2");
            host.Tap("Button4");
            host.Tap("Button4");
            host.Tap("Button5");
        }, SettleSeconds: 0.3f, DevTools: true);
    }

    /// <summary>
    /// Runs the host until the scene's machine is idle, with a limit of 20. The scene must hold a
    /// machine, since a null one would fail when the condition is read.
    /// </summary>
    private static void WaitIdle(HeadlessHost host)
    {
        var machine = DebugTools.MachineOf(host.Scene)!;
        host.RunUntil(() => machine.isIdle, 20);
    }
}
