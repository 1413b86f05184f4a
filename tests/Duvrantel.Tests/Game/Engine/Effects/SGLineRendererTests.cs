using System.Numerics;
using Duvrantel.Game.Engine.Effects;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Engine.Effects;

public class SGLineRendererTests
{
    private static SGLineRenderer Strip(params Vector2[] points)
    {
        // The stage has to be running before a canvas and scene objects are made on it.
        StageFixture.Start();
        var obj = new SceneObject("Trail", StageFixture.Canvas());
        obj.Node.Pivot = Vector2.Zero;
        var strip = obj.AddComponent<SGLineRenderer>();
        strip.LineThickness = 10;
        strip.Points = points;
        return strip;
    }

    [Fact]
    public void A_straight_strip_has_two_caps_a_stretched_middle_and_joints_between()
    {
        var mesh = Strip(new(0, 0), new(100, 0)).Mesh;

        // Segment, joint, segment, joint, segment: four vertices each.
        Assert.Equal(20, mesh.VertexCount);
        // Five quads of two triangles each.
        Assert.Equal(10, mesh.TriangleCount);
        // Each cap is 24 long, which leaves 24 to 76 for the middle. The joints have no width on a
        // straight line, so they start and end at 24 and at 76.
        float[] starts = [0, 24, 24, 76, 76];
        float[] ends = [24, 24, 76, 76, 100];
        for (var q = 0; q < 5; q++)
        {
            var xs = Enumerable.Range(q * 4, 4).Select(i => mesh.Vertices[i].Position.X).ToArray();
            Assert.Equal(starts[q], xs.Min(), 3);
            Assert.Equal(ends[q], xs.Max(), 3);
            // Half the thickness of 10 lies on either side of the line.
            Assert.All(Enumerable.Range(q * 4, 4), i => Assert.Equal(5, MathF.Abs(mesh.Vertices[i].Position.Y), 3));
        }
        // The caps take the texture's halves; every other quad its middle column.
        Assert.Equal(new Vector2(0, 0), mesh.Vertices[0].Uv);
        Assert.Equal(new Vector2(1, 0), mesh.Vertices[19].Uv);
        // Vertices 4 to 15 are the three quads between the caps.
        Assert.All(Enumerable.Range(4, 12), i => Assert.Equal(0.5f, mesh.Vertices[i].Uv.X));
    }

    [Fact]
    public void Fewer_than_two_points_draw_the_unit_diagonal()
    {
        var strip = Strip(new Vector2(3, 3));
        Assert.Equal(20, strip.Mesh.VertexCount);
        // The single point (3, 3) is not kept: Points itself reads back as the replacement.
        Assert.Equal([Vector2.Zero, Vector2.One], strip.Points!);
    }
}
