/*
 * Plays 150 unattended spins of Level8 from a fixed seed, once with 100 ms frames and once with
 * 333 ms frames and Reckless set. The run must report no faults, some winnings, and both octopus
 * features at least once.
 */
using Duvrantel.Game.Data;
using Duvrantel.Workbench.Play;

namespace Duvrantel.Tests.Game.Machines.Level8;

public sealed class Level8PlayTests
{
    [Theory]
    [InlineData(100, false)]
    [InlineData(333, true)]
    public void The_machine_plays_clean_and_shows_both_octopus_features(int frameMs, bool reckless)
    {
        var report = UnattendedPlayer.Run(new PlayOptions
        {
            Machine = LevelName.Level8,
            Spins = 150,
            FrameMs = frameMs,
            Seed = 5,
            Reckless = reckless,
        });
        Assert.True(!report.HasFaults, report.ToText());
        Assert.True(report.Features.GetValueOrDefault("octopusPickPearls") > 0, report.ToText());
        Assert.True(report.Features.GetValueOrDefault("octopusWilds") > 0, report.ToText());
        Assert.True(report.Won > 0, report.ToText());
    }
}
