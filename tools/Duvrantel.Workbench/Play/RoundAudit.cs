using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;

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
    private readonly List<(string Panel, long Amount, long Bet)> _celebrationsOwed = [];
    private readonly List<(string Panel, long Amount)> _celebrationsShown = [];
    private Func<long>? _sequenceBetNow;
    private long? _sequenceBet;
    private long _sequenceWon;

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
    /// balance as it stands, the spin in flight won nothing, a free or bonus sequence under way is over, and a
    /// celebration owed but not yet opened will never open.
    /// </summary>
    public void Left(long balance)
    {
        _spinWon = 0;
        CloseSpin();
        _expected = balance;
        _sequenceBetNow = null;
        _sequenceBet = null;
        _sequenceWon = 0;
        _celebrationsOwed.Clear();
        _celebrationsShown.Clear();
    }

    public long WrongLandings { get; private set; }

    public long LedgerMismatches { get; private set; }

    /// <summary>Celebrations opened where none was owed, with the wrong panel or amount, or missing where one was.</summary>
    public long WrongCelebrations { get; private set; }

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
        var win = _machine.RoundWin(_definition, sight);
        // A paid spin's win is celebrated as it is paid; a free or bonus round's adds to its sequence's total.
        if (sight.Paid && _sequenceBetNow is null)
            OweCelebration(win, sight.Bet);
        WinOwed(win);
    }

    /// <summary>The features the machine's own part of the audit sees in a round at rest.</summary>
    public IEnumerable<string> FeaturesAt(RoundSight sight) => _machine.FeaturesAt(sight);

    /// <summary>
    /// A free or bonus sequence begins. Its bet is read from <paramref name="betNow"/> at its first win, once the
    /// machine has put in place the bet the sequence is played at.
    /// </summary>
    public void SequenceStarted(Func<long> betNow)
    {
        _sequenceBetNow = betNow;
        _sequenceBet = null;
        _sequenceWon = 0;
    }

    /// <summary>The machine left a free or bonus sequence whose last round showed <paramref name="last"/>.</summary>
    public void SequenceEnded(SlotModeType left, RoundSight? last)
    {
        if (last is not null)
            WinOwed(_machine.SequenceEnded(_definition, left, last));
        if (_sequenceBet is { } bet)
            OweCelebration(_sequenceWon, bet);
        _sequenceBetNow = null;
        _sequenceBet = null;
        _sequenceWon = 0;
    }

    /// <summary>A win the round's or the sequence's total holds, so that a celebration weighs it.</summary>
    public void WinOwed(long coins)
    {
        if (_sequenceBetNow is { } betNow && coins != 0)
        {
            _sequenceBet ??= betNow();
            _sequenceWon += coins;
        }
        Owe(coins);
    }

    /// <summary>The scene opened a celebration panel showing <paramref name="amount"/>.</summary>
    public void CelebrationShown(string panel, long amount) => _celebrationsShown.Add((panel, amount));

    /// <summary>
    /// Everything is played out: every celebration shown must be one owed, the same panel for the same amount,
    /// and every one owed must have been shown.
    /// </summary>
    public void CheckCelebrations(long round)
    {
        foreach (var shown in _celebrationsShown)
        {
            var owed = _celebrationsOwed.FindIndex(o => o.Panel == shown.Panel && o.Amount == shown.Amount);
            if (owed >= 0)
            {
                _celebrationsOwed.RemoveAt(owed);
                continue;
            }
            WrongCelebrations++;
            Fault($"round {round}: {shown.Panel} opened showing {shown.Amount}, which no win owed");
        }
        foreach (var owed in _celebrationsOwed)
        {
            WrongCelebrations++;
            Fault($"round {round}: a win of {owed.Amount} at a bet of {owed.Bet} owed {owed.Panel}, which never opened");
        }
        _celebrationsShown.Clear();
        _celebrationsOwed.Clear();
    }

    // The panel a win earns by its ratio to the bet it was played at: 10, 30 and 50 bets.
    private void OweCelebration(long win, long bet)
    {
        if (bet <= 0 || win <= 0)
            return;
        var ratio = win / bet;
        var panel = ratio >= 50 ? UIPanelType.MegaWinPanel : ratio >= 30 ? UIPanelType.EpicWinPanel : ratio >= 10 ? UIPanelType.BigWinPanel : null;
        if (panel is not null)
            _celebrationsOwed.Add((panel, win, bet));
    }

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
