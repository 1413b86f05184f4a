using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI;

namespace Duvrantel.Stage.Tweens;

/// <summary>Tweens of what a graphic shows. Each is linked to its component, so it ends quietly with it.</summary>
public static class GraphicTweens
{
    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Alpha, v => graphic.Alpha = v, alpha, duration).SetLink(graphic);

    public static ValueTween<Color> ColorTo(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, v => graphic.Color = v, end, duration).SetLink(graphic);

    /// <summary>Fades a whole subtree.</summary>
    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, v => group.Alpha = v, alpha, duration).SetLink(group);

    /// <summary>Fills or empties a filled image to <paramref name="amount"/> (0 to 1).</summary>
    public static ValueTween<float> FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, v => image.FillAmount = v, amount, duration).SetLink(image);

    /// <summary>
    /// Counts a number shown in a text from <paramref name="from"/> to <paramref name="to"/>, each step written
    /// through <paramref name="format"/>. The text shows the start at once.
    /// </summary>
    public static ValueTween<long> CountTo(this Text text, long from, long to, float duration, Func<long, string> format)
    {
        ArgumentNullException.ThrowIfNull(format);
        var current = from;
        text.Content = format(from);
        return Tween.To(() => current, v =>
        {
            current = v;
            text.Content = format(v);
        }, to, duration).SetLink(text);
    }
}
