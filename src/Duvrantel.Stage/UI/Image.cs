using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// Draws a picture (or plain colour without one) over its node's rectangle: whole, nine-sliced by the picture's
/// border, or partly filled. Without a sprite it is a plain rectangle of <see cref="Graphic.Color"/>.
/// </summary>
public sealed class Image : Graphic
{
    private static readonly RectF FullUv = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }
    /// <summary>0 to 1: how much of the picture is shown when filled.</summary>
    public float FillAmount { get; set; } = 1f;
    /// <summary>For horizontal and vertical fills, whether they grow from the right or top.</summary>
    public bool FillFromEnd { get; set; }
    /// <summary>Radial fills start at the top and run clockwise unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;
    public bool PreserveAspect { get; set; }
    /// <summary>Keeps the picture's proportions and fills the whole rectangle, spilling past it (backgrounds).</summary>
    public bool Cover { get; set; }
    /// <summary>Scales the nine-slice border: 2 draws the corners at twice their size.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Sizes the node to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            Node.Size = Sprite.Size;
    }

    protected internal override void Draw(DrawContext ctx)
    {
        var rect = Node.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var color = ctx.Tint(Color);
        if (color.A <= 0)
            return;
        if ((PreserveAspect || Cover) && Sprite != null)
            rect = FitAspect(rect, Sprite.Size, Cover);
        var scale = ctx.PixelScale * (Sprite == null ? 1 : MathF.Max(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { HasBorder: true }:
                DrawSliced(ctx, rect, color);
                break;
            case ImageType.Filled:
                DrawFilled(ctx, rect, color, scale);
                break;
            default:
                ctx.List.AddQuad(Sprite, ctx.World, rect, FullUv, color, Blend, Material, scale);
                break;
        }
    }

    private static RectF FitAspect(RectF rect, Vector2 size, bool cover)
    {
        var s = cover ? MathF.Max(rect.Width / size.X, rect.Height / size.Y) : MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        var w = size.X * s;
        var h = size.Y * s;
        return new RectF(rect.Center.X - w / 2, rect.Center.Y - h / 2, w, h);
    }

    private void DrawSliced(DrawContext ctx, RectF rect, Color color)
    {
        var sprite = Sprite!;
        // Border is left, bottom, right, top in the picture's units; shrink it when the rectangle is too small.
        var b = sprite.Border * BorderScale;
        var fitX = MathF.Min(1, rect.Width / MathF.Max(1e-3f, b.X + b.Z));
        var fitY = MathF.Min(1, rect.Height / MathF.Max(1e-3f, b.Y + b.W));
        float l = b.X * fitX, r = b.Z * fitX, bo = b.Y * fitY, t = b.W * fitY;
        Span<float> xs = stackalloc float[] { rect.Left, rect.Left + l, rect.Right - r, rect.Right };
        Span<float> ys = stackalloc float[] { rect.Bottom, rect.Bottom + bo, rect.Top - t, rect.Top };
        var size = sprite.Size;
        Span<float> us = stackalloc float[] { 0, sprite.Border.X / size.X, 1 - sprite.Border.Z / size.X, 1 };
        Span<float> vs = stackalloc float[] { 0, sprite.Border.Y / size.Y, 1 - sprite.Border.W / size.Y, 1 };
        var scale = ctx.PixelScale * BorderScale;
        for (var iy = 0; iy < 3; iy++)
            for (var ix = 0; ix < 3; ix++)
            {
                var cell = new RectF(xs[ix], ys[iy], xs[ix + 1] - xs[ix], ys[iy + 1] - ys[iy]);
                if (cell.Width <= 0 || cell.Height <= 0)
                    continue;
                var uv = new RectF(us[ix], vs[iy], us[ix + 1] - us[ix], vs[iy + 1] - vs[iy]);
                ctx.List.AddQuad(sprite, ctx.World, cell, uv, color, Blend, Material, scale);
            }
    }

    private void DrawFilled(DrawContext ctx, RectF rect, Color color, float scale)
    {
        var amount = Math.Clamp(FillAmount, 0f, 1f);
        if (amount <= 0)
            return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                {
                    var w = rect.Width * amount;
                    var x = FillFromEnd ? rect.Right - w : rect.Left;
                    var u0 = FillFromEnd ? 1 - amount : 0;
                    ctx.List.AddQuad(Sprite, ctx.World, new RectF(x, rect.Y, w, rect.Height), new RectF(u0, 0, amount, 1),
                        color, Blend, Material, scale);
                    break;
                }
            case FillMethod.Vertical:
                {
                    var h = rect.Height * amount;
                    var y = FillFromEnd ? rect.Top - h : rect.Bottom;
                    var v0 = FillFromEnd ? 1 - amount : 0;
                    ctx.List.AddQuad(Sprite, ctx.World, new RectF(rect.X, y, rect.Width, h), new RectF(0, v0, 1, amount),
                        color, Blend, Material, scale);
                    break;
                }
            default:
                DrawRadial(ctx, rect, color, amount, scale);
                break;
        }
    }

    private void DrawRadial(DrawContext ctx, RectF rect, Color color, float amount, float scale)
    {
        const int Segments = 48;
        var steps = Math.Max(1, (int)MathF.Ceiling(Segments * amount));
        var verts = ctx.List.Reserve(Sprite, steps * 3, Blend, Material, scale);
        var c = rect.Center;
        var half = rect.Size / 2;
        Vector2 Edge(float angle)
        {
            // The point where a ray from the centre at this angle (0 = up) leaves the rectangle.
            var dir = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            var tx = MathF.Abs(dir.X) > 1e-6f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
            var ty = MathF.Abs(dir.Y) > 1e-6f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
            return c + dir * MathF.Min(tx, ty);
        }
        Vertex V(Vector2 p)
        {
            var uv = new Vector2((p.X - rect.Left) / rect.Width, 1 - (p.Y - rect.Bottom) / rect.Height);
            return new Vertex(Vector2.Transform(p, ctx.World), uv, color);
        }
        var total = amount * MathF.Tau * (FillClockwise ? 1 : -1);
        for (var i = 0; i < steps; i++)
        {
            var a0 = total * i / steps;
            var a1 = total * (i + 1) / steps;
            verts[i * 3] = V(c);
            verts[i * 3 + 1] = V(Edge(a0));
            verts[i * 3 + 2] = V(Edge(a1));
        }
    }
}
