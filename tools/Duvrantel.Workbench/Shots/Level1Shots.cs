/*
 * Lists the pictures to take of machine 1, each as a name, the scene, an optional action that
 * brings the machine to the wanted moment, and a settle time. Most actions force the reels through
 * Spin or SpinToRest, then run the host until a condition on the machine or the panel stack holds.
 * The forced reels decide which feature follows, so the symbol tables and the waits must be
 * changed together.
 */
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level1;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 1 at rest, mid-spin, with a line win, in free spins, in the bonus game and with its panels.</summary>
internal static class Level1Shots
{
    public const string Scene = "Level1";

    /// <summary>
    /// In these tables each string is one reel from the left, its symbols from top to bottom.
    /// </summary>
    private static readonly string[] NoWin = ["L1 M2 L3", "M3 L2 H3", "L2 H2 M1", "H3 M3 L1", "M2 L3 H2"];
    /// <summary>
    /// The top row reads H1 H1 Wild H1 M2, so the wild on the third reel joins a run of four.
    /// </summary>
    private static readonly string[] LineWin = ["H1 M2 L3", "H1 L2 H3", "Wild L2 M1", "H1 M3 L1", "M2 L3 H2"];
    /// <summary>
    /// Three scatters on the first, third and fifth reels, in the top, middle and bottom rows.
    /// </summary>
    private static readonly string[] Scatters = ["Scatter M2 L3", "M3 L2 H3", "L2 Scatter M1", "H3 M3 L1", "M2 L3 Scatter"];
    /// <summary>
    /// M1 runs top, middle, bottom, middle, top across the five reels, which draws the V.
    /// </summary>
    private static readonly string[] VLine = ["M1 L2 L3", "H3 M1 L1", "L2 H2 M1", "L3 M1 H2", "M1 L3 L1"];
    /// <summary>
    /// M1 fills the middle row of the three inner reels only; the shots that wait for bonus data or
    /// the golden panel start from it.
    /// </summary>
    private static readonly string[] BonusLine = ["L1 M2 L3", "M3 M1 H3", "L2 M1 L3", "H3 M1 L1", "M2 L3 H2"];

    public static IEnumerable<ShotCase> All()
    {
        yield return new ShotCase("Level1AtRest", Scene);
        // The ad break of a round start, which the machine waits behind.
        yield return new ShotCase("Level1AdBreak", Scene, static _ =>
            Game.Screens.Hall.GapHintUI.ShowRestAdsUICtrl(Game.Framework.Panels.UIPanelManager.Instance.parents, null, null),
            SettleSeconds: 0.8f);
        // Spin returns right after the tap and the forced draw, while SpinToRest would wait for
        // the result.
        yield return new ShotCase("Level1MidSpin", Scene, host => Spin(host, NoWin), SettleSeconds: 1.6f);
        yield return new ShotCase("Level1LineWin", Scene, host => SpinToRest(host, LineWin), SettleSeconds: 0.5f);
        yield return new ShotCase("Level1VLineWin", Scene, host => SpinToRest(host, VLine), SettleSeconds: 0.55f);
        yield return new ShotCase("Level1ScatterRing", Scene, host =>
        {
            SpinToRest(host, Scatters);
            var slot = Machine(host);
            // Reel 2, holder 1 is the middle cell of the third reel, where Scatters puts its
            // second scatter.
            host.RunUntil(() => slot.reels[2].GetVisibleSymbolHolder(1).animator?.IsInState(Level1Animations.Scatter) == true, 20);
        }, SettleSeconds: 0.3f);
        yield return new ShotCase("Level1BonusSpinning", Scene, host =>
        {
            SpinToRest(host, BonusLine);
            var slot = Machine(host);
            host.RunUntil(() => slot.Data is { RoundIndex: >= 2 } && slot.state == Game.Engine.Controller.SlotType.Spinning, 60);
        }, SettleSeconds: 0.5f);
        yield return new ShotCase("Level1BonusUpgrade", Scene, host =>
        {
            SpinToRest(host, BonusLine);
            var slot = Machine(host);
            // The bonus data must exist before its first result can be overwritten.
            host.RunUntil(() => slot.Data != null, 20);
            // The first bonus round lands an Update cell in the top corner.
            slot.Data!.mResultList[0][0][0] = CustomSlot1.UpdateSymbolName;
            // The hit symbol starts as M1, so another name shows that the upgrade has happened; a
            // null symbol keeps the wait going.
            host.RunUntil(() => slot.HitBonusSymbol is { name: not "M1" }, 60);
        }, SettleSeconds: 0.45f);
        yield return new ShotCase("Level1FreePanel", Scene, host =>
        {
            SpinToRest(host, Scatters);
            host.RunUntil(() => UIPanelManager.Instance.TopPanel is FreePanel, 20);
        }, SettleSeconds: 0.7f);
        yield return new ShotCase("Level1FreeSpins", Scene, host =>
        {
            SpinToRest(host, Scatters);
            // The panel has to be seen open first, so that the empty stack awaited next means it
            // has closed, not that it has yet to appear.
            host.RunUntil(() => UIPanelManager.Instance.TopPanel is FreePanel, 20);
            host.RunUntil(() => UIPanelManager.Instance.IsPanelStackCountZero && Machine(host).state == Game.Engine.Controller.SlotType.Spinning, 20);
        }, SettleSeconds: 0.4f);
        yield return new ShotCase("Level1GoldenPanel", Scene, host =>
        {
            SpinToRest(host, BonusLine);
            host.RunUntil(() => UIPanelManager.Instance.TopPanel is GoldenPanel, 30);
        }, SettleSeconds: 0.8f);
        yield return new ShotCase("Level1BonusGame", Scene, host =>
        {
            SpinToRest(host, BonusLine);
            var slot = Machine(host);
            // Same round condition as Level1BonusSpinning, but waiting for idle catches the reels
            // between spins.
            host.RunUntil(() => slot.Data is { RoundIndex: >= 2 } && slot.IsStateIdle, 60);
        }, SettleSeconds: 0.3f);
        yield return new ShotCase("Level1StampsPanel", Scene, host =>
        {
            host.RunUntil(() => Machine(host).isIdle, 10);
            host.Tap("btn_StampsCollect");
        }, SettleSeconds: 0.9f);
        // The panel is pushed directly with a fixed amount, so no bonus has to be played to reach
        // it.
        yield return new ShotCase("Level1CongratsBonus", Scene, host =>
            UIPanelManager.Instance.PushPanel(UIPanelType.Level1_CongratsPanel, new DataBase<CongratsPanel.CongratsPanelData>(
                new CongratsPanel.CongratsPanelData(CongratsPanel.TitleType.bonuse, 52_500_000))), SettleSeconds: 1.2f);
        yield return new ShotCase("Level1CongratsFree", Scene, host =>
            UIPanelManager.Instance.PushPanel(UIPanelType.Level1_CongratsPanel, new DataBase<CongratsPanel.CongratsPanelData>(
                new CongratsPanel.CongratsPanelData(CongratsPanel.TitleType.free, 1_234_000))), SettleSeconds: 1.2f);
    }

    private static CustomSlot1 Machine(HeadlessHost host) => host.Scene.FindDeep(Scene)!.GetComponent<CustomSlot1>()!;

    // Spins with the draw replaced by the given reels (top to bottom), the way a designer forces an outcome.
    private static void Spin(HeadlessHost host, string[] reels)
    {
        var slot = Machine(host);
        host.RunUntil(() => slot.isIdle, 10);
        host.Tap("btn_spin");
        // The reel's index picks its string, so a table needs an entry for every reel; "H1 M2 L3"
        // is split into three names for the symbol lookup.
        foreach (var reel in slot.reels)
            reel.SetManipulations(slot.symbolManager.GetSymbol(reels[reel.index].Split(' ')), 0, 0);
    }

    /// <summary>
    /// Returns as soon as the state is Result; panels and features come later, so callers add their
    /// own waits.
    /// </summary>
    private static void SpinToRest(HeadlessHost host, string[] reels)
    {
        Spin(host, reels);
        var slot = Machine(host);
        host.RunUntil(() => slot.state == Game.Engine.Controller.SlotType.Result, 20);
    }
}
