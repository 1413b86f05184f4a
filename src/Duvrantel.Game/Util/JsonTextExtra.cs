using System.Collections;
using System.Globalization;

namespace Duvrantel.Game.Util;

/// <summary>
/// Typed access to values decoded by <see cref="JsonTextCodec"/>. A null table or a missing key
/// never raises; a value of the wrong kind raises the usual conversion errors. Texts are read as
/// invariant numbers, so a message means the same in every language.
/// </summary>
public static class JsonTextExtra
{
    /// <summary>The decoded value when it is an object, else null.</summary>
    public static Dictionary<string, object?>? DecodeJson(string json) =>
        JsonTextCodec.JsonDecode(json) as Dictionary<string, object?>;

    /// <summary>The decoded value when it is an array, else null.</summary>
    public static List<object?>? DecodeArrayJosn(string json) =>
        JsonTextCodec.JsonDecode(json) as List<object?>;

    public static string? ToJson(IDictionary<string, object?> table, bool indent = false, bool sortKey = false) =>
        JsonTextCodec.JsonEncode(table, indent, sortKey);

    public static string? ToJson(IDictionary<string, string> table, bool indent = false, bool sortKey = false) =>
        JsonTextCodec.JsonEncode(table, indent, sortKey);

    public static string? ToJson(IList list, bool indent = false, bool sortKey = false) =>
        JsonTextCodec.JsonEncode(list, indent, sortKey);

    /// <summary>Empty text for a missing key; null when the value is not text.</summary>
    public static string? GetString(IDictionary<string, object?>? data, string key)
    {
        if (data == null || !data.TryGetValue(key, out object? value))
            return "";
        return value as string;
    }

    /// <summary>-1 for a missing key.</summary>
    public static int GetInt(IDictionary<string, object?>? data, string key)
    {
        if (data == null || !data.TryGetValue(key, out object? value))
            return -1;
        return Convert.ToInt32(value, CultureInfo.InvariantCulture);
    }

    /// <summary>-1 for a missing key.</summary>
    public static long GetLong(IDictionary<string, object?>? data, string key)
    {
        if (data == null || !data.TryGetValue(key, out object? value))
            return -1;
        return Convert.ToInt64(value, CultureInfo.InvariantCulture);
    }

    public static bool GetBool(IDictionary<string, object?>? data, string key, bool defalut)
    {
        if (data == null || !data.TryGetValue(key, out object? value))
            return defalut;
        return Convert.ToBoolean(value, CultureInfo.InvariantCulture);
    }

    public static Dictionary<string, object?>? GetHashtable(IDictionary<string, object?>? data, string key) =>
        Lookup(data, key) as Dictionary<string, object?>;

    public static List<object?>? GetArrayList(IDictionary<string, object?>? data, string key) =>
        Lookup(data, key) as List<object?>;

    /// <summary>The array's items each converted to an integer; null when the value is not an array.</summary>
    public static int[]? GetIntArray(IDictionary<string, object?>? data, string key)
    {
        if (Lookup(data, key) is not IList list)
            return null;
        var result = new int[list.Count];
        for (int i = 0; i < list.Count; i++)
            result[i] = Convert.ToInt32(list[i], CultureInfo.InvariantCulture);
        return result;
    }

    private static object? Lookup(IDictionary<string, object?>? data, string key) =>
        data != null && data.TryGetValue(key, out object? value) ? value : null;
}
