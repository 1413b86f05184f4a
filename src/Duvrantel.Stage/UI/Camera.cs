using System.Numerics;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>
/// An orthographic camera for world objects (those under no screen canvas): <see cref="OrthographicSize"/> is half
/// the height it shows, in world units. Its node's position is the point it looks at.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5.4f;

    /// <summary>Width over height of what the camera shows; the screen's own unless forced.</summary>
    public float Aspect
    {
        get => AspectOverride ?? Director.Current.ScreenSize.X / Math.Max(1f, Director.Current.ScreenSize.Y);
        set => AspectOverride = value;
    }

    /// <summary>A forced aspect: the view is stretched sideways so that it shows exactly this proportion.</summary>
    public float? AspectOverride { get; set; }

    /// <summary>World units to screen pixels (from the screen's centre, y up).</summary>
    public Matrix3x2 ViewMatrix
    {
        get
        {
            var screen = Director.Current.ScreenSize;
            var perUnitY = screen.Y / (2 * OrthographicSize);
            var perUnitX = AspectOverride is { } aspect ? screen.X / (2 * OrthographicSize * aspect) : perUnitY;
            return Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(perUnitX, perUnitY);
        }
    }

    protected override void OnCreate()
    {
        var scene = Owner.Scene;
        if (scene != null && scene.MainCamera == null)
            scene.MainCamera = this;
    }

    protected override void OnDestroy()
    {
        if (Owner.Scene?.MainCamera == this)
            Owner.Scene.MainCamera = null;
    }
}
