/*
 * Exercises the bonus and free-spin rules of CustomSlot3. The choice between two bonus symbols and
 * the order of the default symbol table are checked without a running machine. The remaining tests
 * obtain one from StartMachine and mostly call its handlers directly, so no reels have to land a
 * given result. The slot keeps its bonus symbol, free spins and mode between those calls, which
 * makes their order within a test part of the rule being checked.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Machines.Level3;

namespace Duvrantel.Tests.Game.Machines.Level3;

public sealed class Level3RulesTests : Level3Test
{
    private static Symbol S(string name, int level) => new() { name = name, level = level };

    [Fact]
    public void The_bonus_symbol_is_the_first_hit_of_strictly_higher_level()
    {
        var m1 = S("M1", 5);
        var h2 = S("H2", 8);
        var h1 = S("H1", 8);
        // The running choice starts at null: M1 at level 5 fills it, H2 at 8 beats 5, and H1 at 8
        // only ties, so H2 stays. Swapping H2 and H1 in the array would swap the winner.
        Symbol? bonus = null;
        foreach (var hit in new[] { m1, h2, h1 })
            bonus = CustomSlot3.ChooseBonusSymbol(bonus, hit);
        Assert.Same(h2, bonus);
        // An empty choice still does not accept every symbol: level -1 is turned down.
        Assert.Null(CustomSlot3.ChooseBonusSymbol(null, S("L4", -1)));
    }

    [Fact]
    public void The_weight_positions_are_the_definitions_ids()
    {
        var definition = MachineDefinitionLoader.Load(LevelName.Level3);
        for (var id = 0; id < CustomSlot3.DefaultFreeNames.Length; id++)
            Assert.Equal(CustomSlot3.DefaultFreeNames[id], definition.SymbolIds[id]);
    }

    [Fact]
    public void Draws_0_to_60_award_the_bonus_and_61_to_99_do_not()
    {
        var slot = StartMachine();
        // Where keeps the draws in order, so a gap or an extra draw fails the comparison too. The
        // second argument of Range is a count: 61 values, 0 to 60.
        var awarded = Enumerable.Range(0, 100).Where(draw => slot.BonusAwarded(0, draw)).ToList();
        Assert.Equal(Enumerable.Range(0, 61), awarded);
    }

    [Fact]
    public void A_scatter_grants_seven_free_spins_only_in_the_paid_game_and_then_no_bonus_follows()
    {
        var slot = StartMachine();
        var scatter = slot.symbolManager.GetSymbol("Scatter")!;
        // The H1 hit comes first so that the scatter has an earlier candidate to override by the
        // end of the round.
        slot.ProcessHitComplete(new HitInfo { hitSymbol = slot.symbolManager.GetSymbol("H1"), hitChains = 3 });
        slot.ProcessHitComplete(new HitInfo { hitSymbol = scatter, hitChains = 3 });
        Assert.Equal(7, slot.gameInfo.freeSpins);
        Assert.True(slot.isFreeGame);
        slot.OnRoundComplete();
        Assert.Null(slot.HitBonusSymbol);
        Assert.Equal(0, slot.gameInfo.bonuses);

        slot.modes.SwitchMode(slot.modes.freeSpinMode);
        // During free spins another scatter must leave the count at 7 rather than raise it to 14.
        slot.ProcessHitComplete(new HitInfo { hitSymbol = scatter, hitChains = 4 });
        slot.ProcessHitComplete(new HitInfo { hitSymbol = slot.symbolManager.GetSymbol("H1"), hitChains = 3 });
        Assert.Equal(7, slot.gameInfo.freeSpins);
        Assert.Null(slot.HitBonusSymbol);
    }

    [Fact]
    public void Only_plain_symbols_become_the_bonus_symbol()
    {
        var slot = StartMachine();
        foreach (var name in new[] { "Wild", "Scatter" })
            slot.ProcessHitComplete(new HitInfo { hitSymbol = slot.symbolManager.GetSymbol(name), hitChains = 3 });
        Assert.Null(slot.HitBonusSymbol);
        slot.ProcessHitComplete(new HitInfo { hitSymbol = slot.symbolManager.GetSymbol("M2"), hitChains = 3 });
        Assert.Equal("M2", slot.HitBonusSymbol?.name);
    }

    [Fact]
    public void A_bonus_round_without_a_bonus_symbol_draws_from_the_default_table_and_plays_by_itself()
    {
        var slot = StartMachine();
        slot.gameInfo.bonuses = 1;
        slot.modes.SwitchMode();
        Assert.Equal(SlotModeType.Bonus, slot.CurrentModeType);
        Assert.True(slot.ForcePlay);
        var names = slot.GetSymbolsByReel(0);
        Assert.Equal(3, names.Length);
        Assert.All(names, n => Assert.Contains(n, CustomSlot3.DefaultFreeNames));
        // The counter is read before the host runs, and no spin is tapped: the round has to start
        // through ForcePlay, be counted and return to the default mode.
        var rounds = slot.gameInfo.roundsCompleted;
        Assert.True(Host.RunUntil(() => slot.gameInfo.roundsCompleted > rounds && slot.CurrentModeType == SlotModeType.Default, 30),
            "the bonus round did not play");
    }
}
