using System.Collections;
using System.Globalization;
using System.Text;

namespace Duvrantel.Game.Util;

/// <summary>The text operations the game reads its scene data with; numbers are invariant.</summary>
public static partial class StringHelper
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// A separated list of integers such as "0,0,5,10,50"; a trailing separator is allowed. Null,
    /// never an error, when any piece is empty or not a number.
    /// </summary>
    public static int[]? SplitToInt(string? text, string separator) =>
        SplitParse(text, separator, piece => int.Parse(piece, NumberStyles.Integer, Invariant));

    /// <summary>As <see cref="SplitToInt"/>, for floats.</summary>
    public static float[]? SplitToFloat(string? text, string separator) =>
        SplitParse(text, separator, piece => float.Parse(piece, NumberStyles.Float, Invariant));

    /// <summary>The text as an integer; 0 and an error line when it is not one.</summary>
    public static int ConverToInt(string? text)
    {
        try
        {
            return int.Parse(text!, NumberStyles.Integer, Invariant);
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentNullException)
        {
            Debug.LogError(e.Message + "string[" + text + "]");
            return 0;
        }
    }

    public static int ConverToInt(char character)
    {
        try
        {
            return int.Parse(character.ToString(), NumberStyles.Integer, Invariant);
        }
        catch (FormatException e)
        {
            Debug.LogError(e.Message + "char[" + character + "]");
            return 0;
        }
    }

    /// <summary>The text forms of the items joined without separators; an absent item adds nothing.</summary>
    public static string StrCat(IEnumerable items) => StrCat("", items);

    public static string StrCat(string lead, IEnumerable items)
    {
        var sb = new StringBuilder(lead);
        foreach (object? item in items)
            sb.Append(Convert.ToString(item, Invariant));
        return sb.ToString();
    }

    public static string Replace(string text, char oldChar, char newChar) => text.Replace(oldChar, newChar);

    public static string Replace(string text, string oldText, string newText) => text.Replace(oldText, newText, StringComparison.Ordinal);

    private static T[]? SplitParse<T>(string? text, string separator, Func<string, T> parse)
    {
        if (text == null || separator.Length == 0)
            return null;
        char[] separators = separator.ToCharArray();
        if (text.EndsWith(separator, StringComparison.Ordinal))
            text = text.TrimEnd(separators);
        try
        {
            return [.. text.Split(separators).Select(parse)];
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return null;
        }
    }
}
