/*
 * Declares the bench command and runs one of two measurements when it is invoked. With --soak it
 * hands the change and spin counts to SoakRun; otherwise a BenchGame runs a BenchRun over the
 * scenes, and the program's start is timed afterwards. Both paths end in one report, printed to
 * standard output as text or JSON, while progress and errors go to standard error. The exit code
 * is 2 for a bad option, 1 for a failed run or a soak that found growth, and 0 otherwise.
 */
using System.CommandLine;
using Duvrantel.Workbench.Bench;

namespace Duvrantel.Workbench.Verbs;

/// <summary>`bench [--json] [--frames N] [--only NAME] [--allocations] [--soak]`: frame cost, allocation and load time of every scene, or growth.</summary>
internal static class BenchVerb
{
    public static Command Build()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object" };
        var frames = new Option<int>("--frames") { Description = "Frames measured in each scene (30 to 100000)", DefaultValueFactory = _ => 300 };
        var only = new Option<string?>("--only") { Description = "Only the cases whose name contains this; the program's start is then not timed" };
        var allocations = new Option<bool>("--allocations") { Description = "Name the types each scene allocates most" };
        var soak = new Option<bool>("--soak") { Description = "Measure growth over scene changes and spins instead" };
        var changes = new Option<int>("--changes") { Description = "Scene changes in a soak", DefaultValueFactory = _ => 200 };
        var spins = new Option<int>("--spins") { Description = "Spins in a soak", DefaultValueFactory = _ => 100_000 };
        var command = new Command("bench", "Frame cost, allocation and load time of every scene, against a reference frame drawn in the same run")
        {
            json, frames, only, allocations, soak, changes, spins,
        };
        command.SetAction(result =>
        {
            var n = result.GetValue(frames);
            if (n is < 30 or > 100_000)
            {
                Console.Error.WriteLine($"workbench: --frames takes 30 to 100000, not {n}");
                return 2;
            }
            // Checked without --soak too, so --changes 1 is refused even in a plain bench that
            // would not use it.
            if (result.GetValue(changes) < 2 || result.GetValue(spins) < 1)
            {
                Console.Error.WriteLine("workbench: --changes takes 2 or more and --spins 1 or more");
                return 2;
            }
            // Applies only when DISPLAY is missing or empty and SDL_VIDEODRIVER is unset, so a
            // driver the caller has chosen is kept. It comes before either measurement starts.
            if (Environment.GetEnvironmentVariable("DISPLAY") is null or "" && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null)
                Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");
            string output;
            var ok = true;
            if (result.GetValue(soak))
            {
                var report = SoakRun.Run(result.GetValue(changes), result.GetValue(spins), Console.Error, out var error);
                if (report is null)
                {
                    Console.Error.WriteLine($"workbench: {error}");
                    return 1;
                }
                output = result.GetValue(json) ? report.ToJson() : report.ToText();
                // The report is still printed when something grows; only the exit code changes.
                ok = report.Grows().Count() == 0;
            }
            else
            {
                // Filled in by the callback given to BenchGame, so it stays null if the game ends
                // before that callback has finished.
                BenchReport? report = null;
                // Null without --allocations, which using accepts. Declared ahead of the game, it
                // is disposed after it.
                using var sampler = result.GetValue(allocations) ? new AllocationSampler() : null;
                using (var game = new BenchGame(g => report = new BenchRun(g, n, result.GetValue(only), Console.Error, sampler).Run()))
                {
                    game.Run();
                    if (game.Failure is not null || report is null)
                    {
                        Console.Error.WriteLine($"workbench: {game.Failure?.Message ?? "the benchmark did not run"}");
                        return 1;
                    }
                }
                // Runs once the block above has disposed the game. A failure to time the start is
                // only reported: the scene figures are still printed and the exit code stays 0.
                if (result.GetValue(only) is null)
                {
                    Console.Error.WriteLine("bench: timing the built program to the lobby");
                    report.ProgramToLobbyMs = ProgramStart.ToLobby(out var why, out var first);
                    report.ProgramToLoadingMs = first;
                    if (why is not null)
                        Console.Error.WriteLine($"bench: {why}");
                }
                output = result.GetValue(json) ? report.ToJson() : report.ToText();
            }
            Console.WriteLine(output.TrimEnd());
            return ok ? 0 : 1;
        });
        return command;
    }
}
