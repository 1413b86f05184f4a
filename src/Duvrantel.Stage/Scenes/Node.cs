using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.Scenes;

/// <summary>
/// The 2-D placement of a scene object inside its parent's rectangle: anchors and pivot as fractions of the
/// parent's and its own size, a position from the anchor point, a size, scale and rotation. <see cref="Flip"/> is a
/// turn about the vertical axis in degrees, shown as a card flip.
/// </summary>
public sealed class Node
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _position;
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _scale = Vector2.One;
    private float _rotation;
    private float _flip;

    internal Node(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector2 AnchorMin { get => _anchorMin; set => _anchorMin = value; }
    public Vector2 AnchorMax { get => _anchorMax; set => _anchorMax = value; }
    public Vector2 Pivot { get => _pivot; set => _pivot = value; }
    /// <summary>The pivot's offset from the anchor point, in the parent's units.</summary>
    public Vector2 Position { get => _position; set => _position = value; }
    /// <summary>The size beyond what the anchors span; with equal anchors it is the size.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => _sizeDelta = value; }
    public Vector2 Scale { get => _scale; set => _scale = value; }
    /// <summary>Rotation about the screen's axis, degrees, counter-clockwise.</summary>
    public float Rotation { get => _rotation; set => _rotation = value; }
    /// <summary>Turn about the vertical axis in degrees: 90 shows the object edge-on, 180 its mirror image.</summary>
    public float Flip { get => _flip; set => _flip = value; }

    public float X { get => _position.X; set => _position.X = value; }
    public float Y { get => _position.Y; set => _position.Y = value; }

    /// <summary>Sets equal anchors, so <see cref="SizeDelta"/> is the size.</summary>
    public Node Place(Vector2 position, Vector2 size)
    {
        _position = position;
        _sizeDelta = size;
        return this;
    }

    /// <summary>Stretches over the whole parent, inset by <paramref name="inset"/>.</summary>
    public Node Stretch(float inset = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _position = Vector2.Zero;
        _sizeDelta = new Vector2(-2 * inset, -2 * inset);
        return this;
    }

    public RectF ParentRect => Owner.Parent?.Node.Rect ?? Owner.RootRect();

    /// <summary>The object's size once the anchors have been applied to the parent's.</summary>
    public Vector2 Size
    {
        // Equal anchors span nothing of the parent, so the parent's rectangle, which climbs to the root, is not needed.
        get => _anchorMin == _anchorMax ? OwnSize : SizeIn(ParentRect);
        set
        {
            var parent = ParentRect.Size;
            _sizeDelta = value - (_anchorMax - _anchorMin) * parent;
        }
    }

    /// <summary>The object's own rectangle in its local units (the pivot at the origin).</summary>
    public RectF Rect => _anchorMin == _anchorMax ? RectOf(OwnSize) : RectIn(ParentRect);

    /// <summary>Where the pivot sits in the parent's local units.</summary>
    public Vector2 LocalPivotPoint => PivotPointIn(ParentRect);

    public Matrix3x2 LocalMatrix => LocalMatrixIn(ParentRect);

    // The same measures given the parent's rectangle, for a walk down the tree that already knows it: asking each
    // object for its own climbs to the root every time.
    internal Vector2 SizeIn(RectF parent) => (_anchorMax - _anchorMin) * parent.Size + _sizeDelta;

    internal RectF RectIn(RectF parent) => RectOf(SizeIn(parent));

    // The size with equal anchors, as SizeIn works it out (nothing of the parent plus the delta, so never -0).
    private Vector2 OwnSize => new(_sizeDelta.X + 0f, _sizeDelta.Y + 0f);

    private RectF RectOf(Vector2 size) => new(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);

    internal Vector2 PivotPointIn(RectF parent)
    {
        var aMin = parent.Min + _anchorMin * parent.Size;
        var aMax = parent.Min + _anchorMax * parent.Size;
        return Vector2.Lerp(aMin, aMax, _pivot) + _position;
    }

    internal Matrix3x2 LocalMatrixIn(RectF parent)
    {
        var flipScale = _flip == 0 ? 1f : MathF.Cos(_flip * MathF.PI / 180f);
        var pivot = PivotPointIn(parent);
        if (_rotation == 0)
        {
            // Scale then move, written out: the same values the two products give (adding zero, as they do, turns a
            // negative zero positive), without multiplying by the zeros and ones. Most objects are never turned.
            return new Matrix3x2((_scale.X * flipScale) + 0f, 0f, 0f, _scale.Y + 0f, pivot.X + 0f, pivot.Y + 0f);
        }
        var m = Matrix3x2.CreateScale(_scale.X * flipScale, _scale.Y);
        m *= Matrix3x2.CreateRotation(_rotation * MathF.PI / 180f);
        m *= Matrix3x2.CreateTranslation(pivot);
        return m;
    }

    /// <summary>Local units to screen units (pixels from the screen's centre, y up).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            var parent = Owner.Parent;
            return parent != null ? m * parent.Node.WorldMatrix : m * Owner.RootMatrix();
        }
    }

    /// <summary>The pivot's place in screen units.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            var parentWorld = Owner.Parent?.Node.WorldMatrix ?? Owner.RootMatrix();
            Matrix3x2.Invert(parentWorld, out var inv);
            var local = Vector2.Transform(value, inv);
            _position += local - LocalPivotPoint;
        }
    }

    /// <summary>Copies placement from another node.</summary>
    public void CopyFrom(Node other)
    {
        _anchorMin = other._anchorMin;
        _anchorMax = other._anchorMax;
        _pivot = other._pivot;
        _position = other._position;
        _sizeDelta = other._sizeDelta;
        _scale = other._scale;
        _rotation = other._rotation;
        _flip = other._flip;
    }
}
