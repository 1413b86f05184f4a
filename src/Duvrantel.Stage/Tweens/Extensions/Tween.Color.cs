/*
 * Lets a tween drive a colour through a getter and setter, handing ValueTween the functions that
 * blend and add colours.
 */
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.Tweens;

public abstract partial class Tween
{
    /// <summary>Blends a colour, alpha included, to <paramref name="end"/>.</summary>
    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, end, duration, ColorLerp, ColorAdd);

    private static Color ColorLerp(Color a, Color b, float p) => Color.Lerp(a, b, p);

    /// <summary>
    /// Sums alpha like the other channels and does no clamping itself.
    /// </summary>
    private static Color ColorAdd(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
