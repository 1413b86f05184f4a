/*
 * Makes a scene object findable by name through UIManager and lets callers attach handlers to the
 * widget beside this component. Each listener call looks the widget up afresh, so nothing is
 * cached, and a null action or missing widget makes the call do nothing.
 */
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Game.Framework.Panels;

/// <summary>Registers its object in the scene's UI registry under the object's name when it is created.</summary>
public class UIBehaviour : Component
{
    /// <summary>
    /// The name is read once, here. If it is already taken, the earlier object keeps it, and a
    /// replacement registers only after UnRegistUIObject frees the name.
    /// </summary>
    protected override void OnCreate() => UIManager.Instance.RegistUIObject(Owner.Name, Owner);

    /// <summary>
    /// The Button must already be on the object, since a handler offered earlier is dropped, not
    /// kept for later.
    /// </summary>
    public void AddButtonListener(Action? action)
    {
        if (action is not null)
            GetComponent<Button>()?.OnClick.Add(action);
    }

    public void RemoveButtonListener(Action? action)
    {
        if (action is not null)
            GetComponent<Button>()?.OnClick.Remove(action);
    }

    public void AddToggleListener(Action<bool>? action)
    {
        if (action is not null)
            GetComponent<Toggle>()?.OnValueChanged.Add(action);
    }

    public void RemoveToggleListener(Action<bool>? action)
    {
        if (action is not null)
            GetComponent<Toggle>()?.OnValueChanged.Remove(action);
    }

    public void AddSlideListener(Action<float>? action)
    {
        if (action is not null)
            GetComponent<Slider>()?.OnValueChanged.Add(action);
    }

    public void RemoveSlideListener(Action<float>? action)
    {
        if (action is not null)
            GetComponent<Slider>()?.OnValueChanged.Remove(action);
    }

    public void AddInputListener(Action<string>? action)
    {
        if (action is not null)
            GetComponent<InputField>()?.OnValueChanged.Add(action);
    }

    public void RemoveInputListener(Action<string>? action)
    {
        if (action is not null)
            GetComponent<InputField>()?.OnValueChanged.Remove(action);
    }
}
