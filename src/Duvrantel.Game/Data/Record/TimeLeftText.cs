using System.Globalization;

namespace Duvrantel.Game.Data;

/// <summary>The time left of a timer in the constant form, cut to "hh:mm:ss".</summary>
internal static class TimeLeftText
{
    public static string Format(TimeSpan left)
    {
        var text = left.ToString("c", CultureInfo.InvariantCulture);
        return text.Length > 8 ? text[..8] : text;
    }
}
