using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Util;

/// <summary>
/// Recognises swipes from the pointer's press, drag and release, in screen pixels from the top-left corner, and
/// announces the direction. Once drag time has passed <see cref="offsetTime"/>, the pointer's travel from the
/// reference point is judged against <see cref="SlidingDistance"/>; a new direction or none moves the reference to
/// where the pointer is, while the same direction fires again from the old reference.
/// </summary>
public sealed class TouchMoveEvent : Component
{
    public enum slideVector
    {
        nullVector,
        up,
        down,
        left,
        right,
    }

    /// <summary>The four direction events.</summary>
    public sealed class Callbacks
    {
        public Signal onLeft { get; } = new();
        public Signal onRight { get; } = new();
        public Signal onUp { get; } = new();
        public Signal onDown { get; } = new();
    }

    /// <summary>A pointer event as the detector takes it.</summary>
    public enum PointerEvent
    {
        Press,
        Drag,
        Release,
    }

    private bool _wasHeld;
    private Vector2 _lastPointer;

    public Vector2 touchFirst { get; private set; }
    public Vector2 touchSecond { get; private set; }
    public slideVector currentVector { get; private set; } = slideVector.nullVector;
    public float timer { get; private set; }
    public float offsetTime { get; set; } = 0.1f;
    public float SlidingDistance { get; set; } = 80f;
    public Callbacks callback { get; } = new();

    // The stage keeps the pointer's state; each frame's change becomes one press, drag or release here.
    protected override void OnFrame()
    {
        var input = Director.Current.Input;
        var screen = Director.Current.ScreenSize;
        var p = new Vector2(input.PointerPosition.X + screen.X / 2, screen.Y / 2 - input.PointerPosition.Y);
        if (input.PointerHeld && !_wasHeld)
            OnPointer(PointerEvent.Press, p);
        else if (input.PointerHeld && p != _lastPointer)
            OnPointer(PointerEvent.Drag, p);
        else if (!input.PointerHeld && _wasHeld)
            OnPointer(PointerEvent.Release, p);
        _wasHeld = input.PointerHeld;
        _lastPointer = p;
    }

    /// <summary>Handles one pointer event at a point in screen pixels from the top-left corner.</summary>
    public void OnPointer(PointerEvent kind, Vector2 position)
    {
        switch (kind)
        {
            case PointerEvent.Press:
                touchFirst = position;
                return;
            case PointerEvent.Release:
                currentVector = slideVector.nullVector;
                return;
        }
        touchSecond = position;
        timer += Time.Delta;
        if (timer <= offsetTime)
            return;
        var direction = Judge(touchFirst.X - touchSecond.X, touchFirst.Y - touchSecond.Y, SlidingDistance);
        if (direction != slideVector.nullVector && direction == currentVector)
        {
            Fire(direction);
            return;
        }
        if (direction != slideVector.nullVector)
        {
            currentVector = direction;
            Fire(direction);
        }
        Debug.Log(currentVector.ToString());
        timer = 0;
        touchFirst = touchSecond;
    }

    /// <summary>
    /// The direction of a travel (dx, dy) = reference − pointer, so a positive dx is a move left and a positive
    /// dy a move up; none when the travel meets no test.
    /// </summary>
    public static slideVector Judge(float dx, float dy, float d)
    {
        if (dx > dy + d && dy > -dx - d)
            return slideVector.left;
        if (dy > dx + d)
        {
            if (dy < -dx - d)
                return slideVector.right;
            if (dy - d > -dx)
                return slideVector.up;
            return slideVector.nullVector;
        }
        if (dx > dy + d && dy < -dx - d)
            return slideVector.down;
        return slideVector.nullVector;
    }

    private void Fire(slideVector direction)
    {
        switch (direction)
        {
            case slideVector.left:
                callback.onLeft.Invoke();
                break;
            case slideVector.right:
                callback.onRight.Invoke();
                break;
            case slideVector.up:
                callback.onUp.Invoke();
                break;
            case slideVector.down:
                callback.onDown.Invoke();
                break;
        }
    }
}
