/*
 * Registers the workbench verbs on one root command, parses the arguments and runs the verb they
 * name.
 */
using System.CommandLine;
using Duvrantel.Workbench.Verbs;

namespace Duvrantel.Workbench;

public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Duvrantel workbench: pictures, unattended play, benchmark and designer tools");
        root.Subcommands.Add(ShotsVerb.Build());
        root.Subcommands.Add(PlayVerb.Build());
        root.Subcommands.Add(StripsVerb.Build());
        root.Subcommands.Add(SimulateVerb.Build());
        root.Subcommands.Add(BenchVerb.Build());
        root.Subcommands.Add(KillsVerb.Build());
        root.Subcommands.Add(KillsVerb.Saver());
        root.Subcommands.Add(RecordVerb.Build());
        root.Subcommands.Add(SoundsVerb.Build());
        var result = root.Parse(args);
        // Bad arguments stop here, before any verb runs: only the first error is printed and the
        // exit code is 2. Otherwise the verb's invocation supplies the exit code.
        if (result.Errors.Count > 0)
        {
            Console.Error.WriteLine($"workbench: {result.Errors[0].Message}");
            return 2;
        }
        return result.Invoke();
    }
}
