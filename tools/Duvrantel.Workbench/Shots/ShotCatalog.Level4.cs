/*
 * Lists the shots of machine 4 and the helpers that set its meters, spin it onto fixed cells and
 * lead it into its features. Level4Machine comes first in each path that changes the machine, as
 * it waits for idle. The zombies and lab features are reached by filling a meter to 300 and
 * playing an ordinary spin, after which the case waits for the feature's panel and clicks it. The
 * announcement panels of the zombies are simply pushed without a round.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level4;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 4 at rest, mid-spin, with a win and the meters filling, its four feature panels, the zombies bonus and the lab game.</summary>
public static partial class ShotCatalog
{
    private const string Level4Scene = "Level4";

    // Each reel's four cells, top first.
    private static readonly string[] Level4NoWin = ["L1 M2 L3 H3", "M3 L2 H3 L1", "L2 H2 M1 L3", "H3 M3 L1 M2", "M2 L3 H2 L1", "L2 M1 L3 H2"];
    /// <summary>
    /// H1 leads the first three reels for the win. Scatters lie on reels 0, 2 and 4 and wilds on 0,
    /// 1 and 3, giving the meters something to collect.
    /// </summary>
    private static readonly string[] Level4Collect = ["H1 Scatter L3 Wild", "H1 L2 Wild L1", "H1 Scatter M1 L3", "H3 Wild L1 M2", "M2 L3 Scatter L1", "L2 M1 L3 H2"];

    internal static IEnumerable<ShotCase> Level4Shots()
    {
        yield return new ShotCase("Level4AtRest", Level4Scene, host => Level4Meters(host, 120, 210));
        yield return new ShotCase("Level4MidSpin", Level4Scene, host => Level4Spin(host, Level4NoWin), SettleSeconds: 1.2f);
        yield return new ShotCase("Level4CollectWin", Level4Scene, host =>
        {
            var slot = Level4Machine(host);
            Level4Spin(host, Level4Collect);
            host.RunUntil(() => slot.state == SlotType.Result, 20);
        }, SettleSeconds: 1.6f);
        yield return new ShotCase("Level4ZombiesAnnounce", Level4Scene,
            _ => UIPanelManager.Instance.PushPanel(UIPanelType.Level4_zombies_EndPanel), SettleSeconds: 0.8f);
        // The panel is opened without its feature, so the number it shows has to be handed over as
        // data.
        yield return new ShotCase("Level4ZombiesStart", Level4Scene,
            _ => UIPanelManager.Instance.PushPanel(UIPanelType.Level4_zombies_TriggerPanel, new DataBase<int>(15)), SettleSeconds: 0.8f);
        yield return new ShotCase("Level4ZombiesBonus", Level4Scene, host =>
        {
            var slot = Level4Machine(host);
            // The record's list and the machine's map are both given 300, and both before the spin
            // that leads to the feature.
            DataManager.Instance.m_UserInfo.mItemCollectInfo.ZombiesCollectList.Add(new ItemsCollectInfo.CollectData(5000, 300));
            slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.zombies] = 300;
            Level4Spin(host, Level4NoWin);
            // Looked up before it has opened, so the panel's node must already be in the scene;
            // isclick then tells when it can be clicked.
            var start = host.Scene.FindDeep(UIPanelType.Level4_zombies_TriggerPanel)!.GetComponent<zombies_TriggerPanel>()!;
            host.RunUntil(() => start.isclick, 40);
            start.OnClick();
            host.RunUntil(() => slot.state == SlotType.Spinning, 20);
        }, SettleSeconds: 1.0f);
        yield return new ShotCase("Level4LabAnnounce", Level4Scene, host => Level4ToLab(host, untilStart: false), SettleSeconds: 0.8f);
        yield return new ShotCase("Level4LabStart", Level4Scene, host => Level4ToLab(host, untilStart: true), SettleSeconds: 0.2f);
        yield return new ShotCase("Level4LabGame", Level4Scene, host =>
        {
            var slot = Level4ToLab(host, untilStart: true);
            var start = host.Scene.FindDeep(UIPanelType.Level4_scientist_TriggerPanel)!.GetComponent<scientist_TriggerPanel>()!;
            start.OnClick();
            // Unlocking comes before the lab's first spin, so both are checked to get a picture
            // with the reel moving.
            host.RunUntil(() => !slot.scientistsList[0].IsSlotLock && slot.scientistsList[0].state == SlotType.Spinning, 20);
        }, SettleSeconds: 1.0f);
        yield return new ShotCase("Level4LabAllOpen", Level4Scene, host =>
        {
            var slot = Level4ToLab(host, untilStart: true);
            var start = host.Scene.FindDeep(UIPanelType.Level4_scientist_TriggerPanel)!.GetComponent<scientist_TriggerPanel>()!;
            start.OnClick();
            host.RunUntil(() => !slot.scientistsList[0].IsSlotLock, 20);
            // The count and the panel's display are set separately, so both need the same 320.
            slot.scientistsCurrentWildCollectNum = 320;
            slot.mScientistPanel!.UpdateCollect(320);
            foreach (var lab in slot.scientistsList)
                lab.OpenLock();
            // Waits for the labs to finish or stand still with the last one in free mode, then for
            // all of them to spin at once. Checking only for spinning could catch the rounds begun
            // before the locks were opened.
            host.RunUntil(() => slot.scientistsList.All(l => l.state == SlotType.Result || l.isPlaying == false) && slot.scientistsList[3].CurrentModeType == SlotModeType.Free, 30);
            host.RunUntil(() => slot.scientistsList.All(l => l.state == SlotType.Spinning), 20);
        }, SettleSeconds: 2.6f);
        foreach (var shot in Level4PayTableShots())
            yield return shot;
    }

    /// <summary>
    /// The position is the page number passed to ShowPage, so the order must follow the pay table's
    /// pages.
    /// </summary>
    private static readonly string[] Level4PayPages = ["Pays", "Special", "Lines", "Features"];

    // The pay table as the machine's info button opens it, on each of its pages.
    private static IEnumerable<ShotCase> Level4PayTableShots() =>
        Level4PayPages.Select((name, page) => new ShotCase("Level4PayTable" + name, Level4Scene, host =>
        {
            Level4Machine(host);
            host.Tap("btn_OddsTable");
            // Gives the panel time to open before its page is changed.
            host.StepSeconds(0.7f);
            ((OddsPanel)UIPanelManager.Instance.GetPanel(UIPanelType.OddsPanel)).ShowPage(page);
        }, SettleSeconds: 0));

    // The machine once it has started, so what a case sets is not read over from the record.
    private static CustomSlot4 Level4Machine(HeadlessHost host)
    {
        var slot = host.Scene.FindDeep(Level4Scene)!.GetComponent<CustomSlot4>()!;
        host.RunUntil(() => slot.isIdle, 10);
        return slot;
    }

    private static void Level4Meters(HeadlessHost host, int scientist, int zombies)
    {
        var slot = Level4Machine(host);
        // Writes only the machine's current map, not the collected record. Callers pass the
        // scientist value first, so 120, 210 means scientist 120 and zombies 210.
        slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.scientist] = scientist;
        slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.zombies] = zombies;
    }

    // Spins with the draw replaced by the given cells, the way a designer forces an outcome.
    private static void Level4Spin(HeadlessHost host, string[] reels)
    {
        var slot = Level4Machine(host);
        host.RunUntil(() => slot.isIdle, 10);
        // Overwrites the balance on each call, so the tap does not depend on what the player's
        // record holds.
        DataManager.Instance.m_UserInfo.m_Balances = 10_000_000;
        host.Tap("btn_spin");
        // The reel's index picks its string, and each string must be split by single spaces. The
        // cells are replaced after the tap, before the host runs on.
        foreach (var reel in slot.reels)
            reel.SetManipulations(slot.symbolManager.GetSymbol(reels[reel.index].Split(' ')), 0, 0);
    }

    /// <summary>
    /// Fills the scientist meter and spins. With untilStart it returns when the trigger panel can
    /// be clicked; without it, as soon as scientist_EndPanel is on top, which is the announcement
    /// shot. The start panel is not clicked here, so callers that want the game must do it.
    /// </summary>
    private static CustomSlot4 Level4ToLab(HeadlessHost host, bool untilStart)
    {
        var slot = Level4Machine(host);
        DataManager.Instance.m_UserInfo.mItemCollectInfo.ScientistCollectList.Add(new ItemsCollectInfo.CollectData(2000, 300));
        slot.m_CurrentItemCollectMap[CustomSlot4.NewModeType.scientist] = 300;
        Level4Spin(host, Level4NoWin);
        if (untilStart)
        {
            var start = host.Scene.FindDeep(UIPanelType.Level4_scientist_TriggerPanel)!.GetComponent<scientist_TriggerPanel>()!;
            host.RunUntil(() => start.isclick, 40);
        }
        else
        {
            host.RunUntil(() => UIPanelManager.Instance.TopPanel is scientist_EndPanel, 40);
        }
        return slot;
    }
}
