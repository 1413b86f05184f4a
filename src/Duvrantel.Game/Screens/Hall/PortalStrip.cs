using System.Numerics;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The band the portals sit on. It takes drags that start anywhere on it (on a portal too, so a drag never ends as
/// a tap there) and hands them to the swipe detector, and it lays the strip out so that the camera's whole range
/// spans the strip at any window width: the first portal at the left edge at the smallest X, the last at the
/// right edge at the largest. A strip narrower than the window stays centred.
/// </summary>
public sealed class PortalStrip : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public MainHall? hall { get; set; }
    public TouchMoveEvent? touch { get; set; }
    public SceneObject? content { get; set; }

    /// <summary>The strip's full width in canvas units.</summary>
    public float ContentWidth { get; set; }

    public override int Order => 10;

    public void OnBeginDrag(PointerEventData e)
    {
        touch?.OnPointer(TouchMoveEvent.PointerEvent.Press, ToTouch(e.PressPosition));
        touch?.OnPointer(TouchMoveEvent.PointerEvent.Drag, ToTouch(e.Position));
    }

    public void OnDrag(PointerEventData e) => touch?.OnPointer(TouchMoveEvent.PointerEvent.Drag, ToTouch(e.Position));

    public void OnEndDrag(PointerEventData e) => touch?.OnPointer(TouchMoveEvent.PointerEvent.Release, ToTouch(e.Position));

    // The detector works in pixels from the top-left corner, y down.
    private static Vector2 ToTouch(Vector2 p)
    {
        var screen = Director.Current.ScreenSize;
        return new Vector2(p.X + screen.X / 2, screen.Y / 2 - p.Y);
    }

    /// <summary>The strip's offset for a camera X in a view of <paramref name="viewWidth"/> units.</summary>
    public static float ContentOffset(float cameraX, float leftMax, float rightMax, float contentWidth, float viewWidth)
    {
        var spare = contentWidth - viewWidth;
        if (spare <= 0 || rightMax <= leftMax)
            return 0;
        var t = Math.Clamp((cameraX - leftMax) / (rightMax - leftMax), 0f, 1f);
        return spare / 2 - t * spare;
    }

    protected override void OnAfterFrame() => Place();

    protected override void OnStart() => Place();

    private void Place()
    {
        if (content is null || hall is null)
            return;
        var x = ContentOffset(hall.CameraX, hall.leftMax, hall.rightMax, ContentWidth, Node.Size.X);
        content.Node.Position = new Vector2(x, content.Node.Position.Y);
    }
}
