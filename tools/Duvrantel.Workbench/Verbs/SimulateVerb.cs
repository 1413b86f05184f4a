/*
 * Declares the simulate command, which locates and reads a machine's definition, runs SymbolGen
 * over it without presentation, and prints the log it leaves. The options are checked first, then
 * the machine is built, the random source seeded and the simulation run, in that order. Every
 * failure handled here gives exit code 2 with a message on standard error; a printed report gives
 * 0.
 */
using System.CommandLine;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Design;
using Duvrantel.Game.Util;
using Duvrantel.Workbench.Design;

namespace Duvrantel.Workbench.Verbs;

/// <summary>`simulate MACHINE [--spins N] [--sort S] [--no-counts] [--seed S] [--file PATH]`: the payout report of the strips.</summary>
internal static class SimulateVerb
{
    public static Command Build()
    {
        var machine = new Argument<string>("MACHINE") { Description = "Level1 to Level8" };
        var spins = new Option<int>("--spins") { Description = "Spins to simulate, free and bonus rounds included", DefaultValueFactory = _ => 10000 };
        var sort = new Option<string>("--sort") { Description = "Order of the symbol table: none, profit, hits or count", DefaultValueFactory = _ => "none" };
        var noCounts = new Option<bool>("--no-counts") { Description = "Leave out each symbol's strip count" };
        var seed = new Option<int>("--seed") { Description = "Seed of the draws", DefaultValueFactory = _ => 1 };
        var file = new Option<string?>("--file") { Description = "The definition file to read (default: the machine's own in resources/machines)" };
        var command = new Command("simulate", "Play many spins on the machine's strips without presentation and print the payout report")
        {
            machine, spins, sort, noCounts, seed, file,
        };
        command.SetAction(result =>
        {
            // Yields both the level and the path of its definition; --file, when given, is passed
            // along to choose the file.
            if (!DesignFiles.TryLocate(result.GetValue(machine)!, result.GetValue(file), out var level, out var path, out var error))
            {
                Console.Error.WriteLine($"workbench: {error}");
                return 2;
            }
            if (result.GetValue(spins) < 1)
            {
                Console.Error.WriteLine("workbench: --spins must be at least 1");
                return 2;
            }
            // Enum.TryParse also accepts numbers, so "99" would parse into a value with no name;
            // IsDefined turns that away. Case is ignored, so "Profit" works.
            if (!Enum.TryParse<SymbolGen.SortMode>(result.GetValue(sort), ignoreCase: true, out var sortMode) || !Enum.IsDefined(sortMode))
            {
                Console.Error.WriteLine("workbench: --sort must be none, profit, hits or count");
                return 2;
            }
            try
            {
                // The definition is read here, inside the try, so a missing file or a bad
                // definition ends in the message below.
                var generator = new SymbolGen(new DesignMachine(DesignFiles.Read(level, path)))
                {
                    setting = new SymbolGen.Setting { spinsPerTry = result.GetValue(spins), sortMode = sortMode, showSymbolCounts = !result.GetValue(noCounts) },
                };
                // The draws come from a shared random source. Seeding it right before Simulate,
                // after the machine is built, makes the run start from the given seed whatever was
                // drawn earlier.
                RandomHelper.Reseed(result.GetValue(seed));
                if (!generator.Simulate())
                {
                    Console.Error.WriteLine("workbench: the simulation does not run while the game is playing");
                    return 2;
                }
                // The log is read only after Simulate has returned true, which is what the
                // null-forgiving mark relies on.
                Console.WriteLine(generator.log!.name);
                Console.WriteLine();
                Console.WriteLine(generator.log.summary);
                return 0;
            }
            catch (Exception e) when (e is MachineDefinitionException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"workbench: {e.Message}");
                return 2;
            }
        });
        return command;
    }
}
