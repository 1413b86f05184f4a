/*
 * Opens win celebrations in real machine scenes and follows them from the push to the close.
 * OpenMachine brings a machine to its idle state; a test then pushes a win directly or spins a
 * rigged grid, and watches the panel's mType move from ShowPanel through ShowCoins and WaitExit to
 * Exit. Sounds are not played but recorded by a device shared with the base class, which Started
 * and Sounding query. Timing is checked just before and just after each limit, so the tests depend
 * on the host's simulated time.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Hosting;
using Duvrantel.Tests.Game.Framework;
using Duvrantel.Tests.Game.Services;

namespace Duvrantel.Tests.Game.Screens;

/// <summary>Win celebrations opened by a machine in its own scene, with every sound they play heard.</summary>
public sealed class CelebrationTests : GameTest
{
    private readonly RecordingSoundDevice _sound;

    /// <summary>
    /// The device has to go to the base constructor and also be kept here, so this constructor
    /// creates it and passes it to the private one. It is given the names of the clips found in the
    /// sound folder.
    /// </summary>
    public CelebrationTests()
        : this(new RecordingSoundDevice([.. HeadlessHost.ClipsIn(Path.Combine(AppContext.BaseDirectory, "resources", "sound")).Keys]))
    {
    }

    private CelebrationTests(RecordingSoundDevice sound)
        : base(sound) => _sound = sound;

    /// <summary>
    /// Waits twice: first until the scene is loaded and the change is over, then until the machine
    /// is idle. A win pushed earlier would meet a machine that is not ready for a round.
    /// </summary>
    private CustomSlot OpenMachine(string scene)
    {
        Start(Options with { Debug = true, Scene = scene });
        Assert.True(Host.RunUntil(() => Host.Scene.Name == scene && Host.Director.Scenes.Loading == null && !Scenes.IsChangingScene, 30),
            $"{scene} did not open: {Host.Scene.Name} {Host.Director.Scenes.Loading} {Scenes.IsChangingScene} {Log.ErrorCount}");
        var machine = Host.Scene.FindComponent<CustomSlot>()!;
        Assert.True(Host.RunUntil(() => machine.isIdle, 10), "the machine did not reach its first round");
        return machine;
    }

    /// <summary>
    /// Counts the voices ever started, including those that have ended, while Sounding looks only
    /// at what is playing now.
    /// </summary>
    private int Started(string sound) => _sound.Voices.Values.Count(v => v.Clip == "Audios/Common/" + sound);

    private bool Sounding(string sound) => _sound.Playing.Any(v => v.Clip == "Audios/Common/" + sound);

    [Fact]
    public void A_big_win_plays_its_entry_once_its_fanfare_twice_then_loops_while_it_counts_holds_and_closes()
    {
        var machine = OpenMachine("Level1");
        // Twelve bets lie in the big win range; the tests below get an epic win at 30 and a mega
        // win at 50.
        var win = 12 * DataManager.Instance.m_UserInfo.mCurBet;
        machine.PushBigWinPanel(win);
        var panel = (PayOutPanel)UIPanelManager.Instance.GetPanel(UIPanelType.BigWinPanel);
        var skeleton = panel.dragon!.m_ArmatureComponent!;
        var ends = new List<string>();
        foreach (var type in new[] { SkeletonEvent.LoopComplete, SkeletonEvent.Complete })
            skeleton.AddEventListener(type, e => ends.Add($"{e.Type} {e.Animation} -> {skeleton.CurrentAnimation}, fanfares {Started("lv1_bigwin")}"));
        // Both opening sounds play at the push, before the entry has run.
        Assert.Equal((1, 1, 0), (Started("bigwinShow1"), Started("bigwinShow2"), Started("lv1_bigwin")));
        Assert.Equal("", panel.BalanceText!.m_Text!.Content);

        Assert.True(Host.RunUntil(() => panel.mType == PayOutPanel.PayOutPanelType.ShowPanel, 5));
        Assert.Equal("bigwin_1", skeleton.CurrentAnimation);
        // A release before the count has landed does nothing.
        Host.Tap(UIPanelType.BigWinPanel);
        Assert.Equal(PayOutPanel.PayOutPanelType.ShowPanel, panel.mType);

        Assert.True(Host.RunUntil(() => panel.mType == PayOutPanel.PayOutPanelType.ShowCoins, 5));
        // The entry bigwin_1 runs once, bigwin_3 runs twice, giving one loopComplete and then
        // complete, and bigwin_2 takes over. The fanfare count stays at 1 because the sound starts
        // with bigwin_3 and is not repeated with it.
        Assert.Equal(
        [
            "complete bigwin_1 -> bigwin_3, fanfares 1",
            "loopComplete bigwin_3 -> bigwin_3, fanfares 1",
            "complete bigwin_3 -> bigwin_2, fanfares 1",
        ], ends);
        Assert.All(panel.particles, p => Assert.True(p.particle!.IsEmitting));
        // This release falls while the amount is still counting, so the panel must go on to
        // WaitExit below and not to Exit.
        Host.Tap(UIPanelType.BigWinPanel);

        // The count is the short one: it lands within 0.1 s and a frame.
        Host.StepSeconds(0.1f + Host.FrameSeconds);
        Assert.Equal(PayOutPanel.PayOutPanelType.WaitExit, panel.mType);
        Assert.Equal(StringHelper.FormatUnitKMBT(win, 2), panel.BalanceText.m_Text.Content);

        // The loop keeps turning through the 5 s hold; then the effects and the fanfare stop.
        Host.StepSeconds(PayOutPanel.HoldSeconds - 0.1f);
        Assert.Equal(PayOutPanel.PayOutPanelType.WaitExit, panel.mType);
        Assert.True(Sounding("lv1_bigwin"));
        Host.StepSeconds(0.2f);
        Assert.Equal(PayOutPanel.PayOutPanelType.Exit, panel.mType);
        Assert.Equal("bigwin_2", skeleton.CurrentAnimation);
        // The loop came round twice without a complete event: it runs until the panel closes and
        // has no last turn of its own.
        Assert.Equal(2, ends.Count(e => e.StartsWith("loopComplete bigwin_2", StringComparison.Ordinal)));
        Assert.DoesNotContain(ends, e => e.StartsWith("complete bigwin_2", StringComparison.Ordinal));
        Assert.All(panel.particles, p => Assert.False(p.particle!.IsEmitting));
        Assert.False(Sounding("lv1_bigwin"));
        // Exit is a state of a panel that is still open; it leaves the open panels only after the
        // closing time.
        Assert.Contains(panel, UIPanelManager.Instance.OpenPanels);

        // Half a second later it is done and the machine's queue moves on.
        Assert.True(Host.RunUntil(() => !UIPanelManager.Instance.OpenPanels.Contains(panel), 0.6f));
        Assert.True(panel.isfinsh);
        Assert.True(Host.RunUntil(() => machine.isIdle, 1));
        Assert.Equal(1, Started("lv1_bigwin"));
    }

    [Fact]
    public void A_spin_that_wins_ten_bets_or_more_opens_the_big_win_celebration_with_what_it_paid()
    {
        var machine = OpenMachine("Level1");
        var user = DataManager.Instance.m_UserInfo;
        // A known balance lets the last check account for the whole round.
        user.m_Balances = 10_000_000;
        var bet = user.mCurBet;
        // Five H1 along the top row (line 1); no other line wins and the bonus line (middle row, reels 1 to 3)
        // holds nothing alike.
        string[] rows = ["H1 H1 H1 H1 H1", "L1 L2 L3 M1 M2", "M3 L1 L2 L3 M1"];
        var grid = rows.Select(r => r.Split(' ')).ToArray();
        Host.Tap("btn_spin");
        // The outcome is set once the tap has begun the spin. Each reel takes its own column from
        // the three rows, so reel 0 gets H1, L1 and M3.
        foreach (var reel in machine.reels)
            reel.SetManipulations(machine.symbolManager.GetSymbol(grid.Select(r => r[reel.index]).ToArray()), 0, 0);
        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.TopPanel is PayOutPanel, 30), "no celebration opened");
        var panel = (PayOutPanel)UIPanelManager.Instance.TopPanel!;

        var won = machine.WinOf(machine.symbolManager.GetSymbol("H1")!.GetPayAmount(5));
        // Whole bets after integer division; from 10 to 29 the win belongs to the big win panel.
        Assert.InRange(won / bet, 10, 29);
        Assert.Equal((UIPanelType.BigWinPanel, won), (panel.Name, panel.TargetBalance));
        Assert.Equal(won, user.m_RoundTotalWinBalance);
        Assert.True(Host.RunUntil(() => machine.isIdle && !UIPanelManager.Instance.OpenPanels.Contains(panel), 15), "the round did not end");
        // One bet is taken and the win is paid once, so the celebration only displays the amount
        // and must not credit it again.
        Assert.Equal(10_000_000 - bet + won, user.m_Balances);
    }

    /// <summary>
    /// The number of bets picks the panel and its looping animation. The fanfare's name has its own
    /// level prefix, which need not match the scene: Level8 plays a lv1 sound.
    /// </summary>
    [Theory]
    [InlineData("Level3", 50, UIPanelType.MegaWinPanel, "megawin_2", "lv3_megawin")]
    [InlineData("Level8", 30, UIPanelType.EpicWinPanel, "epicwin_2", "lv1_hugewin")]
    public void A_release_during_the_hold_closes_the_celebration_half_a_second_later(string scene, int bets, string name, string loop, string fanfare)
    {
        var machine = OpenMachine(scene);
        machine.PushBigWinPanel(bets * DataManager.Instance.m_UserInfo.mCurBet);
        Assert.Equal(name, UIPanelManager.Instance.TopPanel?.Name);
        var panel = (PayOutPanel)UIPanelManager.Instance.TopPanel!;
        Assert.True(Host.RunUntil(() => panel.mType == PayOutPanel.PayOutPanelType.WaitExit, 8));
        Assert.Equal(loop, panel.dragon!.m_ArmatureComponent!.CurrentAnimation);
        Assert.Equal(1, Started(fanfare));

        // Once the count has landed, a release cuts the hold short. The state and the fanfare are
        // checked without running more time, so both must change with the tap itself.
        Host.Tap(name);
        Assert.Equal(PayOutPanel.PayOutPanelType.Exit, panel.mType);
        Assert.False(Sounding(fanfare));
        // The panel is still open 0.1 s before CloseSeconds is up and has to be gone within the
        // next 0.2 s.
        Host.StepSeconds(PayOutPanel.CloseSeconds - 0.1f);
        Assert.Contains(panel, UIPanelManager.Instance.OpenPanels);
        Assert.True(Host.RunUntil(() => !UIPanelManager.Instance.OpenPanels.Contains(panel), 0.2f));
    }
}
