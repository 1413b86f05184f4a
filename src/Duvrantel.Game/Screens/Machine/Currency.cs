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
        var power = KeepArcOnScreen(Node.Position, target, (RandomHelper.Random(0f, 1f, []) * 500f) - 200f);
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

    /// <summary>
    /// Flights between the bar's badges run along the screen's edge: an arc as high as drawn would carry the coin
    /// out of sight. The arc is lowered (or its dip made shallower) so the whole coin stays inside the effect's
    /// rectangle; an arc that already fits is left as it is.
    /// </summary>
    private float KeepArcOnScreen(Vector2 from, Vector2 to, float power)
    {
        if (Owner.Parent is not { } layer)
            return power;
        var room = (layer.Node.Size.Y - Node.Size.Y) * 0.5f;
        if (room <= 0)
            return power;
        var highest = room - MathF.Max(from.Y, to.Y);
        var lowest = -room - MathF.Min(from.Y, to.Y);
        return highest < lowest ? power : Math.Clamp(power, lowest, highest);
    }
}
