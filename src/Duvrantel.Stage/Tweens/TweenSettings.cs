namespace Duvrantel.Stage.Tweens;

/// <summary>
/// Fluent settings for every kind of tween. Each returns the tween it was called on with its own
/// type, so settings chain: <c>Tween.To(...).SetEase(Ease.OutBack).OnComplete(...)</c>.
/// Set a tween up before adding it to a sequence: the sequence measures it when it is added.
/// </summary>
public static class TweenSettings
{
    /// <summary>The easing curve of one loop (for a sequence: of its whole time).</summary>
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.EaseKind = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>A curve of one's own, mapping a time fraction in [0, 1] to a progress.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        ArgumentNullException.ThrowIfNull(curve);
        tween.EaseCurve = curve;
        return tween;
    }

    /// <summary>Seconds to wait before starting; the start callback fires once they have passed.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.DelaySeconds = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Number of loops, -1 for ever (inside a sequence a tween plays once instead of for ever).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopKind = type;
        return tween;
    }

    /// <summary>With <paramref name="unscaledTime"/> the tween follows real time rather than game time.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaledTime)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.Unscaled = unscaledTime;
        return tween;
    }

    /// <summary>Ties the tween to an owner: once the owner is gone the tween ends without a trace.</summary>
    public static T SetLink<T>(this T tween, ILifetime owner)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        ArgumentNullException.ThrowIfNull(owner);
        tween.Link = owner;
        return tween;
    }

    /// <summary>An identifier to kill tweens by.</summary>
    public static T SetId<T>(this T tween, object id)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.Id = id;
        return tween;
    }

    /// <summary>Off keeps a completed tween alive, so that it can be restarted.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>Fires when the tween starts playing, after its delay.</summary>
    public static T OnStart<T>(this T tween, Action callback)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Fires after every change of the values.</summary>
    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Fires at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.StepCompleteCallback = callback;
        return tween;
    }

    /// <summary>Fires once the last loop has ended.</summary>
    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Fires when the tween ends, completed or not (not when its linked owner is gone).</summary>
    public static T OnKill<T>(this T tween, Action callback)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.KillCallback = callback;
        return tween;
    }
}
