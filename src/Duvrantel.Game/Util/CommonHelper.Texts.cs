using System.Globalization;
using System.Text;

namespace Duvrantel.Game.Util;

/// <summary>Order numbers, random texts, unique ids and text trimming.</summary>
public static partial class CommonHelper
{
    /// <summary>The local time as "yyyyMMddHHmmss" followed by a random number from 1000 to 9999.</summary>
    public static string CreateNo() =>
        WallClock.Now().ToString("yyyyMMddHHmmss", Invariant) + RandomHelper.Next(1000, 10000).ToString(Invariant);

    /// <summary>A text of <paramref name="count"/> random decimal digits.</summary>
    public static string RndNum(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var random = RandomHelper.NewSRandom();
        var sb = new StringBuilder(count);
        for (int i = 0; i < count; i++)
            sb.Append((char)('0' + random.Next(10)));
        return sb.ToString();
    }

    /// <summary>A new unique id in its lower-case 8-4-4-4-12 form.</summary>
    public static string GetGuid => Guid.NewGuid().ToString("D");

    /// <summary>The texts without repeats, first occurrences in their order.</summary>
    public static string[] RemoveDup(string[] values) => [.. values.Distinct()];

    /// <summary>The text before its last ","; the text must hold one.</summary>
    public static string DelLastComma(string text) => text[..text.LastIndexOf(',')];

    /// <summary>The text before the last occurrence of <paramref name="piece"/>, which must occur.</summary>
    public static string DelLastChar(string text, string piece) => text[..text.LastIndexOf(piece, StringComparison.Ordinal)];

    /// <summary>The text without its last <paramref name="count"/> characters.</summary>
    public static string DelLastLength(string? text, int count) =>
        string.IsNullOrEmpty(text) ? "" : text[..(text.Length - count)];
}
