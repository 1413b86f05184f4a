using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Panels;

/// <summary>Registers its object in the scene's UI registry under the object's name when it is created.</summary>
public class UIBehaviour : Component
{
    protected override void OnCreate() => UIManager.Instance.RegistUIObject(Owner.Name, Owner);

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
}
