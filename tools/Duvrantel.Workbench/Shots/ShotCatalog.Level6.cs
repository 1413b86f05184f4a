/*
 * Lists the shots of machine 6, whose reels grow from three cells to seven. Level6Spin prepares
 * the next round as plain or bonus, taps the button and places fixed cells in the visible part of
 * each reel; Level6SpinToRest and Level6ToWheel carry on from there to the result or to the wheel
 * panel. The treasure and free-game panels are pushed directly, with their data where they need
 * it.
 */
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common.TreasureBoxes;
using Duvrantel.Game.Machines.Level6;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 6 at rest, mid-spin, with a line win, in the respin bonus, with the wheel, the treasure boxes and the free-game panels.</summary>
public static partial class ShotCatalog
{
    private const string Level6Scene = "Level6";

    // Each reel's cells in play, top first.
    private static readonly string[] Level6NoWin = ["L1 M2 L3", "M3 L2 H3 L4", "L2 H2 M1 L5 M3", "H3 M3 L1 L4 M2 L2", "M2 L3 H2 L1 M1 L5 H3", "L4 M1 L2 H2 L3 M3 L1"];
    /// <summary>
    /// The reels hold 3, 4, 5, 6, 7 and 7 cells, and each string must match its reel. The second
    /// cells read H2, H2, Wild, H2, L3, which makes the line.
    /// </summary>
    private static readonly string[] Level6LineWin = ["L1 H2 L3", "M3 H2 H3 L4", "L2 Wild M1 L5 M3", "H3 H2 L1 L4 M2 L2", "M2 L3 L5 L1 M1 L5 H3", "L4 M1 L2 H2 L3 M3 L1"];
    /// <summary>
    /// One scatter on each of the first three reels, second, fourth and fifth from the top, leads
    /// to the wheel.
    /// </summary>
    private static readonly string[] Level6Scatters = ["L1 Scatter L3", "M3 L2 H3 Scatter", "L2 H2 M1 L5 Scatter", "H3 M3 L1 L4 M2 L2", "M2 L3 H2 L1 M1 L5 H3", "L4 M1 L2 H2 L3 M3 L1"];

    internal static IEnumerable<ShotCase> Level6Shots()
    {
        yield return new ShotCase("Level6AtRest", Level6Scene);
        // Thirteen stamps: one row of seven, drawn smaller to fit, over one of six.
        yield return new ShotCase("Level6StampsPanel", Level6Scene, host =>
        {
            host.RunUntil(() => Level6Machine(host).isIdle, 10);
            host.Tap("btn_StampsCollect");
        }, SettleSeconds: 0.9f);
        yield return new ShotCase("Level6MidSpin", Level6Scene, host => Level6Spin(host, Level6NoWin), SettleSeconds: 1.4f);
        yield return new ShotCase("Level6LineWin", Level6Scene, host => Level6SpinToRest(host, Level6LineWin), SettleSeconds: 0.6f);
        yield return new ShotCase("Level6RespinAwarded", Level6Scene, host =>
        {
            var slot = Level6Machine(host);
            Level6Spin(host, Level6NoWin, bonus: true);
            host.RunUntil(() => slot.mbonusTitleType == CustomSlot6.bonusTitleType.respinawarded, 20);
        }, SettleSeconds: 0.6f);
        yield return new ShotCase("Level6Respin2of2", Level6Scene, host =>
        {
            var slot = Level6Machine(host);
            Level6Spin(host, Level6NoWin, bonus: true);
            // The title alone changes before the last respin has landed, so the state is checked
            // as well. The limit is 60 because several rounds pass first.
            host.RunUntil(() => slot.mbonusTitleType == CustomSlot6.bonusTitleType.respin2of2 && slot.state == SlotType.Result, 60);
        }, SettleSeconds: 0.4f);
        yield return new ShotCase("Level6Wheel", Level6Scene, host => Level6ToWheel(host), SettleSeconds: 0.8f);
        yield return new ShotCase("Level6WheelSpinning", Level6Scene, host =>
        {
            Level6ToWheel(host);
            // Lets the wheel panel finish opening before the tap. Its button is Btn_spin, which
            // differs from the machine's btn_spin only by the capital.
            host.StepSeconds(0.8f);
            host.Tap("Btn_spin");
        }, SettleSeconds: 1.2f);
        yield return new ShotCase("Level6WheelResult", Level6Scene, host =>
        {
            Level6ToWheel(host);
            host.StepSeconds(0.8f);
            host.Tap("Btn_spin");
            var wheel = host.Scene.FindDeep("LuckyTurntable")!.GetComponent<Game.Machines.Common.Wheel.LuckyTurntableBase>()!;
            // Stop is reached before the result is fully shown, so the wheel's own time must also
            // pass 2.8; no settling is added after that.
            host.RunUntil(() => wheel.CurType == Game.Machines.Common.Wheel.TurnTableType.Stop && wheel.m_time > 2.8f, 20);
        }, SettleSeconds: 0f);
        yield return new ShotCase("Level6TreasureBoxes", Level6Scene,
            _ => UIPanelManager.Instance.PushPanel(UIPanelType.Level6_TreasureBoxPanel), SettleSeconds: 0.8f);
        yield return new ShotCase("Level6TreasureOpened", Level6Scene, host =>
        {
            // A fixed seed, set before the panel is pushed, gives the same boxes on each run.
            Game.Util.RandomHelper.Reseed(4);
            UIPanelManager.Instance.PushPanel(UIPanelType.Level6_TreasureBoxPanel);
            host.StepSeconds(0.8f);
            var panel = host.Scene.FindDeep(UIPanelType.Level6_TreasureBoxPanel)!.GetComponent<TreasureBoxPanel>()!;
            // Opens boxes one at a time until the panel has ended or no closed box is left.
            // ClosedBoxes is read afresh on each pass, so a click has to take its box out of it or
            // end the panel.
            while (!panel.isEnded && panel.ClosedBoxes.FirstOrDefault() is { } box)
                box.OnClick();
        }, SettleSeconds: 0.3f);
        yield return new ShotCase("Level6FreeGameStart", Level6Scene,
            _ => UIPanelManager.Instance.PushPanel(UIPanelType.Level6_FreeGameStartPanel, new DataBase<int>(15)), SettleSeconds: 0.8f);
        yield return new ShotCase("Level6FreeGameInterval", Level6Scene,
            _ => UIPanelManager.Instance.PushPanel(UIPanelType.Level6_FreeGameIntervalPanel, new DataBase<int>(10)), SettleSeconds: 0.8f);
        yield return new ShotCase("Level6FreeGameEnd", Level6Scene,
            _ => UIPanelManager.Instance.PushPanel(UIPanelType.Level6_FreeGameEndPane,
                new DataBase<FreeGameEndPane.DATA>(new FreeGameEndPane.DATA(35, 1_234_567))), SettleSeconds: 0.8f);
        yield return new ShotCase("Level6PayTablePays", Level6Scene, host => PayTable(host, 0), SettleSeconds: 0);
    }

    private static CustomSlot6 Level6Machine(HeadlessHost host) => host.Scene.FindDeep(Level6Scene)!.GetComponent<CustomSlot6>()!;

    // Spins with the draw replaced by the given cells in play, the way a designer forces an outcome.
    private static void Level6Spin(HeadlessHost host, string[] reels, bool bonus = false)
    {
        var slot = Level6Machine(host);
        host.RunUntil(() => slot.isIdle, 10);
        // The three settings are written before the tap, while the machine is idle, so they decide
        // the round about to start. NextRoundIsBonus is written on a plain spin too, which clears
        // an earlier true.
        slot.isCheckBonusSpin = false;
        slot.NextRoundIsBonus = bonus;
        if (bonus)
            slot.curBonusBet = "25";
        host.Tap("btn_spin");
        foreach (var reel in slot.reels)
        {
            // A bonus round needs its first reel full of H1, so the caller's string for reel 0 is
            // ignored; the other reels keep theirs.
            var names = bonus && reel.index == 0 ? ["H1", "H1", "H1"] : reels[reel.index].Split(' ');
            // The reels differ in height, so the cells are shifted by each reel's first visible
            // row, less the hidden rows at the top. With 0 here, as on the other machines, they
            // could land outside the cells in play.
            reel.SetManipulations(slot.symbolManager.GetSymbol(names), 0, Pyramid.visibleRowBeginIndexs[reel.index] - Pyramid.HiddenTopRows);
        }
    }

    private static void Level6SpinToRest(HeadlessHost host, string[] reels)
    {
        Level6Spin(host, reels);
        var slot = Level6Machine(host);
        host.RunUntil(() => slot.state == SlotType.Result, 20);
    }

    private static void Level6ToWheel(HeadlessHost host)
    {
        Level6Spin(host, Level6Scatters);
        // Returns as soon as the panel is on top, which is before it takes a tap; callers that
        // press the button wait further.
        host.RunUntil(() => UIPanelManager.Instance.TopPanel is TurnTablePanel6, 30);
    }
}
