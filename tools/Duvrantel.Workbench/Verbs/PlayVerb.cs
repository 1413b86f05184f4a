/*
 * Declares the play command, which checks its options, has UnattendedPlayer play the machine, and
 * turns the resulting report into output and an exit code. Options are settled completely before
 * play starts, so a mistyped value costs no spins. Exit code 2 means the run was refused or broke
 * off with a PlayException; 1 means it finished but had faults or a return outside the expected
 * range; 0 means neither.
 */
using System.CommandLine;
using Duvrantel.Workbench.Play;

namespace Duvrantel.Workbench.Verbs;

/// <summary>`play MACHINE --spins N [--seed S] [--grade G] [--frame-ms M] [--reckless] [--new-player] [--expect-return LOW..HIGH] [--json]`: unattended, audited play.</summary>
internal static class PlayVerb
{
    public static Command Build()
    {
        var machine = new Argument<string>("MACHINE") { Description = "Level1 to Level8" };
        var spins = new Option<int>("--spins") { Description = "Paid spins to play", Required = true };
        var seed = new Option<int>("--seed") { Description = "Seed of every draw", DefaultValueFactory = _ => 1 };
        var grade = new Option<string?>("--grade") { Description = "Hold the difficulty grade: easy, normal or hard" };
        var frameMs = new Option<int>("--frame-ms") { Description = "Game time per frame in milliseconds (4 to 333)", DefaultValueFactory = _ => 100 };
        var reckless = new Option<bool>("--reckless") { Description = "Also press anything at any moment, leave and come back, run dry" };
        var newPlayer = new Option<bool>("--new-player") { Description = "Start as a new player at the opening bet, no top-ups; end when the new-player phase does" };
        var expect = new Option<string?>("--expect-return") { Description = "Fail unless the return lands in LOW..HIGH percent" };
        var json = new Option<bool>("--json") { Description = "Print one JSON object" };
        var command = new Command("play", "Play a machine's real scene unattended for N paid spins and audit every round")
        {
            machine, spins, seed, grade, frameMs, reckless, newPlayer, expect, json,
        };
        command.SetAction(result =>
        {
            // TryCreate does the checking of machine, spins, grade and frame time; its error text
            // is printed as it stands.
            if (!PlayOptions.TryCreate(result.GetValue(machine)!, result.GetValue(spins), result.GetValue(seed), result.GetValue(grade),
                    result.GetValue(frameMs), result.GetValue(reckless), out var options, out var error))
            {
                Console.Error.WriteLine($"workbench: {error}");
                return 2;
            }
            // Stays null without --expect-return, and then the return is not judged at all.
            ReturnRange? range = null;
            if (result.GetValue(expect) is { } text)
            {
                if (!ReturnRange.TryParse(text, out var parsed))
                {
                    Console.Error.WriteLine($"workbench: --expect-return takes LOW..HIGH in percent, such as 80..150, not '{text}'");
                    return 2;
                }
                range = parsed;
            }
            // --new-player is not among TryCreate's arguments, so it is added here on a copy of
            // the options.
            if (result.GetValue(newPlayer))
                options = options! with { NewPlayer = true };
            PlayReport report;
            try
            {
                report = UnattendedPlayer.Run(options!, Console.Error);
            }
            catch (PlayException e)
            {
                Console.Error.WriteLine($"workbench: {e.Message}");
                return 2;
            }
            // The report is printed before the return is judged, so a run that fails still shows
            // its figures. Only the JSON form gets a line end added here.
            Console.Write(result.GetValue(json) ? report.ToJson() + Environment.NewLine : report.ToText());
            // Rtp is a fraction and is multiplied by 100 for the message: 0.953 is shown as
            // 95.30%. A miss returns 1 at once, whether or not the report has faults as well.
            if (range is { } r && !r.Holds(report.Rtp))
            {
                Console.Error.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"workbench: {report.Machine} returned {report.Rtp * 100:F2}%, outside {r}%"));
                return 1;
            }
            return report.HasFaults ? 1 : 0;
        });
        return command;
    }
}
