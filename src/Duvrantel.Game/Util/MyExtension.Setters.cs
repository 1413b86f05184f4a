using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Util;

public static partial class MyExtension
{
    // The scene is flat: a node's local position is its anchored position, its world position is in screen units,
    // its Euler angles are (no tilt, Flip about the vertical axis, Rotation about the screen's axis).

    /// <summary>One coordinate of the local or world position; the scene has no depth, so Z changes nothing.</summary>
    public static void UpdatePosition(this Node node, bool local, VecDuration axis, float value)
    {
        var p = local ? node.Position : node.WorldPosition;
        switch (axis)
        {
            case VecDuration.X:
                p.X = value;
                break;
            case VecDuration.Y:
                p.Y = value;
                break;
            default:
                return;
        }
        SetPosition(node, local, p);
    }

    /// <summary>The local or world position; (0, 0) when none is given.</summary>
    public static void UpdatePosition(this Node node, bool local, Vector2? position = null) =>
        SetPosition(node, local, position ?? Vector2.Zero);

    /// <summary>One coordinate of the anchored position.</summary>
    /// <exception cref="ArgumentException">for Z: an anchored position has no Z axis.</exception>
    public static void UpdatePosition(this Node node, VecDuration axis, float value)
    {
        var p = node.Position;
        switch (axis)
        {
            case VecDuration.X:
                p.X = value;
                break;
            case VecDuration.Y:
                p.Y = value;
                break;
            case VecDuration.Z:
                throw new ArgumentException("An anchored position has no Z axis.", nameof(axis));
            default:
                return;
        }
        node.Position = p;
    }

    /// <summary>The anchored position; (0, 0) when none is given.</summary>
    public static void UpdatePosition(this Node node, Vector2? position = null) => node.Position = position ?? Vector2.Zero;

    private static void SetPosition(Node node, bool local, Vector2 p)
    {
        if (local)
            node.Position = p;
        else
            node.WorldPosition = p;
    }

    /// <summary>One coordinate of the local scale; Z changes nothing.</summary>
    public static void UpdateScale(this Node node, VecDuration axis, float value)
    {
        var s = node.Scale;
        switch (axis)
        {
            case VecDuration.X:
                s.X = value;
                break;
            case VecDuration.Y:
                s.Y = value;
                break;
            default:
                return;
        }
        node.Scale = s;
    }

    /// <summary>The local scale; (1, 1) when none is given.</summary>
    public static void UpdateScale(this Node node, Vector2? scale = null) => node.Scale = scale ?? Vector2.One;

    /// <summary>The local or world rotation about the screen's axis; none when no rotation is given.</summary>
    public static void UpdateRotation(this Node node, bool local, Quaternion? rotation = null) =>
        SetRotation(node, local, AngleOf(rotation ?? Quaternion.Identity));

    /// <summary>One Euler angle in degrees: Y is the turn about the vertical axis, Z about the screen's; X changes nothing.</summary>
    public static void UpdateEulerAngles(this Node node, bool local, VecDuration axis, float value)
    {
        switch (axis)
        {
            case VecDuration.Y:
                node.Flip = value;
                break;
            case VecDuration.Z:
                SetRotation(node, local, value);
                break;
        }
    }

    /// <summary>The Euler angles in degrees; (0, 0, 0) when none are given.</summary>
    public static void UpdateEulerAngles(this Node node, bool local, Vector3? angles = null)
    {
        var a = angles ?? Vector3.Zero;
        node.Flip = a.Y;
        SetRotation(node, local, a.Z);
    }

    /// <summary>The rotation about the screen's axis, in degrees, summed over the node and its parents.</summary>
    public static float WorldRotation(this Node node)
    {
        var total = 0f;
        for (var o = node.Owner; o != null; o = o.Parent)
            total += o.Node.Rotation;
        return total;
    }

    private static void SetRotation(Node node, bool local, float degrees) =>
        node.Rotation = local ? degrees : degrees - (node.Owner.Parent?.Node.WorldRotation() ?? 0f);

    internal static float AngleOf(Quaternion q) => 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;

    internal static Quaternion RotationOf(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    public static void UpdateColor(this Graphic graphic, Color color) => graphic.Color = color;

    /// <summary>The colour of the image on the node's object, when it has one.</summary>
    public static void UpdateColor(this Node node, Color color)
    {
        if (node.Owner.GetComponent<Image>() is { } image)
            image.Color = color;
    }

    /// <summary>One channel of the colour; the other three stay.</summary>
    public static void UpdateColor(this Graphic graphic, RGBA channel, float value) => graphic.Color = WithChannel(graphic.Color, channel, value);

    public static void UpdateColor(this Node node, RGBA channel, float value) => node.Owner.GetComponent<Image>()?.UpdateColor(channel, value);

    /// <summary>One channel of the shadow's effect colour; the other three stay.</summary>
    public static void UpdateColor(this TextShadow shadow, RGBA channel, float value) => shadow.EffectColor = WithChannel(shadow.EffectColor, channel, value);

    /// <summary>One channel of the outline's effect colour; the other three stay.</summary>
    public static void UpdateColor(this TextOutline outline, RGBA channel, float value) => outline.EffectColor = WithChannel(outline.EffectColor, channel, value);

    public static void UpdateColorAlpha(this Graphic graphic, float alpha) => graphic.UpdateColor(RGBA.A, alpha);

    public static void UpdateColorAlpha(this Node node, float alpha) => node.UpdateColor(RGBA.A, alpha);

    private static Color WithChannel(Color c, RGBA channel, float value) => channel switch
    {
        RGBA.R => c with { R = value },
        RGBA.G => c with { G = value },
        RGBA.B => c with { B = value },
        RGBA.A => c with { A = value },
        _ => c,
    };
}
