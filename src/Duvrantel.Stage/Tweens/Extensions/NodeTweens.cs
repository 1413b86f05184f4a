using System.Numerics;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.Tweens;

/// <summary>Tweens of a node's placement. Each is linked to the node's object, so it ends quietly with it.</summary>
public static class NodeTweens
{
    /// <summary>Moves the node's position (from its anchor) to <paramref name="end"/>.</summary>
    public static ValueTween<Vector2> MoveTo(this Node node, Vector2 end, float duration) =>
        Tween.To(() => node.Position, v => node.Position = v, end, duration).SetLink(node.Owner);

    /// <summary>Moves the node by <paramref name="offset"/> from where it is when the tween starts.</summary>
    public static ValueTween<Vector2> MoveBy(this Node node, Vector2 offset, float duration) =>
        node.MoveTo(offset, duration).SetRelative();

    public static ValueTween<Vector2> ScaleTo(this Node node, Vector2 end, float duration) =>
        Tween.To(() => node.Scale, v => node.Scale = v, end, duration).SetLink(node.Owner);

    public static ValueTween<Vector2> ScaleTo(this Node node, float end, float duration) =>
        node.ScaleTo(new Vector2(end, end), duration);

    /// <summary>Turns the node to <paramref name="degrees"/>, the long way when the angles say so (0 to 720 is two turns).</summary>
    public static ValueTween<float> RotateTo(this Node node, float degrees, float duration) =>
        Tween.To(() => node.Rotation, v => node.Rotation = v, degrees, duration).SetLink(node.Owner);

    /// <summary>Turns the node about its vertical axis to <paramref name="degrees"/> (a card flip).</summary>
    public static ValueTween<float> FlipTo(this Node node, float degrees, float duration) =>
        Tween.To(() => node.Flip, v => node.Flip = v, degrees, duration).SetLink(node.Owner);
}
