namespace Duvrantel.Stage.Tweens;

/// <summary>A tween without a value: a plain wait, or a call that happens when it is reached.</summary>
internal sealed class TimerTween : Tween
{
    private readonly Action? _call;

    public TimerTween(float duration, Action? call)
        : base(duration)
    {
        _call = call;
    }

    private protected override void Capture()
    {
    }

    private protected override void RenderLoop(int loop, double fraction, bool fire)
    {
        if (fire && fraction >= 1)
        {
            _call?.Invoke();
        }

        UpdateCallback?.Invoke();
    }
}
