/*
 * Turns JSON text into plain objects by recursive descent: dictionaries, lists, strings, long or
 * double numbers, booleans and null. JsonDecode starts ParseValue, which peeks at the next token
 * and hands over to the parser for it; ParseObject and ParseArray call ParseValue again one level
 * deeper. One index is passed by reference through these parsers and, after a successful read,
 * stands just past what was consumed. Bad structure travels up as null or a cleared success flag,
 * while a number run that does not parse raises an exception through all levels.
 */
using System.Globalization;
using System.Text;

namespace Duvrantel.Game.Util;

public partial class JsonTextCodec
{
    /// <summary>
    /// Decodes the first value of <paramref name="json"/>; text after it is ignored. Gives null for
    /// bad text. A number run that does not parse raises <see cref="FormatException"/> or
    /// <see cref="OverflowException"/>.
    /// </summary>
    public static object? JsonDecode(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        // Stored before parsing, so it holds the new text even when a number run raises out of the
        // call.
        _lastDecode = json;
        int index = 0;
        bool success = true;
        object? value = ParseValue(json, ref index, ref success, 0);
        // Only a text whose first token starts no value reports a position; a failure further in
        // gives null with no position.
        _lastErrorIndex = success || StartsValue(LookAhead(json, 0)) ? -1 : index;
        return success ? value : null;
    }

    /// <summary>
    /// Separates a failure at the first token from one further in: "]" or an empty text starts no
    /// value, whereas "[1" passes this test although its decoding fails, so JsonDecode stores -1
    /// for it.
    /// </summary>
    private static bool StartsValue(int token) =>
        token is TOKEN_CURLY_OPEN or TOKEN_SQUARED_OPEN or TOKEN_STRING or TOKEN_NUMBER
            or TOKEN_TRUE or TOKEN_FALSE or TOKEN_NULL;

    /// <summary>Reads one value; clears <paramref name="success"/> when it or anything inside it fails.</summary>
    private static object? ParseValue(string json, ref int index, ref bool success, int depth)
    {
        object? value;
        // Only peeks, because the object, array, string and number parsers consume their own first
        // character; the three literals have no parser and are consumed here.
        switch (LookAhead(json, index))
        {
            case TOKEN_CURLY_OPEN:
                // The outermost container has depth 0, so MaxDepth containers may nest. One more
                // gives null without being entered, which counts as a failure below and bounds the
                // recursion.
                value = depth < MaxDepth ? ParseObject(json, ref index, depth) : null;
                break;
            case TOKEN_SQUARED_OPEN:
                value = depth < MaxDepth ? ParseArray(json, ref index, depth) : null;
                break;
            case TOKEN_STRING:
                value = ParseString(json, ref index);
                break;
            case TOKEN_NUMBER:
                return ParseNumber(json, ref index);
            case TOKEN_TRUE:
                NextToken(json, ref index);
                return true;
            case TOKEN_FALSE:
                NextToken(json, ref index);
                return false;
            case TOKEN_NULL:
                NextToken(json, ref index);
                return null;
            default:
                success = false;
                return null;
        }
        // Null means failure here only because the literal null has already returned above with
        // success untouched.
        if (value == null)
            success = false;
        return value;
    }

    /// <summary>
    /// Expects the index at the opening brace and leaves it after the closing one. Any failure
    /// inside discards the entries read so far and returns null.
    /// </summary>
    private static Dictionary<string, object?>? ParseObject(string json, ref int index, int depth)
    {
        var table = new Dictionary<string, object?>();
        NextToken(json, ref index);
        while (true)
        {
            int token = LookAhead(json, index);
            // TOKEN_NONE stands for the end of the text as well as for an unknown character, so
            // this check also ends the loop on an unclosed object.
            if (token == TOKEN_NONE)
                return null;
            if (token == TOKEN_COMMA)
            {
                NextToken(json, ref index);
                continue;
            }
            if (token == TOKEN_CURLY_CLOSE)
            {
                NextToken(json, ref index);
                return table;
            }

            string? key = ParseString(json, ref index);
            if (key == null)
                return null;
            if (NextToken(json, ref index) != TOKEN_COLON)
                return null;

            // A separate flag is needed because a null value is valid and is stored, while a
            // failed value also comes back as null.
            bool success = true;
            object? value = ParseValue(json, ref index, ref success, depth + 1);
            if (!success)
                return null;
            // The indexer lets a repeated key overwrite the earlier value, where Add would throw:
            // {"a":1,"a":2} gives 2.
            table[key] = value;
        }
    }

    /// <summary>
    /// Works like ParseObject without the keys: the index goes from the opening bracket to just
    /// past the closing one, and one failed element fails the whole list.
    /// </summary>
    private static List<object?>? ParseArray(string json, ref int index, int depth)
    {
        var list = new List<object?>();
        NextToken(json, ref index);
        while (true)
        {
            int token = LookAhead(json, index);
            if (token == TOKEN_NONE)
                return null;
            // Commas are skipped wherever they stand rather than counted, so [1,,2,] gives the two
            // elements 1 and 2.
            if (token == TOKEN_COMMA)
            {
                NextToken(json, ref index);
                continue;
            }
            if (token == TOKEN_SQUARED_CLOSE)
            {
                NextToken(json, ref index);
                return list;
            }

            bool success = true;
            object? value = ParseValue(json, ref index, ref success, depth + 1);
            if (!success)
                return null;
            list.Add(value);
        }
    }

    /// <summary>
    /// Reads a string whose opening character is the next non-white one (not checked to be a quote).
    /// A \u escape is kept as an HTML character reference; an unknown escape is dropped.
    /// </summary>
    private static string? ParseString(string json, ref int index)
    {
        var sb = new StringBuilder();
        EatWhitespace(json, ref index);
        index++;
        while (index < json.Length)
        {
            char c = json[index++];
            if (c == '"')
                return sb.ToString();
            if (c != '\\')
            {
                sb.Append(c);
                continue;
            }
            // The text ends right after a backslash, so there is no character to read.
            if (index == json.Length)
                return null;
            c = json[index++];
            switch (c)
            {
                case '"':
                case '/':
                case '\\':
                    sb.Append(c);
                    break;
                case 'b':
                    sb.Append('\b');
                    break;
                case 'f':
                    sb.Append('\f');
                    break;
                case 'n':
                    sb.Append('\n');
                    break;
                case 'r':
                    sb.Append('\r');
                    break;
                case 't':
                    sb.Append('\t');
                    break;
                case 'u':
                    if (json.Length - index < 4)
                        return null;
                    sb.Append("&#x").Append(json, index, 4).Append(';');
                    index += 4;
                    break;
            }
        }
        // The text ran out before a closing quote.
        return null;
    }

    /// <summary>
    /// The result is a boxed double when the run has a point and a boxed long otherwise, so 12 and
    /// 12.0 come back as different types and a caller that unboxes must expect both.
    /// </summary>
    private static object ParseNumber(string json, ref int index)
    {
        EatWhitespace(json, ref index);
        int last = GetLastIndexOfNumber(json, index);
        string run = json.Substring(index, last - index + 1);
        index = last + 1;
        if (run.Contains('.'))
            return double.Parse(run, NumberStyles.Float, CultureInfo.InvariantCulture);
        return long.Parse(run, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Returns the last index of the run, inclusive: for "12,3" from 0 the scan stops at 2 and
    /// returns 1, so ParseNumber takes 1 - 0 + 1 = 2 characters and goes on at 2. It checks
    /// characters only; the parse judges their order.
    /// </summary>
    private static int GetLastIndexOfNumber(string json, int index)
    {
        int last = index;
        while (last < json.Length && "0123456789+-.eE".Contains(json[last]))
            last++;
        return last - 1;
    }

    private static void EatWhitespace(string json, ref int index)
    {
        while (index < json.Length && json[index] is ' ' or '\t' or '\n' or '\r')
            index++;
    }

    /// <summary>
    /// The index is passed by value, so the caller's position stays put, even over white space.
    /// </summary>
    private static int LookAhead(string json, int index) => NextToken(json, ref index);

    /// <summary>
    /// Skips white space and consumes one token. For a string or number that is just the first
    /// character, which is why ParseValue peeks before calling their parsers.
    /// </summary>
    private static int NextToken(string json, ref int index)
    {
        EatWhitespace(json, ref index);
        if (index == json.Length)
            return TOKEN_NONE;

        char c = json[index++];
        switch (c)
        {
            case '{': return TOKEN_CURLY_OPEN;
            case '}': return TOKEN_CURLY_CLOSE;
            case '[': return TOKEN_SQUARED_OPEN;
            case ']': return TOKEN_SQUARED_CLOSE;
            case ',': return TOKEN_COMMA;
            case '"': return TOKEN_STRING;
            case ':': return TOKEN_COLON;
            case '-' or (>= '0' and <= '9'): return TOKEN_NUMBER;
        }
        // No punctuation matched, so step back to compare whole words from their first letter.
        index--;

        if (string.CompareOrdinal(json, index, "false", 0, 5) == 0 && json.Length - index >= 5)
        {
            index += 5;
            return TOKEN_FALSE;
        }
        if (json.Length - index >= 4)
        {
            if (string.CompareOrdinal(json, index, "true", 0, 4) == 0)
            {
                index += 4;
                return TOKEN_TRUE;
            }
            if (string.CompareOrdinal(json, index, "null", 0, 4) == 0)
            {
                index += 4;
                return TOKEN_NULL;
            }
        }
        // The index is left on the unknown character.
        return TOKEN_NONE;
    }
}
