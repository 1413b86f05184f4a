using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.Util;

/// <summary>The width of a text.</summary>
public static partial class CommonHelper
{
    /// <summary>The size every width is measured at, whatever size the caller asks for.</summary>
    private const float FontLengthSize = 25f;

    /// <summary>
    /// The summed advances of the text's characters at size 25 in the game's typeface, in whole units; the
    /// game draws every text in its one typeface, so <paramref name="fontName"/> names no other, and the
    /// <paramref name="size"/> asked for does not change the result.
    /// </summary>
    public static int GetFontlen(string text, string fontName, int size)
    {
        ArgumentNullException.ThrowIfNull(text);
        ITextMeasurer measurer = Director.HasCurrent ? Director.Current.Services.Text : new ApproximateTextMeasurer();
        return (int)measurer.Measure(text, FontLengthSize, false).X;
    }
}
