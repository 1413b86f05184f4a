/*
 * Declares two commands that belong together: the visible one runs a series of kills through
 * KillRun and prints what was lost, and the hidden one is the saving process those kills strike.
 * The count and seed go to KillRun, which returns the totals and the faults. The exit code is 2
 * for a count out of range, 1 if there is any fault, and 0 otherwise.
 */
using System.CommandLine;
using Duvrantel.Workbench.Hardness;

namespace Duvrantel.Workbench.Verbs;

/// <summary>`kills [--count N] [--seed S]`: kill a saving process at random instants and check nothing saved is lost.</summary>
internal static class KillsVerb
{
    public static Command Build()
    {
        var count = new Option<int>("--count") { Description = "Kills (1 to 10000)", DefaultValueFactory = _ => 500 };
        var seed = new Option<int>("--seed") { Description = "Seed of the kill instants", DefaultValueFactory = _ => 1 };
        var command = new Command("kills", "Kill a process while it saves the record and the preferences, and check nothing saved is lost")
        {
            count, seed,
        };
        command.SetAction(result =>
        {
            var n = result.GetValue(count);
            if (n is < 1 or > 10_000)
            {
                Console.Error.WriteLine($"workbench: --count takes 1 to 10000, not {n}");
                return 2;
            }
            var outcome = KillRun.Run(n, result.GetValue(seed), Console.Error);
            Console.WriteLine($"{outcome.Kills} kills, {outcome.MidWrite} in the middle of a write, {outcome.Saves} saves, {outcome.Faults.Count} lost or unreadable");
            // Faults follow the summary on standard output, one indented line each, so that a
            // captured result holds both.
            foreach (var fault in outcome.Faults)
                Console.WriteLine("  " + fault);
            return outcome.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The process the kills land on; not meant to be run by hand.</summary>
    public static Command Saver()
    {
        var folder = new Argument<string>("DIR") { Description = "Folder of the record and the preferences" };
        var command = new Command("saver", "Save a record and preferences in DIR until killed") { folder };
        // Keeps the command out of the help listing; it can still be invoked by name.
        command.Hidden = true;
        command.SetAction(result => RecordSaver.Run(result.GetValue(folder)!));
        return command;
    }
}
