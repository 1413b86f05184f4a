/*
 * Scripts the pictures of machine 8, whose reels are five strings of four symbols. Level8Spin
 * forces a draw, Level8ToRest runs on to the result, and Level8AfterFeature runs further to the
 * line display. Stopping after the second step shows a feature under way, and going on to the
 * third shows the win that follows it. The free spin panel and the pay table are pushed without
 * any spin.
 */
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level8;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 8 at rest, mid-spin, with a line win, with its octopus features, its panel and its pay table.</summary>
public static partial class ShotCatalog
{
    private const string Level8Scene = "Level8";

    // Reels top to bottom; the middle reel's second row is the octopus the machine always lands.
    private static readonly string[] Level8NoWin = ["L1 M2 L3 H3", "M3 L2 H3 L4", "L2 Octopus M1 L3", "H3 M3 L1 M2", "M2 L3 H2 L1"];
    /// <summary>
    /// Differs from the no-win draw in the outer reels only, which now both have a Wild in the top
    /// row.
    /// </summary>
    private static readonly string[] Level8PearlWin = ["Wild H1 L3 M1", "M3 L2 H3 L4", "L2 Octopus M1 L3", "H3 M3 L1 M2", "Wild L3 H2 L1"];
    /// <summary>
    /// The middle reel carries a second Octopus in its bottom row, and both outer reels have H1 on
    /// top.
    /// </summary>
    private static readonly string[] Level8Wilds = ["H1 M2 L3 H2", "M3 L2 H3 L4", "L2 Octopus M1 Octopus", "H3 M3 L1 M2", "H1 L3 H2 L1"];
    /// <summary>
    /// Every reel ends in H2, so the bottom row is five of a kind.
    /// </summary>
    private static readonly string[] Level8LineWin = ["L1 M2 L3 H2", "M3 L2 H3 H2", "L2 Octopus M1 H2", "H3 M3 L1 H2", "M2 L3 H2 H2"];

    private static IEnumerable<ShotCase> Level8()
    {
        yield return new ShotCase("Level8AtRest", Level8Scene);
        yield return new ShotCase("Level8MidSpin", Level8Scene, host => Level8Spin(host, Level8NoWin), SettleSeconds: 1.6f);
        yield return new ShotCase("Level8PearlsLit", Level8Scene, host => Level8ToRest(host, Level8PearlWin), SettleSeconds: 0.5f);
        yield return new ShotCase("Level8PearlWin", Level8Scene, host =>
        {
            Level8ToRest(host, Level8PearlWin);
            Level8AfterFeature(host);
        }, SettleSeconds: 0.3f);
        yield return new ShotCase("Level8WildsRising", Level8Scene, host => Level8ToRest(host, Level8Wilds), SettleSeconds: 0.6f);
        yield return new ShotCase("Level8WildsWin", Level8Scene, host =>
        {
            Level8ToRest(host, Level8Wilds);
            Level8AfterFeature(host);
        }, SettleSeconds: 0.3f);
        yield return new ShotCase("Level8LineWin", Level8Scene, host =>
        {
            Level8ToRest(host, Level8LineWin);
            Level8AfterFeature(host);
        }, SettleSeconds: 0.6f);
        yield return new ShotCase("Level8FreeSpinPanel", Level8Scene, host =>
            UIPanelManager.Instance.PushPanel(UIPanelType.Level8_FreePanel, new DataBase<int>(12)), SettleSeconds: 1f);
        // Pages count from zero while the names count from one, so page 0 becomes Level8PayTable1
        // and page 3 becomes Level8PayTable4.
        for (var page = 0; page < 4; page++)
        {
            // A for loop has one variable for all its turns, and the lambda runs long after the
            // loop ends. Without this copy each case would ask for page 4.
            var shown = page;
            yield return new ShotCase("Level8PayTable" + (page + 1), Level8Scene, host => PayTable(host, shown), SettleSeconds: 0);
        }
    }

    private static CustomSlot8 Level8Machine(HeadlessHost host) => host.Scene.FindDeep(Level8Scene)!.GetComponent<CustomSlot8>()!;

    // Spins with the draw replaced by the given reels, the way a designer forces an outcome.
    private static void Level8Spin(HeadlessHost host, string[] reels)
    {
        var slot = Level8Machine(host);
        host.RunUntil(() => slot.isIdle, 10);
        host.Tap("btn_spin");
        foreach (var reel in slot.reels)
            reel.SetManipulations(slot.symbolManager.GetSymbol(reels[reel.index].Split(' ')), 0, 0);
    }

    private static void Level8ToRest(HeadlessHost host, string[] reels)
    {
        Level8Spin(host, reels);
        var slot = Level8Machine(host);
        host.RunUntil(() => slot.state == SlotType.Result, 20);
    }

    // The cells have turned and the lines are showing.
    private static void Level8AfterFeature(HeadlessHost host)
    {
        var slot = Level8Machine(host);
        // Result comes before the line display, so the wait is on the display flag and not on the
        // state.
        host.RunUntil(() => slot.IsDisplayHitAllLineEffect, 20);
    }
}
