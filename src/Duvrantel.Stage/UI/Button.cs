using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>A control that calls its listeners when tapped: pressed and released over it without a drag.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public Signal OnClick { get; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable())
            OnClick.Invoke();
    }

    /// <summary>Acts as if tapped, for keys and tools.</summary>
    public void Press()
    {
        if (IsInteractable())
            OnClick.Invoke();
    }
}
