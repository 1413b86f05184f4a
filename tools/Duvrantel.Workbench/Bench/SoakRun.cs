/*
 * Drives the game through many scene changes in a BenchGame, then through many headless spins, and
 * gathers growth samples from both into one report. Run hands ChangeScenes to the BenchGame as its
 * script, and starts the spins only once that game has ended without a failure and been disposed.
 * The report fills up along the way, but the caller gets it only when both halves succeed;
 * otherwise the result is null and the error text is set.
 */
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Workbench.Play;

namespace Duvrantel.Workbench.Bench;

/// <summary>
/// The long runs: the lobby and the machines in turn through the real renderer, then machine 1 spun headless,
/// sampling what could grow on the way.
/// </summary>
internal static class SoakRun
{
    public static SoakReport? Run(int changes, int spins, TextWriter progress, out string? error)
    {
        var report = new SoakReport { SceneChanges = changes, Spins = spins };
        using (var game = new BenchGame(g => ChangeScenes(g, changes, report, progress)))
        {
            game.Run();
            if (game.Failure is not null)
            {
                error = game.Failure.Message;
                return null;
            }
        }
        // Read before the spins start: the system keeps this peak for the whole life of the
        // process, so here it covers the scene changes but not the headless half.
        using (var process = System.Diagnostics.Process.GetCurrentProcess())
            report.PeakMemoryMb = process.PeakWorkingSet64 / (1024.0 * 1024.0);
        if (!PlayOptions.TryCreate("Level1", spins, 3, null, 100, false, out var options, out error))
            return null;
        try
        {
            UnattendedPlayer.Run(options!, progress, null,
                n => report.AlongSpins.Add(GrowthSample.Take($"{n} spins", 0)));
        }
        catch (PlayException e)
        {
            error = e.Message;
            return null;
        }
        error = null;
        return report;
    }

    private static void ChangeScenes(BenchGame game, int changes, SoakReport report, TextWriter progress)
    {
        var host = game.StartGame(SceneCatalog.MainHallRoom);
        WelcomeUICtrl.isAcceptPrivate = true;
        MainPageLogic.RateStates = 1;
        var machines = Enumerable.Range(1, 8).Select(n => $"Level{n}").Where(host.Director.Scenes.Exists).ToList();
        var round = new List<string>();
        // The lobby follows each machine, so a round ends there: with all eight scenes present it
        // has 16 entries.
        foreach (var m in machines)
            round.AddRange([m, SceneCatalog.MainHallRoom]);
        game.RunRealTime(host, () => host.Scene.Name == SceneCatalog.MainHallRoom && host.Director.Scenes.Loading == null, 30);
        for (var i = 0; i < changes; i++)
        {
            var next = round[i % round.Count];
            ScenesManager.Instance.LoadScene(next);
            if (game.RunRealTime(host, () => host.Scene.Name == next && !ScenesManager.Instance.IsChangingScene, 30) is null)
                throw new BenchException($"change {i + 1}: {next} did not open");
            for (var f = 0; f < 30; f++)
                game.Frame(host);
            // The first round fills the caches; from then on the lobby after each round should look the same.
            if ((i + 1) % round.Count == 0)
            {
                // With a round of 16, 40 changes give samples after 16 and 32 only, and fewer than
                // 16 give none.
                report.AlongChanges.Add(GrowthSample.Take($"{i + 1} changes", game.TextureCount));
                progress.WriteLine($"bench: {i + 1} / {changes} scene changes");
            }
        }
    }
}
