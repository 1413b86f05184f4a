using System.Text;

namespace Duvrantel.Game.Util;

/// <summary>
/// The program's own lenient JSON reader and writer over a loose value model: objects become
/// <see cref="Dictionary{TKey,TValue}"/> of text to value, arrays <see cref="List{T}"/>, numbers
/// <see cref="long"/> (no "." in the text) or <see cref="double"/>. The bridge reads its messages with it.
/// </summary>
public partial class JsonTextCodec
{
    public const int TOKEN_NONE = 0;
    public const int TOKEN_CURLY_OPEN = 1;
    public const int TOKEN_CURLY_CLOSE = 2;
    public const int TOKEN_SQUARED_OPEN = 3;
    public const int TOKEN_SQUARED_CLOSE = 4;
    public const int TOKEN_COLON = 5;
    public const int TOKEN_COMMA = 6;
    public const int TOKEN_STRING = 7;
    public const int TOKEN_NUMBER = 8;
    public const int TOKEN_TRUE = 9;
    public const int TOKEN_FALSE = 10;
    public const int TOKEN_NULL = 11;

    /// <summary>Initial capacity of the writer's text buffer.</summary>
    public const int BUILDER_CAPACITY = 2000;

    public const string INDENT = "\t";

    /// <summary>
    /// Deepest nesting of objects and arrays the reader and writer accept. Deeper input fails like
    /// any other bad text instead of running the stack out.
    /// </summary>
    public const int MaxDepth = 256;

    private static int _lastErrorIndex = -1;
    private static string _lastDecode = "";

    public static bool LastDecodeSuccessful() => _lastErrorIndex == -1;

    public static int GetLastErrorIndex() => _lastErrorIndex;

    /// <summary>The last decoded text around the error position, for a log line.</summary>
    public static string GetLastErrorSnippet()
    {
        if (_lastErrorIndex == -1)
            return "";
        int start = Math.Max(0, _lastErrorIndex - 5);
        int end = Math.Min(_lastErrorIndex + 15, _lastDecode.Length - 1);
        return end < start ? "" : _lastDecode.Substring(start, end - start + 1);
    }

    /// <summary>Reads the file at <paramref name="path"/> as a JSON object; null when there is no file.</summary>
    public Dictionary<string, object?>? LoadFormFile(string path)
    {
        if (!File.Exists(path))
            return null;
        return JsonTextExtra.DecodeJson(File.ReadAllText(path, Encoding.UTF8));
    }

    private static string Join(string s, int n)
    {
        var sb = new StringBuilder(s.Length * n);
        for (int i = 0; i < n; i++)
            sb.Append(s);
        return sb.ToString();
    }
}
