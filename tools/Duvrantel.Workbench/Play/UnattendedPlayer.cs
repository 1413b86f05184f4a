/*
 * Plays one machine headless and reports how it paid and what went wrong. Run opens the host,
 * finds the machine in the scene, and ties a RoundAudit and a MachineWatch to it. A PlayDriver
 * then steps the game until enough paid spins are counted, a new player's phase ends or a step
 * fails. The audit keeps its own expected balance, so coins that arrive from outside a spin must
 * be credited to it. After the loop the last spin is played out, the books are closed, and only
 * then is the report built.
 */
using System.Diagnostics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.UI;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Plays a machine's real scene headless through pointer input for a number of paid spins: taps the spin button,
/// answers every panel, tops the balance up when it must, and audits every round.
/// </summary>
public static class UnattendedPlayer
{
    private const string SpinButton = "btn_spin";

    /// <summary>Paid spins between two writes of the player record.</summary>
    private const int RecordWriteSpins = 100;

    /// <exception cref="PlayException">The machine cannot be played.</exception>
    public static PlayReport Run(PlayOptions options, TextWriter? progress = null) => Run(options, progress, null);

    /// <summary>
    /// As <see cref="Run(PlayOptions, TextWriter?)"/>, with a hook that may change the machine before play and one
    /// called every 10,000 paid spins.
    /// </summary>
    internal static PlayReport Run(PlayOptions options, TextWriter? progress, Action<CustomSlot>? tamper, Action<long>? everyTenThousand = null)
    {
        using var play = PlayHost.Open(options);
        var host = play.Host;
        var slot = host.Scene.FindDeep(options.Machine.ToString())?.GetComponent<CustomSlot>()
            ?? throw new PlayException($"the scene {options.Machine} holds no machine");
        // The tamper hook comes before the audit and watch are made, so they are built for the
        // machine as changed. ComeBack runs it again, because a return visit finds another machine
        // object.
        tamper?.Invoke(slot);
        var definition = MachineDefinitionLoader.Load(options.Machine);
        var user = DataManager.Instance.m_UserInfo;
        var machineAudit = MachineAudits.For(options.Machine, slot);
        var audit = new RoundAudit(definition, machineAudit, user.m_Balances);
        var watch = new MachineWatch(slot, audit, options.Grade);
        // Feature counts summed over all visits, as each visit has its own machine audit that
        // counts from its own start.
        var auditFeatures = new SortedDictionary<string, long>(StringComparer.Ordinal);
        // Each visit to the machine is a new machine: the audit's own part and the hooks are made for it anew.
        void Visit(CustomSlot visited, bool first)
        {
            // On the first visit the constructors above have already been given the machine and
            // its audit.
            if (!first)
            {
                // The outgoing audit's counts must be gathered before the variable is replaced, or
                // that visit's features would be lost.
                Gather(machineAudit, auditFeatures);
                machineAudit = MachineAudits.For(options.Machine, visited);
                audit.Machine = machineAudit;
                watch.Attach(visited);
            }
            if (visited is Game.Machines.Level6.CustomSlot6 six)
                Level6Answers.Attach(six, audit);
            if (visited is Game.Machines.Level5.CustomSlot5 five)
                Level5Play.Attach(five, watch.Count, audit);
            (machineAudit as IAuditHooks)?.Attach(audit, watch.Count);
            if (visited is Game.Machines.Level4.CustomSlot4 four)
                Level4Audit.Watch(four, watch);
        }
        Visit(slot, first: true);
        CustomSlot ComeBack()
        {
            var back = host.Scene.FindDeep(options.Machine.ToString())?.GetComponent<CustomSlot>()
                ?? throw new PlayException($"the scene {options.Machine} held no machine when the player came back");
            tamper?.Invoke(back);
            Visit(back, first: false);
            return back;
        }
        // A level reward raises the balance without a win, so uncredited it would show up as a
        // ledger mismatch.
        void OnReward(long coins) => audit.Credited(coins);
        void OnLog(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error)
                audit.Fault($"round {watch.Rounds}: error: {entry.Text}");
        }
        // These events outlive the run, so the finally block detaches both handlers even when play
        // throws.
        RecordEvents.LevelRewardPaid += OnReward;
        Log.Written += OnLog;
        var driver = new PlayDriver(host, slot, audit, watch, options, play.Ads, options.Reckless ? ComeBack : null);
        var clock = Stopwatch.StartNew();
        // Ends as 0 or 1: a failed step leaves the loop, and the final wait can add one only while
        // this is still 0.
        long stalls = 0;
        try
        {
            driver.Clock.RunUntil(() => slot.isIdle, 30);
            if (options.NewPlayer)
                StartAsNewPlayer(slot, user, audit);
            var lastShown = 0L;
            var lastWritten = 0L;
            while (watch.PaidSpins < options.Spins)
            {
                // Counts from the last write, so at most about a hundred paid spins wait for the
                // next one.
                if (watch.PaidSpins - lastWritten >= RecordWriteSpins)
                {
                    lastWritten = watch.PaidSpins;
                    play.Record.Flush();
                }
                // The phase is judged only once settled, since a balance still waiting for its win
                // could fall below the bet and read as "ranDry".
                if (options.NewPlayer && driver.Settled() && NewPlayerPhase(user) != "stillNew")
                    break;
                if (!driver.Step())
                {
                    stalls++;
                    // Rounds counts the finished ones, so the round that hangs is the next: after
                    // 41 rounds the text names round 42.
                    audit.Fault($"round {watch.Rounds + 1}: no round ended for {options.StallSeconds} game seconds ({slot.state}, {slot.CurrentModeType}, {slot.events.Count} queued, panels: {string.Join(" ", UIPanelManager.Instance.OpenPanels.Select(p => p.Name + (p.Interactive ? "" : " (paused)")))}; last stacks: {string.Join(" | ", driver.History)})");
                    break;
                }
                if (watch.PaidSpins - lastShown >= 10_000)
                {
                    // Set to the count reached, not to a multiple: a report at 10,002 puts the
                    // next at 20,002.
                    lastShown = watch.PaidSpins;
                    progress?.WriteLine($"{watch.PaidSpins} / {options.Spins} paid spins");
                    everyTenThousand?.Invoke(watch.PaidSpins);
                }
            }
            // The last spin and everything it led to are played out and settled.
            if (stalls == 0 && !driver.Clock.RunUntil(() =>
                {
                    // Step no longer runs here, so the wait itself watches for celebrations that
                    // open while the last spin plays out.
                    driver.WatchCelebrations();
                    return driver.Settled();
                }, options.StallSeconds))
                stalls++;
            // Compared only when settled; after a stall a win still on its way would look like a
            // wrong balance or a missing celebration.
            if (driver.Settled())
            {
                audit.Settled(user.m_Balances, watch.Rounds);
                audit.CheckCelebrations(watch.Rounds);
            }
            play.Record.Flush();
        }
        finally
        {
            RecordEvents.LevelRewardPaid -= OnReward;
            Log.Written -= OnLog;
        }
        // The audit books a spin when the next bet is taken, so the last one is missing from Rtp
        // until this call.
        audit.Finish();
        // Adds the visit still open; earlier visits were gathered as they were replaced.
        Gather(machineAudit, auditFeatures);
        // A name the watch has counted too is overwritten, not added to.
        foreach (var (name, count) in auditFeatures)
            watch.Features[name] = count;
        var seconds = clock.Elapsed.TotalSeconds;
        // The fault counts can exceed the texts in Faults, because the audit stops keeping texts
        // at 20 while the counters run on.
        return new PlayReport
        {
            Machine = options.Machine.ToString(),
            PaidSpins = audit.Rtp.PaidSpins,
            Bet = audit.Rtp.Bet,
            Won = audit.Rtp.Won,
            Rtp = audit.Rtp.Rtp,
            RtpMargin95 = audit.Rtp.Margin95,
            HitRate = audit.Rtp.HitRate,
            BigWins = audit.Rtp.Celebrations.Big,
            EpicWins = audit.Rtp.Celebrations.Epic,
            MegaWins = audit.Rtp.Celebrations.Mega,
            NewPlayerPhase = options.NewPlayer ? NewPlayerPhase(user) : null,
            Features = new SortedDictionary<string, long>(watch.Features),
            SpinsPerSecond = seconds > 0 ? audit.Rtp.PaidSpins / seconds : 0,
            Stalls = stalls,
            Errors = Log.ErrorCount,
            LedgerMismatches = audit.LedgerMismatches,
            WrongLandings = audit.WrongLandings,
            WrongCelebrations = audit.WrongCelebrations,
            SpinsAfterLeaving = watch.SpinsAfterLeaving,
            Faults = [.. audit.Faults],
        };
    }

    /// <summary>
    /// Adds to what is there: 3 from one visit and 2 from the next give 5. Call it once for each
    /// machine audit, or its counts are doubled.
    /// </summary>
    private static void Gather(IMachineAudit machineAudit, SortedDictionary<string, long> into)
    {
        foreach (var (name, count) in machineAudit.Features)
            into[name] = into.GetValueOrDefault(name) + count;
    }

    // The record a player starts with: the machine then opens at the bet that balance gives.
    private static void StartAsNewPlayer(CustomSlot slot, UserInfo user, RoundAudit audit)
    {
        // The audit is credited the difference, which may be negative: going from 400 to 1,000
        // credits 600, so its expected balance moves with the real one.
        var before = user.m_Balances;
        user.m_Balances = UserInfo.PlayerStartingBalance;
        user.mInitialBalance = UserInfo.PlayerStartingBalance;
        user.mNewPlayerInfo = new NewPlayerInfo(true);
        audit.Credited(UserInfo.PlayerStartingBalance - before);
        slot.btnPanel?.ValidateBetIndex();
    }

    /// <summary>
    /// Leaving the phase is tested first, so a player who left it and is also out of coins counts
    /// as "left". A balance equal to the bet still pays for a spin and is "stillNew".
    /// </summary>
    private static string NewPlayerPhase(UserInfo user) =>
        !user.mNewPlayerInfo.IsNewPlayer ? "left" : user.m_Balances < user.mCurBet ? "ranDry" : "stillNew";
}
