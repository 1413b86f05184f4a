/*
 * Builds a command that loads a machine's definition, generates reel strips on the in-memory
 * design, then writes them back to the same path and echoes them. Handled failures go to standard
 * error with exit code 2; success returns 0.
 */
using System.CommandLine;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Design;
using Duvrantel.Game.Util;
using Duvrantel.Workbench.Design;

namespace Duvrantel.Workbench.Verbs;

/// <summary>`strips MACHINE [--seed S] [--file PATH]`: new reel strips, written into the machine's definition.</summary>
internal static class StripsVerb
{
    public static Command Build()
    {
        var machine = new Argument<string>("MACHINE") { Description = "Level1 to Level8" };
        // Omitting the option still gives a fixed seed, 1, rather than a different one each run.
        var seed = new Option<int>("--seed") { Description = "Seed of the draws", DefaultValueFactory = _ => 1 };
        var file = new Option<string?>("--file") { Description = "The definition file to rewrite (default: the machine's own in resources/machines)" };
        var command = new Command("strips", "Generate new reel strips from the symbol catalogue and write them into the definition")
        {
            machine, seed, file,
        };
        command.SetAction(result =>
        {
            // The machine argument is required, hence the null-forgiving mark; the file option
            // stays null when omitted.
            if (!DesignFiles.TryLocate(result.GetValue(machine)!, result.GetValue(file), out var level, out var path, out var error))
            {
                Console.Error.WriteLine($"workbench: {error}");
                return 2;
            }
            try
            {
                var design = new DesignMachine(DesignFiles.Read(level, path));
                // Reseeding must come before Generate, so that draws taken from this static helper
                // start from the requested seed.
                RandomHelper.Reseed(result.GetValue(seed));
                new SymbolGen(design).Generate();
                var strips = design.StripNames();
                // Writing precedes the printout, so a failed write reports only the error and
                // lists no strips.
                StripFile.Write(path, strips);
                Console.WriteLine($"{level}: {strips.Count} strips of {design.SymbolsPerReel} written to {path}");
                foreach (var strip in strips)
                    Console.WriteLine("  " + string.Join(" ", strip));
                return 0;
            }
            catch (Exception e) when (e is MachineDefinitionException or IOException or UnauthorizedAccessException or FormatException)
            {
                // Only the four exception types in the filter end here; others leave the action
                // unhandled by it.
                Console.Error.WriteLine($"workbench: {e.Message}");
                return 2;
            }
        });
        return command;
    }
}
