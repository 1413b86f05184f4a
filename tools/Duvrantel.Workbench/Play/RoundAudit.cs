using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;

namespace Duvrantel.Workbench.Play;

/// <summary>What the player saw of one round when all reels came to rest.</summary>
/// <param name="Visible">The symbols on the screen: rows from the top, each reel by reel.</param>
/// <param name="Targets">The symbols the machine drew for the cells, in the same shape; none where it drew nothing.</param>
/// <param name="EnabledLines">The orders of the lines that were on.</param>
public sealed record RoundSight(SlotModeType Mode, bool Paid, long Bet, IReadOnlyList<IReadOnlyList<string?>> Visible,
    IReadOnlyList<IReadOnlyList<string?>> Targets, IReadOnlyList<int> EnabledLines);

/// <summary>
/// The audit's own account of every round, kept apart from the machine's bookkeeping: where the reels should have
/// landed, what each round owes, and what the balance must be once every sequence is settled.
/// </summary>
public sealed class RoundAudit
{
    private const int MaxFaultTexts = 20;

    private readonly MachineDefinition _definition;
    private IMachineAudit _machine;
    private readonly RtpMeter _rtp = new();
    private long _expected;
    private long _spinBet;
    private long _spinWon;
    private bool _spinOpen;

    public RoundAudit(MachineDefinition definition, IMachineAudit machine, long startBalance)
    {
        _definition = definition;
        _machine = machine;
        _expected = startBalance;
    }

    public RtpMeter Rtp => _rtp;

    /// <summary>The machine's own part of the audit, new for each visit to the machine.</summary>
    public IMachineAudit Machine
    {
        get => _machine;
        set => _machine = value;
    }

    /// <summary>
    /// The player left the machine: what it had not settled is gone with it, so the account starts again from the
    /// balance as it stands, and the spin in flight won nothing.
    /// </summary>
    public void Left(long balance)
    {
        _spinWon = 0;
        CloseSpin();
        _expected = balance;
    }

    public long WrongLandings { get; private set; }

    public long LedgerMismatches { get; private set; }

    public List<string> Faults { get; } = [];

    /// <summary>The balance the audit expects now.</summary>
    public long Expected => _expected;

    /// <summary>A paid spin took its bet.</summary>
    public void BetTaken(long bet)
    {
        CloseSpin();
        _spinOpen = true;
        _spinBet = bet;
        _spinWon = 0;
        _expected -= bet;
    }

    /// <summary>Coins that came from outside the machine: a top-up, a level reward.</summary>
    public void Credited(long coins) => _expected += coins;

    /// <summary>Checks the landing and books what the round owes by the definition.</summary>
    public void RoundAtRest(RoundSight sight, long round)
    {
        for (var row = 0; row < sight.Targets.Count; row++)
        {
            for (var reel = 0; reel < sight.Targets[row].Count; reel++)
            {
                var target = sight.Targets[row][reel];
                var shown = row < sight.Visible.Count && reel < sight.Visible[row].Count ? sight.Visible[row][reel] : null;
                if (target is not null && target != shown)
                {
                    WrongLandings++;
                    Fault($"round {round}: reel {reel} row {row} shows {shown ?? "nothing"}, drawn {target}");
                }
            }
        }
        Owe(_machine.RoundWin(_definition, sight));
    }

    /// <summary>The features the machine's own part of the audit sees in a round at rest.</summary>
    public IEnumerable<string> FeaturesAt(RoundSight sight) => _machine.FeaturesAt(sight);

    /// <summary>The machine left a free or bonus sequence whose last round showed <paramref name="last"/>.</summary>
    public void SequenceEnded(SlotModeType left, RoundSight last) => Owe(_machine.SequenceEnded(_definition, left, last));

    /// <summary>A feature paid its prize (worked out by the audit from what the screen showed).</summary>
    public void Owe(long coins)
    {
        _expected += coins;
        _spinWon += coins;
    }

    /// <summary>Everything is settled: the balance must be what the audit worked out.</summary>
    public void Settled(long balance, long round)
    {
        if (balance == _expected)
            return;
        LedgerMismatches++;
        Fault($"round {round}: the balance is {balance}, the audit expects {_expected} ({balance - _expected:+#;-#})");
        _expected = balance;
    }

    /// <summary>Books the last paid spin; call once at the end.</summary>
    public void Finish() => CloseSpin();

    public void Fault(string text)
    {
        if (Faults.Count < MaxFaultTexts)
            Faults.Add(text);
    }

    private void CloseSpin()
    {
        if (_spinOpen)
            _rtp.Add(_spinBet, _spinWon);
        _spinOpen = false;
    }
}

/// <summary>A machine's own part of the audit: what a round owes beyond the line and scatter pays.</summary>
public interface IMachineAudit
{
    /// <summary>The coins a round at rest owes by the definition.</summary>
    long RoundWin(MachineDefinition definition, RoundSight sight);

    /// <summary>The coins owed when a free or bonus sequence ends, from the last round it showed.</summary>
    long SequenceEnded(MachineDefinition definition, SlotModeType left, RoundSight last);

    /// <summary>The features a round at rest brings that no panel or mode change shows, by name.</summary>
    IEnumerable<string> FeaturesAt(RoundSight sight) => [];
    /// <summary>Features only the machine's audit can see, counted by name.</summary>
    IReadOnlyDictionary<string, long> Features => new Dictionary<string, long>();
}
