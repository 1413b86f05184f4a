/*
 * Turns an object graph into JSON text by walking it recursively into one StringBuilder.
 * SerializeValue picks a writer by runtime type, and the object and array writers call it again
 * for their contents with the level raised by one. OpenEntry and CloseCollection do the separators
 * and line breaks for all collections, so the layout is decided there. A value without a JSON form
 * makes its writer return false, which passes up through the callers until JsonEncode drops the
 * partial text.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Duvrantel.Game.Util;

public partial class JsonTextCodec
{
    /// <summary>
    /// Writes <paramref name="json"/> as JSON text; null when some value inside has no JSON form
    /// (an unknown type, a non-finite number, or nesting deeper than <see cref="MaxDepth"/>).
    /// </summary>
    public static string? JsonEncode(object? json, bool indent = false, bool sortKey = false)
    {
        var builder = new StringBuilder(BUILDER_CAPACITY);
        return SerializeValue(json, builder, indent, sortKey, 0) ? builder.ToString() : null;
    }

    private static bool SerializeValue(object? value, StringBuilder builder, bool indent, bool sortKey, int level)
    {
        // The root has level 0. Without this limit a list that contains itself would recurse until
        // the stack ran out; with it, the encoding fails.
        if (level > MaxDepth)
            return false;
        switch (value)
        {
            case null:
                builder.Append("null");
                return true;
            case Array array:
                return SerializeArray(new ArrayList(array), builder, indent, sortKey, level);
            case string text:
                SerializeString(text, builder);
                return true;
            // A boxed enum does not match the integer types listed further down, so it needs its
            // own case. It is written as its number, not its name, and a value outside the int
            // range raises OverflowException.
            case Enum e:
                return SerializeNumber(Convert.ToInt32(e, CultureInfo.InvariantCulture), builder);
            case char c:
                SerializeString(c.ToString(), builder);
                return true;
            // Must come before IDictionary, because a Dictionary<string, string> matches both and
            // would otherwise take the general path.
            case IDictionary<string, string> textTable:
                SerializeDictionary(textTable, builder, indent, sortKey, level);
                return true;
            case IDictionary table:
                return SerializeObject(table, builder, indent, sortKey, level);
            case IList list:
                return SerializeArray(list, builder, indent, sortKey, level);
            case bool b:
                builder.Append(b ? "true" : "false");
                return true;
            // Everything goes through double, so integers of more than 15 digits are rounded:
            // 123456789012345678 is written as 1.23456789012346E+17.
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal:
                return SerializeNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture), builder);
            default:
                return false;
        }
    }

    private static bool SerializeObject(IDictionary table, StringBuilder builder, bool indent, bool sortKey, int level)
    {
        // Entries are copied to a list so that they can be sorted without touching the table.
        var entries = new List<DictionaryEntry>(table.Count);
        for (var e = table.GetEnumerator(); e.MoveNext();)
            entries.Add(e.Entry);
        if (sortKey)
        {
            var comparer = new DictionaryEntryComparer();
            // List.Sort is not stable, so keys that differ only in case may come out in either
            // order. Keys that cannot be compared with each other, such as a number and a text,
            // make it raise InvalidOperationException.
            entries.Sort((x, y) => comparer.Compare(x, y));
        }

        builder.Append('{');
        bool first = true;
        foreach (var entry in entries)
        {
            OpenEntry(builder, indent, level, ref first);
            // JSON keys are text, so other keys are converted with the invariant culture: the
            // number 1 becomes "1".
            SerializeString(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "", builder);
            builder.Append(indent ? ": " : ":");
            // Text already appended stays in the builder; returning false is enough because
            // JsonEncode then never reads it.
            if (!SerializeValue(entry.Value, builder, indent, sortKey, level + 1))
                return false;
        }
        CloseCollection(builder, indent, level, first, '}');
        return true;
    }

    /// <summary>
    /// The simpler path for tables of text: nothing nests, so no depth check is needed and there is
    /// no result to pass up.
    /// </summary>
    private static void SerializeDictionary(IDictionary<string, string> table, StringBuilder builder, bool indent, bool sortKey, int level)
    {
        IEnumerable<KeyValuePair<string, string>> entries = table;
        if (sortKey)
        {
            // Sorts a copy, leaving the caller's table in its own order.
            var sorted = new List<KeyValuePair<string, string>>(table);
            var comparer = new KeyValuePairComparer();
            sorted.Sort((x, y) => comparer.Compare(x, y));
            entries = sorted;
        }

        builder.Append('{');
        bool first = true;
        foreach (var entry in entries)
        {
            OpenEntry(builder, indent, level, ref first);
            SerializeString(entry.Key, builder);
            builder.Append(indent ? ": " : ":");
            SerializeString(entry.Value, builder);
        }
        CloseCollection(builder, indent, level, first, '}');
    }

    /// <summary>
    /// Elements keep their order; sortKey is only handed on to tables inside the list.
    /// </summary>
    private static bool SerializeArray(IList list, StringBuilder builder, bool indent, bool sortKey, int level)
    {
        builder.Append('[');
        bool first = true;
        foreach (object? item in list)
        {
            OpenEntry(builder, indent, level, ref first);
            if (!SerializeValue(item, builder, indent, sortKey, level + 1))
                return false;
        }
        CloseCollection(builder, indent, level, first, ']');
        return true;
    }

    /// <summary>
    /// Runs before each entry and writes what separates it from the one before. Without indent, 1
    /// and 2 give [1, 2]; with indent, each entry starts a new line one level deeper than its
    /// collection.
    /// </summary>
    private static void OpenEntry(StringBuilder builder, bool indent, int level, ref bool first)
    {
        if (!first)
            builder.Append(',');
        if (indent)
            builder.Append(Environment.NewLine).Append(Join(INDENT, level + 1));
        else if (!first)
            builder.Append(' ');
        // Cleared last, since both tests above need the old value. Callers hand the flag to
        // CloseCollection, where still being true means that no entry was written.
        first = false;
    }

    /// <summary>Closes a collection; an empty one closes at once, right after its opening bracket.</summary>
    private static void CloseCollection(StringBuilder builder, bool indent, int level, bool empty, char close)
    {
        // The closing bracket lines up with the collection's own level, one less than its entries.
        if (indent && !empty)
            builder.Append(Environment.NewLine).Append(Join(INDENT, level));
        builder.Append(close);
    }

    private static void SerializeString(string text, StringBuilder builder)
    {
        builder.Append('"');
        foreach (char c in text)
        {
            switch (c)
            {
                case '"': builder.Append("\\\""); break;
                case '\\': builder.Append("\\\\"); break;
                case '\b': builder.Append("\\b"); break;
                case '\f': builder.Append("\\f"); break;
                case '\n': builder.Append("\\n"); break;
                case '\r': builder.Append("\\r"); break;
                case '\t': builder.Append("\\t"); break;
                default: builder.Append(c); break;
            }
        }
        builder.Append('"');
    }

    /// <summary>Writes 15 significant digits; NaN and the infinities have no JSON form.</summary>
    private static bool SerializeNumber(double number, StringBuilder builder)
    {
        if (!double.IsFinite(number))
            return false;
        // Fifteen digits hide binary rounding, so 0.1 + 0.2 is written as 0.3; the invariant
        // culture keeps the decimal point a dot.
        builder.Append(number.ToString("G15", CultureInfo.InvariantCulture));
        return true;
    }
}
