/*
 * Turns the live particles, the first _count entries of the array, into one batch of quads. Draw
 * settles tint, matrix and texture scale once for the batch, then samples the size and colour
 * stops at each particle's share of life. It only reads particles; Simulate ages and moves them.
 */
using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI;

namespace Duvrantel.Stage.Particles;

public sealed partial class ParticleEmitter
{
    protected internal override void Draw(DrawContext ctx)
    {
        if (_count == 0)
            return;
        var tint = ctx.Tint(Color);
        if (tint.A <= 0)
            return;
        var world = ctx.World;
        if (Space == SimulationSpace.World)
        {
            // Particles are kept in the root's units: undo this object's own placement, then draw as it is drawn.
            if (!Matrix3x2.Invert(LocalToRoot(), out var rootToLocal))
                return;
            // Row vectors take the leftmost matrix first, so the inverse must precede ctx.World. A
            // placement scaled to zero has no inverse and draws nothing.
            world = rootToLocal * world;
        }
        var aspect = Sprite is { Size.X: > 0 } s ? s.Size.Y / s.Size.X : 1f;
        var largest = StartSize.Max * MaxOf(SizeOverLife);
        // Widest possible quad against the sprite's own width: size 20 on a 40-wide sprite at
        // pixel scale 2 gives 1.
        var scale = Sprite is { Size.X: > 0 } sp ? ctx.PixelScale * largest / sp.Size.X : ctx.PixelScale;
        var v = ctx.List.Reserve(Sprite, _count * 6, Blend, Material, Math.Max(scale, 1e-3f));
        var uv00 = new Vector2(0, 1);
        var uv10 = new Vector2(1, 1);
        var uv01 = new Vector2(0, 0);
        var uv11 = new Vector2(1, 0);
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var life = p.Age / p.Lifetime;
            // Half extents, because the corners lie either side of the centre.
            var w = p.Size * Sample(SizeOverLife, life) * 0.5f;
            var h = w * aspect;
            var color = tint * p.Color * Sample(ColorOverLife, life);
            var (sin, cos) = MathF.SinCos(p.Rotation * MathF.PI / 180f);
            var ax = new Vector2(cos, sin) * w;
            var ay = new Vector2(-sin, cos) * h;
            var p00 = Vector2.Transform(p.Position - ax - ay, world);
            var p10 = Vector2.Transform(p.Position + ax - ay, world);
            var p01 = Vector2.Transform(p.Position - ax + ay, world);
            var p11 = Vector2.Transform(p.Position + ax + ay, world);
            // Two triangles share the p00-p11 diagonal; particle 2 fills vertices 12 to 17.
            var o = i * 6;
            v[o] = new Vertex(p00, uv00, color);
            v[o + 1] = new Vertex(p10, uv10, color);
            v[o + 2] = new Vertex(p11, uv11, color);
            v[o + 3] = new Vertex(p00, uv00, color);
            v[o + 4] = new Vertex(p11, uv11, color);
            v[o + 5] = new Vertex(p01, uv01, color);
        }
    }

    private static float MaxOf(float[] values)
    {
        var max = 0f;
        foreach (var x in values)
            max = MathF.Max(max, x);
        // No stops means factor 1, as in Sample.
        return values.Length == 0 ? 1f : max;
    }

    private static float Sample(float[] stops, float t)
    {
        if (stops.Length == 0)
            return 1f;
        if (stops.Length == 1)
            return stops[0];
        var x = Math.Clamp(t, 0f, 1f) * (stops.Length - 1);
        // The cap keeps i + 1 in range at t = 1: three stops give x = 2, i = 1 and fraction 1, the
        // last stop exactly.
        var i = Math.Min((int)x, stops.Length - 2);
        return stops[i] + (stops[i + 1] - stops[i]) * (x - i);
    }

    private static Color Sample(Color[] stops, float t)
    {
        if (stops.Length == 0)
            return Color.White;
        if (stops.Length == 1)
            return stops[0];
        var x = Math.Clamp(t, 0f, 1f) * (stops.Length - 1);
        var i = Math.Min((int)x, stops.Length - 2);
        return Color.Lerp(stops[i], stops[i + 1], x - i);
    }
}
