/*
 * Lists the shots of machine 5. Level5Spin waits for idle, taps the spin button and, if given
 * symbols, replaces the draw; with null the machine's own draw stands. The wild reel, the chooser
 * and the free-game choice are set up by writing to the machine or pushing the panel directly, so
 * none of them has to be won by play first.
 */
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level5;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 5 at rest, mid-spin, with a win, a wild reel with its gold face, the full meter's chooser and the free-game choice.</summary>
public static partial class ShotCatalog
{
    private const string Level5Scene = "Level5";

    /// <summary>
    /// The top row reads H1, H1, Wild, H1, M2, a line of four with the wild standing in on reel 2.
    /// </summary>
    private static readonly string[] Level5LineWin = ["H1 M2 L3", "H1 L2 H3", "Wild L2 M1", "H1 M3 L1", "M2 L3 H2"];

    private static IEnumerable<ShotCase> Level5()
    {
        yield return new ShotCase("Level5AtRest", Level5Scene);
        yield return new ShotCase("Level5MidSpin", Level5Scene, host => Level5Spin(host, null), SettleSeconds: 1.2f);
        yield return new ShotCase("Level5LineWin", Level5Scene, host =>
        {
            Level5Spin(host, Level5LineWin);
            host.RunUntil(() => Level5Machine(host).state == SlotType.Result, 20);
        }, SettleSeconds: 0.5f);
        yield return new ShotCase("Level5ScattersAtRest", Level5Scene, host =>
        {
            // Scatters fall on reels 0, 2 and 4 only, one on each.
            Level5Spin(host, ["Scatter L1 L2", "L3 M1 L1", "L2 Scatter M3", "L1 L2 L3", "M1 M2 Scatter"]);
            host.RunUntil(() => Level5Machine(host).state == SlotType.Result, 20);
        }, SettleSeconds: 0.25f);
        yield return new ShotCase("Level5WildReel", Level5Scene, host =>
        {
            var slot = Level5Machine(host);
            // The special wheel is given reel index 2 and handed to the machine before the spin,
            // so the next round plays with it. The count of 3 is set before its images are
            // refreshed, since the refresh is a separate call.
            var wheel = new CustomSlot5.SpecialWheelData(CustomSlot5.SpecialWheelData.Default, 3);
            wheel.AddReelIndexs([2]);
            slot.CurCollectPhotospheres = 3;
            slot.UpdatePhotosphereImages();
            slot.pushSpecialWheel(wheel);
            slot.UpdateFacialsculptureItems(true);
            Level5Spin(host, null);
            // Waits for the whole round to end, not only for the reels to land.
            host.RunUntil(() => slot.isIdle, 20);
        }, SettleSeconds: 0.8f);
        yield return new ShotCase("Level5Chooser", Level5Scene, host =>
        {
            var slot = Level5Machine(host);
            // The stand is moved into place by hand because Play is called directly, without
            // filling the meter.
            slot.ChooserStand.Node.Position = System.Numerics.Vector2.Zero;
            slot.solt_chooseBonusMode!.Play();
        }, SettleSeconds: 1.2f);
        yield return new ShotCase("Level5FreeGameChoice", Level5Scene,
            _ => UIPanelManager.Instance.PushPanel(CustomSlot5.FreeSpinModeChoosePanelName), SettleSeconds: 1.0f);
    }

    /// <summary>
    /// Only looks the machine up and does not wait for idle, so it can be used in a condition that
    /// is read while the reels spin.
    /// </summary>
    private static CustomSlot5 Level5Machine(HeadlessHost host) => host.Scene.FindDeep(Level5Scene)!.GetComponent<CustomSlot5>()!;

    private static void Level5Spin(HeadlessHost host, string[]? reels)
    {
        var slot = Level5Machine(host);
        host.RunUntil(() => slot.isIdle, 10);
        host.Tap("btn_spin");
        if (reels is null)
            return;
        foreach (var reel in slot.reels)
            reel.SetManipulations(slot.symbolManager.GetSymbol(reels[reel.index].Split(' ')), 0, 0);
    }
}
