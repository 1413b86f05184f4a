using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duvrantel.Workbench.Play;

/// <summary>The outcome of an unattended run: money, features, speed and the fault counts of the audit.</summary>
public sealed record PlayReport
{
    private static readonly JsonSerializerOptions s_json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public required string Machine { get; init; }

    public long PaidSpins { get; init; }

    public decimal Bet { get; init; }

    public decimal Won { get; init; }

    public double Rtp { get; init; }

    public double RtpMargin95 { get; init; }

    public double HitRate { get; init; }

    /// <summary>Paid spins that won at least 10, 30 and 50 bets, everything they led to included.</summary>
    public long BigWins { get; init; }

    public long EpicWins { get; init; }

    public long MegaWins { get; init; }

    /// <summary>How a new player's run ended: "left" the new-player phase, "ranDry", or "stillNew"; none for other runs.</summary>
    public string? NewPlayerPhase { get; init; }

    public IReadOnlyDictionary<string, long> Features { get; init; } = new SortedDictionary<string, long>();

    public double SpinsPerSecond { get; init; }

    public long Stalls { get; init; }

    public long Errors { get; init; }

    public long LedgerMismatches { get; init; }

    public long WrongLandings { get; init; }

    /// <summary>Celebrations the scene opened that no win owed, or with the wrong panel or amount, and owed ones that never opened.</summary>
    public long WrongCelebrations { get; init; }

    /// <summary>Bets, credits and round totals that reached the record after the player had left the machine.</summary>
    public long SpinsAfterLeaving { get; init; }

    /// <summary>The first few faults in words, for whoever has to find them.</summary>
    public IReadOnlyList<string> Faults { get; init; } = [];

    [JsonIgnore]
    public bool HasFaults => Stalls + Errors + LedgerMismatches + WrongLandings + WrongCelebrations + SpinsAfterLeaving > 0;

    public string ToJson() => JsonSerializer.Serialize(this, s_json);

    public string ToText()
    {
        var c = CultureInfo.InvariantCulture;
        var b = new StringBuilder();
        b.AppendLine(c, $"{Machine}: {PaidSpins} paid spins, {SpinsPerSecond:F0} a second");
        b.AppendLine(c, $"  bet {Bet}, won {Won}, rtp {Rtp * 100:F2}% ± {RtpMargin95 * 100:F2}%, hit rate {HitRate * 100:F2}%");
        b.AppendLine(c, $"  spins winning 10+ bets {BigWins}, 30+ {EpicWins}, 50+ {MegaWins}");
        if (NewPlayerPhase is not null)
            b.AppendLine(c, $"  new player: {NewPlayerPhase}");
        b.AppendLine(c, $"  features: {(Features.Count == 0 ? "none" : string.Join(", ", Features.Select(f => $"{f.Key} {f.Value}")))}");
        b.AppendLine(c, $"  stalls {Stalls}, errors {Errors}, ledger mismatches {LedgerMismatches}, wrong landings {WrongLandings}, wrong celebrations {WrongCelebrations}, spins after leaving {SpinsAfterLeaving}");
        foreach (var fault in Faults)
            b.AppendLine(c, $"  fault: {fault}");
        return b.ToString();
    }
}
