using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Util;

public static partial class Util
{
    /// <summary>The shortest time any timer step or number tween lasts, in seconds.</summary>
    public const float MinimumTweenSeconds = 0.01f;

    /// <summary>
    /// A timer step: a tween of a private value from 0 to 1 over the duration (at least 0.01 s), calling
    /// <paramref name="onStart"/> when it starts and <paramref name="onComplete"/> when it completes.
    /// </summary>
    public static Tween Tween(float duration, Action? onStart = null, Action? onComplete = null)
    {
        var value = 0f;
        var tween = Stage.Tweens.Tween.To(() => value, v => value = v, 1f, Floor(duration));
        return WithCallbacks(tween, onStart, onComplete);
    }

    /// <summary>A timer step of no length: it lasts 0.01 s.</summary>
    public static Tween Tween(Action? onStart, Action? onComplete) => Tween(0f, onStart, onComplete);

    /// <summary>
    /// A number tween from <paramref name="from"/> to <paramref name="to"/> over the duration (at least 0.01 s),
    /// handing the current value to <paramref name="onUpdate"/> at every update.
    /// </summary>
    public static Tween Tween(float from, float to, float duration, Action<float>? onUpdate, Action? onStart = null,
        Action? onComplete = null)
    {
        var value = from;
        var tween = Stage.Tweens.Tween.To(() => value, v => value = v, to, Floor(duration));
        if (onUpdate != null)
            tween.OnUpdate(() => onUpdate(value));
        return WithCallbacks(tween, onStart, onComplete);
    }

    /// <summary>A new sequence holding one timer step at its start; it lasts the step's time.</summary>
    public static Sequence Sequence(float duration, Action? onStart = null, Action? onComplete = null) =>
        Stage.Tweens.Tween.Sequence().Join(Tween(duration, onStart, onComplete));

    private static float Floor(float duration) => duration > MinimumTweenSeconds ? duration : MinimumTweenSeconds;

    private static Tween WithCallbacks(Tween tween, Action? onStart, Action? onComplete)
    {
        if (onStart != null)
            tween.OnStart(onStart);
        if (onComplete != null)
            tween.OnComplete(onComplete);
        return tween;
    }
}
