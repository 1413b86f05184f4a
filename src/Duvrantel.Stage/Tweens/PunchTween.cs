namespace Duvrantel.Stage.Tweens;

/// <summary>
/// Kicks a value towards start + punch and lets it swing back and forth around the start, dying
/// out to rest exactly on the start.
/// </summary>
internal sealed class PunchTween<T> : ValueTween<T>
{
    private readonly int _vibrato;
    private readonly float _elasticity;

    public PunchTween(Func<T> get, Action<T> set, T punch, float duration, int vibrato, float elasticity, Func<T, T, float, T> lerp, Func<T, T, T> add)
        : base(get, set, punch, duration, lerp, add)
    {
        _vibrato = Math.Max(0, vibrato);
        _elasticity = Math.Clamp(elasticity, 0, 1);
        SetRelative();
    }

    private protected override T Evaluate(int loop, double fraction) =>
        Lerp(StartValue, EndValue, Wave(Progress(loop, fraction, eased: true), _vibrato, _elasticity));

    /// <summary>
    /// The swing: <paramref name="vibrato"/> full oscillations fading linearly to nothing; the swings
    /// past the start are scaled by <paramref name="elasticity"/> (0 never passes the start).
    /// </summary>
    internal static float Wave(float t, int vibrato, float elasticity)
    {
        if (t <= 0 || t >= 1)
        {
            return 0;
        }

        double swing = vibrato < 1 ? Math.Sin(Math.PI * t) : Math.Sin(2 * Math.PI * vibrato * t);
        if (swing < 0)
        {
            swing *= elasticity;
        }

        return (float)(swing * (1 - t));
    }
}
