namespace Duvrantel.Stage.Tweens;

/// <summary>
/// A tween of one value, read through a getter and written through a setter. The start value is
/// read when the tween first starts (after its delay), so it picks up where the value then is.
/// </summary>
public class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T, T>? _add;
    private readonly T _target;
    private bool _relative;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp, Func<T, T, T>? add)
        : base(duration)
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        _get = get;
        _set = set;
        _target = end;
        _lerp = lerp;
        _add = add;
    }

    private protected T StartValue { get; private set; } = default!;

    private protected T EndValue { get; private set; } = default!;

    private protected Func<T, T, float, T> Lerp => _lerp;

    /// <summary>Reads the end given as an offset from the start value.</summary>
    public ValueTween<T> SetRelative()
    {
        if (_add is null)
        {
            throw new NotSupportedException("This kind of value cannot be added to, so it cannot tween by an offset.");
        }

        if (Captured)
        {
            throw new InvalidOperationException("SetRelative must come before the tween starts and before From.");
        }

        _relative = true;
        return this;
    }

    /// <summary>
    /// Plays the other way: from the given end to the value as it is now. The value jumps to the
    /// given end at once.
    /// </summary>
    public ValueTween<T> From()
    {
        if (Captured)
        {
            throw new InvalidOperationException("From must come before the tween starts.");
        }

        T now = _get();
        StartValue = _relative ? _add!(now, _target) : _target;
        EndValue = now;
        MarkCaptured();
        _set(StartValue);
        return this;
    }

    private protected override void Capture()
    {
        StartValue = _get();
        EndValue = _relative ? _add!(StartValue, _target) : _target;
    }

    private protected override void RenderLoop(int loop, double fraction, bool fire)
    {
        if (Link is { IsAlive: false })
        {
            KillQuietly();
            return;
        }

        _set(Evaluate(loop, fraction));
        UpdateCallback?.Invoke();
    }

    /// <summary>The value at a fraction of a loop.</summary>
    private protected virtual T Evaluate(int loop, double fraction) =>
        _lerp(StartValue, EndValue, Progress(loop, fraction, eased: true));
}
