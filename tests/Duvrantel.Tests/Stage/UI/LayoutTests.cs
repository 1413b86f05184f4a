/*
 * Checks where layout groups put their children and how content fitters size nodes. The placement
 * theory builds a 600 × 400 group with three differently sized children, adds the layout picked by
 * name through Configure, steps one frame and compares centres and sizes. The fitter tests nest
 * groups, or use a lone text, and likewise expect the result after a single step. Coordinates have
 * y pointing up and start at the parent's pivot, which is the centre unless a test moves it.
 */
using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Layout;

namespace Duvrantel.Tests.Stage.UI;

public class LayoutTests
{
    private static readonly Vector2[] Sizes = { new(100, 50), new(150, 80), new(50, 50) };

    /// <summary>
    /// Maps the readable case names of the theory to a configured group. An unknown name throws, so
    /// a misspelt case fails instead of testing a default layout.
    /// </summary>
    private static LayoutGroup Configure(string layout, SceneObject o) => layout switch
    {
        "row, top left" => Add<HorizontalLayout>(o, g => g.Spacing = 10),
        "row, centred, padded" => Add<HorizontalLayout>(o, g =>
        {
            g.Spacing = 10;
            g.Padding = Padding.All(20);
            g.ChildAlignment = TextAlign.Center;
        }),
        "column, bottom right" => Add<VerticalLayout>(o, g =>
        {
            g.Spacing = 5;
            // The sides run left, right, top, bottom: the column's right edge lies at 300 - 10 =
            // 290 and its lowest child ends at -200 + 20 = -180.
            g.Padding = new Padding(0, 10, 0, 20);
            g.ChildAlignment = TextAlign.BottomRight;
        }),
        "row sizing its children" => Add<HorizontalLayout>(o, g => g.ControlChildWidth = g.ControlChildHeight = true),
        "grid of two columns" => Add<GridLayout>(o, g =>
        {
            // The column count is not set here; the expected values rest on the default giving two
            // columns, with the third child starting a new row.
            g.Constraint = GridConstraint.FixedColumnCount;
            g.Spacing = new Vector2(10, 10);
        }),
        "flexible grid, centred" => Add<GridLayout>(o, g =>
        {
            // Four cells of 150 fit across 600, so the three children share one row; it is 450
            // wide and, centred, starts at -225, which puts the first centre at -150.
            g.CellSize = new Vector2(150, 100);
            g.ChildAlignment = TextAlign.Center;
        }),
        "grid of two rows, by columns" => Add<GridLayout>(o, g =>
        {
            g.Constraint = GridConstraint.FixedRowCount;
            g.StartAxis = GridStartAxis.Vertical;
        }),
        _ => throw new ArgumentException(layout),
    };

    private static T Add<T>(SceneObject o, Action<T> setup) where T : LayoutGroup, new()
    {
        var g = o.AddComponent<T>();
        setup(g);
        return g;
    }

    /// <summary>Three children of a 600 × 400 group; the expected values are their centres and sizes in its units.</summary>
    [Theory]
    [InlineData("row, top left", new float[] { -250, 175, 100, 50, -115, 160, 150, 80, -5, 175, 50, 50 })]
    [InlineData("row, centred, padded", new float[] { -110, 0, 100, 50, 25, 0, 150, 80, 135, 0, 50, 50 })]
    [InlineData("column, bottom right", new float[] { 240, -15, 100, 50, 215, -85, 150, 80, 265, -155, 50, 50 })]
    [InlineData("row sizing its children", new float[] { -200, 0, 200, 400, 0, 0, 200, 400, 200, 0, 200, 400 })]
    [InlineData("grid of two columns", new float[] { -250, 150, 100, 100, -140, 150, 100, 100, -250, 40, 100, 100 })]
    [InlineData("flexible grid, centred", new float[] { -150, 0, 150, 100, 0, 0, 150, 100, 150, 0, 150, 100 })]
    [InlineData("grid of two rows, by columns", new float[] { -250, 150, 100, 100, -250, 50, 100, 100, -150, 150, 100, 100 })]
    public void Groups_place_their_children(string layout, float[] expected)
    {
        // In the first case the left edge is -300 and the top is 200, so the 100 × 50 child is
        // centred at (-250, 175). The next starts 100 + 10 further right, giving -300 + 110 + 75 =
        // -115. The row that sizes its children splits 600 into three widths of 200 and gives them
        // the full height of 400.
        var host = StageFixture.Start();
        var group = new SceneObject("group", StageFixture.Canvas());
        group.Node.Place(new Vector2(123, -45), new Vector2(600, 400));
        for (var i = 0; i < Sizes.Length; i++)
        {
            var child = new SceneObject($"c{i}", group);
            // Whatever placement a child had, the group takes over.
            child.Node.Pivot = new Vector2(0.2f * i, 0.7f);
            child.Node.AnchorMin = new Vector2(0.3f, 0.1f);
            child.Node.Place(new Vector2(77, 88), Sizes[i]);
            child.Node.AnchorMax = child.Node.AnchorMin;
        }
        // An inactive child must take up no slot or spacing, or the centred and bottom-aligned
        // cases would shift.
        new SceneObject("hidden", group).SetActive(false);
        Configure(layout, group);
        host.Step();

        var actual = group.Children.Where(c => c.ActiveSelf).SelectMany(c =>
        {
            var n = c.Node;
            // Converts the pivot point to the centre, so the expected values hold whatever pivot a
            // child was given. For the third child, pivot (0.4, 0.7) and size 50 × 50 give an
            // offset of (5, -10).
            var centre = n.LocalPivotPoint + (new Vector2(0.5f) - n.Pivot) * n.Size;
            return new[] { centre.X, centre.Y, n.Size.X, n.Size.Y };
        });
        Assert.Equal(expected, actual.Select(v => MathF.Round(v, 2)));
    }

    [Fact]
    public void A_fitter_sizes_nested_groups_to_their_children_in_one_frame_keeping_the_pivot()
    {
        var host = StageFixture.Start();
        var row = new SceneObject("row", StageFixture.Canvas());
        // With a top-left pivot the row has to grow to the right and down from (-500, 300),
        // leaving that point where it is.
        row.Node.Pivot = new Vector2(0, 1);
        row.Node.Place(new Vector2(-500, 300), new Vector2(10, 10));
        Add<HorizontalLayout>(row, g => g.Spacing = 20);
        var rowFit = row.AddComponent<ContentSizeFitter>();
        rowFit.HorizontalFit = rowFit.VerticalFit = SizeFit.PreferredSize;
        for (var col = 0; col < 2; col++)
        {
            var column = new SceneObject($"col{col}", row);
            var fit = column.AddComponent<ContentSizeFitter>();
            fit.HorizontalFit = fit.VerticalFit = SizeFit.PreferredSize;
            Add<VerticalLayout>(column, g =>
            {
                g.Spacing = 5;
                g.Padding = Padding.All(10);
            });
            // The first column gets one cell and the second gets two, so the columns differ in
            // both width and height.
            for (var i = 0; i <= col; i++)
                new SceneObject("cell", column).Node.Size = Sizes[i];
        }
        // One step has to settle both levels: the row's size depends on column sizes that are
        // themselves fitted in this frame.
        host.Step();

        // With padding of 10 a side, one 100 × 50 cell gives 120 × 70. Two cells give 150 + 20 =
        // 170 by 50 + 5 + 80 + 20 = 155. The row is then 120 + 20 + 170 = 310 wide and as tall as
        // its taller column.
        Assert.Equal(new Vector2(120, 70), row.Find("col0")!.Node.Size);
        Assert.Equal(new Vector2(170, 155), row.Find("col1")!.Node.Size);
        Assert.Equal(new Vector2(310, 155), row.Node.Size);
        Assert.Equal(new Vector2(-500, 300), row.Node.LocalPivotPoint);
        // The second column starts past the first and the spacing, at the row's top-left pivot's height.
        var second = row.Find("col1")!.Node;
        var topLeft = second.LocalPivotPoint + (new Vector2(0, 1) - second.Pivot) * second.Size;
        Assert.Equal(new Vector2(140, 0), topLeft);
    }

    [Fact]
    public void A_fitter_alone_sizes_its_text_to_the_lettering()
    {
        var host = StageFixture.Start();
        var o = new SceneObject("badge", StageFixture.Canvas());
        var text = o.AddComponent<Text>();
        text.Content = "12345";
        text.FontSize = 40;
        // Only the width is fitted; the height keeps the node's default of 100, which the
        // assertion relies on.
        o.AddComponent<ContentSizeFitter>().HorizontalFit = SizeFit.PreferredSize;
        host.Step();
        var measured = host.Director.Services.Text.Measure("12345", 40, true);
        Assert.Equal(new Vector2(measured.X, 100), o.Node.Size);
    }
}
