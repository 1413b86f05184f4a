/*
 * Checks how SlotModeManager moves between the default, free-spin and bonus modes, and what it
 * tells its host on the way. The nested Machine plays the host: tests set its counters, call
 * NextMode or SwitchMode, and read back the recorded bet lock, symbol maps and mode changes.
 * Initialize must come first, since it ties the manager to the host and sets the starting mode.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Tests.Game.Engine.Modes;

public class SlotModeManagerTests
{
    /// <summary>
    /// Records the manager's calls instead of acting on them. BetLocked stays null until the
    /// manager first sets it, which tells "never called" apart from "unlocked".
    /// </summary>
    private sealed class Machine : ISlotModeHost
    {
        public int FreeSpins { get; set; }
        public int Bonuses { get; set; }
        public bool? BetLocked { get; private set; }
        public List<(SymbolMap Map, IReadOnlyList<SymbolSwapper> Swaps)> Applied { get; } = [];
        public List<SlotModeInfo> Changes { get; } = [];
        public int Snapshots { get; private set; }

        public void SetBetLocked(bool locked) => BetLocked = locked;

        /// <summary>
        /// Returns a new map per call, so Assert.Same can tell which snapshot was kept, and the
        /// counter shows whether one was taken at all.
        /// </summary>
        public SymbolMap GetSymbolMap()
        {
            Snapshots++;
            return new SymbolMap();
        }

        public void ApplySymbolMap(SymbolMap map, IReadOnlyList<SymbolSwapper> swaps) => Applied.Add((map, swaps));
        public void OnSlotModeChange(SlotModeInfo info) => Changes.Add(info);
    }

    /// <summary>
    /// Remaining bonuses win over free spins, and free spins win over the default mode, whichever
    /// mode is current: 2 bonuses with 5 free spins give Bonus.
    /// </summary>
    [Theory]
    [InlineData(SlotModeType.Default, 1, 0, SlotModeType.Bonus)]
    [InlineData(SlotModeType.Default, 2, 5, SlotModeType.Bonus)]
    [InlineData(SlotModeType.Default, 0, 1, SlotModeType.Free)]
    [InlineData(SlotModeType.Default, 0, 0, SlotModeType.Default)]
    [InlineData(SlotModeType.Free, 1, 3, SlotModeType.Bonus)]
    [InlineData(SlotModeType.Free, 0, 1, SlotModeType.Free)]
    [InlineData(SlotModeType.Free, 0, 0, SlotModeType.Default)]
    [InlineData(SlotModeType.Bonus, 1, 0, SlotModeType.Bonus)]
    [InlineData(SlotModeType.Bonus, 0, 4, SlotModeType.Free)]
    [InlineData(SlotModeType.Bonus, 0, 0, SlotModeType.Default)]
    public void Next_mode_follows_the_bonus_and_free_spin_counters(SlotModeType current, int bonuses, int freeSpins, SlotModeType expected)
    {
        var modes = new SlotModeManager();
        var machine = new Machine();
        modes.Initialize(machine, current);
        // The counters are set after Initialize, so the manager has to read them from the host
        // when NextMode is called.
        machine.Bonuses = bonuses;
        machine.FreeSpins = freeSpins;
        Assert.Equal(expected, modes.NextMode().mSlotModeType);
        // A mode passed in explicitly is returned as it is, even where the counters point
        // elsewhere.
        Assert.Same(modes.freeSpinMode, modes.NextMode(modes.freeSpinMode));
    }

    [Fact]
    public void Entering_free_spins_swaps_symbols_locks_the_bet_and_reports_the_mode_left()
    {
        var modes = new SlotModeManager();
        var swap = new SymbolSwapper(new Symbol { name = "Wild" }, new Symbol { name = "H3" });
        modes.freeSpinMode.symbolSwaps.Add(swap);
        var machine = new Machine();
        modes.Initialize(machine, SlotModeType.Default);
        Assert.False(machine.BetLocked);

        // Setting the counter changes nothing by itself; the mode moves at the next SwitchMode.
        machine.FreeSpins = 10;
        modes.SwitchMode();

        Assert.Same(modes.freeSpinMode, modes.current);
        // A fresh snapshot is kept and written back with the entered mode's swaps.
        var (map, swaps) = Assert.Single(machine.Applied);
        Assert.Same(modes.cleanMap, map);
        Assert.Same(swap, Assert.Single(swaps));
        Assert.True(machine.BetLocked);
        Assert.Same(modes.defaultMode, Assert.Single(machine.Changes).lastMode);

        // Back to the default mode: the free mode's swaps stay; the bet stays locked only under auto-play.
        machine.FreeSpins = 0;
        modes.mForcePlay = true;
        modes.SwitchMode();
        Assert.True(machine.BetLocked);
        // Applied[0] was written on entering free spins and Applied[1] on leaving them. The
        // default mode has no swaps of its own, so its list is empty.
        Assert.Empty(machine.Applied[1].Swaps);
        // Goes into free spins once more, because the bet lock is set on a mode change and a
        // second return to the default mode is needed to see it without auto-play.
        machine.FreeSpins = 1;
        modes.SwitchMode();
        machine.FreeSpins = 0;
        modes.mForcePlay = false;
        modes.SwitchMode();
        Assert.False(machine.BetLocked);
    }

    [Fact]
    public void Staying_in_a_mode_fires_nothing_and_takes_no_snapshot()
    {
        var modes = new SlotModeManager();
        var machine = new Machine();
        modes.Initialize(machine, SlotModeType.Default);
        // Read after Initialize, so that snapshots taken while setting up do not count against
        // SwitchMode.
        var snapshots = machine.Snapshots;
        modes.SwitchMode();
        Assert.Empty(machine.Changes);
        Assert.Equal(snapshots, machine.Snapshots);
    }

    [Fact]
    public void Auto_play_and_accelerate_time_reach_all_three_modes()
    {
        var modes = new SlotModeManager();
        modes.mForcePlay = true;
        modes.SetReelAccelerateTime(1);
        foreach (var m in new[] { modes.defaultMode, modes.freeSpinMode, modes.bonusMode })
        {
            Assert.True(m.forcePlay);
            Assert.Equal(1, m.reelAccelerateTime);
        }
        var config = new SlotConfig();
        Assert.Equal(6, config.totalRows);
        // Tries rows -1 to 6, one beyond either end of the six rows 0 to 5, and finds 2, 3 and 4
        // valid.
        Assert.Equal([2, 3, 4], Enumerable.Range(-1, 8).Where(config.isRowValid));
    }
}
