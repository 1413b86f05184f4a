using System.Collections.Specialized;
using System.Text;
using System.Web;

namespace Duvrantel.Game.Util;

/// <summary>Text forms, bytes, Base64 and URL queries.</summary>
public static partial class StringHelper
{
    /// <summary>The value's text form; none and the database null give the empty text.</summary>
    public static string ToString(object? value) =>
        value is null or DBNull ? "" : Convert.ToString(value, Invariant) ?? "";

    /// <summary>The text's bytes, UTF-8 unless another encoding is given.</summary>
    public static byte[] GetBytes(string text, Encoding? encoding = null) => (encoding ?? Encoding.Default).GetBytes(text);

    public static string EncodeBase64(string text, Encoding? encoding = null) =>
        Convert.ToBase64String((encoding ?? Encoding.UTF8).GetBytes(text));

    public static string DecodeBase64(string base64, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetString(Convert.FromBase64String(base64));

    /// <summary>The percent-decoded name and value pairs of a URL query text.</summary>
    public static NameValueCollection TakeNameValueCollection(string query, Encoding? encoding = null) =>
        HttpUtility.ParseQueryString(query, encoding ?? Encoding.UTF8);

    public static bool IsEqualString(string? a, string? b, bool ignoreCase) =>
        string.Equals(a, b, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    /// <summary>The trimmed text's length; with <paramref name="wide"/> each non-ASCII character and "?" counts 2.</summary>
    public static int Length(string? text, bool wide)
    {
        if (string.IsNullOrEmpty(text))
            return 0;
        text = text.Trim();
        return wide ? StringValidate.GetCHZNLength(text) : text.Length;
    }

    public static string GetClientIp() => "";

    public static string TradToSimp(string text) => "";

    public static string SimpToTrad(string text) => "";
}
