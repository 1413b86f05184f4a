using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duvrantel.Game.Util;

/// <summary>
/// Maps JSON text onto typed records: public fields and properties are filled by name, unknown keys are
/// skipped and missing keys keep the record's defaults. Numbers are read and written invariantly.
/// </summary>
public static class JsonHelper
{
    /// <summary>Nesting deeper than this fails like any other bad text instead of exhausting the stack.</summary>
    public const int MaxDepth = 64;

    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        MaxDepth = MaxDepth,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    /// <summary>The text as a new <typeparamref name="T"/>; none when the text is JSON null.</summary>
    /// <exception cref="JsonException">The text is not JSON or does not fit the record.</exception>
    public static T? DeserializeJsonToObject<T>(string json) where T : class
        => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>A JSON array as a new list of <typeparamref name="T"/>.</summary>
    public static List<T>? DeserializeJsonToList<T>(string json)
        => JsonSerializer.Deserialize<List<T>>(json, Options);

    /// <summary>The text mapped onto the type of the sample object.</summary>
    public static T? DeserializeAnonymousType<T>(string json, T sample)
    {
        _ = sample;
        return JsonSerializer.Deserialize<T>(json, Options);
    }

    /// <summary>The object as JSON text.</summary>
    public static string SerializeObject(object? value)
        => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), Options);
}
