/*
 * Checks the precomputed bonus games of machine 1: the limits of each round, the number of rounds,
 * the cells that stay held and the choice of target symbol. A BonusData gets all its draws from an
 * IBonusDraws and fills mResultList on construction, so the tests only build one and read its
 * rounds. Draws supplies seeded or forced results, which makes a failing game repeatable, and
 * records which symbols were barred from the target draw. A round is indexed by reel first and
 * then by row.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Machines.Level1;

namespace Duvrantel.Tests.Game.Machines;

public sealed class Level1BonusDataTests
{
    /// <summary>
    /// Loaded once from the resources folder beside the test binaries and shared by the tests and
    /// by Draws.
    /// </summary>
    private static readonly MachineDefinition Definition =
        MachineDefinitionLoader.Load(new FileTextResources(Path.Combine(AppContext.BaseDirectory, "resources")), "Level1");

    /// <summary>Seeded draws: cells uniform over the drawable keys, kinds by their weights, a fixed target.</summary>
    private sealed class Draws(int seed, string target, int num, bool kindsAlwaysAddSpin = false) : IBonusDraws
    {
        private readonly Random _random = new(seed);

        public SymbolManager Catalogue { get; } = MachineParts.CreateSymbolManager(Definition);

        /// <summary>
        /// Gains one entry per target draw, so its length also shows how often a target was drawn.
        /// </summary>
        public List<IReadOnlyCollection<Symbol>> LeftOut { get; } = [];

        public int KeyOf(string symbol) => Definition.FindSymbol(symbol)!.Id!.Value;

        /// <summary>
        /// The mode and the barred symbols do not affect the result; the barred symbols are only
        /// recorded.
        /// </summary>
        public BonusResult DrawTarget(SlotModeType mode, IReadOnlyCollection<Symbol> leaveOut)
        {
            LeftOut.Add(leaveOut);
            return new BonusResult { name = target, num = num, bet = 1, weight = 1 };
        }

        public string DrawCell(int cell, SlotModeType mode, int[] exclude)
        {
            // Keys 0 to 10 take part, less the excluded ones. At least one must remain, or the
            // index below falls outside the empty array.
            var keys = Enumerable.Range(0, 11).Except(exclude).ToArray();
            return Definition.SymbolIds[keys[_random.Next(keys.Length)]];
        }

        /// <summary>
        /// As with System.Random, max is exclusive, so max - 1 is the highest possible result.
        /// </summary>
        public int Random(int min, int max) => kindsAlwaysAddSpin ? max - 1 : _random.Next(min, max);

        public int RandomByWeight(int[] weights, int[] exclude)
        {
            // The forced mode picks kind 0 unless it is excluded, and then falls back to the
            // weighted draw.
            if (kindsAlwaysAddSpin && !exclude.Contains(0))
                return 0;
            var total = weights.Where((_, i) => !exclude.Contains(i)).Sum();
            // Excluded weights count neither in the total nor in the walk. With weights 5, 3, 2
            // and index 1 excluded the total is 7; a draw of 5 is not below 5, drops to 0, skips
            // index 1 and lands on index 2.
            var r = _random.Next(total);
            for (var i = 0; i < weights.Length; i++)
            {
                if (exclude.Contains(i))
                    continue;
                if (r < weights[i])
                    return i;
                r -= weights[i];
            }
            // Reached when nothing can be drawn, because each index is excluded or the remaining
            // weights are zero.
            return -1;
        }
    }

    private static Symbol Symbol(Draws draws, string name) => draws.Catalogue.GetSymbol(name)!;

    private static int Level(string name) => Definition.FindSymbol(name)!.Level;

    [Theory]
    [InlineData("L3", "M1", 9)]
    [InlineData("M2", "H1", 15)]
    [InlineData("H1", "H1", 12)]
    [InlineData("H3", "H2", 6)]
    public void Every_game_keeps_its_limits_and_plays_three_rounds_plus_its_added_ones(string hit, string target, int num)
    {
        // Many seeds per case, because the limits must hold for any sequence of draws and not just
        // for a lucky one.
        for (var seed = 0; seed < 40; seed++)
        {
            var draws = new Draws(seed, target, num);
            var game = new CustomSlot1.BonusData(draws, Symbol(draws, hit), SlotModeType.Default, 3);
            var added = 0;
            var symbol = hit;
            foreach (var round in game.mResultList)
            {
                var cells = round.SelectMany(reel => reel).ToList();
                Assert.Equal(15, cells.Count);
                var adds = cells.Count(c => c is CustomSlot1.AddSpin1 or CustomSlot1.AddSpin2);
                var upgrades = cells.Count(c => c == CustomSlot1.UpdateSymbolName);
                Assert.InRange(adds, 0, 2);
                Assert.InRange(upgrades, 0, 2);
                // AddSpin1 adds one round and AddSpin2 two, so a round showing one of each adds 3.
                added += cells.Count(c => c == CustomSlot1.AddSpin1) + 2 * cells.Count(c => c == CustomSlot1.AddSpin2);
                // The bonus line always shows the bonus symbol of the round.
                symbol = round[2][1];
                Assert.Equal(symbol, round[1][1]);
                Assert.Equal(symbol, round[3][1]);
                // The three cells of the bonus line set the lower bound, and the target's num is
                // the cap.
                Assert.InRange(cells.Count(c => c == symbol), 3, num);
                // The symbol may climb from the hit symbol but not past the target; when both are
                // H1 its level cannot change.
                Assert.InRange(Level(symbol), Level(hit), Level(target));
                Assert.DoesNotContain(CustomSlot1.ScatterSymbol, cells);
            }
            // Three starting rounds with 4 added make 7, unless MaxRounds cuts the game short.
            Assert.Equal(Math.Min(3 + added, CustomSlot1.BonusData.MaxRounds), game.mResultList.Count);
            // The top symbol has nothing above it to climb to, so its game must not show an
            // upgrade cell.
            if (hit == CustomSlot1.TopSymbol)
                Assert.DoesNotContain(game.mResultList.SelectMany(r => r).SelectMany(r => r), c => c == CustomSlot1.UpdateSymbolName);
        }
    }

    [Fact]
    public void A_cell_that_joined_the_bonus_symbol_stays_in_every_later_round()
    {
        var draws = new Draws(3, "H2", 15);
        var game = new CustomSlot1.BonusData(draws, Symbol(draws, "M3"), SlotModeType.Free, 3);
        var held = new HashSet<(int, int)>();
        foreach (var round in game.mResultList)
        {
            // The symbol can change between rounds, so held cells are compared with the current
            // round's symbol, not with the one they joined under.
            var symbol = round[2][1];
            // Checked before this round's cells are added, so only cells from earlier rounds are
            // tested.
            foreach (var (reel, row) in held)
                Assert.Equal(symbol, round[reel][row]);
            for (var reel = 0; reel < 5; reel++)
                for (var row = 0; row < 3; row++)
                    if (round[reel][row] == symbol)
                        held.Add((reel, row));
        }
    }

    [Theory]
    [InlineData("M1", "M1")]
    [InlineData("H1", "H2")]
    public void The_target_is_drawn_above_the_hit_symbol_or_is_the_top_symbol_itself(string hit, string highestLeftOut)
    {
        var draws = new Draws(1, "H1", 6);
        _ = new CustomSlot1.BonusData(draws, Symbol(draws, hit), SlotModeType.Default, 3);
        // Single also proves that the target is drawn just once per game.
        var leftOut = draws.LeftOut.Single();
        // A hit on M1 bars the levels up to and including M1. A hit on H1 bars only up to H2,
        // since barring H1 too would leave no target.
        Assert.Equal(Level(highestLeftOut), leftOut.Max(s => s.level));
        Assert.Contains(leftOut, s => s.name == CustomSlot1.ScatterSymbol);
        Assert.DoesNotContain(leftOut, s => s.name == "H1");
    }

    [Fact]
    public void A_game_owed_endless_rounds_stops_at_the_most_it_computes()
    {
        // Forcing the kinds to add spins keeps the debt of rounds growing, so only the cap can end
        // the computation.
        var draws = new Draws(5, "H1", 15, kindsAlwaysAddSpin: true);
        var game = new CustomSlot1.BonusData(draws, Symbol(draws, "L1"), SlotModeType.Default, 3);
        Assert.Equal(CustomSlot1.BonusData.MaxRounds, game.mResultList.Count);
        // No round has been played yet, so all the computed ones are left.
        Assert.Equal(CustomSlot1.BonusData.MaxRounds, game.RoundsLeft);
    }
}
