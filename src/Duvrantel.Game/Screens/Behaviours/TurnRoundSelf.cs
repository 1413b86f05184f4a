using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>A spinner: turns its object clockwise by <see cref="speed"/> degrees a second.</summary>
public sealed class TurnRoundSelf : Component
{
    public int speed = 100;

    protected override void OnFrame() => Node.Rotation -= Time.Delta * speed;
}
