using System.Numerics;

namespace Duvrantel.Stage.Drawing;

public enum BlendMode { Normal, Additive }

/// <summary>How a picture's colours are shown: as they are, or in grey (a disabled look).</summary>
public enum Material { Normal, Grey }

public enum DrawKind { Triangles, Text, PushClip, PopClip }

/// <summary>A vertex in canvas units (origin at the centre, y up), with texture coordinates 0..1 over the picture.</summary>
public struct Vertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public Color Color;

    public Vertex(Vector2 position, Vector2 uv, Color color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }
}

/// <summary>One entry of a frame's draw list.</summary>
public struct DrawItem
{
    public DrawKind Kind;
    /// <summary>The picture drawn, or null for plain colour.</summary>
    public Sprite? Sprite;
    public int FirstVertex;
    public int VertexCount;
    public BlendMode Blend;
    public Material Material;
    /// <summary>How many canvas units one unit of the picture covers, so the host can rasterise it sharply.</summary>
    public float Scale;
    public TextRun? Text;
    public Matrix3x2 Transform;
    public Color Tint;
    public RectF Clip;
}

/// <summary>
/// What the stage hands the host each frame: triangles, text runs and clip changes in drawing order. The host turns
/// them into pixels; nothing in here knows how.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[256];
    private Vertex[] _vertices = new Vertex[4096];

    public int Count { get; private set; }
    public int VertexCount { get; private set; }
    public ReadOnlySpan<DrawItem> Items => _items.AsSpan(0, Count);
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
        VertexCount = 0;
        OpenClips = 0;
    }

    /// <summary>Clip rectangles pushed and not yet popped.</summary>
    public int OpenClips { get; private set; }

    /// <summary>Adds a textured quad: the local rectangle <paramref name="rect"/> mapped through <paramref name="world"/>.</summary>
    public void AddQuad(Sprite? sprite, in Matrix3x2 world, RectF rect, RectF uv, Color color,
        BlendMode blend = BlendMode.Normal, Material material = Material.Normal, float scale = 1f)
    {
        var v = Reserve(sprite, 6, blend, material, scale);
        var p00 = Vector2.Transform(new Vector2(rect.Left, rect.Bottom), world);
        var p10 = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), world);
        var p01 = Vector2.Transform(new Vector2(rect.Left, rect.Top), world);
        var p11 = Vector2.Transform(new Vector2(rect.Right, rect.Top), world);
        // Texture v runs downwards: the top of a picture is v = 0.
        var t00 = new Vector2(uv.Left, 1 - uv.Bottom);
        var t10 = new Vector2(uv.Right, 1 - uv.Bottom);
        var t01 = new Vector2(uv.Left, 1 - uv.Top);
        var t11 = new Vector2(uv.Right, 1 - uv.Top);
        v[0] = new Vertex(p00, t00, color);
        v[1] = new Vertex(p10, t10, color);
        v[2] = new Vertex(p11, t11, color);
        v[3] = new Vertex(p00, t00, color);
        v[4] = new Vertex(p11, t11, color);
        v[5] = new Vertex(p01, t01, color);
    }

    /// <summary>Reserves room for <paramref name="count"/> triangle-list vertices and returns them to be filled in.</summary>
    public Span<Vertex> Reserve(Sprite? sprite, int count, BlendMode blend = BlendMode.Normal,
        Material material = Material.Normal, float scale = 1f)
    {
        EnsureVertices(count);
        ref var last = ref Count > 0 ? ref _items[Count - 1] : ref _items[0];
        var start = VertexCount;
        if (Count > 0 && last.Kind == DrawKind.Triangles && ReferenceEquals(last.Sprite, sprite) && last.Blend == blend
            && last.Material == material && MathF.Abs(last.Scale - scale) < 0.01f)
        {
            last.VertexCount += count;
        }
        else
        {
            ref var item = ref NewItem();
            item.Kind = DrawKind.Triangles;
            item.Sprite = sprite;
            item.FirstVertex = start;
            item.VertexCount = count;
            item.Blend = blend;
            item.Material = material;
            item.Scale = scale;
        }
        VertexCount += count;
        return _vertices.AsSpan(start, count);
    }

    /// <summary>The vertices added since <paramref name="start"/>, to be reworked in place.</summary>
    public Span<Vertex> VerticesFrom(int start) => _vertices.AsSpan(start, VertexCount - start);

    public void AddText(TextRun text, in Matrix3x2 world, Color tint, float scale)
    {
        ref var item = ref NewItem();
        item.Kind = DrawKind.Text;
        item.Text = text;
        item.Transform = world;
        item.Tint = tint;
        item.Scale = scale;
    }

    /// <summary>Limits later drawing to a rectangle in canvas units until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(RectF rect)
    {
        ref var item = ref NewItem();
        item.Kind = DrawKind.PushClip;
        item.Clip = rect;
        OpenClips++;
    }

    public void PopClip()
    {
        ref var item = ref NewItem();
        item.Kind = DrawKind.PopClip;
        OpenClips = Math.Max(0, OpenClips - 1);
    }

    private ref DrawItem NewItem()
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
        return ref _items[Count++];
    }

    private void EnsureVertices(int more)
    {
        if (VertexCount + more > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + more));
    }
}
