using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI.Mesh;

public enum LineCap
{
    /// <summary>The line ends square at its first and last point.</summary>
    Flat,
    /// <summary>A half disc past each end point.</summary>
    Round,
}

/// <summary>
/// A polyline through <see cref="Points"/> in the node's local units, <see cref="Width"/> wide, with mitred corners
/// (cut short at very sharp turns) and flat or round ends. Its colour is <see cref="Graphic.Color"/>, or blends along
/// its length through <see cref="Gradient"/>.
/// </summary>
public sealed class LineRenderer : MeshGraphic
{
    // Not read-only, so that a copied line gets a list of its own.
    private List<Vector2> _points = new();
    private readonly List<Vector2> _clean = new();
    private readonly List<float> _along = new();
    private float _width = 8;
    private LineCap _cap;
    private int _capSegments = 8;
    private ColorGradient? _gradient;

    public IReadOnlyList<Vector2> Points => _points;

    public float Width { get => _width; set => Change(ref _width, MathF.Max(0, value)); }
    public LineCap Cap { get => _cap; set => Change(ref _cap, value); }
    /// <summary>Triangles in each round end.</summary>
    public int CapSegments { get => _capSegments; set => Change(ref _capSegments, Math.Max(1, value)); }
    /// <summary>Colours from the first point (0) to the last (1), by length.</summary>
    public ColorGradient? Gradient { get => _gradient; set => Change(ref _gradient, value); }
    /// <summary>The longest a corner may reach, in half widths, before it is cut short.</summary>
    public float MiterLimit { get; set; } = 4;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        foreach (var p in points)
            _points.Add(p);
        SetDirty();
    }

    public void SetPoints(IEnumerable<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        SetDirty();
    }

    public void AddPoint(Vector2 point)
    {
        _points.Add(point);
        SetDirty();
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SetDirty();
    }

    protected override void Build(MeshBuilder mesh)
    {
        Clean();
        var n = _clean.Count;
        if (n < 2 || _width <= 0)
            return;
        var half = _width / 2;
        var first = mesh.VertexCount;
        for (var i = 0; i < n; i++)
        {
            var p = _clean[i];
            var dIn = i > 0 ? Vector2.Normalize(p - _clean[i - 1]) : Vector2.Normalize(_clean[1] - p);
            var dOut = i < n - 1 ? Vector2.Normalize(_clean[i + 1] - p) : dIn;
            var sum = dIn + dOut;
            // A corner's offset runs along the bisector, long enough to keep both edges half a width away.
            var normal = sum.LengthSquared() < 1e-8f ? Perp(dIn) : Perp(Vector2.Normalize(sum));
            var cos = Vector2.Dot(normal, Perp(dOut));
            var reach = MathF.Min(half / MathF.Max(cos, 1e-4f), half * MiterLimit);
            var color = ColorAt(_along[i]);
            mesh.AddVertex(p + normal * reach, color);
            mesh.AddVertex(p - normal * reach, color);
        }
        for (var i = 0; i < n - 1; i++)
        {
            var l0 = first + i * 2;
            mesh.AddQuad(l0, l0 + 1, l0 + 3, l0 + 2);
        }
        if (_cap == LineCap.Round)
        {
            AddRoundCap(mesh, _clean[0], Vector2.Normalize(_clean[0] - _clean[1]), half, ColorAt(0));
            AddRoundCap(mesh, _clean[^1], Vector2.Normalize(_clean[^1] - _clean[^2]), half, ColorAt(1));
        }
    }

    /// <summary>A half disc at <paramref name="centre"/> bulging along <paramref name="outward"/>.</summary>
    private void AddRoundCap(MeshBuilder mesh, Vector2 centre, Vector2 outward, float radius, Color color)
    {
        var side = Perp(outward);
        var c = mesh.AddVertex(centre, color);
        var previous = mesh.AddVertex(centre + side * radius, color);
        for (var s = 1; s <= _capSegments; s++)
        {
            var a = MathF.PI * s / _capSegments;
            var next = mesh.AddVertex(centre + (side * MathF.Cos(a) + outward * MathF.Sin(a)) * radius, color);
            mesh.AddTriangle(c, previous, next);
            previous = next;
        }
    }

    private Color ColorAt(float t) => _gradient?.Evaluate(t) ?? Color.White;

    /// <summary>The points without repeats, and how far along the line each lies (0 to 1).</summary>
    private void Clean()
    {
        _clean.Clear();
        _along.Clear();
        var length = 0f;
        foreach (var p in _points)
        {
            if (_clean.Count > 0)
            {
                var step = Vector2.Distance(_clean[^1], p);
                if (step < 1e-4f)
                    continue;
                length += step;
            }
            _clean.Add(p);
            _along.Add(length);
        }
        for (var i = 0; i < _along.Count; i++)
            _along[i] = length > 0 ? _along[i] / length : 0;
    }

    private static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);
}
