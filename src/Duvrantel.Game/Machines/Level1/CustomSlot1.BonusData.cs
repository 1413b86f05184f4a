/*
 * Settles a whole bonus game at the moment a bonus-line hit starts it, so the rounds that follow
 * only show stored names. The constructor draws a target through IBonusDraws, then Precompute
 * plays the game into mResultList. Three things carry over from round to round there: the held
 * cells, the current symbol and the rounds left. getSymbolsByLevel supplies both the symbols
 * barred as targets and the chain climbed towards the target.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Machines.Level1;

public partial class CustomSlot1
{
    /// <summary>
    /// One bonus game decided at its trigger: a target symbol and cell count drawn by weight, and every round's
    /// cells worked out in advance. The rounds replay these cells; at most <see cref="MaxRounds"/> are computed.
    /// </summary>
    public sealed class BonusData
    {
        /// <summary>The most rounds one game computes, and so plays.</summary>
        public const int MaxRounds = 101;

        /// <summary>The cells of the bonus line where every game starts.</summary>
        public static readonly int[] StartCells = [6, 7, 8];

        /// <summary>
        /// The kinds are indexes into KindWeights, so their order must match; index 2, an ordinary
        /// cell draw, falls to the switch's default.
        /// </summary>
        private const int KindAddSpin = 0;
        private const int KindUpdate = 1;
        private static readonly int[] KindWeights = [10, 50, 100];

        public Symbol targetSymbol { get; }

        /// <summary>
        /// Held cells at which the symbol stops spreading, the three start cells included.
        /// </summary>
        public int targetNum { get; }

        public float targetbet { get; }

        /// <summary>The next round to replay, from 0.</summary>
        public int RoundIndex { get; set; }

        /// <summary>Each round: 5 reels of 3 names, top row first.</summary>
        public List<List<List<string>>> mResultList { get; } = [];

        /// <summary>Rounds not yet replayed.</summary>
        public int RoundsLeft => mResultList.Count - RoundIndex;

        /// <summary>Draws the target for <paramref name="hit"/> and computes every round.</summary>
        public BonusData(IBonusDraws draws, Symbol hit, SlotModeType mode, int startRounds)
        {
            var catalogue = draws.Catalogue;
            // Symbols up to the hit's own level are barred, so the target lies above it. A
            // TopSymbol hit bars one level less, which keeps TopSymbol itself drawable.
            var leaveOut = getSymbolsByLevel(catalogue, 0, hit.name == TopSymbol ? hit.level - 1 : hit.level);
            var target = draws.DrawTarget(mode, leaveOut);
            targetSymbol = catalogue.GetSymbol(target.name)
                ?? throw new InvalidOperationException($"The bonus target \"{target.name}\" is not a symbol of the machine.");
            targetNum = target.num;
            targetbet = target.bet;
            Util.Debug.Log("targetNum :" + targetNum + "  targetSymbol  " + targetSymbol);
            // Must come last, as it reads targetSymbol and targetNum.
            Precompute(draws, hit, mode, startRounds);
        }

        private void Precompute(IBonusDraws draws, Symbol hit, SlotModeType mode, int startRounds)
        {
            var chain = getSymbolsByLevel(draws.Catalogue, hit.level, targetSymbol.level);
            // A copy, because the list grows and StartCells is shared by every game.
            var bonusCells = new List<int>(StartCells);
            var symbol = hit;
            var left = startRounds;
            var counter = 0;
            var scatterKey = draws.KeyOf(ScatterSymbol);
            while (left > 0)
            {
                // Kept equal to bonusCells.Count as cells join, so a cell won on an early reel
                // counts against targetNum for the later cells of the same round.
                var n = bonusCells.Count;
                var upgrades = 0;
                var adds = 0;
                var round = new List<List<string>>(ReelBoxes.Length);
                for (var reel = 0; reel < ReelBoxes.Length; reel++)
                {
                    var names = new List<string>(ReelBoxes[reel].Length);
                    foreach (var cell in ReelBoxes[reel])
                    {
                        if (bonusCells.Contains(cell))
                        {
                            names.Add(symbol.name);
                            continue;
                        }
                        var exclude = new List<int>(2);
                        // At most two added-spin cells a round, and none once the target count is
                        // reached.
                        if (n == targetNum || adds >= 2)
                            exclude.Add(KindAddSpin);
                        // Upgrades stop at the target's level. With nothing excluded the odds are
                        // 10, 50 and 100 in 160.
                        if (symbol.level == targetSymbol.level || upgrades >= 2)
                            exclude.Add(KindUpdate);
                        switch (draws.RandomByWeight(KindWeights, [.. exclude]))
                        {
                            case KindAddSpin:
                                // The draw runs from 0 to 99, so 51 of 100 values give AddSpin1.
                                if (draws.Random(0, 100) <= 50)
                                {
                                    names.Add(AddSpin1);
                                    left += 1;
                                }
                                else
                                {
                                    names.Add(AddSpin2);
                                    left += 2;
                                }
                                adds++;
                                break;
                            case KindUpdate:
                                names.Add(UpdateSymbolName);
                                upgrades++;
                                break;
                            default:
                                // At the target count the symbol's own key is left out too, so the
                                // draw cannot match and the cell turns blank.
                                int[] leave = n >= targetNum ? [scatterKey, draws.KeyOf(symbol.name)] : [scatterKey];
                                if (draws.DrawCell(cell, mode, leave) == symbol.name)
                                {
                                    n++;
                                    bonusCells.Add(cell);
                                    names.Add(symbol.name);
                                }
                                else
                                {
                                    names.Add(BlankSymbol);
                                }
                                break;
                        }
                    }
                    round.Add(names);
                }
                // Applied after the round is filled, so its cells keep the old symbol and the next
                // round shows the new one. Two upgrades drawn one level below the target lift it
                // only once.
                for (var i = 0; i < upgrades && symbol.level < targetSymbol.level; i++)
                    symbol = NextInChain(chain, symbol);
                // With 3 left, one AddSpin2 makes 5, and this round's cost leaves 4.
                left--;
                mResultList.Add(round);
                for (var reel = 0; reel < round.Count; reel++)
                    Util.Debug.Log("Reel:" + reel + " == " + string.Join(",", round[reel]));
                // Both branches add one, so counter is 100 in the 101st round and the break ends
                // there, matching MaxRounds; change the two together.
                if (counter == 50)
                {
                    Util.Debug.Log("111");
                    counter = 51;
                }
                else if (counter > 99)
                {
                    break;
                }
                else
                {
                    counter++;
                }
            }
            Util.Debug.Log("回合数:" + mResultList.Count + "targetNum:" + targetNum + "targetSymbol:" + targetSymbol);
        }

        // The entry after the first one of the symbol's level.
        private static Symbol NextInChain(List<Symbol> chain, Symbol symbol)
        {
            var at = chain.FindIndex(s => s.level == symbol.level);
            // At the chain's end the symbol returns unchanged.
            return at >= 0 && at + 1 < chain.Count ? chain[at + 1] : symbol;
        }
    }

    /// <summary>The catalogue's symbols with a level from <paramref name="lowest"/> to <paramref name="highest"/>, in ascending level.</summary>
    public static List<Symbol> getSymbolsByLevel(SymbolManager catalogue, int lowest, int highest) =>
        [.. catalogue.symbols.Where(s => s.level >= lowest && s.level <= highest).OrderBy(s => s.level)];
}
