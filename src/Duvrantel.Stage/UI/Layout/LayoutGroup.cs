using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI.Layout;

/// <summary>
/// Places its active children inside its rectangle, less the <see cref="Padding"/>, and lines the block of them up
/// by <see cref="ChildAlignment"/>. The renderer arranges parents before children each frame; a child that sizes
/// itself to its content (a <see cref="ContentSizeFitter"/>) is measured first, so nested groups settle at once.
/// A group takes over its children's anchors; their scale is not counted.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutGroup
{
    private readonly List<SceneObject> _children = new();

    public Padding Padding { get; set; }
    public TextAlign ChildAlignment { get; set; } = TextAlign.TopLeft;

    /// <summary>The size that holds every child with the padding and spacing.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            CollectChildren();
            return Preferred(_children);
        }
    }

    public void Arrange()
    {
        GetComponent<ContentSizeFitter>()?.Fit();
        CollectChildren();
        if (_children.Count > 0)
            Place(_children, Inner());
    }

    /// <summary>The size of the children, and padding, spacing and all, for a content-size fitter.</summary>
    protected abstract Vector2 Preferred(IReadOnlyList<SceneObject> children);

    /// <summary>Places the children inside <paramref name="inner"/> (the rectangle less the padding).</summary>
    protected abstract void Place(IReadOnlyList<SceneObject> children, RectF inner);

    /// <summary>How far along the spare room the block sits: 0 at the left (top), 1 at the right (bottom).</summary>
    protected Vector2 AlignmentFraction => ChildAlignment switch
    {
        TextAlign.TopLeft => new(0, 0),
        TextAlign.Top => new(0.5f, 0),
        TextAlign.TopRight => new(1, 0),
        TextAlign.Left => new(0, 0.5f),
        TextAlign.Center => new(0.5f, 0.5f),
        TextAlign.Right => new(1, 0.5f),
        TextAlign.BottomLeft => new(0, 1),
        TextAlign.Bottom => new(0.5f, 1),
        _ => new(1, 1),
    };

    /// <summary>A child's size, after it has sized itself to its own content.</summary>
    protected static Vector2 SizeOf(SceneObject child)
    {
        if (child.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter)
            fitter.Fit();
        return child.Node.Size;
    }

    /// <summary>Sets a child's rectangle, given by its top-left corner in this object's local units.</summary>
    protected void SetChildRect(SceneObject child, float left, float top, Vector2 size)
    {
        var node = child.Node;
        var rect = Node.Rect;
        node.AnchorMin = node.AnchorMax = new Vector2(0, 1);
        node.SizeDelta = size;
        node.Position = new Vector2(left + node.Pivot.X * size.X - rect.Left, top - (1 - node.Pivot.Y) * size.Y - rect.Top);
    }

    /// <summary>The rectangle less the padding, in local units.</summary>
    protected RectF Inner()
    {
        var r = Node.Rect;
        var p = Padding;
        return new RectF(r.Left + p.Left, r.Bottom + p.Bottom, MathF.Max(0, r.Width - p.Horizontal),
            MathF.Max(0, r.Height - p.Vertical));
    }

    private void CollectChildren()
    {
        _children.Clear();
        foreach (var c in Owner.Children)
            if (c.ActiveSelf && c.IsAlive)
                _children.Add(c);
    }
}
