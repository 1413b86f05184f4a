using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI.Widgets;

/// <summary>
/// A switch a tap turns on or off. Its <see cref="Checkmark"/> shows only while it is on; in a
/// <see cref="ToggleGroup"/> turning one on turns the others off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _checkmark;
    private Graphic? _offGraphic;

    /// <summary>Called with the new state whenever it changes.</summary>
    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>The graphic shown while on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowOn();
        }
    }

    /// <summary>The graphic shown while off, for switches drawn with two looks.</summary>
    public Graphic? OffGraphic
    {
        get => _offGraphic;
        set
        {
            _offGraphic = value;
            ShowOn();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
                return;
            _group?.Unregister(this);
            _group = value;
            if (value == null)
                return;
            value.Register(this);
            if (_isOn)
                value.TurnedOn(this);
        }
    }

    /// <summary>Sets the state without calling listeners (the group still keeps to one toggle on).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable())
            return;
        // In a group that must keep one on, tapping the one that is on leaves it on.
        if (_isOn && _group is { AllowSwitchOff: false })
            return;
        IsOn = !_isOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowOn();
    }

    protected override void OnDestroy() => Group = null;

    protected override void OnCloned()
    {
        // The copy joins the group it was pointed at (the original's, or a copied group's).
        var group = _group;
        _group = null;
        Group = group;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        _isOn = value;
        ShowOn();
        if (value)
            _group?.TurnedOn(this);
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowOn()
    {
        if (_checkmark != null)
            _checkmark.Enabled = _isOn;
        if (_offGraphic != null)
            _offGraphic.Enabled = !_isOn;
    }
}
