/*
 * Lists the shots of machine 2 and the helpers that bring it to each state. Ordinary spins go
 * through Level2Spin, which suppresses the free game and fixes the symbols. The feature cases
 * build on one another: Level2Force makes the paid spin hit, Level2ToPick waits for the card
 * panel, and Level2Pick taps a card once the panel accepts it. Cases that share a path differ in
 * what they wait for or in their settling time.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level2;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 2 at rest, mid-spin, with a line win, its forced free game, the card pick, its panels and free spins.</summary>
public static partial class ShotCatalog
{
    private const string Level2Scene = "Level2";

    /// <summary>
    /// One string per reel, top to bottom, with single spaces between names because they are split
    /// on a space.
    /// </summary>
    private static readonly string[] Level2NoWin = ["L1 M2 L3", "M3 L2 H3", "L2 H2 M1", "H3 M3 L1", "M2 L3 H2"];
    /// <summary>
    /// The top row reads H1, H1, Wild, H1, M2, so the wild carries the H1 line to four reels.
    /// </summary>
    private static readonly string[] Level2LineWin = ["H1 M2 L3", "H1 L2 H3", "Wild L2 M1", "H1 M3 L1", "M2 L3 H2"];

    private static IEnumerable<ShotCase> Level2Shots()
    {
        yield return new ShotCase("Level2AtRest", Level2Scene);
        yield return new ShotCase("Level2MidSpin", Level2Scene, host => Level2Spin(host, Level2NoWin), SettleSeconds: 1.6f);
        yield return new ShotCase("Level2LineWin", Level2Scene, host => Level2SpinToRest(host, Level2LineWin), SettleSeconds: 0.5f);
        yield return new ShotCase("Level2ForcedSpin", Level2Scene, host =>
        {
            Level2Force(host);
            host.RunUntil(() => Level2Machine(host).state == SlotType.Result, 20);
        }, SettleSeconds: 0);
        yield return new ShotCase("Level2PickFlower", Level2Scene, host => Level2ToPick(host), SettleSeconds: 1.6f);
        yield return new ShotCase("Level2PickReady", Level2Scene, host =>
        {
            var pick = Level2ToPick(host);
            host.RunUntil(() => pick.isSwitchSS, 20);
        }, SettleSeconds: 0.5f);
        // This case and the next tap the same card; 0.75 seconds stops during the turn and 2.4
        // after it.
        yield return new ShotCase("Level2PickTurning", Level2Scene, host => Level2Pick(host, "card21"), SettleSeconds: 0.75f);
        yield return new ShotCase("Level2PickRevealed", Level2Scene, host => Level2Pick(host, "card21"), SettleSeconds: 2.4f);
        // No card is tapped: the flag is seen to rise and then fall again, so the panel itself has
        // ended the choice.
        yield return new ShotCase("Level2PickByTimer", Level2Scene, host =>
        {
            var pick = Level2ToPick(host);
            host.RunUntil(() => pick.isSwitchSS, 20);
            host.RunUntil(() => !pick.isSwitchSS, 10);
        }, SettleSeconds: 2.4f);
        yield return new ShotCase("Level2FreePanel", Level2Scene, host =>
        {
            Level2Pick(host, "card12");
            host.RunUntil(() => UIPanelManager.Instance.TopPanel is Level2_FreePanel, 20);
        }, SettleSeconds: 0.7f);
        yield return new ShotCase("Level2FreeSpins", Level2Scene, host =>
        {
            Level2Pick(host, "card30");
            var slot = Level2Machine(host);
            // Both conditions are needed, as the panel stack can be empty before the first free
            // spin has started.
            host.RunUntil(() => UIPanelManager.Instance.IsPanelStackCountZero && slot.state == SlotType.Spinning, 20);
        }, SettleSeconds: 0.6f);
        yield return new ShotCase("Level2FreeSpinsAtRest", Level2Scene, host =>
        {
            Level2Pick(host, "card30");
            var slot = Level2Machine(host);
            // Spinning is awaited before Result, so that a result left from the paid round cannot
            // end the second wait early.
            host.RunUntil(() => UIPanelManager.Instance.IsPanelStackCountZero && slot.state == SlotType.Spinning, 20);
            host.RunUntil(() => slot.state == SlotType.Result, 20);
        }, SettleSeconds: 0.3f);
        for (var page = 0; page < 4; page++)
        {
            // The lambda runs later and would see the shared loop variable after it had moved on,
            // so each case captures its own copy.
            var shown = page;
            yield return new ShotCase("Level2PayTable" + page, Level2Scene, host => PayTable(host, shown), SettleSeconds: 0);
        }
    }

    private static CustomSlot2 Level2Machine(HeadlessHost host) => host.Scene.FindDeep(Level2Scene)!.GetComponent<CustomSlot2>()!;

    // Spins with the draw replaced by the given reels (top to bottom), the way a designer forces an outcome.
    private static void Level2Spin(HeadlessHost host, string[] reels)
    {
        var slot = Level2Machine(host);
        slot.UseFreeGameOdds(developer: false);
        host.RunUntil(() => slot.isIdle, 10);
        // Set below any chance of a hit for the grade in use, so the free game does not interrupt
        // the fixed symbols. It must be in place before the tap.
        slot.m_CurFreeGameHitOdd[slot.currentDicfficultyGrade] = -1;
        host.Tap("btn_spin");
        // The reel's index picks its string, so the array needs an entry for each reel of the
        // machine. The symbols are set after the tap, before the host runs on.
        foreach (var reel in slot.reels)
            reel.SetManipulations(slot.symbolManager.GetSymbol(reels[reel.index].Split(' ')), 0, 0);
    }

    private static void Level2SpinToRest(HeadlessHost host, string[] reels)
    {
        Level2Spin(host, reels);
        host.RunUntil(() => Level2Machine(host).state == SlotType.Result, 20);
    }

    // A paid spin that the machine turns into a free game.
    private static void Level2Force(HeadlessHost host)
    {
        var slot = Level2Machine(host);
        host.RunUntil(() => slot.isIdle, 10);
        // All three grades are raised, so the hit does not depend on which one is current. The
        // landing symbols stay the machine's own.
        foreach (var grade in new[] { SlotDifficultyGrade.easy, SlotDifficultyGrade.normal, SlotDifficultyGrade.hard })
            slot.m_CurFreeGameHitOdd[grade] = 1000;
        host.Tap("btn_spin");
    }

    private static SwitchSymbolBySSPanel Level2ToPick(HeadlessHost host)
    {
        Level2Force(host);
        host.RunUntil(() => UIPanelManager.Instance.TopPanel is SwitchSymbolBySSPanel, 30);
        // The cast relies on the wait above having ended with this panel on top.
        return (SwitchSymbolBySSPanel)UIPanelManager.Instance.TopPanel!;
    }

    private static void Level2Pick(HeadlessHost host, string card)
    {
        var pick = Level2ToPick(host);
        // A tap before this flag is set would come before the panel takes a choice.
        host.RunUntil(() => pick.isSwitchSS, 20);
        host.Tap(card);
    }
}
