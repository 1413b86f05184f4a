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
/// right edge at the largest. A strip narrower than the window stays centred. The strip grows with the backdrop,
/// which covers the window: on a squarer window than the backdrop's both are scaled up alike, so the portals keep
/// standing on the backdrop's rail and fill the height instead of floating in an empty band.
/// </summary>
public sealed class PortalStrip : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public MainHall? hall { get; set; }
    public TouchMoveEvent? touch { get; set; }
    public SceneObject? content { get; set; }

    /// <summary>The strip's full width in canvas units.</summary>
    public float ContentWidth { get; set; }

    /// <summary>The backdrop picture's size; the strip follows its scale.</summary>
    public Vector2 BackdropSize { get; set; } = new(1920, 1080);

    /// <summary>The strip's height offset from the canvas centre at scale 1 (the bars above and below differ).</summary>
    public float RestY { get; set; }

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

    /// <summary>
    /// The strip's scale in a canvas of <paramref name="canvas"/> units: the backdrop's cover scale, never below 1,
    /// so the design's own shape and every wider window keep the strip as designed.
    /// </summary>
    public static float StripScale(Vector2 canvas, Vector2 backdrop)
    {
        if (backdrop.X <= 0 || backdrop.Y <= 0)
            return 1;
        var design = new Vector2(1920, 1080);
        var cover = MathF.Max(canvas.X / backdrop.X, canvas.Y / backdrop.Y);
        var atDesign = MathF.Max(design.X / backdrop.X, design.Y / backdrop.Y);
        return MathF.Max(1, cover / atDesign);
    }

    protected override void OnAfterFrame() => Place();

    protected override void OnStart() => Place();

    private void Place()
    {
        if (content is null || hall is null)
            return;
        var canvas = Owner.Parent?.Node.Size ?? Node.Size;
        var scale = StripScale(canvas, BackdropSize);
        content.Node.Scale = new Vector2(scale, scale);
        var x = ContentOffset(hall.CameraX, hall.leftMax, hall.rightMax, ContentWidth * scale, Node.Size.X);
        // Scaled about the canvas centre, as the backdrop is: the band's centre sits RestY above it.
        content.Node.Position = new Vector2(x, RestY * (scale - 1));
    }
}
