/*
 * Runs the in-game debug console against a real lobby and machine scene on the headless host.
 * Messages enter through `LogCapture` or the log facades, wait in a queue, and reach the viewer's
 * lists when a frame runs, which is why the tests step the host between writing and asserting.
 * `OpenLobby` starts most of the tests with a cleared viewer. The last test turns to the layer
 * that shows and steps a machine's difficulty grade.
 */
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework;
using Duvrantel.Stage.Hosting;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.DevTools;

public sealed class ConsoleTests : GameTest
{
    /// <summary>
    /// Starts the game with the debug option on, waits up to the limit of `RunUntil` for the lobby,
    /// and clears the viewer so that start-up messages do not disturb exact lists.
    /// </summary>
    private DebugerLayer OpenLobby()
    {
        Start(Options with { Debug = true });
        Assert.True(Host.RunUntil(InHall, 20), "the lobby did not show");
        var viewer = ConsoleManager.Instance.m_debuger!;
        viewer.OnBtnClear();
        return viewer;
    }

    [Fact]
    public void A_game_that_ends_stops_filling_the_queues_nobody_drains_any_more()
    {
        OpenLobby();
        // The queue is taken while the game still runs, so it is one that was being filled; after
        // shutdown 300 captures must leave it empty.
        var left = LogCapture.Listen();
        GameApp.Shutdown();
        for (var i = 0; i < 300; i++)
            LogCapture.Capture($"round {i}", "", LogKind.Log);
        Assert.True(left.IsEmpty);
    }

    /// <summary>
    /// An entry's text is the message, a line break and the stack trace, so the first line alone
    /// gives back the message.
    /// </summary>
    private static IEnumerable<string> Shown(DebugerLayer viewer) => viewer.curLog.Select(e => e.desc.Split('\n')[0]);

    private static int Rows(DebugerLayer viewer) => viewer.m_scrollView!.Content!.Children.Count;

    [Fact]
    public void Each_filter_lists_its_kind_a_second_press_lists_everything_and_asserts_show_only_unfiltered()
    {
        var viewer = OpenLobby();
        LogCapture.Capture("a note", "", LogKind.Log);
        LogCapture.Capture("a doubt", "", LogKind.Warning);
        LogCapture.Capture("a fault", "", LogKind.Error);
        LogCapture.Capture("a throw", "at Somewhere()", LogKind.Exception);
        LogCapture.Capture("a check", "", LogKind.Assert);
        Host.Step();

        Assert.Equal(["a note", "a doubt", "a fault", "a throw", "a check"], Shown(viewer));
        // Errors and exceptions share one list, so the exception sits at index 1, after the error.
        Assert.Equal("a throw\nat Somewhere()", viewer.m_logError[1].desc);
        viewer.OnBtnLog();
        Assert.Equal(["a note"], Shown(viewer));
        viewer.OnBtnLog();
        Assert.Equal(5, viewer.curLog.Count);
        // Going from one filter straight to another switches the list; pressing the active filter
        // again is what removes it.
        viewer.OnBtnLog();
        viewer.OnBtnError();
        Assert.Equal(["a fault", "a throw"], Shown(viewer));
        viewer.OnBtnWarning();
        Assert.Equal(["a doubt"], Shown(viewer));
    }

    [Fact]
    public void Rows_are_built_only_while_open_and_clear_takes_them_away_at_the_next_frame()
    {
        var viewer = OpenLobby();
        // While the viewer is closed, messages are still collected, but no row objects are built
        // for them.
        Log.Warning("written while closed");
        Host.Step(2);
        Assert.Equal(0, Rows(viewer));
        Assert.Contains("written while closed", Shown(viewer));

        Host.PressKey(Key.W);
        Assert.True(viewer.m_IsVisible);
        Assert.True(viewer.m_DebugerPanel!.ActiveSelf);
        Host.Step();
        Assert.Equal(viewer.curLog.Count, Rows(viewer));
        var row = viewer.m_scrollView!.Content!.Children[0].GetComponent<global::Duvrantel.Game.DevTools.LogItem>()!;
        Assert.Equal(LogItem.ColourOf(viewer.curLog[0].type), row.m_Text!.Color);

        // Clearing empties the lists, but the row objects go during the next frame, so the step is
        // needed before counting.
        viewer.OnBtnClear();
        Host.Step();
        Assert.Equal(0, Rows(viewer));
        global::Duvrantel.Game.Util.Debug.Enable = true;
        global::Duvrantel.Game.Util.Debug.LogWarning("through the facade");
        Host.Step(2);
        Assert.Contains("through the facade", Shown(viewer));
        Assert.True(Rows(viewer) >= 1);

        Host.PressKey(Key.W);
        Assert.False(viewer.m_IsVisible);
        Assert.False(viewer.m_DebugerPanel!.ActiveSelf);
    }

    [Fact]
    public void Messages_from_other_threads_arrive_in_capture_order_and_only_the_newest_are_kept()
    {
        var viewer = OpenLobby();
        var writers = Enumerable.Range(0, 4).Select(t => new Thread(() =>
        {
            for (var i = 0; i < 600; i++)
                LogCapture.Capture($"{t}:{i}", "", LogKind.Log);
        })).ToArray();
        foreach (var w in writers)
            w.Start();
        // Joining the writers before the step puts all 2,400 messages in the queue before the
        // viewer drains it.
        foreach (var w in writers)
            w.Join();
        Host.Step();

        Assert.Equal(DebugerLayer.MaxEntries, viewer.m_logEntries.Count);
        Assert.Equal(DebugerLayer.MaxEntries, viewer.m_logLog.Count);
        foreach (var t in Enumerable.Range(0, 4))
        {
            // How the threads interleave is not fixed, so the order is checked per thread. Cutting
            // two characters removes the one-digit thread number and the colon.
            var mine = Shown(viewer).Where(s => s.StartsWith($"{t}:", StringComparison.Ordinal))
                .Select(s => int.Parse(s[2..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
            Assert.Equal(mine.Order(), mine);
            Assert.Equal(599, mine[^1]);
        }
    }

    [Fact]
    public void The_test_layer_leaves_the_lobby_alone_and_steps_an_idle_machines_grade_but_not_a_spinning_one()
    {
        OpenLobby();
        var test = ConsoleManager.Instance.m_test!;
        // The lobby has no machine, so the press must leave the label at its initial text.
        test.ChangeDicfficultyGrade();
        Host.Step();
        Assert.Equal("grade", test.currentDicfficultyGrade!.Content);
        Assert.Equal("MainHallRoom", test.CurSceneName!.Content);

        global::Duvrantel.Game.Framework.Scenes.ScenesManager.Instance.LoadScene("Level1");
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level1" && !Scenes.IsChangingScene, 30));
        var slot = DebugTools.MachineOf(Host.Scene)!;
        // The grade steps only on an idle machine, so the test waits for that before it notes the
        // grade and presses.
        Assert.True(Host.RunUntil(() => slot.isIdle, 20));
        var before = slot.currentDicfficultyGrade;
        test.ChangeDicfficultyGrade();
        Host.Step();
        Assert.Equal(TestLayer.Next(before), slot.currentDicfficultyGrade);
        Assert.Equal(slot.currentDicfficultyGrade.ToString(), test.currentDicfficultyGrade.Content);
        Assert.StartsWith("游戏次数:", test.SpinText!.Content);

        slot.Play();
        Host.Step();
        Assert.NotEqual(SlotType.Idle, slot.state);
        // Noted after the spin has begun, so a grade change made by starting the spin is not
        // blamed on the button.
        var spinning = slot.currentDicfficultyGrade;
        test.ChangeDicfficultyGrade();
        Assert.Equal(spinning, slot.currentDicfficultyGrade);
    }
}
