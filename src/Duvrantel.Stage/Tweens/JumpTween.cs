using System.Numerics;

namespace Duvrantel.Stage.Tweens;

/// <summary>
/// Moves a point in a straight line (eased) while it hops along y in even parabolic jumps (in
/// plain time), landing exactly on the end. A negative power dips below the line.
/// </summary>
internal sealed class JumpTween : ValueTween<Vector2>
{
    private readonly float _power;
    private readonly int _jumps;

    public JumpTween(Func<Vector2> get, Action<Vector2> set, Vector2 end, float power, int jumps, float duration)
        : base(get, set, end, duration, TweenLerps.Vector2, TweenLerps.AddVector2)
    {
        _power = power;
        _jumps = Math.Max(1, jumps);
    }

    private protected override Vector2 Evaluate(int loop, double fraction)
    {
        Vector2 along = Lerp(StartValue, EndValue, Progress(loop, fraction, eased: true));
        float hops = Progress(loop, fraction, eased: false) * _jumps;
        float hop = hops - MathF.Floor(hops);
        return new Vector2(along.X, along.Y + (_power * 4 * hop * (1 - hop)));
    }
}
