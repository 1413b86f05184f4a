using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Screen;

/// <summary>An older screen helper: on its first frame it forces the main camera to a 1280 × 720 view.</summary>
public sealed class ScreenAdaptation : Component
{
    public static float devWidth = 1280;
    public static float devHeight = 720;
    public static float AspectRatio = devWidth / devHeight;

    public Camera? mainCamera;

    protected override void OnStart()
    {
        mainCamera ??= Owner.Scene?.MainCamera;
        if (mainCamera == null)
            return;
        mainCamera.Aspect = AspectRatio;
        mainCamera.OrthographicSize = devHeight * 0.01f * 0.5f;
    }
}
