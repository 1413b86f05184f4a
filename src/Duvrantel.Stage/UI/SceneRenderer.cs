using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>A place that takes pointer presses, as drawn in the last frame, in drawing order.</summary>
internal readonly record struct RaycastTarget(Graphic Graphic, Matrix3x2 InverseWorld, RectF Rect, RectF Clip);

/// <summary>
/// Walks the active scene each frame: fits canvases, runs layout groups, then draws world objects and canvases in
/// sorting order, depth first in sibling order, and records the raycast targets for the next frame's input.
/// </summary>
internal sealed class SceneRenderer
{
    private readonly List<RaycastTarget> _targets = new();
    private readonly List<Batch> _batches = new();
    private DrawContext? _ctx;
    private bool _paint;

    public IReadOnlyList<RaycastTarget> Targets => _targets;

    private sealed class BatchOrder : IComparer<Batch>
    {
        public static readonly BatchOrder Instance = new();

        public int Compare(Batch a, Batch b) =>
            a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);
    }

    private readonly record struct Batch(SceneObject Root, int Order, int Sequence, Matrix3x2 ParentWorld,
        RectF ParentRect, float Alpha, RectF Clip, bool Blocks);

    /// <summary>
    /// Lays out the scene and records its raycast targets; with <paramref name="paint"/> off the graphics add
    /// nothing to the list, for a host that only needs to know what lies under the pointer.
    /// </summary>
    public void Draw(Scene scene, DrawList list, bool paint = true)
    {
        _paint = paint;
        list.Clear();
        _targets.Clear();
        _batches.Clear();
        _ctx ??= new DrawContext(list);
        var screen = Director.Current.ScreenSize;
        var full = new RectF(-screen.X / 2 - 1, -screen.Y / 2 - 1, screen.X + 2, screen.Y + 2);
        var seq = 0;
        var roots = scene.Roots;
        for (var r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            if (!root.ActiveSelf || !root.IsAlive || (!paint && root.SubtreeTargets == 0))
                continue;
            var canvas = root.GetComponent<Canvas>();
            canvas?.Fit(screen);
            Arrange(root);
            // World objects draw first, then screen canvases, each group by sorting order.
            var order = canvas is { WorldSpace: false } ? 1_000_000 + canvas.SortingOrder : root.SortingOrder;
            _batches.Add(new Batch(root, order, seq++, root.RootMatrix(), root.Node.ParentRect, 1f, full, true));
        }
        for (var i = 0; i < _batches.Count; i++)
        {
            // Batches found while drawing (nested sorting canvases) are appended and sorted in below.
            SortPending(i);
            var b = _batches[i];
            _ctx.Alpha = b.Alpha;
            var clipped = paint && b.Clip != full;
            if (clipped)
                list.PushClip(b.Clip);
            DrawObject(b.Root, b.ParentWorld, b.ParentRect, b.Alpha, b.Clip, b.Blocks, list, isBatchRoot: true);
            if (clipped)
                list.PopClip();
        }
    }

    private void SortPending(int from)
    {
        if (_batches.Count - from < 2)
            return;
        // An insertion sort: the batches are few and mostly in order, and the library sort allocates.
        for (var i = from + 1; i < _batches.Count; i++)
        {
            var item = _batches[i];
            var j = i - 1;
            while (j >= from && BatchOrder.Instance.Compare(_batches[j], item) > 0)
            {
                _batches[j + 1] = _batches[j];
                j--;
            }
            _batches[j + 1] = item;
        }
    }

    private static void ApplyEffects(IReadOnlyList<Component> components, Graphic g, Span<Vertex> vertices, Matrix3x2 world)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Mesh.IMeshEffect effect && components[i].Enabled)
                effect.ModifyMesh(g, vertices, world);
    }

    private static void Arrange(SceneObject obj)
    {
        if (!obj.ActiveSelf || obj.SubtreeLayouts == 0)
            return;
        // Index loops: enumerating the read-only lists would allocate every frame.
        var components = obj.Components;
        if ((obj.Kinds & DrawKinds.LayoutGroup) != 0)
        {
            for (var i = 0; i < components.Count; i++)
                if (components[i] is ILayoutGroup g && components[i].Enabled)
                    g.Arrange();
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            Arrange(children[i]);
    }

    private void DrawObject(SceneObject obj, Matrix3x2 parentWorld, RectF parentRect, float alpha, RectF clip, bool blocks,
        DrawList list, bool isBatchRoot)
    {
        if (!obj.ActiveSelf || !obj.IsAlive)
            return;
        // Only the raycast targets are wanted when nothing is painted.
        if (!_paint && obj.SubtreeTargets == 0)
            return;
        var kinds = obj.Kinds;
        var canvas = (kinds & DrawKinds.Canvas) != 0 ? obj.GetComponent<Canvas>() : null;
        if (!isBatchRoot && canvas is { OverrideSorting: true, Enabled: true })
        {
            _batches.Add(new Batch(obj, 1_000_000 + canvas.SortingOrder, _batches.Count, parentWorld, parentRect, alpha, clip, blocks));
            return;
        }
        var local = obj.Node.LocalMatrixIn(parentRect);
        var world = local * parentWorld;
        if (isBatchRoot && obj.Parent == null)
            world = local * obj.RootMatrix();

        var masked = false;
        var hasGraphics = false;
        var hasEffects = false;
        var covers = false;
        var components = obj.Components;
        var count = (kinds & (DrawKinds.CanvasGroup | DrawKinds.RectMask | DrawKinds.Graphic | DrawKinds.MeshEffect | DrawKinds.ScreenCover)) != 0
            ? components.Count
            : 0;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (!c.Enabled)
                continue;
            switch (c)
            {
                case CanvasGroup g:
                    alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
                    blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
                    break;
                case RectMask:
                    masked = true;
                    break;
                case Graphic:
                    hasGraphics = true;
                    break;
                case Mesh.IMeshEffect:
                    hasEffects = true;
                    break;
                case ScreenCover:
                    covers = true;
                    break;
            }
        }
        if (alpha <= 0.001f && !blocks)
            return;
        // Everything drawn so far lies under an opaque cover of the whole screen. Inside a clip the cover may not
        // reach every edge, so it hides nothing there.
        if (covers && _paint && alpha >= 0.999f && list.OpenClips == 0)
            list.Clear();
        var ctx = _ctx!;
        ctx.World = world;
        ctx.Alpha = alpha;
        var rect = obj.Node.RectIn(parentRect);
        if (hasGraphics)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { Enabled: true } g)
                    continue;
                ctx.World = world;
                ctx.Alpha = alpha;
                if (_paint && alpha > 0.001f)
                {
                    try
                    {
                        var first = list.VertexCount;
                        g.Draw(ctx);
                        if (hasEffects && list.VertexCount > first)
                            ApplyEffects(components, g, list.VerticesFrom(first), world);
                    }
                    catch (Exception e)
                    {
                        Hosting.Log.Error($"{g.GetType().Name}.Draw on '{obj.Path()}'", e);
                    }
                }
                if (g.RaycastTarget && blocks && Matrix3x2.Invert(world, out var inv))
                    _targets.Add(new RaycastTarget(g, inv, rect, clip));
            }
        }
        if (masked)
        {
            var bounds = Bounds(rect, world);
            clip = clip.Intersect(bounds);
            if (_paint)
                list.PushClip(clip);
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            DrawObject(children[i], world, rect, alpha, clip, blocks, list, isBatchRoot: false);
        if (masked && _paint)
            list.PopClip();
    }

    /// <summary>The screen-aligned box around a local rectangle.</summary>
    public static RectF Bounds(RectF rect, Matrix3x2 world)
    {
        var a = Vector2.Transform(rect.Min, world);
        var b = Vector2.Transform(rect.Max, world);
        var c = Vector2.Transform(new Vector2(rect.Left, rect.Top), world);
        var d = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), world);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectF.FromMinMax(min, max);
    }
}
