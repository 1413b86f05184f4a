using System.Numerics;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>One flying coin: it jumps to its target in an arc that may rise or dip.</summary>
public sealed class Currency : Component
{
    /// <summary>True while the coin rests.</summary>
    public bool isStop { get; private set; } = true;

    public Node tf => Node;

    public void CollectedTo(Vector2 target, float seconds, Action? landed)
    {
        var power = (RandomHelper.Random(0f, 1f, []) * 500f) - 200f;
        // In flight from the call on, so a wait started right after the launch does not see it at rest.
        isStop = false;
        Tween.Sequence()
            .Append(Tween.Jump(() => Node.Position, p => Node.Position = p, target, power, 1, seconds))
            .SetLink(this)
            .OnComplete(() =>
            {
                isStop = true;
                landed?.Invoke();
            });
    }
}
