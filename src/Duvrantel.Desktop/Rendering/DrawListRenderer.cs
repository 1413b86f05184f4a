/*
 * Walks a draw list in order, turning each item into a scissor change or one submission of
 * triangles. DrawTriangles and DrawText both fill the shared vertex array from index 0, and Submit
 * draws it at once, before the next item overwrites it. Clips nest through a stack of earlier
 * scissor rectangles. Colours are premultiplied on the way in, as both blend states expect.
 */
using Duvrantel.Stage.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using StageColor = Duvrantel.Stage.Drawing.Color;

namespace Duvrantel.Desktop.Rendering;

/// <summary>
/// Draws a stage draw list with one effect: triangles in screen pixels from the centre (y up), textures with
/// premultiplied alpha, scissor rectangles for clipping.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly TextureCache _textures;
    /// <summary>
    /// Without culling, triangles mirrored by a negative scale still show.
    /// </summary>
    private readonly RasterizerState _scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    /// <summary>
    /// Adds the source as it is, because its colour has already been multiplied by alpha.
    /// </summary>
    private readonly BlendState _additive = new()
    {
        ColorSourceBlend = Blend.One,
        AlphaSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaDestinationBlend = Blend.One,
    };
    /// <summary>
    /// Holds, for each open clip, the rectangle to restore when it closes.
    /// </summary>
    private readonly Stack<Rectangle> _clips = new();
    /// <summary>
    /// Reused between items and only ever grown, so DrawText can rely on room for its six vertices.
    /// </summary>
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4096];

    public DrawListRenderer(GraphicsDevice device, TextureCache textures)
    {
        _device = device;
        _textures = textures;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    public int DrawCalls { get; private set; }

    public void Render(DrawList list, int width, int height)
    {
        DrawCalls = 0;
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        // One unit is one pixel, with the origin in the centre: a width of 1920 spans -960 to 960.
        _effect.Projection = Matrix.CreateOrthographicOffCenter(-width / 2f, width / 2f, -height / 2f, height / 2f, -1, 1);
        _device.RasterizerState = _scissor;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        // Drops clips that an earlier list left open.
        _clips.Clear();
        var full = new Rectangle(0, 0, width, height);
        _device.ScissorRectangle = full;
        var source = list.Vertices;
        foreach (ref readonly var item in list.Items)
        {
            switch (item.Kind)
            {
                case DrawKind.PushClip:
                    _clips.Push(_device.ScissorRectangle);
                    // Intersecting with the enclosing clip means a nested one can only narrow the
                    // area.
                    _device.ScissorRectangle = Rectangle.Intersect(ToPixels(item.Clip, width, height), _clips.Peek());
                    break;
                case DrawKind.PopClip:
                    // A pop without a matching push falls back to the whole screen.
                    _device.ScissorRectangle = _clips.Count > 0 ? _clips.Pop() : full;
                    break;
                case DrawKind.Triangles:
                    DrawTriangles(item, source.Slice(item.FirstVertex, item.VertexCount));
                    break;
                case DrawKind.Text:
                    DrawText(item);
                    break;
            }
        }
    }

    private void DrawTriangles(in DrawItem item, ReadOnlySpan<Vertex> source)
    {
        if (source.Length == 0)
            return;
        // For sprites, the grey version is requested from the cache; the loop below greys only
        // shapes without one.
        var art = item.Sprite == null ? null : _textures.Art(item.Sprite, item.Scale, item.Material == Material.Grey);
        var texture = art?.Texture ?? _textures.White;
        var whole = art is null || art.Whole;
        // Doubling avoids frequent regrowth: 5000 vertices turn 4096 into 8192, while 10000 get
        // exactly 10000.
        if (_vertices.Length < source.Length)
            _vertices = new VertexPositionColorTexture[Math.Max(source.Length, _vertices.Length * 2)];
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var v = ref source[i];
            var c = v.Color;
            if (item.Sprite == null && item.Material == Material.Grey)
            {
                // The weights add up to 1, so white stays white, while pure red becomes 0.3 grey.
                var l = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
                c = c with { R = l, G = l, B = l };
            }
            // A cropped texture holds only part of its picture, so whole-picture coordinates are
            // mapped onto that part.
            var uv = whole ? new Vector2(v.Uv.X, v.Uv.Y) : new Vector2(art!.U(v.Uv.X), art.V(v.Uv.Y));
            _vertices[i] = new VertexPositionColorTexture(new Vector3(v.Position.X, v.Position.Y, 0), Premultiply(c), uv);
        }
        Submit(texture, item.Blend, source.Length);
    }

    private void DrawText(in DrawItem item)
    {
        var run = item.Text!;
        var (texture, local) = _textures.Text(run, item.Scale);
        var color = Premultiply(item.Tint);
        var m = item.Transform;
        System.Numerics.Vector2 P(float x, float y) => System.Numerics.Vector2.Transform(new System.Numerics.Vector2(x, y), m);
        // The corners are transformed here on the CPU, because the effect's world matrix stays
        // identity.
        var p00 = P(local.Left, local.Bottom);
        var p10 = P(local.Right, local.Bottom);
        var p01 = P(local.Left, local.Top);
        var p11 = P(local.Right, local.Top);
        VertexPositionColorTexture V(System.Numerics.Vector2 p, float u, float v) => new(new Vector3(p.X, p.Y, 0), color, new Vector2(u, v));
        // Two triangles share the diagonal from p00 to p11. The v coordinate runs downwards while
        // y runs up, so the bottom corners get 1.
        _vertices[0] = V(p00, 0, 1);
        _vertices[1] = V(p10, 1, 1);
        _vertices[2] = V(p11, 1, 0);
        _vertices[3] = V(p00, 0, 1);
        _vertices[4] = V(p11, 1, 0);
        _vertices[5] = V(p01, 0, 0);
        Submit(texture, BlendMode.Normal, 6);
    }

    private void Submit(Texture2D texture, BlendMode blend, int count)
    {
        _device.BlendState = blend == BlendMode.Additive ? _additive : BlendState.AlphaBlend;
        _effect.Texture = texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            // Three vertices make a triangle; one or two left over are not drawn.
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, count / 3);
        }
        DrawCalls++;
    }

    private static Color Premultiply(StageColor c)
    {
        // Opaque red at alpha 0.5 becomes (0.5, 0, 0, 0.5).
        var a = Math.Clamp(c.A, 0, 1);
        return new Color(c.R * a, c.G * a, c.B * a, a);
    }

    private static Rectangle ToPixels(RectF r, int width, int height)
    {
        // Rounding outwards keeps partly covered edge pixels. Rows count down from the top, so a
        // top of 100 on a 1080-high screen is row 440.
        var x0 = (int)MathF.Floor(r.Left + width / 2f);
        var x1 = (int)MathF.Ceiling(r.Right + width / 2f);
        var y0 = (int)MathF.Floor(height / 2f - r.Top);
        var y1 = (int)MathF.Ceiling(height / 2f - r.Bottom);
        return Rectangle.Intersect(new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0)),
            new Rectangle(0, 0, width, height));
    }

    /// <summary>
    /// The texture cache is left alone, since DesktopGame creates and disposes it.
    /// </summary>
    public void Dispose()
    {
        _effect.Dispose();
        _scissor.Dispose();
        _additive.Dispose();
    }
}
