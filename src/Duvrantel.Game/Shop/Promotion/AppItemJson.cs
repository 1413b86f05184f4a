/*
 * Turns the sibling-app list into the text kept in the preference and back. AppInstallManager
 * calls Write on each save and Read when it first loads the list. Write and Read meet only in the
 * key names and the time format, so a changed key or format must be changed on both sides. Read
 * raises on malformed text, and the manager then builds a new list.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Duvrantel.Game.Shop.Promotion;

/// <summary>
/// The stored form of the sibling-app list: a compact JSON array of objects with the keys pakageName, downloadUrl,
/// installTime, state and haveReward in this order. Times are ISO 8601 with up to seven fractional digits.
/// </summary>
public static class AppItemJson
{
    /// <summary>
    /// No items give "[]", which is not an empty text, so the manager reads it back as an empty
    /// list rather than building a new one.
    /// </summary>
    public static string Write(IEnumerable<AppItem> items)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output; the inner block disposes it, which flushes the last bytes
        // into the stream before the stream is copied to a string.
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartArray();
            foreach (var item in items)
            {
                json.WriteStartObject();
                json.WriteString("pakageName", item.pakageName);
                json.WriteString("downloadUrl", item.downloadUrl);
                json.WriteString("installTime", FormatTime(item.installTime));
                json.WriteNumber("state", (int)item.state);
                json.WriteBoolean("haveReward", item.haveReward);
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>The list read back; keys in any order and letter case, missing ones at their defaults.</summary>
    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static List<AppItem> Read(string text)
    {
        // Nesting deeper than 8 raises JsonException, as malformed text does.
        using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
        if (doc.RootElement.ValueKind != JsonValueKind.Array)
            throw new JsonException("not a list");
        var list = new List<AppItem>();
        foreach (var element in doc.RootElement.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object)
                throw new JsonException("an item is not an object");
            var item = new AppItem();
            foreach (var property in element.EnumerateObject())
            {
                // Unknown keys are skipped, and of two keys that differ only in case the later one
                // wins.
                switch (property.Name.ToLowerInvariant())
                {
                    case "pakagename":
                        item.pakageName = property.Value.GetString() ?? "";
                        break;
                    case "downloadurl":
                        item.downloadUrl = property.Value.GetString() ?? "";
                        break;
                    case "installtime":
                        item.installTime = ParseTime(property.Value.GetString());
                        break;
                    case "state":
                        // The cast accepts any integer, even one without an enum name. A value
                        // that is not a number raises InvalidOperationException, one beyond int
                        // FormatException; the manager catches both.
                        item.state = (AppItemState)property.Value.GetInt32();
                        break;
                    case "havereward":
                        item.haveReward = property.Value.GetBoolean();
                        break;
                }
            }
            list.Add(item);
        }
        return list;
    }

    /// <summary>
    /// The kind decides the suffix: an offset for local, "Z" for UTC, nothing for unspecified, so
    /// that ParseTime can restore the kind. Each F drops a trailing zero, and the point goes too
    /// when no fraction is left: half a second ends in ".5", a whole second in none.
    /// </summary>
    private static string FormatTime(DateTime time) => time.Kind switch
    {
        DateTimeKind.Local => time.ToString("yyyy-MM-dd'T'HH:mm:ss.FFFFFFFzzz", CultureInfo.InvariantCulture),
        DateTimeKind.Utc => time.ToString("yyyy-MM-dd'T'HH:mm:ss.FFFFFFF'Z'", CultureInfo.InvariantCulture),
        _ => time.ToString("yyyy-MM-dd'T'HH:mm:ss.FFFFFFF", CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// RoundtripKind keeps a "Z" time as UTC instead of converting it to local. A JSON null arrives
    /// here as null, fails to parse and raises.
    /// </summary>
    private static DateTime ParseTime(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? time
            : throw new JsonException("an install time is not a date-time");
}
