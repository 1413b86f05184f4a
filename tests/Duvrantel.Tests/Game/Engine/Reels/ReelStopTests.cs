/*
 * Checks where and when a reel comes to rest, on a ReelRig driven by a headless host. A test
 * usually sets a target, spins, advances the host's time, stops, and runs the host until the reel
 * reports that it no longer spins. Stopping has two moments that the tests keep apart: the start
 * of the easing, when ReelStopped is raised, and the later rest, when isSpinning turns false. Many
 * cases repeat over several frame times, because a landing must not depend on the size of a step.
 */
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Game.Engine.Reels;

public class ReelStopTests
{
    /// <summary>
    /// Runs from 4 ms to a third of a second, so that a single step can carry a reel across several
    /// cells.
    /// </summary>
    public static TheoryData<float> FrameTimes => new() { 0.004f, 0.016f, 0.033f, 0.1f, 0.333f };

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void Reels_land_exactly_on_their_targets_at_any_frame_time(float frame)
    {
        var rig = new ReelRig(frame);
        string?[][] targets =
        [
            ["H1", "H2", "H3"],
            ["Wild", "Wild", "Wild"],
            ["Scatter", "L1", "M2"], // Scatter is on no strip: it is written in first
            ["L3", "Scatter", "L3"],
            ["M1", "H1", "M1"],
        ];
        for (var r = 0; r < targets.Length; r++)
            rig.Set.Reels[r].SetManipulations(rig.S(targets[r]), 0, 0);

        rig.SpinAndStop();

        Assert.Equal(targets, rig.Set.VisibleSymbols());
        foreach (var reel in rig.Set.Reels)
        {
            // The remainder is close to zero just at or past a boundary. A reel resting slightly
            // short would give nearly a whole pitch and fail.
            Assert.Equal(0, reel.y % rig.Pitch, 3);
            // The strip keeps what landed.
            for (var v = 0; v < 3; v++)
                Assert.Equal(targets[reel.index][v], reel.symbols[reel.GetVisibleSymbolHolder(v).symbolIndex]?.name);
        }
        rig.AssertCellsInPlace();
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// Stops after 0.2 seconds, before full speed, so the landing has to be worked out from a speed
    /// that is still rising.
    /// </summary>
    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void A_stop_pressed_while_accelerating_still_lands_on_target(float frame)
    {
        var rig = new ReelRig(frame);
        var reel = rig.Set.Reels[2];
        reel.SetManipulations(rig.S("M3", "L2", "H1"), 0, 0);
        reel.Spin();
        rig.Host.StepSeconds(0.2f);
        reel.Stop();
        Assert.True(rig.Host.RunUntil(() => !reel.isSpinning, 10));
        Assert.Equal(new string?[] { "M3", "L2", "H1" }, rig.Set.VisibleSymbols()[2]);
    }

    /// <summary>
    /// A single symbol is the target, and the row offset alone decides its visible row. In the last
    /// case a stop distance of 2 still lands Scatter on row 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    public void Row_offset_and_stop_distance_move_the_landing(int rowOffset, int stopDistance)
    {
        var rig = new ReelRig(0.016f);
        rig.Set.CurrentMode = new SlotMode { reelStopDistance = stopDistance };
        var reel = rig.Set.Reels[0];
        reel.SetManipulations(rig.S("Scatter"), 0, rowOffset);
        reel.Spin();
        rig.Host.StepSeconds(1);
        reel.Stop();
        Assert.True(rig.Host.RunUntil(() => !reel.isSpinning, 10));
        Assert.Equal("Scatter", reel.GetVisibleSymbolHolder(rowOffset).symbol?.name);
    }

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void A_strip_index_target_lands_on_its_row(float frame)
    {
        var rig = new ReelRig(frame);
        var reel = rig.Set.Reels[1];
        // With a null symbol the target is strip position 13 itself, so the assertion compares the
        // index. A name would prove less, as names repeat along the strip.
        reel.SetManipulation(null, 13, 1);
        reel.Spin();
        rig.Host.StepSeconds(1.2f);
        reel.Stop();
        Assert.True(rig.Host.RunUntil(() => !reel.isSpinning, 10));
        Assert.Equal(13, reel.GetVisibleSymbolHolder(1).symbolIndex);
    }

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.1f)]
    public void Start_and_stop_follow_the_mode_timing(float frame)
    {
        var rig = new ReelRig(frame);
        var mode = rig.Set.CurrentMode;
        var reel = rig.Set.Reels[0];
        reel.SetManipulations(rig.S("H2", "H2", "H2"), 0, 0);
        var started = Duvrantel.Stage.Time.Elapsed;
        reel.Spin();
        rig.Host.StepSeconds(mode.reelAccelerateTime / 2);
        Assert.InRange(reel.speed, 1, mode.reelMaxSpeed * 0.99f);
        // The extra frame covers a step that ends just short of the acceleration time.
        rig.Host.StepSeconds(mode.reelAccelerateTime / 2 + frame);
        Assert.Equal(mode.reelMaxSpeed, reel.speed, 1);

        reel.Stop();
        // Stop fixes the whole timetable at once: the easing start and the time of rest can be
        // read before another frame runs.
        var easeFrom = reel.StopEaseStartsAt;
        Assert.True(easeFrom >= Duvrantel.Stage.Time.Elapsed);
        // The target is at most one strip turn away at full speed.
        Assert.True(easeFrom - Duvrantel.Stage.Time.Elapsed <= (rig.Config.symbolsPerReel + 2) * rig.Pitch / mode.reelMaxSpeed);
        Assert.Equal(easeFrom + mode.reelStopTime, reel.RestsAt, 6);
        Assert.True(rig.Host.RunUntil(() => !reel.isSpinning, 10));
        var now = Duvrantel.Stage.Time.Elapsed;
        // Rest is noticed on a frame, so it may come up to one frame late but not early.
        Assert.InRange(now, reel.RestsAt, reel.RestsAt + frame + 1e-6);
        Assert.True(started < easeFrom);
        // The stop was announced when the easing began, not at rest.
        Assert.InRange(rig.StopEases.Single().At, easeFrom - 1e-9, easeFrom + frame + 1e-6);
    }

    [Fact]
    public void Stop_without_target_rests_on_a_cell_boundary_one_cell_further_past_half_a_pitch()
    {
        var rig = new ReelRig(0.016f);
        var reel = rig.Set.Reels[0];
        reel.Spin();
        rig.Host.StepSeconds(1.3f);
        // The position has to be read before Stop, because the resting place is reckoned from
        // where the reel stood at that moment.
        var y = reel.y;
        var fraction = y % rig.Pitch;
        reel.Stop();
        Assert.True(rig.Host.RunUntil(() => !reel.isSpinning, 10));
        // Two boundaries past the last one crossed, or three when more than half a pitch in: a
        // reel at 4.3 pitches rests at 6, one at 4.7 rests at 7.
        var expected = (float)(Math.Floor(y / rig.Pitch) + 2 + (fraction > rig.Pitch / 2 ? 1 : 0));
        Assert.Equal(expected * rig.Pitch, reel.y, 2);
        rig.AssertCellsInPlace();
    }

    /// <summary>
    /// The lock makes both Spin and Stop do nothing, so neither the started count nor the rig's
    /// list of stops may change.
    /// </summary>
    [Fact]
    public void A_locked_reel_neither_moves_nor_reports()
    {
        var rig = new ReelRig(0.016f);
        var reel = rig.Set.Reels[3];
        var before = rig.Set.VisibleSymbols()[3];
        var started = 0;
        rig.Set.ReelStarted.Add(_ => started++);
        reel.IsLock = true;
        reel.Spin();
        rig.Host.StepSeconds(0.5f);
        reel.Stop();
        Assert.False(reel.isSpinning);
        Assert.Equal(0, started);
        Assert.Empty(rig.StopEases);
        Assert.Equal(before, rig.Set.VisibleSymbols()[3]);
    }

    [Fact]
    public void The_stop_is_announced_while_the_reel_still_eases()
    {
        var rig = new ReelRig(0.016f);
        var reel = rig.Set.Reels[0];
        // Starts as null so that a handler that is not called fails the test, since Assert.True
        // rejects null.
        bool? spinningAtStop = null;
        rig.Set.ReelStopped.Add(r => spinningAtStop = r.isSpinning);
        reel.Spin();
        rig.Host.StepSeconds(1);
        reel.Stop();
        // No time passes after Stop. Without a target the easing begins at once, and the
        // announcement arrives inside the call itself.
        Assert.True(spinningAtStop);
    }

    [Fact]
    public void Validation_numbers_cells_from_the_starting_position_and_rejects_rows_outside_the_window()
    {
        var config = new SlotConfig();
        // Must be set before the rig is built, as its constructor validates the strips and numbers
        // the cells.
        config.reel.initialReelPosition = 5;
        var rig = new ReelRig(0.016f, config);
        var reel = rig.Set.Reels[0];
        // Position 5 gives last symbol 4: the bottom cell shows 3, and each cell up one less, wrapping.
        Assert.Equal([18, 19, 0, 1, 2, 3], reel.holders.Select(h => h.symbolIndex));
        // The message carries the holder index, which counts the two hidden rows above: row -1
        // becomes 1 and row 3 becomes 5.
        var low = Assert.Throws<ArgumentOutOfRangeException>(() => reel.GetVisibleSymbolHolder(-1));
        Assert.StartsWith("1 is Error", low.Message);
        var high = Assert.Throws<ArgumentOutOfRangeException>(() => reel.GetVisibleSymbolHolder(3));
        Assert.StartsWith("5 is Error", high.Message);
    }
}
