using System.Numerics;

namespace Duvrantel.Stage.Tweens;

/// <summary>Making tweens. Every tween made here plays at once on <see cref="TweenEngine.Current"/>.</summary>
public abstract partial class Tween
{
    /// <summary>Tweens a number from its value at the start to <paramref name="end"/>.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, end, duration, TweenLerps.Float, TweenLerps.AddFloat);

    /// <summary>Tweens a number from its value at the start to <paramref name="end"/>.</summary>
    public static ValueTween<double> To(Func<double> get, Action<double> set, double end, float duration) =>
        new(get, set, end, duration, TweenLerps.Double, TweenLerps.AddDouble);

    /// <summary>Counts a whole number to <paramref name="end"/>, rounding each step.</summary>
    public static ValueTween<long> To(Func<long> get, Action<long> set, long end, float duration) =>
        new(get, set, end, duration, TweenLerps.Long, TweenLerps.AddLong);

    /// <summary>Counts a whole number to <paramref name="end"/>, rounding each step.</summary>
    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float duration) =>
        new(get, set, end, duration, TweenLerps.Int, TweenLerps.AddInt);

    /// <summary>Tweens a point or size to <paramref name="end"/>.</summary>
    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(get, set, end, duration, TweenLerps.Vector2, TweenLerps.AddVector2);

    /// <summary>Tweens a position, scale or set of angles to <paramref name="end"/> (angles may pass 360).</summary>
    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(get, set, end, duration, TweenLerps.Vector3, TweenLerps.AddVector3);

    /// <summary>
    /// Tweens any value with an interpolation of its own: <paramref name="lerp"/> gets start, end and
    /// a progress that is 0 at the start and 1 at the end (and may leave [0, 1] with some eases).
    /// Such a tween cannot be relative.
    /// </summary>
    public static ValueTween<T> To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    {
        ArgumentNullException.ThrowIfNull(lerp);
        return new ValueTween<T>(get, set, end, duration, lerp, null);
    }

    /// <summary>
    /// Kicks a point by <paramref name="punch"/> and lets it swing back to where it was:
    /// <paramref name="vibrato"/> oscillations; <paramref name="elasticity"/> from 0 (never past the
    /// start) to 1 (swings as far past it).
    /// </summary>
    public static ValueTween<Vector2> Punch(Func<Vector2> get, Action<Vector2> set, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new PunchTween<Vector2>(get, set, punch, duration, vibrato, elasticity, TweenLerps.Vector2, TweenLerps.AddVector2)
            .SetEase(Ease.Linear);

    /// <summary>The punch of <see cref="Punch(Func{Vector2}, Action{Vector2}, Vector2, float, int, float)"/> for a position, scale or rotation.</summary>
    public static ValueTween<Vector3> Punch(Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new PunchTween<Vector3>(get, set, punch, duration, vibrato, elasticity, TweenLerps.Vector3, TweenLerps.AddVector3)
            .SetEase(Ease.Linear);

    /// <summary>
    /// Moves a point to <paramref name="end"/> in <paramref name="numJumps"/> hops rising
    /// <paramref name="jumpPower"/> above the straight line (below it when negative).
    /// </summary>
    public static ValueTween<Vector2> Jump(Func<Vector2> get, Action<Vector2> set, Vector2 end, float jumpPower, int numJumps, float duration) =>
        new JumpTween(get, set, end, jumpPower, numJumps, duration);

    /// <summary>A tween of nothing that lasts <paramref name="seconds"/>: a timer.</summary>
    public static Tween Delay(float seconds) => new TimerTween(seconds, null);

    /// <summary>A tween of no length that calls <paramref name="callback"/> when it is reached.</summary>
    public static Tween Call(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return new TimerTween(0, callback);
    }

    /// <summary>An empty sequence, ready to be filled.</summary>
    public static Sequence Sequence() => new();
}
