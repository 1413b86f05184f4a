using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>
/// Base of controls a player presses. It shows its state on its target graphic: pressed darker and a little
/// smaller, disabled in grey.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler,
    IPointerEnterHandler
{
    private bool _interactable = true;
    private Vector2 _restScale = Vector2.One;
    private bool _scaled;

    public Graphic? Target { get; set; }
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ShowState();
        }
    }

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.75f, 0.75f, 0.75f, 0.85f);
    public float PressedScale { get; set; } = 0.94f;
    public bool IsPressed { get; private set; }

    /// <summary>Whether presses reach this control: it is interactable and no group above forbids it.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Owner);

    protected override void OnCreate()
    {
        Target ??= GetComponent<Graphic>();
        ShowState();
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable())
            return;
        IsPressed = true;
        ShowState();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        IsPressed = false;
        ShowState();
    }

    public virtual void OnPointerEnter(PointerEventData e) { }

    public virtual void OnPointerExit(PointerEventData e)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        ShowState();
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        ShowState();
    }

    private Color _baseColor = Color.White;
    private bool _baseKnown;

    /// <summary>Applies the pressed or disabled look to the target graphic.</summary>
    protected void ShowState()
    {
        if (Target == null)
            return;
        if (!_baseKnown)
        {
            _baseColor = Target.Color;
            _baseKnown = true;
        }
        var pressed = IsPressed && _interactable;
        Target.Color = !_interactable ? _baseColor * DisabledTint : pressed ? _baseColor * PressedTint : _baseColor;
        Target.Material = _interactable ? Material.Normal : Material.Grey;
        if (pressed && !_scaled)
        {
            _restScale = Node.Scale;
            Node.Scale = _restScale * PressedScale;
            _scaled = true;
        }
        else if (!pressed && _scaled)
        {
            Node.Scale = _restScale;
            _scaled = false;
        }
    }

    /// <summary>Sets the colour the target returns to when not pressed or disabled.</summary>
    public void SetBaseColor(Color color)
    {
        _baseColor = color;
        _baseKnown = true;
        ShowState();
    }
}
