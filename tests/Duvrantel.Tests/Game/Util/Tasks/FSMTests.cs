/*
 * Checks a state machine through one idle-to-run transition and through two ways of setting up a
 * transition that throw. The first test swaps the static debug switch and sink to catch the lines
 * a transition logs, which is why the class joins the collection that runs alone.
 */
using Duvrantel.Game.Util.Tasks;
using GameDebug = Duvrantel.Game.Util.Debug;
using GameLogLevel = Duvrantel.Game.Util.LogLevel;

namespace Duvrantel.Tests.Game.Util.Tasks;

[Collection(UtilStaticsCollection.Name)]
public sealed class FSMTests
{
    [Fact]
    public void A_transition_runs_its_action_in_the_old_state_then_moves_and_an_unknown_event_does_nothing()
    {
        var fsm = new FSM();
        var idle = new FSM.FSMState("idle");
        var run = new FSM.FSMState("run");
        fsm.AddState(idle);
        fsm.AddState(run);
        string? seenIn = null;
        // The action reads the current state while it runs, so seenIn becomes "idle" only if the
        // machine moves after the action.
        fsm.AddTranslation(new FSM.FSMTranslation(idle, "go", run, () => seenIn = fsm.MCurState!.name));
        fsm.Start(idle);
        var lines = new List<string>();
        // Both statics outlive the test, so their old values are kept here and put back in the
        // finally block.
        var (enable, sink) = (GameDebug.Enable, GameDebug.Sink);
        GameDebug.Enable = true;
        GameDebug.Sink = (level, text) => lines.Add($"{level} {text}");
        try
        {
            fsm.HandleEvent("stop");
            Assert.Same(idle, fsm.MCurState);
            Assert.Empty(lines);

            fsm.HandleEvent("go");
        }
        finally
        {
            (GameDebug.Enable, GameDebug.Sink) = (enable, sink);
        }

        Assert.Equal("idle", seenIn);
        Assert.Same(run, fsm.MCurState);
        Assert.Equal([$"{GameLogLevel.Warning} fromState:idle", $"{GameLogLevel.Warning} toState:run"], lines);
        // "go" is registered from idle only, so in run it matches nothing and the state stays.
        fsm.HandleEvent("go");
        Assert.Same(run, fsm.MCurState);
    }

    [Fact]
    public void A_transition_needs_its_from_state_added_and_an_action()
    {
        var fsm = new FSM();
        var a = new FSM.FSMState("a");

        Assert.Throws<KeyNotFoundException>(() => fsm.AddTranslation(new FSM.FSMTranslation(a, "e", a, () => { })));
        Assert.Throws<ArgumentNullException>(() => new FSM.FSMTranslation(a, "e", a, null!));
    }
}
