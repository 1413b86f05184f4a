using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Mesh;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// Tints a graphic's triangles with a gradient from <see cref="vertex1"/> (top, or left) to <see cref="vertex2"/>
/// (bottom, or right): over the whole graphic by where each corner lies (<see cref="GradientMode.Global"/>; a
/// diagonal counts as vertical there), or over every quad by its own corners (<see cref="GradientMode.Local"/>).
/// The drawn alpha is kept. Without <see cref="overwriteAllColor"/> only corners in the graphic's own colour change.
/// </summary>
public sealed class GradientEffect : Component, IMeshEffect
{
    public enum GradientMode
    {
        Global,
        Local,
    }

    public enum GradientDir
    {
        Vertical,
        Horizontal,
        DiagonalLeftToRight,
        DiagonalRightToLeft,
    }

    public GradientMode gradientMode = GradientMode.Global;
    public GradientDir gradientDir = GradientDir.Vertical;
    public bool overwriteAllColor;
    public Color vertex1 = Color.White;
    public Color vertex2 = Color.Black;

    public void ModifyMesh(Graphic graphic, Span<Vertex> vertices, Matrix3x2 world)
    {
        if (vertices.Length == 0 || !Matrix3x2.Invert(world, out var toLocal))
            return;
        var own = graphic.Color;
        if (gradientMode == GradientMode.Global)
        {
            var dir = gradientDir == GradientDir.Horizontal ? GradientDir.Horizontal : GradientDir.Vertical;
            Tint(vertices, toLocal, dir, own);
            return;
        }
        // Triangle lists of quads: six corners each.
        for (var start = 0; start + 6 <= vertices.Length; start += 6)
            Tint(vertices.Slice(start, 6), toLocal, gradientDir, own);
    }

    private void Tint(Span<Vertex> vertices, Matrix3x2 toLocal, GradientDir dir, Color own)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in vertices)
        {
            var p = Vector2.Transform(v.Position, toLocal);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var size = Vector2.Max(max - min, new Vector2(1e-4f));
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var v = ref vertices[i];
            if (!overwriteAllColor && !SameHue(v.Color, own))
                continue;
            var p = Vector2.Transform(v.Position, toLocal);
            var across = (p.X - min.X) / size.X;
            var down = (max.Y - p.Y) / size.Y;
            var t = dir switch
            {
                GradientDir.Horizontal => across,
                GradientDir.DiagonalLeftToRight => (across + down) / 2,
                GradientDir.DiagonalRightToLeft => (1 - across + down) / 2,
                _ => down,
            };
            var c = Color.Lerp(vertex1, vertex2, Math.Clamp(t, 0, 1));
            v.Color = c with { A = c.A * v.Color.A };
        }
    }

    // Drawn colours carry the groups' alpha, so only the colour itself is compared.
    private static bool SameHue(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 0.004f && MathF.Abs(a.G - b.G) < 0.004f && MathF.Abs(a.B - b.B) < 0.004f;
}
