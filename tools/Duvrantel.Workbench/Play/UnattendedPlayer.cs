using System.Diagnostics;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Plays a machine's real scene headless through pointer input for a number of paid spins, answers every panel,
/// tops the balance up when it must, and audits every round.
/// </summary>
public static class UnattendedPlayer
{
    /// <exception cref="PlayException">The machine cannot be played.</exception>
    public static PlayReport Run(PlayOptions options, TextWriter? progress = null)
    {
        using var play = PlayHost.Open(options);
        var watch = Stopwatch.StartNew();
        throw new PlayException($"{options.Machine} cannot be played yet ({watch.Elapsed})");
    }
}
