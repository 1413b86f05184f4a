using ShimSkiaSharp;

namespace Duvrantel.Desktop.Art;

/// <summary>
/// Gives bounds to the see-through layers of a parsed picture that came without them. A layer opened for an
/// element's opacity is as large as the element's area, and an element with no area (a straight line) gets no
/// bounds at all; such a layer then covers the whole bitmap, and a background with a few dozen translucent lines
/// took a second to draw. The bounds given here enclose everything drawn in the layer, with room for strokes and
/// smoothing, so the picture comes out the same. A layer whose content cannot be bounded for certain (lettering,
/// images, filters, colour changes of empty space) is left as it was.
/// </summary>
public static class LayerBounds
{
    /// <summary>Fills in the missing bounds of the picture's layers and those of pictures it draws; how many it filled.</summary>
    public static int Fill(SKPicture picture) => Walk(picture, out _);

    private sealed class Frame(SKMatrix matrix, SaveLayerCanvasCommand? layer, int index)
    {
        public SKMatrix Matrix { get; } = matrix;
        public SaveLayerCanvasCommand? Layer { get; } = layer;
        public int Index { get; } = index;
        public SKRect? Drawn { get; set; }
        public bool Unbounded { get; set; }
    }

    // Walks the commands in order, tracking the matrix and the open layers; every drawing widens each open layer
    // by its bounds in picture space. The bounds of the whole picture's drawing come back, or null if unbounded.
    private static int Walk(SKPicture picture, out SKRect? drawn)
    {
        var filled = 0;
        var root = new Frame(SKMatrix.CreateIdentity(), null, -1);
        var stack = new List<Frame> { root };
        var matrix = SKMatrix.CreateIdentity();
        var commands = picture.Commands ?? [];
        for (var i = 0; i < commands.Count; i++)
        {
            switch (commands[i])
            {
                case SaveCanvasCommand:
                    stack.Add(new Frame(matrix, null, -1));
                    break;
                case SaveLayerCanvasCommand layer:
                    // A layer whose paint acts beyond what is drawn in it spreads or colours its surroundings.
                    if (!Plain(layer.Paint))
                        Unbound(stack);
                    stack.Add(new Frame(matrix, layer, i));
                    break;
                case RestoreCanvasCommand restore:
                    do
                    {
                        if (stack.Count <= 1)
                            break;
                        var frame = stack[^1];
                        stack.RemoveAt(stack.Count - 1);
                        matrix = frame.Matrix;
                        if (Close(frame, commands))
                            filled++;
                    }
                    while (stack.Count - 1 > restore.Count);
                    break;
                case SetMatrixCanvasCommand set:
                    matrix = set.TotalMatrix;
                    break;
                case ClipPathCanvasCommand or ClipRectCanvasCommand:
                    break;
                case DrawPathCanvasCommand draw:
                    Widen(stack, PathBounds(draw.Path, draw.Paint, matrix));
                    break;
                case DrawPictureCanvasCommand inner when inner.Picture is not null:
                    filled += Walk(inner.Picture, out var innerDrawn);
                    Widen(stack, innerDrawn is { } r && Affine(matrix) ? matrix.MapRect(r) : null);
                    break;
                default:
                    Unbound(stack);
                    break;
            }
        }
        while (stack.Count > 1)
        {
            var frame = stack[^1];
            stack.RemoveAt(stack.Count - 1);
            if (Close(frame, commands))
                filled++;
        }
        drawn = root.Unbounded ? null : root.Drawn ?? SKRect.Create(0, 0, 0, 0);
        return filled;
    }

    // Sets a closed layer's bounds where it had none and all it drew is known; true if it did.
    private static bool Close(Frame frame, IList<CanvasCommand> commands)
    {
        if (frame.Layer is not { Bounds: null } layer || frame.Unbounded || !Plain(layer.Paint))
            return false;
        if (frame.Drawn is not { } drawn)
            drawn = SKRect.Create(0, 0, 0, 0);
        if (!Affine(frame.Matrix) || !frame.Matrix.TryInvert(out var inverse))
            return false;
        commands[frame.Index] = layer with { Bounds = inverse.MapRect(drawn) };
        return true;
    }

    private static void Widen(List<Frame> stack, SKRect? rect)
    {
        if (rect is not { } r)
        {
            Unbound(stack);
            return;
        }
        foreach (var frame in stack)
            frame.Drawn = frame.Drawn is { } d ? SKRect.Union(d, r) : r;
    }

    private static void Unbound(List<Frame> stack)
    {
        foreach (var frame in stack)
            frame.Unbounded = true;
    }

    private static bool Plain(SKPaint? paint) =>
        paint is null || (paint.ImageFilter is null && paint.ColorFilter is null && paint.BlendMode == SKBlendMode.SrcOver);

    private static bool Affine(SKMatrix m) => m.Persp0 == 0 && m.Persp1 == 0 && m.Persp2 == 1;

    // The path's bounds in picture space, grown by the stroke and a pixel of smoothing; null where unsure.
    private static SKRect? PathBounds(SKPath? path, SKPaint? paint, SKMatrix matrix)
    {
        if (path is null || paint is null || !Affine(matrix) || paint.ImageFilter is not null || paint.IsStrokeNonScaling)
            return null;
        if (paint.PathEffect is not (null or DashPathEffect))
            return null;
        if (Outline(path) is not { } outline)
            return null;
        var grow = 0f;
        if (paint.Style != SKPaintStyle.Fill)
            grow = MathF.Max(paint.StrokeWidth, 1f) * MathF.Max(paint.StrokeMiter, 2f);
        var local = new SKRect(outline.Left - grow, outline.Top - grow, outline.Right + grow, outline.Bottom + grow);
        var mapped = matrix.MapRect(local);
        return new SKRect(mapped.Left - 2, mapped.Top - 2, mapped.Right + 2, mapped.Bottom + 2);
    }

    // A box holding every point of the path: the hull of its points and control points, and for an arc the whole
    // ellipse it could run along.
    private static SKRect? Outline(SKPath path)
    {
        float left = float.PositiveInfinity, top = float.PositiveInfinity, right = float.NegativeInfinity, bottom = float.NegativeInfinity;
        var last = new SKPoint(0, 0);
        void Add(float x, float y, float r = 0)
        {
            left = MathF.Min(left, x - r);
            top = MathF.Min(top, y - r);
            right = MathF.Max(right, x + r);
            bottom = MathF.Max(bottom, y + r);
        }
        void AddRect(SKRect rect)
        {
            Add(rect.Left, rect.Top);
            Add(rect.Right, rect.Bottom);
        }
        foreach (var c in path.Commands ?? [])
        {
            switch (c)
            {
                case MoveToPathCommand m:
                    Add(m.X, m.Y);
                    last = new SKPoint(m.X, m.Y);
                    break;
                case LineToPathCommand l:
                    Add(l.X, l.Y);
                    last = new SKPoint(l.X, l.Y);
                    break;
                case QuadToPathCommand q:
                    Add(q.X0, q.Y0);
                    Add(q.X1, q.Y1);
                    last = new SKPoint(q.X1, q.Y1);
                    break;
                case CubicToPathCommand k:
                    Add(k.X0, k.Y0);
                    Add(k.X1, k.Y1);
                    Add(k.X2, k.Y2);
                    last = new SKPoint(k.X2, k.Y2);
                    break;
                case ArcToPathCommand a:
                    // The ellipse passes through the start, so it lies within twice its larger radius of it; radii
                    // too small for the span are enlarged until they just reach the end.
                    var span = MathF.Sqrt((a.X - last.X) * (a.X - last.X) + (a.Y - last.Y) * (a.Y - last.Y));
                    Add(last.X, last.Y, MathF.Max(2 * MathF.Max(MathF.Abs(a.Rx), MathF.Abs(a.Ry)), span));
                    Add(a.X, a.Y);
                    last = new SKPoint(a.X, a.Y);
                    break;
                case ClosePathCommand:
                    break;
                case AddRectPathCommand r:
                    AddRect(r.Rect);
                    break;
                case AddRoundRectPathCommand r:
                    AddRect(r.Rect);
                    break;
                case AddOvalPathCommand o:
                    AddRect(o.Rect);
                    break;
                case AddCirclePathCommand o:
                    Add(o.X, o.Y, MathF.Abs(o.Radius));
                    break;
                case AddPolyPathCommand p:
                    foreach (var pt in p.Points ?? [])
                        Add(pt.X, pt.Y);
                    break;
                default:
                    return null;
            }
        }
        if (left > right)
            return new SKRect(0, 0, 0, 0);
        return float.IsFinite(left + top + right + bottom) ? new SKRect(left, top, right, bottom) : null;
    }
}
