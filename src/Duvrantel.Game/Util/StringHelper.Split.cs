namespace Duvrantel.Game.Util;

/// <summary>Splitting and cutting texts.</summary>
public static partial class StringHelper
{
    /// <summary>The pieces between any characters of <paramref name="separator"/>, empty pieces dropped.</summary>
    public static string[] Split(string text, string separator) =>
        text.Split(separator.ToCharArray(), StringSplitOptions.RemoveEmptyEntries);

    public static string[] Split(string text, string[] separators) =>
        text.Split(separators, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The value's text form split at <paramref name="separators"/> (a comma when none are given).</summary>
    public static string[] SplitArr(object? value, char[]? separators = null, StringSplitOptions options = StringSplitOptions.None) =>
        ToString(value).Split(separators ?? [','], options);

    /// <summary>The text cut into pieces of <paramref name="count"/> characters; its length must be a multiple of the count.</summary>
    public static string[] SplitByCount(string text, int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        if (text.Length % count != 0)
            throw new ArgumentException($"The length {text.Length} is not a multiple of {count}.", nameof(text));
        var pieces = new string[text.Length / count];
        for (int i = 0; i < pieces.Length; i++)
            pieces[i] = text.Substring(i * count, count);
        return pieces;
    }

    /// <summary>The piece at <paramref name="index"/>; the empty text and an error line when there is none.</summary>
    public static string SplitByCount(string text, int count, int index)
    {
        var pieces = SplitByCount(text, count);
        if (index >= 0 && index < pieces.Length)
            return pieces[index];
        Debug.LogError("BUG:" + text + " " + index);
        return "";
    }

    public static string SplitLeft(string? text, int length)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        return length < text.Length ? text[..Math.Max(length, 0)] : text;
    }

    public static string SplitRight(string? text, int length)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        return length < text.Length ? text[(text.Length - Math.Max(length, 0))..] : text;
    }

    /// <summary>The part before the first <paramref name="separator"/>; the whole text when it is absent or leads.</summary>
    public static string SplitLeft(string? text, string separator)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        int at = text.IndexOf(separator, StringComparison.Ordinal);
        return at <= 0 ? text : text[..at];
    }

    /// <summary>The part after the first <paramref name="separator"/>; the whole text when it is absent or leads.</summary>
    public static string SplitRight(string? text, string separator)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        int at = text.IndexOf(separator, StringComparison.Ordinal);
        return at <= 0 ? text : text[(at + separator.Length)..];
    }

    /// <summary>The part after the first <paramref name="start"/>; empty when it does not occur.</summary>
    public static string GetSubString(string? text, string? start)
    {
        if (string.IsNullOrEmpty(text) || string.IsNullOrEmpty(start))
            return "";
        int at = text.IndexOf(start, StringComparison.Ordinal);
        return at < 0 ? "" : text[(at + start.Length)..];
    }

    /// <summary>What stands between the first <paramref name="start"/> and the next <paramref name="end"/>.</summary>
    public static string GetSubString(string? text, string? start, string end)
    {
        string rest = GetSubString(text, start);
        int at = rest.IndexOf(end, StringComparison.Ordinal);
        return at <= 0 ? "" : rest[..at];
    }

    /// <summary>The first <paramref name="length"/> characters and <paramref name="ending"/> when the text is longer.</summary>
    public static string CutString(string? text, int length, string ending = "")
    {
        if (string.IsNullOrEmpty(text))
            return "";
        return text.Length > length ? text[..length] + ending : text;
    }

    /// <summary>Non-overlapping occurrences of <paramref name="piece"/>, scanning from the left.</summary>
    public static int GetStringCount(string? text, string piece)
    {
        ArgumentException.ThrowIfNullOrEmpty(piece);
        if (string.IsNullOrEmpty(text))
            return 0;
        int count = 0;
        for (int at = text.IndexOf(piece, StringComparison.Ordinal); at >= 0; at = text.IndexOf(piece, at + piece.Length, StringComparison.Ordinal))
            count++;
        return count;
    }

    public static int GetStringCount(string[] texts, string piece) => GetStringCount(string.Concat(texts), piece);
}
