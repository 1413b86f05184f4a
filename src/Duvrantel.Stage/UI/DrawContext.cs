using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI;

/// <summary>The state a graphic draws under: its world matrix, the alpha of the groups above it, the draw list.</summary>
public sealed class DrawContext
{
    internal DrawContext(DrawList list) => List = list;

    public DrawList List { get; }
    public Matrix3x2 World { get; internal set; }
    public float Alpha { get; internal set; } = 1f;

    /// <summary>How many screen pixels one local unit spans (the larger axis), for sharp rasterising.</summary>
    public float PixelScale
    {
        get
        {
            var w = World;
            var sx = MathF.Sqrt(w.M11 * w.M11 + w.M12 * w.M12);
            var sy = MathF.Sqrt(w.M21 * w.M21 + w.M22 * w.M22);
            return MathF.Max(sx, sy);
        }
    }

    public Color Tint(Color c) => c with { A = c.A * Alpha };
}
