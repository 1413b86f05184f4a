using System.Numerics;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Steps the game for the player. Nobody looks at the screen, so a frame is drawn only right before a tap, where
/// the pointer needs to know what lies under it.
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
        host.Director.Draw();
        _input.Pointer.Add(new PointerInput(PointerAction.Down, pixel));
        _input.Pointer.Add(new PointerInput(PointerAction.Up, pixel));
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
