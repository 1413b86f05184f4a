using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Mesh;

namespace Duvrantel.Tests.Stage.UI;

public class LineRendererTests
{
    /// <summary>
    /// The corner is given twice on purpose: the zero-length segment between the copies must add no
    /// triangles and must not upset the mitre.
    /// </summary>
    private static readonly Vector2[] Elbow = { new(0, 0), new(100, 0), new(100, 0), new(100, 100) };

    private static LineRenderer MakeLine(SceneObject parent, LineCap cap)
    {
        var o = new SceneObject("line", parent);
        o.Node.Place(new Vector2(200, 0), new Vector2(10, 10));
        var line = o.AddComponent<LineRenderer>();
        line.SetPoints(Elbow);
        line.Width = 10;
        line.Cap = cap;
        return line;
    }

    /// <summary>
    /// Two real segments give 4 triangles. A round cap adds one triangle per cap segment at either
    /// end, so 8 gives 4 + 2 × 8 = 20 and 3 gives 4 + 2 × 3 = 10.
    /// </summary>
    [Theory]
    [InlineData(LineCap.Flat, 8, 4)]
    [InlineData(LineCap.Round, 8, 20)]
    [InlineData(LineCap.Round, 3, 10)]
    public void A_line_draws_two_triangles_a_segment_and_a_fan_at_each_round_end(LineCap cap, int segments, int triangles)
    {
        var host = StageFixture.Start();
        var line = MakeLine(StageFixture.Canvas(), cap);
        line.CapSegments = segments;
        var list = host.Director.Draw();
        Assert.Equal(triangles, line.Mesh.TriangleCount);
        Assert.Equal(triangles * 3, list.VertexCount);
    }

    [Fact]
    public void Edges_lie_half_the_width_out_and_a_corner_is_mitred_in_the_nodes_space()
    {
        var host = StageFixture.Start();
        MakeLine(StageFixture.Canvas(), LineCap.Flat);
        var positions = host.Director.Draw().Vertices.ToArray().Select(v => v.Position - new Vector2(200, 0)).ToArray();
        // Half of width 10 is 5. Where the line turns from right to up, the edges meet at (95, 5)
        // on the inside and (105, -5) on the outside.
        var expected = new[] { new Vector2(0, 5), new(0, -5), new(95, 5), new(105, -5), new(95, 100), new(105, 100) };
        foreach (var p in expected)
            Assert.Contains(positions, q => Vector2.Distance(p, q) < 0.01f);
        // The loop above proves that the expected corners are present; this proves that there are
        // no stray vertices besides them.
        Assert.All(positions, q => Assert.Contains(q, expected, new Near()));
    }

    [Fact]
    public void A_gradient_runs_by_length_and_is_tinted_by_the_graphic_and_its_group()
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        canvas.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var line = MakeLine(canvas, LineCap.Flat);
        line.Gradient = new ColorGradient(new Color(1, 0, 0), new Color(0, 0, 1));
        line.Color = new Color(1, 1, 1, 0.8f);
        var verts = host.Director.Draw().Vertices.ToArray();
        Color At(Vector2 local) => verts.First(v => Vector2.Distance(v.Position, local + new Vector2(200, 0)) < 0.01f).Color;
        Assert.Equal(new Color(1, 0, 0, 0.4f), At(new Vector2(0, 5)));
        // The corner is 100 along a length of 200, so red and blue mix evenly. Alpha is 1 × 0.8
        // from the graphic × 0.5 from the group = 0.4.
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.4f), At(new Vector2(95, 5)));
        Assert.Equal(new Color(0, 0, 1, 0.4f), At(new Vector2(105, 100)));
    }

    [Fact]
    public void Fewer_than_two_distinct_points_draw_nothing()
    {
        var host = StageFixture.Start();
        var line = MakeLine(StageFixture.Canvas(), LineCap.Round);
        line.SetPoints(new[] { new Vector2(3, 3), new Vector2(3, 3) });
        Assert.Equal(0, host.Director.Draw().VertexCount);
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// Equality within a tolerance has no matching hash, so one shared value keeps near points
        /// from being told apart by hash.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
