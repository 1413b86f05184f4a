using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI.Layout;

/// <summary>
/// Children in one row or column, <see cref="Spacing"/> apart. With <see cref="ControlChildWidth"/> or
/// <see cref="ControlChildHeight"/> the group sizes them: along the line they share the room equally, across it
/// they fill it.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }

    /// <summary>0 for a row (left to right), 1 for a column (top to bottom).</summary>
    private protected abstract int Axis { get; }

    protected override Vector2 Preferred(IReadOnlyList<SceneObject> children)
    {
        var main = 0f;
        var cross = 0f;
        foreach (var c in children)
        {
            var size = SizeOf(c);
            main += size[Axis];
            cross = MathF.Max(cross, size[1 - Axis]);
        }
        main += Spacing * Math.Max(0, children.Count - 1);
        var content = Axis == 0 ? new Vector2(main, cross) : new Vector2(cross, main);
        return content + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    protected override void Place(IReadOnlyList<SceneObject> children, RectF inner)
    {
        var room = inner.Size;
        var n = children.Count;
        var controlMain = Axis == 0 ? ControlChildWidth : ControlChildHeight;
        var controlCross = Axis == 0 ? ControlChildHeight : ControlChildWidth;
        var share = MathF.Max(0, (room[Axis] - Spacing * (n - 1)) / n);
        Span<Vector2> sizes = n <= 64 ? stackalloc Vector2[n] : new Vector2[n];
        var total = Spacing * (n - 1);
        for (var i = 0; i < n; i++)
        {
            var size = SizeOf(children[i]);
            if (controlMain)
                size[Axis] = share;
            if (controlCross)
                size[1 - Axis] = room[1 - Axis];
            sizes[i] = size;
            total += size[Axis];
        }
        var align = AlignmentFraction;
        var cursor = (room[Axis] - total) * align[Axis];
        for (var i = 0; i < n; i++)
        {
            var size = sizes[i];
            var across = (room[1 - Axis] - size[1 - Axis]) * align[1 - Axis];
            var (fromLeft, fromTop) = Axis == 0 ? (cursor, across) : (across, cursor);
            SetChildRect(children[i], inner.Left + fromLeft, inner.Top - fromTop, size);
            cursor += size[Axis] + Spacing;
        }
    }
}
