using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Util;

/// <summary>
/// Lets the player drag the object sideways: while a press that began on it is held, it follows the pointer along
/// the x axis only. The first step of a press only notes the pointer's point; the object moves from the second on.
/// </summary>
public sealed class MouseDrag : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _held;

    /// <summary>The pointer's point at the previous drag step; zero when there is none.</summary>
    public Vector3 lastmouseposition { get; private set; }

    // Pointer events reach an object through a hit area: an object that draws nothing gets an invisible one.
    protected override void OnStart()
    {
        if (GetComponent<Graphic>() == null)
            AddComponent<Image>().Color = Color.Clear;
    }

    public void OnPointerDown(PointerEventData e) => _held = true;

    public void OnPointerUp(PointerEventData e)
    {
        _held = false;
        Debug.Log("MouseDrag: released");
        lastmouseposition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!_held)
            return;
        Debug.Log("MouseDrag: dragging");
        // Screen units for both the pointer and the object, so the object keeps under the pointer at any zoom.
        var pointer = Director.Current.Input.PointerPosition;
        if (lastmouseposition != Vector3.Zero)
        {
            var delta = pointer.X - lastmouseposition.X;
            Node.WorldPosition += new Vector2(delta, 0);
        }
        lastmouseposition = new Vector3(pointer, 0);
    }
}
