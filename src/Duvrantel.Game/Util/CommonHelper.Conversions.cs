using System.Globalization;

namespace Duvrantel.Game.Util;

/// <summary>Conversions from loosely typed values; texts are read as invariant numbers and dates.</summary>
public static partial class CommonHelper
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The value's text form; the empty text for none.</summary>
    public static string ToObjectString(object? value) => Convert.ToString(value, Invariant) ?? "";

    /// <summary>As <see cref="ToObjectString"/>; the database null gives the empty text too.</summary>
    public static string GetString(object? value) => value is DBNull ? "" : ToObjectString(value);

    public static bool IsEmpty(string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>0 for none or a text that is not an integer.</summary>
    public static int GetInt(object? value) =>
        int.TryParse(ToObjectString(value), NumberStyles.Integer, Invariant, out int result) ? result : 0;

    /// <summary><paramref name="fallback"/> for none, an empty text or anything that does not convert.</summary>
    public static int GetInt(object? value, int fallback)
    {
        if (value == null || ToObjectString(value).Length == 0)
            return fallback;
        try
        {
            return Convert.ToInt32(value, Invariant);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return fallback;
        }
    }

    /// <summary>0 for none or an empty text; a text that is not an integer raises.</summary>
    public static long GetLong(object? value)
    {
        string text = ToObjectString(value);
        return text.Length == 0 ? 0 : long.Parse(text, NumberStyles.Integer, Invariant);
    }

    public static long GetLong(object? value, long fallback)
    {
        if (value == null || ToObjectString(value).Length == 0)
            return fallback;
        try
        {
            return Convert.ToInt64(value, Invariant);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return fallback;
        }
    }

    /// <summary>0 for a text that is not a number.</summary>
    public static float GetFloat(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return float.TryParse(ToObjectString(value), NumberStyles.Float, Invariant, out float result) ? result : 0f;
    }

    public static byte Getbyte(object? value)
    {
        string text = ToObjectString(value);
        return text.Length == 0 ? (byte)0 : byte.Parse(text, NumberStyles.Integer, Invariant);
    }

    public static decimal GetDecimal(object? value)
    {
        string text = ToObjectString(value);
        return text.Length == 0 ? 0m : decimal.Parse(text, NumberStyles.Number, Invariant);
    }

    /// <summary>True only for the word "True" in any case.</summary>
    public static bool GetBool(object? value) =>
        value != null && bool.TryParse(ToObjectString(value), out bool result) && result;

    /// <summary>The value itself as bytes; null when its text form is empty.</summary>
    public static byte[]? GetByte(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return ToObjectString(value).Length == 0 ? null : (byte[])value;
    }

    public static bool IsInt(object? value) =>
        int.TryParse(ToObjectString(value), NumberStyles.Integer, Invariant, out _);

    public static bool IsLong(object? value) =>
        long.TryParse(ToObjectString(value), NumberStyles.Integer, Invariant, out _);

    public static bool IsFloat(object? value) =>
        float.TryParse(ToObjectString(value), NumberStyles.Float | NumberStyles.AllowThousands, Invariant, out _);

    public static bool IsDouble(object? value) =>
        double.TryParse(ToObjectString(value), NumberStyles.Float | NumberStyles.AllowThousands, Invariant, out _);

    public static bool IsDecimal(object? value) =>
        decimal.TryParse(ToObjectString(value), NumberStyles.Number, Invariant, out _);
}
