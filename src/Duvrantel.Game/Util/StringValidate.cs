using System.Text;
using System.Text.RegularExpressions;

namespace Duvrantel.Game.Util;

/// <summary>Validators for entered texts: numbers, mail addresses, names, phone numbers, addresses, dates.</summary>
public static partial class StringValidate
{
    public static readonly Regex RegNumber = new("^[0-9]+$", RegexOptions.Compiled);
    public static readonly Regex RegNumberSign = new("^[+-]?[0-9]+$", RegexOptions.Compiled);
    public static readonly Regex RegDecimal = new("^[0-9]+[.]?[0-9]+$", RegexOptions.Compiled);
    public static readonly Regex RegDecimalSign = new("^[+-]?[0-9]+[.]?[0-9]+$", RegexOptions.Compiled);
    public static readonly Regex RegEmail = new(@"^[\w-]+(\.[\w-]+)*@[\w-]+(\.[\w-]+)+$", RegexOptions.Compiled);
    public static readonly Regex RegCHZN = new("[\u4e00-\u9fa5]", RegexOptions.Compiled);

    public static bool IsNumber(string text) => RegNumber.IsMatch(text);

    public static bool IsNumberSign(string text) => RegNumberSign.IsMatch(text);

    /// <summary>Digits with an optional point; at least two digits.</summary>
    public static bool IsDecimal(string text) => RegDecimal.IsMatch(text);

    public static bool IsDecimalSign(string text) => RegDecimalSign.IsMatch(text);

    public static bool IsEmail(string text) => RegEmail.IsMatch(text);

    /// <summary>True when the text holds a common ideograph.</summary>
    public static bool IsHasCHZN(string text) => RegCHZN.IsMatch(text);

    /// <summary>The text's byte count in the default encoding.</summary>
    public static int GetStringLength(string text) => Encoding.Default.GetByteCount(text);

    /// <summary>The character count with every non-ASCII character and every "?" counting 2.</summary>
    public static int GetCHZNLength(string text)
    {
        int length = 0;
        foreach (char c in text)
            length += c > 127 || c == '?' ? 2 : 1;
        return length;
    }

    /// <summary>A trimmed text cut to <paramref name="maxLength"/>; an absent or empty text comes back as it is.</summary>
    public static string? CheckMathLength(string? text, int maxLength)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        text = text.Trim();
        return text.Length > maxLength ? text[..maxLength] : text;
    }

    /// <summary>Makes a text safe to show as markup; <see cref="Decode"/> undoes all but "&amp;" and the doubled quote.</summary>
    public static string Encode(string text) =>
        text.Replace("&", "&amp;").Replace("'", "''").Replace("\"", "&quot;").Replace(" ", "&nbsp;")
            .Replace("<", "&lt;").Replace(">", "&gt;").Replace("\n", "<br>");

    public static string Decode(string text) =>
        text.Replace("<br>", "\n").Replace("&gt;", ">").Replace("&lt;", "<").Replace("&nbsp;", " ").Replace("&quot;", "\"");
}
