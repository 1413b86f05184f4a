using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI.Mesh;

namespace Duvrantel.Game.Engine.Effects;

/// <summary>
/// A polyline drawn as a textured strip: the left half of the texture caps the first <see cref="CapLength"/> units,
/// the right half the last ones, and the texture's middle column stretches over the rest, with a joint quad at
/// every bend.
/// </summary>
public sealed class SGLineRenderer : MeshGraphic
{
    /// <summary>Length of each end cap, in the units of the raw points.</summary>
    public const float CapLength = 24f;

    private Sprite? m_Texture;
    private RectF m_UVRect = new(0, 0, 1, 1);

    public float LineThickness = 2;
    public bool UseMargins;

    /// <summary>Total horizontal and vertical margin taken off the drawing area.</summary>
    public Vector2 Margin;

    public Vector2[]? Points;

    /// <summary>Points are fractions of the graphic's rectangle rather than units.</summary>
    public bool relativeSize;

    public Sprite? texture
    {
        get => m_Texture;
        set
        {
            if (ReferenceEquals(m_Texture, value))
                return;
            m_Texture = value;
            Texture = value;
            SetDirty();
        }
    }

    /// <summary>Kept for the strip's owner; the strip's own texture coordinates do not use it.</summary>
    public RectF uvRect
    {
        get => m_UVRect;
        set
        {
            if (m_UVRect.Equals(value))
                return;
            m_UVRect = value;
            SetDirty();
        }
    }

    protected override void Build(MeshBuilder mesh)
    {
        if (Points is not { Length: >= 2 })
            Points = [Vector2.Zero, Vector2.One];
        var size = Node.Size;
        var pivot = Node.Pivot;
        var scale = relativeSize ? size : Vector2.One;
        var offset = new Vector2(-pivot.X * size.X, -pivot.Y * size.Y);
        if (UseMargins)
        {
            scale -= Margin;
            offset += Margin / 2;
        }
        var extended = Extend(Points);
        var half = LineThickness / 2;
        Vector2 prev3 = default, prev4 = default;
        for (var i = 0; i + 1 < extended.Count; i++)
        {
            var a = offset + (scale * extended[i]);
            var b = offset + (scale * extended[i + 1]);
            var angle = MathF.Atan2(b.Y - a.Y, b.X - a.X);
            var c1 = a + Turn(new Vector2(0, -half), angle);
            var c2 = a + Turn(new Vector2(0, half), angle);
            var c3 = b + Turn(new Vector2(0, half), angle);
            var c4 = b + Turn(new Vector2(0, -half), angle);
            if (i > 0)
                Quad(mesh, prev3, prev4, c1, c2, new(0.5f, 0), new(0.5f, 1), new(0.5f, 1), new(0.5f, 0));
            var first = i == 0;
            var last = i + 2 == extended.Count;
            if (first)
                Quad(mesh, c1, c2, c3, c4, new(0, 0), new(0, 1), new(0.5f, 1), new(0.5f, 0));
            else if (last)
                Quad(mesh, c1, c2, c3, c4, new(0.5f, 0), new(0.5f, 1), new(1, 1), new(1, 0));
            else
                Quad(mesh, c1, c2, c3, c4, new(0.5f, 0), new(0.5f, 1), new(0.5f, 1), new(0.5f, 0));
            prev3 = c3;
            prev4 = c4;
        }
    }

    /// <summary>The points with a cap's length marked off inside each end.</summary>
    private static List<Vector2> Extend(Vector2[] p)
    {
        var n = p.Length;
        var list = new List<Vector2>(n + 2) { p[0], p[0] + (CapLength * Direction(p[0], p[1])) };
        for (var i = 1; i < n - 1; i++)
            list.Add(p[i]);
        list.Add(p[n - 1] - (CapLength * Direction(p[n - 2], p[n - 1])));
        list.Add(p[n - 1]);
        return list;
    }

    private static Vector2 Direction(Vector2 from, Vector2 to)
    {
        var d = to - from;
        return d.LengthSquared() > 0 ? Vector2.Normalize(d) : Vector2.Zero;
    }

    private static Vector2 Turn(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }

    private static void Quad(MeshBuilder mesh, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, Vector2 uv1, Vector2 uv2, Vector2 uv3, Vector2 uv4)
    {
        // The graphic's colour tints every vertex when it is drawn.
        var a = mesh.AddVertex(p1, Color.White, uv1);
        var b = mesh.AddVertex(p2, Color.White, uv2);
        var c = mesh.AddVertex(p3, Color.White, uv3);
        var d = mesh.AddVertex(p4, Color.White, uv4);
        mesh.AddQuad(a, b, c, d);
    }
}
