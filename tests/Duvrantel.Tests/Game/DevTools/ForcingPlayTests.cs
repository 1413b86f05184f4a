/*
 * Drives each machine through `PlayDriver` on a headless host while the debug tools force outcomes
 * between spins. The test opens the machine, attaches the audit and the hooks that some machines
 * need, then goes through `Forcing` one entry at a time. `PlayUntil` steps the driver to a settled
 * machine before each press and through at least one finished round after it. A failed step, a
 * machine that does not settle or a logged error fails the test.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Stage.Hosting;
using Duvrantel.Workbench.Play;

namespace Duvrantel.Tests.Game.DevTools;

/// <summary>
/// Every machine played by the unattended player's hands while each function key and each button of the debug
/// display is pressed in turn on an idle machine, followed by a paid spin and everything it leads to.
/// </summary>
public sealed class ForcingPlayTests
{
    /// <summary>
    /// Entries that start with a capital F are keys, `grade` stands for the difficulty button, and
    /// the rest are button names tapped as written. Some come twice, so they also act on the state
    /// that earlier tools left behind.
    /// </summary>
    private static readonly string[] Forcing =
    [
        "F1", "F3", "F5", "F6", "F11", "grade", "F12", "btnBetAdd", "btnfreespinAdd", "btnLineSub", "btnLineAdd",
        "btnbonusAdd", "btnBetSub", "btnTest", "F11", "F12", "grade", "btnPlay",
    ];

    [Theory]
    [InlineData(LevelName.Level1)]
    [InlineData(LevelName.Level2)]
    [InlineData(LevelName.Level3)]
    [InlineData(LevelName.Level4)]
    [InlineData(LevelName.Level5)]
    [InlineData(LevelName.Level6)]
    [InlineData(LevelName.Level7)]
    [InlineData(LevelName.Level8)]
    public void No_machine_crashes_or_stalls_whatever_the_debug_tools_force(LevelName machine)
    {
        var options = new PlayOptions { Machine = machine, Spins = 1000, Seed = 3 };
        using var play = PlayHost.Open(options);
        var host = play.Host;
        var slot = DebugTools.MachineOf(host.Scene)!;
        Assert.IsType<SlotDebug>(slot.debug);
        var audit = new RoundAudit(MachineDefinitionLoader.Load(machine), MachineAudits.For(machine, slot), DataManager.Instance.m_UserInfo.m_Balances);
        if (slot is Duvrantel.Game.Machines.Level6.CustomSlot6 six)
            Level6Answers.Attach(six, audit);
        var watch = new MachineWatch(slot, audit, null);
        if (slot is Duvrantel.Game.Machines.Level4.CustomSlot4 four)
            Level4Audit.Watch(four, watch);
        if (slot is Duvrantel.Game.Machines.Level5.CustomSlot5 five)
            Level5Play.Attach(five, watch.Count, audit);
        var driver = new PlayDriver(host, slot, audit, watch, options);
        var grades = new HashSet<SlotDifficultyGrade>();
        // The display is looked up among inactive objects too, so it is found even while hidden.
        var display = host.Scene.FindComponent<DebugPanel>(includeInactive: true)!;
        host.Tap(DebugPanelBuilder.TabName);

        foreach (var (step, force) in Forcing.Index())
        {
            // Machine 4's display carries no payline buttons.
            if (force.StartsWith("btnLine", StringComparison.Ordinal) && !display.SwitchesPaylines)
                continue;
            PlayUntil(driver, driver.Settled, $"before {force} (step {step})");
            // The machine may still look settled right after the press, so the wait also asks for
            // a higher round count; otherwise it could end before the spin.
            var rounds = slot.gameInfo.roundsCompleted;
            if (force.StartsWith('F'))
                host.PressKey(Enum.Parse<Key>(force));
            else if (force == "grade")
                host.Tap("BtnChangeDicfficultyGrade");
            else
                host.Tap(force);
            grades.Add(slot.currentDicfficultyGrade);
            PlayUntil(driver, () => slot.gameInfo.roundsCompleted > rounds && driver.Settled(), $"after {force} (step {step})");
        }

        Assert.Equal(0, Log.ErrorCount);
        // Two different grades prove that the grade presses really changed the machine during the
        // run.
        Assert.True(grades.Count >= 2);
    }

    // The driver spins whenever the machine has settled and answers every panel; it reports a stall itself.
    private static void PlayUntil(PlayDriver driver, Func<bool> done, string when)
    {
        // The step limit keeps a machine that moves but never settles from hanging the test; the
        // check after the loop then reports it.
        for (var i = 0; i < 200_000 && !done(); i++)
            Assert.True(driver.Step(), $"stalled {when}: {string.Join(" | ", driver.History)}");
        Assert.True(done(), $"never settled {when}");
    }
}
