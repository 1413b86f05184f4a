using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Stage;

namespace Duvrantel.Tests.Game.Engine.Controller;

public sealed class SpinModeTests : MachineTest
{
    private static readonly string[][] ThreeA =
    [
        ["B", "A", "C"], ["C", "A", "B"], ["B", "A", "C"], ["C", "B", "A"], ["A", "C", "B"],
    ];

    [Theory]
    // ManualStopAll: one press stops every reel.
    [InlineData(SlotMode.SpinMode.ManualStopAll, new[] { 5, 5, 5, 5, 5 }, 1)]
    // ManualStopOne: each press stops the next reel.
    [InlineData(SlotMode.SpinMode.ManualStopOne, new[] { 5, 4, 3, 2, 1 }, 5)]
    // ManualStartOne: only the first reel starts; each press stops it and starts the next.
    [InlineData(SlotMode.SpinMode.ManualStartOne, new[] { 1, 1, 1, 1, 1 }, 5)]
    public void Manual_spin_modes_wait_for_presses_and_land_on_the_draw(SlotMode.SpinMode mode, int[] spinningBeforePress, int presses)
    {
        var machine = StartMachine(balance: 100_000, bet: 1000, m => m.modes.defaultMode.spinMode = mode);
        machine.Plan.Enqueue(ThreeA);

        machine.Play();
        for (var press = 0; press < presses; press++)
        {
            // Well past any automatic stop: a manual mode stops only when pressed.
            Host.StepSeconds(press == 0 ? 4f : 1.5f);
            Assert.Equal(SlotType.Spinning, machine.state);
            Assert.Equal(spinningBeforePress[press], machine.reels.Count(r => r.isSpinning));
            machine.Play();
        }
        Assert.Equal(SlotType.SpinStopping, machine.state);
        RunToIdle();

        Assert.Equal(ThreeA, machine.Visible());
        Assert.Equal(100_000 - 1000 + 400, User.m_Balances);
    }

    [Fact]
    public void A_press_while_the_reels_start_or_run_by_themselves_stops_nothing()
    {
        var machine = StartMachine(balance: 100_000, bet: 1000);
        machine.Plan.Enqueue(ThreeA);
        var stops = 0;
        machine.callbacks.onReelStop.Add(_ => stops++);

        machine.Play();
        Host.StepSeconds(0.3f); // the start sequence is still queued: the machine is locked
        machine.Play();
        Host.StepSeconds(1.5f); // spinning in AutoStop: a press does nothing
        machine.Play();
        Assert.Equal(0, stops);
        Assert.Equal(99_000, User.m_Balances);

        RunToIdle();
        Assert.Equal(5, stops);
        Assert.Equal(ThreeA, machine.Visible());
    }

    [Fact]
    public void An_automatic_spin_keeps_its_start_gaps_and_stops_after_its_spin_time()
    {
        var machine = StartMachine(balance: 100_000, bet: 1000);
        var starts = new List<double>();
        var states = new List<(SlotType State, double At)>();
        machine.callbacks.onReelStart.Add(_ => starts.Add(Time.Elapsed));
        machine.callbacks.onSlotStateChange.Add(() => states.Add((machine.state, Time.Elapsed)));
        var pressed = Time.Elapsed;

        machine.Play();
        RunToIdle();

        // Reel k starts 0.1 × k s after the press, Spinning comes with the last start timer, and the stop
        // 2.1 s after the start sequence has ended (0.5 + 0.8 s): each to within a frame or two.
        const double frames = 2.5 / 60;
        Assert.Equal(5, starts.Count);
        for (var k = 0; k < 5; k++)
            Assert.InRange(starts[k] - pressed, 0.1 * k - frames, 0.1 * k + frames);
        Assert.InRange(states.First(s => s.State == SlotType.Spinning).At - pressed, 0.5 - frames, 0.5 + frames);
        Assert.InRange(states.First(s => s.State == SlotType.SpinStopping).At - pressed, 3.4 - frames, 3.4 + 2 * frames);
    }
}
