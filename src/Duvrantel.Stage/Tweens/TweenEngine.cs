namespace Duvrantel.Stage.Tweens;

/// <summary>Advances tweens once a frame.</summary>
public sealed class TweenEngine
{
    public static TweenEngine Current { get; set; } = new();

    public event Action<Exception>? Error;

    public void Step(float scaledDelta, float unscaledDelta)
    {
        _ = Error;
    }
}
