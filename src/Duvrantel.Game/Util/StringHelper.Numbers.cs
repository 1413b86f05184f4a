using System.Globalization;

namespace Duvrantel.Game.Util;

/// <summary>Text operations; this part turns coin amounts and timers into the texts the player sees.</summary>
public static partial class StringHelper
{
    private static readonly string[] KmbtSuffixes = ["K", "M", "B", "T"];

    /// <summary>Rounds to <paramref name="decimals"/> (0 to 15) with ties to even; 10^16 and above stay as they are.</summary>
    public static double MathRound(double value, int decimals)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(decimals);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(decimals, 15);
        if (Math.Abs(value) >= 1e16)
            return value;
        double power = Math.Pow(10, decimals);
        return Math.Round(value * power, MidpointRounding.ToEven) / power;
    }

    public static string FormatNumber(long value, int decimals) => FormatNumber((double)value, decimals);

    /// <summary>
    /// The amount with group separators and as many decimals (at most 3) as the rounded value
    /// really has: 1,234.5, never 1,234.50. More than 3 decimals give the empty text.
    /// </summary>
    public static string FormatNumber(double value, int decimals)
    {
        double rounded = MathRound(value, decimals);
        // Whole amounts, the common case, have no decimals to count.
        int shown = rounded == Math.Truncate(rounded) ? 0 : CountDecimals(rounded);
        if (shown > 3)
            return "";
        return rounded.ToString("N" + shown, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Divides the value down by <paramref name="divisor"/> and appends the suffix of the last
    /// division; past the last suffix it stays on that suffix. Amounts below the divisor,
    /// negative ones included, get no suffix.
    /// </summary>
    public static string FormatUnit(double value, int decimals, int divisor, IReadOnlyList<string> suffixes)
    {
        if (divisor > value || suffixes.Count == 0)
            return FormatNumber(value, decimals);
        int index = 0;
        while (index < suffixes.Count)
        {
            value /= divisor;
            if (value < divisor || index == suffixes.Count - 1)
                break;
            index++;
        }
        return FormatNumber(value, decimals) + suffixes[index];
    }

    public static string FormatUnitKMBT(long value, int decimals) => FormatUnit(value, decimals, 1000, KmbtSuffixes);

    public static string FormatUnitKMBT(double value, int decimals) => FormatUnit(value, decimals, 1000, KmbtSuffixes);

    /// <summary>Parses <paramref name="value"/> as an invariant number first.</summary>
    public static string FormatUnitKMBT(string value, int decimals) =>
        FormatUnitKMBT(double.Parse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture), decimals);

    public static string FormatDateTime(DateTime value, string format) =>
        string.Format(CultureInfo.InvariantCulture, format, value);

    /// <summary>With "{0:t}" a span reads as in 00:47:59, or 1.02:00:00 with days.</summary>
    public static string FormatDateTime(TimeSpan value, string format) =>
        string.Format(CultureInfo.InvariantCulture, format, value);

    /// <summary>
    /// The decimals of the value's 15-digit general form, the exponent taken into account, so that
    /// huge values (written with an exponent) count as whole.
    /// </summary>
    private static int CountDecimals(double value)
    {
        string text = value.ToString("G15", CultureInfo.InvariantCulture);
        int exponent = 0;
        int e = text.IndexOf('E');
        if (e >= 0)
        {
            exponent = int.Parse(text.AsSpan(e + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            text = text[..e];
        }
        int point = text.IndexOf('.');
        int mantissaDecimals = point < 0 ? 0 : text.Length - point - 1;
        return Math.Max(0, mantissaDecimals - exponent);
    }
}
