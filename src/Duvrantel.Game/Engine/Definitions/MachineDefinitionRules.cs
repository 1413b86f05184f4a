/*
 * Checks a parsed machine definition, so that the code building symbols, lines and strips from it
 * can rely on its names and indexes. Check creates one problem list and passes it to a helper per
 * section; the helpers append to it and carry on, so a single load can report many mistakes
 * together. CheckSymbols has to run before the strips, modes and ladder are checked, because it
 * returns the name set their references are looked up in. MachineDefinitionLoader.Parse calls
 * Check after deserializing and throws when the list is not empty.
 */
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Engine.Definitions;

/// <summary>The rules a machine definition must keep; each broken rule is one problem naming its place.</summary>
public static class MachineDefinitionRules
{
    public static IReadOnlyList<string> Check(MachineDefinition d)
    {
        var problems = new List<string>();
        // A win is units × bet ÷ costPer, so 0 would divide by zero and a negative divisor would
        // make wins negative.
        if (d.CostPer < 1)
            problems.Add($"costPer: {d.CostPer} is no divisor; it must be 1 or more");
        CheckGrid(d.Grid, problems);
        var names = CheckSymbols(d, problems);

        if (!names.Contains(d.DefaultSymbol))
            problems.Add($"defaultSymbol: \"{d.DefaultSymbol}\" is not a symbol of the machine");
        CheckLines(d, problems);
        CheckStrips(d, names, problems);
        CheckModes(d.Modes, names, problems);
        if (d.BonusLadder is { } ladder)
            CheckLadder(ladder, names, problems);

        // Ordinal comparison is case-sensitive: two feature names differing only in case are not
        // duplicates.
        var features = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < d.Features.Count; i++)
        {
            var feature = d.Features[i];
            if (!features.Add(feature.Name))
                problems.Add($"features[{i}]: the feature \"{feature.Name}\" is listed twice");
            if (string.IsNullOrWhiteSpace(feature.Text))
                problems.Add($"features[{i}] ({feature.Name}): the feature has no pay-table text");
        }
        return problems;
    }

    private static void CheckGrid(GridDefinition grid, List<string> problems)
    {
        if (grid.Reels < 1)
            problems.Add($"grid.reels: {grid.Reels}; a machine needs at least one reel");
        if (grid.VisibleRows < 1)
            problems.Add($"grid.visibleRows: {grid.VisibleRows}; a machine needs at least one visible row");
        if (grid.HiddenTopRows < 0 || grid.HiddenBottomRows < 0)
            problems.Add("grid: hidden rows cannot be negative");
    }

    /// <summary>
    /// Returns the names that later checks resolve against. A blank name is reported and left out
    /// of the set, so a reference to it is reported as unknown as well.
    /// </summary>
    private static HashSet<string> CheckSymbols(MachineDefinition d, List<string> problems)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var ids = new Dictionary<int, string>();
        if (d.Symbols.Count == 0)
            problems.Add("symbols: the machine has no symbols");
        for (var i = 0; i < d.Symbols.Count; i++)
        {
            var s = d.Symbols[i];
            var at = $"symbols[{i}] ({s.Name})";
            if (string.IsNullOrWhiteSpace(s.Name))
                problems.Add($"symbols[{i}]: the symbol has no name");
            else if (!names.Add(s.Name))
                problems.Add($"{at}: the name \"{s.Name}\" is used twice");
            if (s.Id is int id)
            {
                // Negative and repeated ids stay out of the map, which the gap check below relies
                // on. TryAdd keeps the first holder of an id, and that is the symbol the message
                // names. A symbol without an id is accepted.
                if (id < 0)
                    problems.Add($"{at}: the id {id} is negative");
                else if (!ids.TryAdd(id, s.Name))
                    problems.Add($"{at}: the id {id} is already \"{ids[id]}\"");
            }
            // Entry k pays for k + 1 matching cells, so five reels need five entries, with 0 for
            // the counts that pay nothing.
            if (s.Pays.Count != d.Grid.Reels)
                problems.Add($"{at}: the pay table has {s.Pays.Count} entries; it needs one per reel, {d.Grid.Reels}");
            if (s.Pays.Any(p => p < 0))
                problems.Add($"{at}: the pay table holds a negative pay");
            if (s.RowSize < 1 || s.RowSize > d.Grid.VisibleRows)
                problems.Add($"{at}: rowSize {s.RowSize} is outside 1 to {d.Grid.VisibleRows}");
            if (s.Frequency < 0)
                problems.Add($"{at}: the frequency is negative");
            // PayCheck consults exclusions only on a wild, so on another symbol the list would
            // have no effect there.
            if (s.Excludes.Count > 0 && s.Match != Symbol.MatchType.Wild)
                problems.Add($"{at}: only a wild excludes symbols");
            if (string.IsNullOrWhiteSpace(s.Text))
                problems.Add($"{at}: the symbol has no pay-table text");
        }
        // Needs a pass of its own: a wild may exclude a symbol listed after it, whose name joins
        // the set only in the first loop.
        for (var i = 0; i < d.Symbols.Count; i++)
        {
            foreach (var excluded in d.Symbols[i].Excludes)
            {
                if (!names.Contains(excluded))
                    problems.Add($"symbols[{i}] ({d.Symbols[i].Name}): excludes \"{excluded}\", which is not a symbol of the machine");
            }
        }
        // The map holds distinct ids of 0 or more, so n of them are gapless exactly when 0 to n -
        // 1 are all present. With ids 0, 1 and 3 the loop tries 0 to 2 and reports 2; only the
        // first gap is reported.
        for (var id = 0; id < ids.Count; id++)
        {
            if (!ids.ContainsKey(id))
            {
                problems.Add($"symbols: the ids leave out {id}; the weight tables need ids 0 to {ids.Count - 1} without gaps");
                break;
            }
        }
        return names;
    }

    private static void CheckLines(MachineDefinition d, List<string> problems)
    {
        var orders = new HashSet<int>();
        for (var i = 0; i < d.Lines.Count; i++)
        {
            var line = d.Lines[i];
            var at = $"lines[{i}] (order {line.Order})";
            if (!orders.Add(line.Order))
                problems.Add($"{at}: the order {line.Order} is used twice");
            // MachineParts.CreateLines takes Rows[0] as the line's starting row, so an empty list
            // would fail there.
            if (line.Rows.Count == 0)
                problems.Add($"{at}: the line crosses no reel");
            // The sum is one past the last reel crossed. On five reels, three rows from reel 2
            // give 5 and fit; from reel 3 they give 6, reported as reels 3 to 5.
            if (line.BeginReel < 0 || line.BeginReel + line.Rows.Count > d.Grid.Reels)
                problems.Add($"{at}: reels {line.BeginReel} to {line.BeginReel + line.Rows.Count - 1} lie outside the {d.Grid.Reels} reels");
            for (var r = 0; r < line.Rows.Count; r++)
            {
                if (line.Rows[r] < 0 || line.Rows[r] >= d.Grid.VisibleRows)
                    problems.Add($"{at}: row {line.Rows[r]} on reel {line.BeginReel + r} lies outside the {d.Grid.VisibleRows} visible rows");
            }
        }
    }

    private static void CheckStrips(MachineDefinition d, HashSet<string> names, List<string> problems)
    {
        if (d.Strips.Count != d.Grid.Reels)
            problems.Add($"strips: {d.Strips.Count} strips for {d.Grid.Reels} reels");
        // The first strip sets the length the others are measured against, so if that one is
        // wrong, the correct strips are the ones reported.
        var length = d.Strips.Count > 0 ? d.Strips[0].Count : 0;
        for (var reel = 0; reel < d.Strips.Count; reel++)
        {
            var strip = d.Strips[reel];
            if (strip.Count != length)
                problems.Add($"strips[{reel}]: {strip.Count} entries; every strip needs the {length} of strips[0]");
            // TotalRows includes the hidden rows: 2 above, 3 visible and 1 below need at least 6
            // entries.
            if (strip.Count < d.Grid.TotalRows)
                problems.Add($"strips[{reel}]: {strip.Count} entries, fewer than the {d.Grid.TotalRows} rows of a reel");
            for (var j = 0; j < strip.Count; j++)
            {
                if (!names.Contains(strip[j]))
                    problems.Add($"strips[{reel}][{j}]: \"{strip[j]}\" is not a symbol of the machine");
            }
        }
    }

    private static void CheckLadder(BonusLadderDefinition ladder, HashSet<string> names, List<string> problems)
    {
        for (var i = 0; i < ladder.Tiers.Count; i++)
        {
            var tier = ladder.Tiers[i];
            if (tier.To < tier.From)
                problems.Add($"bonusLadder.tiers[{i}] ({tier.Name}): counts {tier.From} to {tier.To} run backwards");
            // Ranges include both ends, so after a tier of 3 to 5 the next must start at 6. A gap
            // would make TierOf return -1 for a count inside the ladder, and an overlap would go
            // to the lower tier.
            if (i > 0 && tier.From != ladder.Tiers[i - 1].To + 1)
                problems.Add($"bonusLadder.tiers[{i}] ({tier.Name}): starts at {tier.From}, not right after {ladder.Tiers[i - 1].To}");
        }
        if (ladder.Default.Count != ladder.Tiers.Count)
            problems.Add($"bonusLadder.default: {ladder.Default.Count} multiples for {ladder.Tiers.Count} tiers");
        foreach (var (name, multiples) in ladder.Symbols)
        {
            if (!names.Contains(name))
                problems.Add($"bonusLadder.symbols.{name}: \"{name}\" is not a symbol of the machine");
            // Multiples are matched to tiers by position, so a list of another length would leave
            // a tier without a prize or a prize without a tier.
            if (multiples.Count != ladder.Tiers.Count)
                problems.Add($"bonusLadder.symbols.{name}: {multiples.Count} multiples for {ladder.Tiers.Count} tiers");
        }
    }

    private static void CheckModes(ModesDefinition modes, HashSet<string> names, List<string> problems)
    {
        // The keys repeat the property names in the file's camel case, so a problem points at its
        // place in the JSON.
        foreach (var (key, mode) in new[] { ("default", modes.Default), ("free", modes.Free), ("bonus", modes.Bonus) })
        {
            for (var i = 0; i < mode.SymbolSwaps.Count; i++)
            {
                var swap = mode.SymbolSwaps[i];
                foreach (var name in new[] { swap.From, swap.To })
                {
                    if (!names.Contains(name))
                        problems.Add($"modes.{key}.symbolSwaps[{i}]: \"{name}\" is not a symbol of the machine");
                }
            }
            // Zero passes for each of these times; the five share one message, which names only
            // the mode.
            if (mode.AutoStopTime < 0 || mode.SpinStartDelay < 0 || mode.SpinStopDelay < 0 || mode.ReelAccelerateTime < 0 || mode.ReelStopTime < 0)
                problems.Add($"modes.{key}: a time is negative");
        }
    }
}
