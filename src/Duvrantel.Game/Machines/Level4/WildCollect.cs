using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>The line-less records that count the visible Wilds of a round, one per Wild symbol of the catalogue.</summary>
public static class WildCollect
{
    public static List<HitInfo> Records(CustomSlot machine) =>
        [.. machine.symbolManager.symbols
            .Where(s => s.matchType == Symbol.MatchType.Wild)
            .Select(s => new HitInfo(machine, null, s, [Symbol.MatchType.Wild]))];

    /// <summary>
    /// The next record of the round to evaluate, one a frame: the given records first (a symbol ignored this round
    /// is skipped), then the paylines. False when none is left.
    /// </summary>
    public static bool EvaluateNext(CustomSlot machine, IEnumerable<HitInfo> lineless)
    {
        foreach (var hit in lineless)
            if (hit.hitSymbol is not { ignoreThisRound: true } && hit.ProcessHitCheck())
                return true;
        foreach (var line in machine.lineManager.lines)
            if (line.hitInfo is { } hit && hit.ProcessHitCheck())
                return true;
        return false;
    }
}
