using System.Numerics;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI.Widgets;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> that a press or drag along the track sets.
/// The <see cref="Fill"/> image grows from the start to the value (a filled image by its amount, any other by its
/// anchors) and the <see cref="Knob"/> sits at the value. With <see cref="StepSize"/> the value snaps to steps,
/// which <see cref="StepUp"/> and <see cref="StepDown"/> also take.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float _min;
    private float _max = 1;
    private float _value;
    private float _step;
    private Image? _fill;
    private SliderDirection _direction;
    private SceneObject? _knob;

    // A slider keeps its size while held: only its colour shows the press.
    public Slider() => PressedScale = 1;

    /// <summary>Called with the new value whenever it changes.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    public Image? Fill
    {
        get => _fill;
        set
        {
            _fill = value;
            Show();
        }
    }

    /// <summary>The knob's node is anchored at the value inside its parent, which is the track it slides along.</summary>
    public SceneObject? Knob
    {
        get => _knob;
        set
        {
            _knob = value;
            Show();
        }
    }

    public SliderDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            Show();
        }
    }

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>0 for a smooth value; otherwise values are <see cref="MinValue"/> plus whole steps.</summary>
    public float StepSize
    {
        get => _step;
        set
        {
            _step = MathF.Max(0, value);
            Set(_value, notify: true);
        }
    }

    /// <summary>Values in whole numbers: the same as a step of 1.</summary>
    public bool WholeNumbers
    {
        get => _step == 1;
        set => StepSize = value ? 1 : 0;
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 at the start.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0 : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * value;
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>Moves one step up (a hundredth of the range for a smooth slider).</summary>
    public void StepUp() => Value = _value + StepOrDefault();

    public void StepDown() => Value = _value - StepOrDefault();

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable())
            SetFromPointer(e.Position);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (IsInteractable())
            SetFromPointer(e.Position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable())
            SetFromPointer(e.Position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    private float StepOrDefault() => _step > 0 ? _step : MathF.Abs(_max - _min) / 100f;

    private void Set(float value, bool notify)
    {
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        value = Math.Clamp(value, lo, hi);
        if (_step > 0)
            value = Math.Clamp(_min + MathF.Round((value - _min) / _step) * _step, lo, hi);
        var changed = value != _value;
        _value = value;
        Show();
        if (changed && notify)
            OnValueChanged.Invoke(value);
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>The track the pointer is measured along: the knob's parent, or the slider itself.</summary>
    private SceneObject Track => Knob?.Parent ?? Owner;

    private void SetFromPointer(Vector2 screen)
    {
        var track = Track.Node;
        if (!Matrix3x2.Invert(track.WorldMatrix, out var inv))
            return;
        var local = Vector2.Transform(screen, inv);
        var rect = track.Rect;
        var t = Vertical
            ? (rect.Height > 0 ? (local.Y - rect.Bottom) / rect.Height : 0)
            : (rect.Width > 0 ? (local.X - rect.Left) / rect.Width : 0);
        t = Math.Clamp(t, 0, 1);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    private void Show()
    {
        var t = Math.Clamp(NormalizedValue, 0, 1);
        if (Fill != null)
        {
            if (Fill.Type == ImageType.Filled)
            {
                Fill.FillMethod = Vertical ? FillMethod.Vertical : FillMethod.Horizontal;
                Fill.FillFromEnd = Reversed;
                Fill.FillAmount = t;
            }
            else
            {
                var node = Fill.Node;
                var (from, to) = Reversed ? (1 - t, 1f) : (0f, t);
                node.AnchorMin = Vertical ? new Vector2(node.AnchorMin.X, from) : new Vector2(from, node.AnchorMin.Y);
                node.AnchorMax = Vertical ? new Vector2(node.AnchorMax.X, to) : new Vector2(to, node.AnchorMax.Y);
            }
        }
        if (Knob != null)
        {
            var at = Reversed ? 1 - t : t;
            var node = Knob.Node;
            var anchor = Vertical ? new Vector2(node.AnchorMin.X, at) : new Vector2(at, node.AnchorMin.Y);
            var anchorMaxOther = Vertical ? new Vector2(node.AnchorMax.X, at) : new Vector2(at, node.AnchorMax.Y);
            node.AnchorMin = anchor;
            node.AnchorMax = anchorMaxOther;
        }
    }
}
