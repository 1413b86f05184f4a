/*
 * Lists the shots of machine 3, which is started by calling Play instead of tapping the spin
 * button. Level3Idle finds the machine and waits until it can spin, Level3Land spins it onto a
 * fixed grid and runs on from the moment the reels rest, and Level3Bonus does the same with the
 * bonus odds raised. Many cases time themselves inside these helpers and so ask for no settling.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level3;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 3 at rest, mid-spin, with a win, its mystery burst, its free games and its bonus curtain.</summary>
public static partial class ShotCatalog
{
    private const string Level3Scene = "Level3";

    // Rows from the top, reel by reel.
    private static readonly string[][] Level3Win = [["L1", "M2", "L3", "L4", "H2"], ["H1", "H1", "H1", "H1", "L2"], ["M3", "L2", "Wild", "M1", "L3"]];
    /// <summary>
    /// Each reel holds one SS: reels 1 and 3 in the top row, 0 and 2 in the middle, 4 at the
    /// bottom.
    /// </summary>
    private static readonly string[][] Level3Mystery = [["L1", "SS", "L3", "SS", "H2"], ["SS", "H1", "SS", "L4", "L2"], ["M3", "L2", "Wild", "M1", "SS"]];
    /// <summary>
    /// Three scatters run down a diagonal over reels 1, 2 and 3, enough for the free-game panel
    /// awaited below.
    /// </summary>
    private static readonly string[][] Level3Scatters = [["L1", "Scatter", "L3", "L4", "H2"], ["M2", "H3", "Scatter", "L4", "L2"], ["M3", "L2", "Wild", "Scatter", "L3"]];

    private static IEnumerable<ShotCase> Level3()
    {
        yield return new("Level3AtRest", Level3Scene, host => Level3Idle(host));
        yield return new("Level3Spinning", Level3Scene, host =>
        {
            Level3Idle(host).Play();
            host.StepSeconds(0.9f);
        }, SettleSeconds: 0);
        yield return new("Level3Win", Level3Scene, host =>
        {
            var slot = Level3Idle(host);
            // Level3Win is also the grid used for the bonus, so the odds are put below zero here
            // to keep this win a plain one.
            Array.Fill(slot.m_BonusGameHitOdds, -1);
            Level3Land(host, Level3Win, 1.9f);
        }, SettleSeconds: 0);
        // This case and the next land the same grid; only the time after the reels rest, 0.75 or
        // 1.25 seconds, tells burst from finished.
        yield return new("Level3MysteryBurst", Level3Scene, host => Level3Land(host, Level3Mystery, 0.75f), SettleSeconds: 0);
        yield return new("Level3MysteryDone", Level3Scene, host => Level3Land(host, Level3Mystery, 1.25f), SettleSeconds: 0);
        yield return new("Level3FreeGamePanel", Level3Scene, host =>
        {
            Level3Land(host, Level3Scatters, 0);
            host.RunUntil(() => UIPanelManager.Instance.TopPanel is FreeGamePanelLevel3 { isclick: true }, 20);
        }, SettleSeconds: 0.2f);
        yield return new("Level3FreeGames", Level3Scene, host =>
        {
            Level3Land(host, Level3Scatters, 0);
            host.RunUntil(() => UIPanelManager.Instance.TopPanel is FreeGamePanelLevel3 { isclick: true }, 20);
            // The tap works only after isclick was seen; the case then waits for the panel stack
            // to empty so that the free games are in view.
            host.Tap(UIPanelType.Level3_FreeGamePanel);
            host.RunUntil(() => UIPanelManager.Instance.IsPanelStackCountZero, 5);
        }, SettleSeconds: 0.8f);
        // The times count from the start of bonus mode. Each pass of a foreach has its own name
        // and seconds, so the lambdas need no copies.
        foreach (var (name, seconds) in new[] { ("Level3BonusCurtain", 1.2f), ("Level3BonusFlight", 2.45f), ("Level3BonusAll", 3.1f), ("Level3BonusRespin", 8f) })
            yield return new(name, Level3Scene, host => Level3Bonus(host, seconds), SettleSeconds: 0);
        yield return new("Level3PayTableFeatures", Level3Scene, host =>
        {
            Level3Idle(host);
            PayTable(host, 3);
        }, SettleSeconds: 0);
        yield return new("Level3PayTablePays", Level3Scene, host =>
        {
            Level3Idle(host);
            PayTable(host, 0);
        }, SettleSeconds: 0);
    }

    private static CustomSlot3 Level3Idle(HeadlessHost host)
    {
        var slot = host.Scene.FindDeep("Level3")!.GetComponent<CustomSlot3>()!;
        host.RunUntil(() => slot.isIdle, 10);
        return slot;
    }

    /// <summary>Spins onto <paramref name="rows"/> and plays on <paramref name="after"/> seconds from the moment all reels rest.</summary>
    private static CustomSlot3 Level3Land(HeadlessHost host, string[][] rows, float after)
    {
        var slot = Level3Idle(host);
        slot.Play();
        // Turns rows into columns: reel 2 of Level3Win gets L3, H1, Wild. Each row therefore needs
        // an entry for each reel.
        foreach (var reel in slot.reels)
            reel.SetManipulations(slot.symbolManager.GetSymbol([.. rows.Select(r => r[reel.index])]), 0, 0);
        var rested = false;
        // Added after Play but before the host runs on, so the end of this round is not missed.
        // The handler stays attached and only sets a local flag.
        slot.callbacks.onRoundInterval.Add(() => rested = true);
        host.RunUntil(() => rested, 10);
        host.StepSeconds(after);
        return slot;
    }

    // A line of the top symbol, and the bonus respin granted for it whatever the draw says.
    private static void Level3Bonus(HeadlessHost host, float seconds)
    {
        var slot = Level3Idle(host);
        // Must be set before the spin; the same array filled with -1 keeps the bonus away in the
        // plain win case.
        Array.Fill(slot.m_BonusGameHitOdds, 100);
        Level3Land(host, Level3Win, 0);
        // The mode changes some time after the reels rest, so the seconds asked for are counted
        // from that change.
        host.RunUntil(() => slot.CurrentModeType == SlotModeType.Bonus, 20);
        host.StepSeconds(seconds);
    }
}
