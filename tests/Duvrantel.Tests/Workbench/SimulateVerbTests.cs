using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;

namespace Duvrantel.Tests.Workbench;

public sealed partial class SimulateVerbTests
{
    [GeneratedRegex(@"Win rate:  (?<rate>\S+)    \( Final balance: -?\d+  Profit: (?<profit>\d+)  Cost: (?<cost>\d+) \)")]
    private static partial Regex WinRate();

    [GeneratedRegex(@"Total FreeSpins: (?<spins>\d+)")]
    private static partial Regex FreeSpins();

    // The workbench in a process of its own, as the designer runs it: the simulation refuses to run in a process
    // where a game has played, as this one's other tests have.
    private static string Simulate(string machine, int spins)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Duvrantel.Workbench.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { tool, "simulate", machine, "--spins", spins.ToString(CultureInfo.InvariantCulture), "--seed", "4" })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(60_000), "the workbench did not finish");
        Assert.True(process.ExitCode == 0, error.Result);
        return output;
    }

    // The machine's payout divisor, its definition's: what a paid spin costs in pay units.
    private static int CostPer(string machine) =>
        MachineDefinitionLoader.Load(new FileTextResources(Path.Combine(AppContext.BaseDirectory, "resources")), machine).CostPer;

    /// <summary>Each shipped machine, and the free spins one trigger of it awards in the simulation.</summary>
    public static TheoryData<string, int> Machines => new()
    {
        { "Level1", 10 },
        { "Level2", 7 },
        { "Level3", 7 },
        { "Level4", 0 },
        { "Level5", 0 },
        { "Level6", 10 },
        { "Level7", 0 },
        { "Level8", 0 },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void The_report_of_every_machine_has_a_win_rate_at_the_machines_own_costs(string machine, int perTrigger)
    {
        const int spins = 4000;
        var report = Simulate(machine, spins);
        var rate = WinRate().Match(report);
        Assert.True(rate.Success, report);
        var (profit, cost) = (long.Parse(rate.Groups["profit"].Value, CultureInfo.InvariantCulture), long.Parse(rate.Groups["cost"].Value, CultureInfo.InvariantCulture));
        var won = long.Parse(FreeSpins().Match(report).Groups["spins"].Value, CultureInfo.InvariantCulture);

        // Free spins cost nothing, so every spin the free spins won did not take is a paid spin at the machine's cost.
        // Machine 2 divides its bet by 40 over 25 lines; the nearest whole line cost is 2.
        var perSpin = machine == "Level2" ? 50 : CostPer(machine);
        Assert.Equal(0, cost % perSpin);
        Assert.InRange(cost / perSpin, spins - won, spins);
        Assert.Equal(Math.Round((double)((float)profit / cost), 2).ToString(CultureInfo.InvariantCulture), rate.Groups["rate"].Value);

        Assert.Equal(0, perTrigger == 0 ? won : won % perTrigger);
        if (machine is "Level1" or "Level3" or "Level6")
            Assert.True(won > 0, report);
    }
}
