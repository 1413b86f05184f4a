/*
 * Turns an ease and a time fraction into a progress value, keeping no state between calls.
 * Evaluate settles both ends itself and passes what lies between to Curve, which computes in
 * double and picks a formula or a shared helper. Out forms are In forms mirrored in time and
 * value, as in OutBack. Back and elastic curves leave the 0 to 1 range on the way, so a caller
 * that needs a bounded result must clamp it.
 */
namespace Duvrantel.Stage.Tweens;

/// <summary>The easing curves: each maps a time fraction in [0, 1] to a progress that is 0 at 0 and 1 at 1.</summary>
public static class EaseFunctions
{
    /// <summary>The curve a tween plays when none is chosen.</summary>
    public const Ease Default = Ease.OutQuad;

    private const double BackOvershoot = 1.70158;

    /// <summary>On, off, on: the number of half-waves of the flash curves (odd, so they end on).</summary>
    private const int FlashHalfWaves = 3;

    /// <summary>Evaluates <paramref name="ease"/> at <paramref name="t"/>, clamped to [0, 1].</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The ends are returned exactly because some formulas miss them: InExpo gives 2^-10, about
        // 0.001, at 0. An unknown ease therefore throws only for a fraction strictly between 0 and
        // 1.
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        return (float)Curve(ease, t);
    }

    private static double Curve(Ease ease, double t) => ease switch
    {
        Ease.Unset => Curve(Default, t),
        Ease.Linear => t,
        Ease.InSine => 1 - Math.Cos(t * Math.PI / 2),
        Ease.OutSine => Math.Sin(t * Math.PI / 2),
        Ease.InOutSine => -(Math.Cos(Math.PI * t) - 1) / 2,
        Ease.InQuad => In(t, 2),
        Ease.OutQuad => Out(t, 2),
        Ease.InOutQuad => InOut(t, 2),
        Ease.InCubic => In(t, 3),
        Ease.OutCubic => Out(t, 3),
        Ease.InOutCubic => InOut(t, 3),
        Ease.InQuart => In(t, 4),
        Ease.OutQuart => Out(t, 4),
        Ease.InOutQuart => InOut(t, 4),
        Ease.InQuint => In(t, 5),
        Ease.OutQuint => Out(t, 5),
        Ease.InOutQuint => InOut(t, 5),
        Ease.InExpo => Math.Pow(2, (10 * t) - 10),
        Ease.OutExpo => 1 - Math.Pow(2, -10 * t),
        Ease.InOutExpo => t < 0.5 ? Math.Pow(2, (20 * t) - 10) / 2 : (2 - Math.Pow(2, (-20 * t) + 10)) / 2,
        Ease.InCirc => 1 - Math.Sqrt(1 - (t * t)),
        Ease.OutCirc => Math.Sqrt(1 - ((t - 1) * (t - 1))),
        Ease.InOutCirc => t < 0.5
            ? (1 - Math.Sqrt(1 - (4 * t * t))) / 2
            : (Math.Sqrt(1 - Math.Pow((-2 * t) + 2, 2)) + 1) / 2,
        Ease.InElastic => -Math.Pow(2, (10 * t) - 10) * Math.Sin(((10 * t) - 10.75) * (2 * Math.PI / 3)),
        Ease.OutElastic => (Math.Pow(2, -10 * t) * Math.Sin(((10 * t) - 0.75) * (2 * Math.PI / 3))) + 1,
        Ease.InOutElastic => t < 0.5
            ? -(Math.Pow(2, (20 * t) - 10) * Math.Sin(((20 * t) - 11.125) * (2 * Math.PI / 4.5))) / 2
            : (Math.Pow(2, (-20 * t) + 10) * Math.Sin(((20 * t) - 11.125) * (2 * Math.PI / 4.5)) / 2) + 1,
        Ease.InBack => InBack(t),
        Ease.OutBack => 1 - InBack(1 - t),
        Ease.InOutBack => InOutBack(t),
        Ease.InBounce => 1 - OutBounce(1 - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5 ? (1 - OutBounce(1 - (2 * t))) / 2 : (1 + OutBounce((2 * t) - 1)) / 2,
        Ease.Flash => Flash(t),
        Ease.InFlash => t * Flash(t),
        Ease.OutFlash => OutFlash(t),
        Ease.InOutFlash => t < 0.5 ? t * Flash(2 * t) : 0.5 + (OutFlash((2 * t) - 1) / 2),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
    };

    private static double In(double t, int power) => Math.Pow(t, power);

    private static double Out(double t, int power) => 1 - Math.Pow(1 - t, power);

    /// <summary>
    /// The halves meet at 0.5. With power 2, t = 0.25 gives 2 * 0.0625 = 0.125 and t = 0.75 gives 1
    /// - 0.25 / 2 = 0.875.
    /// </summary>
    private static double InOut(double t, int power) =>
        t < 0.5 ? Math.Pow(2, power - 1) * Math.Pow(t, power) : 1 - (Math.Pow((-2 * t) + 2, power) / 2);

    /// <summary>
    /// Negative while the squared term outweighs the cubic one: about -0.088 at t = 0.5.
    /// </summary>
    private static double InBack(double t) => ((BackOvershoot + 1) * t * t * t) - (BackOvershoot * t * t);

    private static double InOutBack(double t)
    {
        const double s = BackOvershoot * 1.525;
        return t < 0.5
            ? Math.Pow(2 * t, 2) * (((s + 1) * 2 * t) - s) / 2
            : ((Math.Pow((2 * t) - 2, 2) * (((s + 1) * ((t * 2) - 2)) + s)) + 2) / 2;
    }

    /// <summary>
    /// Four parabolic arcs that touch 1 where they join. Since n is d squared, the first reaches
    /// exactly 1 at t = 1 / d.
    /// </summary>
    private static double OutBounce(double t)
    {
        const double n = 7.5625;
        const double d = 2.75;
        if (t < 1 / d)
        {
            return n * t * t;
        }

        if (t < 2 / d)
        {
            // Centres the arc on its lowest point, 0.75 at t = 1.5 / d; the later arcs dip less,
            // to 0.9375 and 0.984375.
            t -= 1.5 / d;
            return (n * t * t) + 0.75;
        }

        if (t < 2.5 / d)
        {
            t -= 2.25 / d;
            return (n * t * t) + 0.9375;
        }

        t -= 2.625 / d;
        return (n * t * t) + 0.984375;
    }

    /// <summary>
    /// Peaks at t = 1/3, falls to 0 at 2/3 and ends on 1; an even number of half-waves would end on
    /// 0.
    /// </summary>
    private static double Flash(double t) => Math.Abs(Math.Sin(FlashHalfWaves * Math.PI * t / 2));

    /// <summary>
    /// Shrinks each dip below 1 by the time left: at t = 2/3 the flash is 0 but the result is 2/3.
    /// </summary>
    private static double OutFlash(double t) => 1 - ((1 - t) * (1 - Flash(t)));
}
