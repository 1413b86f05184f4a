using System.Numerics;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>A pointer event as a handler sees it; positions are in screen units (pixels from the centre, y up).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public int Button { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>The object the press went to, if any.</summary>
    public SceneObject? PressTarget { get; internal set; }
    /// <summary>The topmost raycast target under the pointer.</summary>
    public SceneObject? Hovered { get; internal set; }
    /// <summary>A handler sets this to stop the event going to the handlers further up.</summary>
    public bool Used { get; set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }

/// <summary>Told when its object gains or loses the pointer router's focus.</summary>
public interface IFocusHandler
{
    void OnFocus();
    void OnBlur();
}

/// <summary>Takes the frame's typed text and keys while its object is focused, before components step.</summary>
public interface ITextInputHandler { void OnTextInput(InputState input); }
