using System.Numerics;
using Duvrantel.Stage;

namespace Duvrantel.Game.Util;

/// <summary>The pointer's place in world space.</summary>
public static partial class CommonHelper
{
    /// <summary>
    /// The pointer's screen position (depth 0) turned into a world position by the active scene's main
    /// camera; without a camera world and screen coincide, as they do for drawing.
    /// </summary>
    public static Vector3 GetmousVec3
    {
        get
        {
            var director = Director.Current;
            var screen = director.Input.PointerPosition;
            var camera = director.Scenes.Active?.MainCamera;
            if (camera is null || !Matrix3x2.Invert(camera.ViewMatrix, out var toWorld))
                return new Vector3(screen, 0);
            return new Vector3(Vector2.Transform(screen, toWorld), 0);
        }
    }

    /// <summary>The x and y of <see cref="GetmousVec3"/>.</summary>
    public static Vector2 GetmousVec2
    {
        get
        {
            var world = GetmousVec3;
            return new Vector2(world.X, world.Y);
        }
    }
}
