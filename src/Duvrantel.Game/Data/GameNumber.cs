/*
 * Turns text into numbers with fixed styles: the Parse methods throw on null, malformed or
 * out-of-range integer text, while the Try methods return false.
 */
using System.Globalization;

namespace Duvrantel.Game.Data;

/// <summary>Numbers of the game data, always read in the invariant culture ("4.99" is never 499).</summary>
public static class GameNumber
{
    public static long ParseLong(string text) => long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// The style allows an exponent but no thousands separator, so "1,000" throws FormatException.
    /// </summary>
    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool TryParseLong(string? text, out long value)
        => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// "NaN" and "1e39", which overflows to infinity, return false, yet value still holds the
    /// parsed result.
    /// </summary>
    public static bool TryParseFloat(string? text, out float value)
        => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
