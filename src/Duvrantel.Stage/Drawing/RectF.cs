/*
 * Describes rectangles by corner and size, deriving the other edges on demand, for hit tests and
 * overlaps in y-up coordinates.
 */
using System.Numerics;

namespace Duvrantel.Stage.Drawing;

/// <summary>An axis-aligned rectangle; X and Y are its lower-left corner (y grows upwards).</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Bottom => Y;
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Corners are not reordered: swapped ones give a negative size, and Contains then fails for
    /// every point.
    /// </summary>
    public static RectF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Top;

    public RectF Intersect(RectF o)
    {
        var x0 = MathF.Max(X, o.X);
        var y0 = MathF.Max(Y, o.Y);
        var x1 = MathF.Min(Right, o.Right);
        var y1 = MathF.Min(Top, o.Top);
        // Disjoint inputs collapse to zero size: spans 0..10 and 20..30 give x0 = 20, x1 = 10,
        // width 0.
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
