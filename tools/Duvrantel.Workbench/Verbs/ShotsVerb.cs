/*
 * Declares the shots command, which picks cases from ShotCatalog by name, has one ShotGame draw
 * them into the folder, and lists the results. Paths written go to standard output and failures to
 * standard error. The exit code is 2 when the size is malformed or no case matches, and 1 when any
 * picture failed or is missing.
 */
using System.CommandLine;
using Duvrantel.Desktop;
using Duvrantel.Workbench.Shots;

namespace Duvrantel.Workbench.Verbs;

/// <summary>`shots DIR [--size WxH] [--only NAME]`: a PNG of every scene, panel and feature.</summary>
internal static class ShotsVerb
{
    public static Command Build()
    {
        var dir = new Argument<string>("DIR") { Description = "Folder to write the pictures into" };
        var size = new Option<string>("--size") { Description = "Picture size as WIDTHxHEIGHT", DefaultValueFactory = _ => "1920x1080" };
        var only = new Option<string?>("--only") { Description = "Only the cases whose name contains this" };
        var command = new Command("shots", "Draw every scene, panel and feature through the real renderer") { dir, size, only };
        command.SetAction(result =>
        {
            if (!DesktopOptions.TryParseSize(result.GetValue(size)!, out var w, out var h))
            {
                Console.Error.WriteLine($"workbench: --size takes WIDTHxHEIGHT, not '{result.GetValue(size)}'");
                return 2;
            }
            var filter = result.GetValue(only);
            // Without --only the filter is null and every case is kept; otherwise a name matches
            // if it contains the text anywhere, in upper or lower case.
            var cases = ShotCatalog.All().Where(c => filter == null || c.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
            if (cases.Count == 0)
            {
                Console.Error.WriteLine($"workbench: no picture matches '{filter}'");
                return 2;
            }
            // Set before the game is created, and only if there is no DISPLAY and no driver was
            // chosen already.
            if (Environment.GetEnvironmentVariable("DISPLAY") is null or "" && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null)
                Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");
            using var game = new ShotGame(cases, result.GetValue(dir)!, w, h);
            game.Run();
            foreach (var f in game.Written)
                Console.WriteLine(f);
            foreach (var f in game.Failures)
                Console.Error.WriteLine($"workbench: {f}");
            // Comparing the counts as well catches a case that was neither written nor reported as
            // failed, for instance when the game ends early.
            return game.Failures.Count == 0 && game.Written.Count == cases.Count ? 0 : 1;
        });
        return command;
    }
}
