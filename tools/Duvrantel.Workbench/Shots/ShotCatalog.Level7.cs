/*
 * Scripts the pictures of machine 7. The lambdas that Level7Shots yields run only when a case is
 * prepared, and those that need an outcome force the reels through Level7Spin before stepping the
 * host to the state to show. Level7SpinToRest adds a wait for the result, and Level7OpenWheel
 * builds on it to reach a wheel that is ready for a click. A case's settle time then runs on from
 * wherever its lambda left the machine.
 */
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level7;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 7 at rest, mid-spin, with a line win, its respin, its all-screen wheel and its pay table.</summary>
public static partial class ShotCatalog
{
    private const string Level7Scene = "Level7";

    /// <summary>
    /// Each string is one reel, read top to bottom and split at single spaces, so a doubled space
    /// would ask the symbol manager for an empty name.
    /// </summary>
    private static readonly string[] Level7NoWin = ["coin bell fan", "pig wallet coin", "fan drumstick tortoise"];
    /// <summary>
    /// The three reels all start with bell, so the top row reads bell, bell, bell.
    /// </summary>
    private static readonly string[] Level7LineWin = ["bell coin fan", "bell wild pig", "bell wallet coin"];
    /// <summary>
    /// The outer reels hold nothing but fish and wild and the middle reel has neither, which is the
    /// draw the respin cases wait on.
    /// </summary>
    private static readonly string[] Level7Respin = ["fish fish wild", "pig coin fan", "fish wild fish"];
    private static readonly string[] Level7AllScreen = ["pig pig pig", "pig pig pig", "pig pig pig"];

    private static IEnumerable<ShotCase> Level7Shots()
    {
        yield return new ShotCase("Level7AtRest", Level7Scene);
        // Level7Spin returns right after the tap, so the settle time is spent while the reels
        // turn.
        yield return new ShotCase("Level7MidSpin", Level7Scene, host => Level7Spin(host, Level7NoWin), SettleSeconds: 1.2f);
        yield return new ShotCase("Level7LineWin", Level7Scene, host => Level7SpinToRest(host, Level7LineWin), SettleSeconds: 0.6f);
        yield return new ShotCase("Level7RespinHeld", Level7Scene, host =>
        {
            Level7SpinToRest(host, Level7Respin);
            var slot = Level7Machine(host);
            host.RunUntil(() => slot.CurrentPayOutType == CustomSlot7.PayOutType.Respin && slot.state == SlotType.Spinning, 20);
        }, SettleSeconds: 0.3f);
        yield return new ShotCase("Level7RespinDone", Level7Scene, host =>
        {
            Level7SpinToRest(host, Level7Respin);
            var slot = Level7Machine(host);
            host.RunUntil(() => slot.CurrentPayOutType == CustomSlot7.PayOutType.Respin && slot.state == SlotType.Spinning, 20);
            // This wait only works after the one above it: the first spin already ended in Result,
            // so waiting for Result alone would stop at once on the wrong one.
            host.RunUntil(() => slot.state == SlotType.Result, 20);
        }, SettleSeconds: 0.4f);
        yield return new ShotCase("Level7WheelOpen", Level7Scene, host =>
        {
            Level7SpinToRest(host, Level7AllScreen);
            host.RunUntil(() => UIPanelManager.Instance.TopPanel is TurnTablePanel7, 30);
        }, SettleSeconds: 0.8f);
        yield return new ShotCase("Level7WheelTurning", Level7Scene, host =>
        {
            var panel = Level7OpenWheel(host);
            panel.OnClick();
        }, SettleSeconds: 1.2f);
        yield return new ShotCase("Level7WheelResult", Level7Scene, host =>
        {
            var panel = Level7OpenWheel(host);
            panel.OnClick();
            host.RunUntil(() => panel.m_luckyturn is { CurType: Game.Machines.Common.Wheel.TurnTableType.End }, 30);
        }, SettleSeconds: 0.5f);
        yield return new ShotCase("Level7AllScreenTitle", Level7Scene, host =>
        {
            var panel = Level7OpenWheel(host);
            panel.OnClick();
            host.RunUntil(() => panel.isFinshed, 30);
        }, SettleSeconds: 1.2f);
        yield return new ShotCase("Level7PayTable", Level7Scene, host => PayTable(host, 0), SettleSeconds: 0.2f);
        yield return new ShotCase("Level7PayTableFeatures", Level7Scene, host => PayTable(host, 3), SettleSeconds: 0.2f);
    }

    private static CustomSlot7 Level7Machine(HeadlessHost host) => host.Scene.FindDeep(Level7Scene)!.GetComponent<CustomSlot7>()!;

    private static TurnTablePanel7 Level7OpenWheel(HeadlessHost host)
    {
        Level7SpinToRest(host, Level7AllScreen);
        // Being on top is not enough for a click: the panel must also be interactive and its
        // entrance sequence either absent or no longer active.
        host.RunUntil(() => UIPanelManager.Instance.TopPanel is TurnTablePanel7 { Interactive: true } p && p.OnEnterSeq is null or { IsActive: false }, 30);
        host.StepSeconds(0.8f);
        return (TurnTablePanel7)UIPanelManager.Instance.TopPanel!;
    }

    // Spins with the draw replaced by the given reels (top to bottom), the way a designer forces an outcome.
    private static void Level7Spin(HeadlessHost host, string[] reels)
    {
        var slot = Level7Machine(host);
        host.RunUntil(() => slot.isIdle, 10);
        host.Tap("btn_spin");
        // Reels are matched by their own index, not by their place in the loop, so the array needs
        // a string for every index.
        foreach (var reel in slot.reels)
            reel.SetManipulations(slot.symbolManager.GetSymbol(reels[reel.index].Split(' ')), 0, 0);
    }

    private static void Level7SpinToRest(HeadlessHost host, string[] reels)
    {
        Level7Spin(host, reels);
        var slot = Level7Machine(host);
        host.RunUntil(() => slot.state == SlotType.Result, 20);
    }
}
