using System.Numerics;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Steps the game for the player. Nobody looks at the screen, so nothing is drawn: right before a tap the scene is
/// only laid out, so that the pointer knows what lies under it.
/// </summary>
internal sealed class PlayClock(HeadlessHost host)
{
    private readonly InputFrame _input = new();

    public void Step()
    {
        host.Director.Step(host.FrameSeconds, _input);
        _input.Clear();
    }

    public void TapAt(Vector2 pixel)
    {
        host.Director.Layout();
        _input.Pointer.Add(new PointerInput(PointerAction.Down, pixel));
        _input.Pointer.Add(new PointerInput(PointerAction.Up, pixel));
        Step();
    }

    /// <summary>Presses, holds for <paramref name="seconds"/> of game time, and lets go.</summary>
    public void HoldAt(Vector2 pixel, float seconds)
    {
        host.Director.Layout();
        _input.Pointer.Add(new PointerInput(PointerAction.Down, pixel));
        Step();
        for (var held = 0f; held < seconds; held += host.FrameSeconds)
            Step();
        host.Director.Layout();
        _input.Pointer.Add(new PointerInput(PointerAction.Up, pixel));
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over some frames and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        host.Director.Layout();
        _input.Pointer.Add(new PointerInput(PointerAction.Down, from));
        Step();
        for (var i = 1; i <= frames; i++)
        {
            _input.Pointer.Add(new PointerInput(PointerAction.Move, Vector2.Lerp(from, to, i / (float)frames)));
            Step();
        }
        _input.Pointer.Add(new PointerInput(PointerAction.Up, to));
        Step();
    }

    /// <summary>Steps until the condition holds; false when it did not within the game-time limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)(maxSeconds / host.FrameSeconds);
        for (var i = 0; i <= frames; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }
}
