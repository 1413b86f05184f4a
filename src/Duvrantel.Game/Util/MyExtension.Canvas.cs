using System.Numerics;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Util;

public static partial class MyExtension
{
    /// <summary>
    /// The node's place as a point of the canvas, in the canvas's own units from its pivot: what a panel inside
    /// the canvas uses as an anchored position to start from or fly to. (0, 0) when the canvas cannot be inverted.
    /// </summary>
    public static Vector2 TransformToCanvasLocalPosition(this Node node, Canvas canvas)
    {
        var screen = node.WorldPosition;
        if (!Matrix3x2.Invert(canvas.Node.WorldMatrix, out var toCanvas))
            return Vector2.Zero;
        var local = Vector2.Transform(screen, toCanvas);
        return float.IsFinite(local.X) && float.IsFinite(local.Y) ? local : Vector2.Zero;
    }

    /// <summary>Adds a timer step at the end of the sequence.</summary>
    public static Sequence Append(this Sequence sequence, float duration, Action? onStart, Action? onComplete) =>
        sequence.Append(Util.Tween(duration, onStart, onComplete));

    /// <summary>Adds a timer step that starts together with the step added last.</summary>
    public static Sequence Join(this Sequence sequence, float duration, Action? onStart, Action? onComplete) =>
        sequence.Join(Util.Tween(duration, onStart, onComplete));

    /// <summary>
    /// Moves the effect to the node's world position, or to the pointer when no node is given, and starts it;
    /// an absent effect does nothing.
    /// </summary>
    public static void PlayParticle(this ParticleEmitter? particle, Node? node)
    {
        if (particle is null)
            return;
        particle.Node.WorldPosition = node?.WorldPosition ?? CommonHelper.GetmousVec2;
        particle.Play();
    }

    /// <summary>Logs each item of the list as "DebugLog : " + caption + the item.</summary>
    public static void DebugLog<T>(this IEnumerable<T> list, string caption)
    {
        foreach (var item in list)
            Debug.Log("DebugLog : " + caption + item);
    }
}
