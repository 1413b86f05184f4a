/*
 * Opens machine 1's settings panel as a substitute that throws at a chosen point of its entry,
 * then checks that the panel stack drops it, reports a single error and leaves the machine
 * playable. The test registers BrokenPanel under the settings panel's template key and sets Breaks
 * while the template builds it, so OnEnter already knows which step to fail. Errors are collected
 * through Debug.Sink, a setting shared by the whole process, which is why it is restored in a
 * finally block. After the failure the same machine must still spin, and still open and close
 * another panel.
 */
using System.Collections;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level1;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Game.Framework;
using StageLog = Duvrantel.Stage.Hosting.Log;

namespace Duvrantel.Tests.Game.Machines.Level1;

/// <summary>A panel that holds the machine like the game's own do, and breaks at one step its opening runs later.</summary>
internal sealed class BrokenPanel : UIPanel
{
    /// <summary>
    /// Has to match a step name passed to Break exactly; any other text lets the opening run
    /// without a throw.
    /// </summary>
    public string Breaks = "";
    /// <summary>
    /// Polled by the waits below, which hold the machine's queue until this turns true.
    /// </summary>
    public bool closed;

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        // Cleared on entry so that an instance entered again holds the machine again.
        closed = false;
        // The throw sits inside the callback handed to the base class, so it surfaces when the
        // base reports completion, and the caller's own complete is then not reached.
        base.OnEnter(data, machine, () =>
        {
            Break("completion");
            complete?.Invoke();
        });
        switch (Breaks)
        {
            // The two wait cases differ in how they reach the queue: this one goes through
            // RunInQueue, the nested one straight through AddEvent. "completion" takes the default
            // branch, where the wait itself is sound and only the callback throws.
            case "wait":
                RunInQueue(BreakingWait(), machine);
                break;
            case "nested wait":
                machine?.AddEvent(Nested());
                break;
            default:
                machine?.AddEvent(CommonHelper.IEwhileWait(() => closed, null));
                break;
        }
    }

    private IEnumerator BreakingWait()
    {
        // Yielding first delays the throw until the iterator is resumed, after it has been queued.
        yield return null;
        Break("wait");
        while (!closed)
            yield return null;
    }

    private IEnumerator Nested()
    {
        yield return null;
        // The throw comes from the condition of an inner wait, so it surfaces while Nested is
        // suspended on it.
        yield return CommonHelper.IEwhileWait(() =>
        {
            Break("nested wait");
            return closed;
        }, null);
    }

    private void Break(string step)
    {
        if (Breaks == step)
            throw new InvalidOperationException("the panel broke at its " + step);
    }
}

/// <summary>Machine 1's own scene with a settings panel whose opening breaks after the push.</summary>
public sealed class Level1FailingPanelTests : GameTest
{
    [Theory]
    [InlineData("completion")]
    [InlineData("wait")]
    [InlineData("nested wait")]
    public void A_panel_whose_queued_entry_fails_is_taken_back_and_the_machine_plays_on(string breaks)
    {
        var machine = OpenMachine<CustomSlot1>("Level1");
        // Takes the settings panel's key, so the ordinary setup button opens the breaking panel.
        Host.Director.Resources.RegisterTemplate("UIPanel/" + UIPanelType.SettingPanel, parent =>
        {
            var o = new SceneObject(UIPanelType.SettingPanel, parent);
            o.Node.Place(new Vector2(-781, -418), new Vector2(860, 620));
            o.AddComponent<Image>();
            o.AddComponent<BrokenPanel>().Breaks = breaks;
            return o;
        });
        var panels = UIPanelManager.Instance;
        var mask = panels.GetComponent<Image>()!;
        var user = DataManager.Instance.m_UserInfo;
        user.m_Balances = 10_000_000;

        var errors = new List<string>();
        // Read before the tap, because the count may already include earlier errors.
        var baseline = StageLog.ErrorCount;
        // Managers made on the way set the log switch from the log setting, so the setting is turned on too.
        var (sink, enabled, setting) = (Debug.Sink, Debug.Enable, AppConst.IsOpenLog);
        AppConst.IsOpenLog = Debug.Enable = true;
        Debug.Sink = (level, text) =>
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        };
        try
        {
            Host.Tap("btn_setup");
            Assert.True(Host.RunUntil(() => errors.Count > 0, 5), "the opening did not break");
            // Stepping on after the first error gives a repeated report the chance to appear
            // before Single is checked.
            Host.Step(5);
            var error = Assert.Single(errors);
            Assert.StartsWith("SettingPanel could not open", error);
            Assert.Contains("the panel broke at its " + breaks, error);
            // Caught by the panel stack: the frame loop logged nothing of it.
            Assert.Equal(baseline, StageLog.ErrorCount);
            Assert.True(panels.IsPanelStackCountZero);
            Assert.False(mask.Enabled);
            Assert.True(Host.RunUntil(() => machine.isIdle && !machine.isLocked, 5), "the machine's queue waits on the broken panel");

            // A tap on the spin button spins, with reels rigged to pay nothing.
            var before = user.m_Balances;
            Host.Tap("btn_spin");
            string[] grid = ["L1 L2 L3", "M1 M2 M3", "H1 H2 H3", "L1 M1 H1", "L2 M2 H2"];
            // Each string holds one reel's symbols, picked by reel.index. Reels 0, 1 and 2 share
            // no symbol, so no run of three can form across them.
            foreach (var reel in machine.reels)
                reel.SetManipulations(machine.symbolManager.GetSymbol(grid[reel.index].Split(' ')), 0, 0);
            Assert.True(Host.RunUntil(() => machine.state == SlotType.Result, 20), "the reels did not stop");
            Assert.True(Host.RunUntil(() => machine.isIdle && !machine.isLocked, 20), "the round did not end");
            // The balance was read before the tap, so exactly one bet must be missing: charged
            // once, nothing won.
            Assert.Equal(before - user.mCurBet, user.m_Balances);

            // The machine's other panels open and close as ever, holding the machine while they are open.
            Host.Tap("btn_StampsCollect");
            var stamps = Assert.IsType<StampsCollectPanel>(panels.TopPanel);
            // Despite its name, isClose is awaited here as the sign that the album has finished
            // opening; the close button is tapped only after that.
            Assert.True(Host.RunUntil(() => stamps.isClose, 5), "the stamp album did not open");
            Assert.True(mask.Enabled);
            Assert.True(machine.isLocked);
            Host.TapAt(Host.ScreenPointOf(stamps.mClose!.Owner));
            Assert.True(Host.RunUntil(() => panels.IsPanelStackCountZero && !machine.isLocked, 5), "the stamp album did not close");
            Assert.False(mask.Enabled);
            // Still the one error from the broken panel, so the spin and the album added none.
            Assert.Single(errors);
        }
        finally
        {
            (Debug.Sink, Debug.Enable, AppConst.IsOpenLog) = (sink, enabled, setting);
        }
    }
}
