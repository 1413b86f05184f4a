/*
 * Checks how pay lines turn step strings into rows on a machine's window, and how the line manager
 * sorts, switches, generates and numbers them. The lines go into a TestMachine, whose construction
 * resolves their paths, so the tests read line.paths or machine.lineManager.lines only after the
 * machine exists. Hits come from filling the window with Show and then calling Evaluate, in that
 * order.
 */
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Game.Engine;

public sealed class LineTests
{
    /// <summary>
    /// A path starts at beginRow plus the hidden top rows and adds one step per reel: 1 + 2 gives 3
    /// throughout when the step is 0. Stay stops stepping once the steps run out, Continue repeats
    /// the last one, Loop starts over and PingPong walks back, so "1,1" gives 0,1,2,1,0. Custom
    /// yields as many rows as there are steps, here two. Text that is no number counts as standing
    /// still.
    /// </summary>
    [Theory]
    [InlineData("0", Line.LoopMode.Stay, 0, 0, new[] { 0, 0, 0, 0, 0 })]
    [InlineData("1", Line.LoopMode.Stay, 0, 0, new[] { 0, 1, 1, 1, 1 })]
    [InlineData("1", Line.LoopMode.Continue, 0, 0, new[] { 0, 1, 2, 3, 4 })]
    [InlineData("1,-1", Line.LoopMode.Loop, 0, 0, new[] { 0, 1, 0, 1, 0 })]
    [InlineData("1,1", Line.LoopMode.PingPong, 0, 0, new[] { 0, 1, 2, 1, 0 })]
    [InlineData("1,1", Line.LoopMode.Custom, 0, 0, new[] { 0, 1 })]
    [InlineData("0", Line.LoopMode.Stay, 1, 2, new[] { 3, 3, 3, 3, 3 })]
    [InlineData("not,steps", Line.LoopMode.Continue, 2, 2, new[] { 4, 4, 4, 4, 4 })]
    public void Paths_follow_their_steps_and_loop_mode(string steps, Line.LoopMode mode, int beginRow, int offset, int[] expected)
    {
        var line = new Line { _path = steps, pathLoopMode = mode, beginRowIndex = beginRow };
        _ = new TestMachine(TestSymbols.Basic(), [line], hiddenTop: offset);

        Assert.Equal(expected, line.paths);
    }

    [Fact]
    public void A_path_leaving_the_window_ends_there()
    {
        var line = new Line { beginRowIndex = 0, _path = "0,-1", pathLoopMode = Line.LoopMode.Continue };
        var machine = new TestMachine(TestSymbols.Basic(), [line]);
        machine.Show("A A A A A", "A A A A A", "A A A A A");

        // The steps 0,-1 keep reels 0 and 1 on the top visible row and send reel 2 above it, so
        // two holders remain. Two in a row are no hit for Evaluate, yet hitInfo still records the
        // count.
        Assert.Equal(2, line.GetHoldersOnPath()!.Length);
        Assert.Empty(machine.Evaluate());
        Assert.Equal(2, line.hitInfo!.hitChains);
    }

    [Fact]
    public void Switching_lines_keeps_the_first_line_on_and_refuses_while_the_machine_is_busy()
    {
        var machine = new TestMachine(TestSymbols.Basic(), TestSymbols.Straight());
        var lines = machine.lineManager;
        var switched = new List<int>();
        machine.onLineSwitch.Add(info => switched.Add(info.line!.order));

        Assert.False(lines.SwitchLine(3, true, true, false));
        Assert.False(lines.SwitchLine(0, false, true, false));
        Assert.True(lines.lines[0].isLineEnabled);

        machine.CanSwitchLines = false;
        Assert.False(lines.DisableCurrentLine());
        Assert.True(lines.SwitchLine(2, false, true, force: true));
        Assert.Equal(2, lines.currentIndex);

        lines.SwitchAllLines(false, true, true);
        Assert.Equal(1, lines.currentIndex);
        Assert.Equal([true, false, false], lines.lines.Select(l => l.isLineEnabled));
        Assert.Equal([2, 2, 1], switched);

        // With AlwaysMaxLines set, a request to turn a line off succeeds but leaves it on.
        machine.AlwaysMaxLines = true;
        Assert.True(lines.SwitchLine(1, false, true, true));
        Assert.True(lines.lines[1].isLineEnabled);
    }

    [Fact]
    public void Lines_are_sorted_by_order_and_ways_lines_cover_every_row_combination()
    {
        var lines = TestSymbols.Straight();
        lines.Reverse();
        var machine = new TestMachine(TestSymbols.Basic(), lines);
        Assert.Equal([0, 1, 2], machine.lineManager.lines.Select(l => l.order));

        var ways = LineManager.CreateLinesForWayGame(3, 5);
        var waysMachine = new TestMachine(TestSymbols.Basic(), ways, hiddenTop: 0);
        var paths = waysMachine.lineManager.lines.Select(l => string.Join(",", l.paths!)).ToList();
        // Three rows on five reels give 3^5 = 243 different paths. With no hidden top rows, the
        // path values are the visible rows 0 to 2 themselves.
        Assert.Equal(243, paths.Distinct().Count());
        Assert.All(waysMachine.lineManager.lines, l => Assert.All(l.paths!, row => Assert.InRange(row, 0, 2)));
    }

    [Theory]
    [InlineData(true, true, new[] { "1", "2", "3" })]
    [InlineData(true, false, new[] { "4", "7", "9" })]
    [InlineData(false, true, new[] { "", "", "" })]
    public void The_manager_writes_each_line_number_into_its_number_text(bool auto, bool increment, string[] expected)
    {
        // Given out of order, the lines are numbered along their sorted order.
        var lines = new[] { 9, 4, 7 }.Select(order => new Line { order = order, textIndex = new SceneObject("Number").AddComponent<Text>() }).ToArray();
        var machine = new TestMachine(TestSymbols.Basic(), lines);
        var manager = machine.lineManager;
        // Blanking the texts first ties the strings asserted below to the Validate call alone.
        foreach (var line in lines)
            line.textIndex!.Content = "";
        manager.autoSetTextNumber = auto;
        manager.incrementTextNumber = increment;

        manager.Validate(machine, lines);

        Assert.Equal(expected, manager.lines.Select(l => l.textIndex!.Content));
    }
}
