using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI.Widgets;

/// <summary>
/// A window onto content larger than itself. Dragging anywhere inside moves the <see cref="Content"/> (across,
/// up and down, or both); let go, it glides on and slows down, and an end pulled past springs back. The viewport
/// clips the content and takes presses in the gaps between items. A drag inside is never a tap on an item: the
/// pointer router gives the drag to the view and releases the item.
/// Positions run 0 to 1: across, 0 shows the left end; up and down, 0 shows the bottom and 1 the top.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previous;
    private Vector2 _lastNormalized = new(float.NaN);
    private bool _dragging;

    /// <summary>The object that moves; a child of the viewport.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The visible window; the scroll view's own object when not set. It is given a clip when it has none.</summary>
    public SceneObject? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Roughly the seconds an end pulled past takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content glides on when let go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>The content's speed in its parent's units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragging;

    /// <summary>Called with <see cref="NormalizedPosition"/> whenever the content has moved.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get
        {
            if (!Measure(out var content, out var view) || content.Width <= view.Width)
                return 0;
            return (view.Left - content.Left) / (content.Width - view.Width);
        }
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get
        {
            if (!Measure(out var content, out var view) || content.Height <= view.Height)
                return 0;
            return (view.Bottom - content.Bottom) / (content.Height - view.Height);
        }
        set => SetNormalized(1, value);
    }

    /// <summary>Stops any gliding.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        if (Content == null || e.Button != 0)
            return;
        Velocity = Vector2.Zero;
        _dragging = true;
        _pointerStart = ToContentParent(e.Position);
        _contentStart = Content.Node.Position;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || Content == null)
            return;
        var delta = ToContentParent(e.Position) - _pointerStart;
        var target = _contentStart + Mask(delta);
        var offset = Offset(target - Content.Node.Position);
        target += offset;
        if (Movement == ScrollMovement.Elastic && Measure(out _, out var view))
        {
            if (offset.X != 0)
                target.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0)
                target.Y -= RubberDelta(offset.Y, view.Height);
        }
        SetContentPosition(target);
    }

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    protected override void OnCreate()
    {
        var viewport = Viewport ?? Owner;
        viewport.GetOrAddComponent<RectMask>();
        if (GetComponent<Graphic>() == null && viewport.GetComponent<Graphic>() == null)
            viewport.AddComponent<Image>().Color = Color.Clear;
    }

    protected override void OnDisable()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnAfterFrame()
    {
        if (Content.Alive() is not { } content)
            return;
        var dt = Time.UnscaledDelta;
        if (dt <= 0)
            return;
        var position = content.Node.Position;
        var offset = Offset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var velocity = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                if (Movement == ScrollMovement.Elastic && offset[axis] != 0)
                {
                    var speed = velocity[axis];
                    var goal = position[axis] + offset[axis];
                    var next = SmoothDamp(position[axis], goal, ref speed, Elasticity, dt);
                    if (MathF.Abs(next - goal) < 0.5f)
                    {
                        next = goal;
                        speed = 0;
                    }
                    position[axis] = next;
                    velocity[axis] = speed;
                }
                else if (Inertia)
                {
                    velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(velocity[axis]) < 1)
                        velocity[axis] = 0;
                    position[axis] += velocity[axis] * dt;
                }
                else
                    velocity[axis] = 0;
            }
            Velocity = Mask(velocity);
            if (Movement == ScrollMovement.Clamped)
                position += Offset(position - content.Node.Position);
            SetContentPosition(position);
        }
        if (_dragging && Inertia)
        {
            var measured = (content.Node.Position - _previous) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, MathF.Min(1, dt * 10));
        }
        _previous = content.Node.Position;
        Notify();
    }

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private void SetContentPosition(Vector2 position)
    {
        var content = Content!;
        var now = content.Node.Position;
        if (!Horizontal)
            position.X = now.X;
        if (!Vertical)
            position.Y = now.Y;
        if (position == now)
            return;
        content.Node.Position = position;
        Notify();
    }

    private void Notify()
    {
        var normalized = NormalizedPosition;
        if (Vector2.DistanceSquared(normalized, _lastNormalized) < 1e-12f)
            return;
        var first = float.IsNaN(_lastNormalized.X);
        _lastNormalized = normalized;
        if (!first)
            OnValueChanged.Invoke(normalized);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null || !Measure(out var content, out var view))
            return;
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        var position = Content.Node.Position;
        if (axis == 0)
            position.X += view.Left - value * hidden - content.Left;
        else
            position.Y += view.Bottom - value * hidden - content.Bottom;
        var velocity = Velocity;
        velocity[axis] = 0;
        Velocity = velocity;
        SetContentPosition(position);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to fill the view.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;
        if (!Measure(out var c, out var v))
            return Vector2.Zero;
        c = new RectF(c.X + delta.X, c.Y + delta.Y, c.Width, c.Height);
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            if (c.Width <= v.Width || c.Left > v.Left)
                offset.X = v.Left - c.Left;
            else if (c.Right < v.Right)
                offset.X = v.Right - c.Right;
        }
        if (Vertical)
        {
            // Content shorter than the view stays at its top.
            if (c.Height <= v.Height || c.Top < v.Top)
                offset.Y = v.Top - c.Top;
            else if (c.Bottom > v.Bottom)
                offset.Y = v.Bottom - c.Bottom;
        }
        // Rounding in the bounds must not keep a spring going.
        if (MathF.Abs(offset.X) < 1e-3f)
            offset.X = 0;
        if (MathF.Abs(offset.Y) < 1e-3f)
            offset.Y = 0;
        return offset;
    }

    /// <summary>The content's and the viewport's rectangles in the content's parent's units.</summary>
    private bool Measure(out RectF content, out RectF view)
    {
        content = view = default;
        if (Content.Alive() is not { } c)
            return false;
        content = SceneRenderer.Bounds(c.Node.Rect, c.Node.LocalMatrix);
        var viewport = Viewport ?? Owner;
        if (viewport == c.Parent)
        {
            view = viewport.Node.Rect;
            return true;
        }
        var parentWorld = c.Parent?.Node.WorldMatrix ?? Matrix3x2.Identity;
        if (!Matrix3x2.Invert(parentWorld, out var inv))
            return false;
        view = SceneRenderer.Bounds(viewport.Node.Rect, viewport.Node.WorldMatrix * inv);
        return true;
    }

    private Vector2 ToContentParent(Vector2 screen)
    {
        var parentWorld = Content?.Parent?.Node.WorldMatrix ?? Matrix3x2.Identity;
        return Matrix3x2.Invert(parentWorld, out var inv) ? Vector2.Transform(screen, inv) : screen;
    }

    /// <summary>How far past an end a pull of <paramref name="overStretch"/> shows: less and less as it grows.</summary>
    private static float RubberDelta(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    /// <summary>A critically damped spring from <paramref name="current"/> towards <paramref name="target"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        var next = target + (change + temp) * exp;
        // Never overshoot the target.
        if ((target - current > 0) == (next > target))
        {
            next = target;
            speed = (next - target) / dt;
        }
        return next;
    }
}
