using System.Globalization;

namespace Duvrantel.Game.Util;

/// <summary>Number texts in other bases and fixed decimals.</summary>
public static partial class StringHelper
{
    /// <summary>
    /// A digit text read in <paramref name="fromBase"/> and written in <paramref name="toBase"/>
    /// (2, 8, 10 or 16); "0" for an empty text or one that is not all decimal digits.
    /// </summary>
    public static string ConvertNumeric(string? text, int fromBase, int toBase)
    {
        if (string.IsNullOrEmpty(text) || !text.All(char.IsAsciiDigit))
            return "0";
        return Convert.ToString(Convert.ToInt64(text, fromBase), toBase);
    }

    /// <summary>
    /// The number text with exactly <paramref name="decimals"/> decimals; with <paramref name="carry"/>
    /// any remainder rounds up. "0" for a text that is not a decimal number of two or more digits.
    /// </summary>
    public static string FormatFloat(string? text, int decimals = 2, bool carry = false)
    {
        if (string.IsNullOrEmpty(text) || !StringValidate.RegDecimalSign.IsMatch(text))
            return "0";
        double value = double.Parse(text, NumberStyles.Float, Invariant);
        if (carry)
        {
            value += double.Parse("0." + new string('0', decimals) + "5", Invariant);
            value = Math.Round(value, decimals, MidpointRounding.AwayFromZero);
        }
        return string.Format(Invariant, "{0:F" + decimals + "}", value);
    }
}
