using System.Numerics;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>
/// Sends the frame's pointer events to the objects under them. The topmost raycast target drawn last frame is hit,
/// and the event goes to the nearest handler at or above it. A press that moves further than
/// <see cref="DragThreshold"/> becomes a drag for the nearest drag handler, and is then no longer a click. Events are
/// handled in the order they came, so a press and release in one frame are still one click. A drag taken by an
/// object above the pressed one (a scroll view over its items) releases the pressed one at once.
/// The focused object is the one the last press went to; it hears when it gains and loses focus and, when it takes
/// text, gets the frame's keys before any component steps. Escape is never taken: it stays the game's back key.
/// </summary>
public sealed class PointerRouter
{
    private readonly PointerEventData _data = new();
    private SceneObject? _pressObject;
    private SceneObject? _clickObject;
    private SceneObject? _dragObject;
    private SceneObject? _hoverObject;
    private SceneObject? _focused;
    private bool _pressed;
    private bool _clickEligible;

    /// <summary>Screen pixels a press may move and still count as a tap.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <summary>Whether a press is in progress.</summary>
    public bool IsPressed => _pressed;

    /// <summary>The object focused by the last press (input fields take typing from it).</summary>
    public SceneObject? Focused
    {
        get => _focused.Alive();
        set => SetFocus(value);
    }

    /// <summary>Whether the focused object takes typed text, so key shortcuts other than Escape should wait.</summary>
    public bool TakesText => Focused is { } f && FindOwn<ITextInputHandler>(f);

    internal void Dispatch(InputFrame frame, IReadOnlyList<RaycastTarget> targets)
    {
        var input = Director.Current.Input;
        foreach (var p in frame.Pointer)
        {
            var screen = Director.Current.ScreenSize;
            var pos = new Vector2(p.ScreenPosition.X - screen.X / 2, screen.Y / 2 - p.ScreenPosition.Y);
            input.PointerPosition = pos;
            var hit = HitTest(targets, pos);
            _data.Delta = pos - _data.Position;
            _data.Position = pos;
            _data.Button = p.Button;
            _data.Hovered = hit;
            UpdateHover(hit);
            switch (p.Action)
            {
                case PointerAction.Down:
                    input.PointerHeld = true;
                    Down(hit, pos);
                    break;
                case PointerAction.Move:
                    Move();
                    break;
                case PointerAction.Up:
                    input.PointerHeld = false;
                    Up(hit);
                    break;
            }
        }
        if (_focused != null && !_focused.ActiveInHierarchy)
            SetFocus(null);
        if (Focused is { } focused)
            Invoke<ITextInputHandler>(focused, static (h, _) => h.OnTextInput(Director.Current.Input));
    }

    private void SetFocus(SceneObject? obj)
    {
        obj = obj.Alive();
        if (obj == _focused)
            return;
        var old = _focused.Alive();
        _focused = obj;
        if (old != null)
            Invoke<IFocusHandler>(old, static (h, _) => h.OnBlur());
        if (obj != null && obj == _focused)
            Invoke<IFocusHandler>(obj, static (h, _) => h.OnFocus());
    }

    private static bool FindOwn<T>(SceneObject obj) where T : class
    {
        foreach (var c in obj.Components)
            if (c is T && c.IsActiveAndEnabled)
                return true;
        return false;
    }

    private void Down(SceneObject? hit, Vector2 pos)
    {
        _pressed = true;
        _clickEligible = true;
        _data.PressPosition = pos;
        _data.Dragging = false;
        _data.Used = false;
        _pressObject = Send<IPointerDownHandler>(hit, static (h, e) => h.OnPointerDown(e));
        _clickObject = FindHandler<IPointerClickHandler>(hit);
        _dragObject = FindHandler<IDragHandler>(hit);
        _data.PressTarget = _pressObject ?? _clickObject;
        Focused = _data.PressTarget;
    }

    private void Move()
    {
        if (!_pressed || _dragObject.Alive() == null)
            return;
        if (!_data.Dragging && Vector2.Distance(_data.Position, _data.PressPosition) > DragThreshold)
        {
            _data.Dragging = true;
            _clickEligible = false;
            if (_pressObject.Alive() is { } press && press != _dragObject)
            {
                Invoke<IPointerUpHandler>(press, static (h, e) => h.OnPointerUp(e));
                _pressObject = null;
            }
            Invoke<IBeginDragHandler>(_dragObject!, static (h, e) => h.OnBeginDrag(e));
        }
        if (_data.Dragging)
            Invoke<IDragHandler>(_dragObject!, static (h, e) => h.OnDrag(e));
    }

    private void Up(SceneObject? hit)
    {
        if (!_pressed)
            return;
        _pressed = false;
        Move();
        if (_pressObject.Alive() is { } press)
            Invoke<IPointerUpHandler>(press, static (h, e) => h.OnPointerUp(e));
        var clickUnder = FindHandler<IPointerClickHandler>(hit);
        if (_clickEligible && _clickObject.Alive() is { } click && clickUnder == click)
            Invoke<IPointerClickHandler>(click, static (h, e) => h.OnPointerClick(e));
        if (_data.Dragging && _dragObject.Alive() is { } drag)
            Invoke<IEndDragHandler>(drag, static (h, e) => h.OnEndDrag(e));
        _data.Dragging = false;
        _pressObject = _clickObject = _dragObject = null;
    }

    private void UpdateHover(SceneObject? hit)
    {
        var enter = FindHandler<IPointerEnterHandler>(hit);
        if (enter == _hoverObject)
            return;
        if (_hoverObject.Alive() is { } old)
            Invoke<IPointerExitHandler>(old, static (h, e) => h.OnPointerExit(e));
        _hoverObject = enter;
        if (enter != null)
            Invoke<IPointerEnterHandler>(enter, static (h, e) => h.OnPointerEnter(e));
    }

    /// <summary>The topmost object under a screen point, or null.</summary>
    internal static SceneObject? HitTest(IReadOnlyList<RaycastTarget> targets, Vector2 pos)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            if (!t.Graphic.IsAlive || !t.Graphic.Owner.ActiveInHierarchy || !t.Clip.Contains(pos))
                continue;
            var local = Vector2.Transform(pos, t.InverseWorld);
            if (t.Rect.Contains(local))
                return t.Graphic.Owner;
        }
        return null;
    }

    private static SceneObject? FindHandler<T>(SceneObject? from) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled)
                    return o;
        }
        return null;
    }

    private SceneObject? Send<T>(SceneObject? from, Action<T, PointerEventData> call) where T : class
    {
        var target = FindHandler<T>(from);
        if (target != null)
            Invoke(target, call);
        return target;
    }

    private void Invoke<T>(SceneObject target, Action<T, PointerEventData> call) where T : class
    {
        // A handler may add or remove components, so a copy is walked.
        using var components = new BorrowedCopy<Component>(target.ComponentList);
        foreach (var c in components.Items)
        {
            if (c is not T handler || !c.IsActiveAndEnabled)
                continue;
            try
            {
                call(handler, _data);
            }
            catch (Exception e)
            {
                Log.Error($"{c.GetType().Name} pointer handler on '{target.Path()}'", e);
            }
        }
    }

    internal void Reset()
    {
        _pressed = false;
        _pressObject = _clickObject = _dragObject = _hoverObject = null;
        _focused = null;
    }
}
