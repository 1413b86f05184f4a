using Duvrantel.Stage;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Scenes;

/// <summary>
/// Fits the scene's UI canvas and its camera to the screen for the 1920 × 1080 design: wider screens match height,
/// others match width and widen the camera's view so nothing of the design is cut off.
/// </summary>
public sealed class AdaptationCanvas : MonoSingleton<AdaptationCanvas>
{
    public float m_RefenceWidth { get; } = 1920;
    public float m_RefenceHeight { get; } = 1080;
    public float AspectRatio { get; private set; }
    public float CurAspectRatio { get; private set; }
    private float m_OldScreenWidth;
    private float m_OldScreenHeight;
    private Camera? m_Camera;
    private float m_CameraOldorthographicSize;

    /// <summary>The canvas panels and effects convert positions against.</summary>
    public Canvas? mCanvas => mCanvasScaler;

    /// <summary>The scene's UI canvas; set by the scene.</summary>
    public Canvas? mCanvasScaler { get; set; }

    protected override void OnStart()
    {
        AspectRatio = m_RefenceWidth / m_RefenceHeight;
        m_Camera = GetComponent<Camera>();
        if (m_Camera is not null)
            m_CameraOldorthographicSize = m_Camera.OrthographicSize;
    }

    protected override void OnFrame()
    {
        var screen = Director.Current.ScreenSize;
        if (screen.Y != m_OldScreenHeight || screen.X != m_OldScreenWidth)
            Refit(screen.X, screen.Y);
    }

    private void Refit(float width, float height)
    {
        if (m_Camera is null || height <= 0)
            return;
        m_OldScreenWidth = width;
        m_OldScreenHeight = height;
        CurAspectRatio = width / height;
        var scenesCanvas = ScenesManager.HasInstance ? ScenesManager.Instance.mCanvasScaler : null;
        if (CurAspectRatio > AspectRatio)
        {
            SetMatch(1, scenesCanvas);
            m_Camera.OrthographicSize = m_CameraOldorthographicSize;
        }
        else
        {
            SetMatch(0, scenesCanvas);
            m_Camera.OrthographicSize = m_CameraOldorthographicSize * AspectRatio / CurAspectRatio;
        }
    }

    private void SetMatch(float match, Canvas? scenesCanvas)
    {
        if (mCanvasScaler is not null)
            mCanvasScaler.Match = match;
        if (scenesCanvas is not null)
            scenesCanvas.Match = match;
    }
}
