using System.Text;
using System.Text.Json;
using Duvrantel.Game.Engine.Definitions;

namespace Duvrantel.Game.Engine.Design;

/// <summary>
/// Rewrites the "strips" of a machine definition's text in place. Everything else in the file, its key
/// order, indentation and line breaks included, stays byte for byte; each strip stands on one line.
/// </summary>
public static class StripFile
{
    /// <summary>The text with its top-level "strips" array replaced by <paramref name="strips"/>.</summary>
    /// <exception cref="FormatException">when the text has no top-level "strips" array.</exception>
    public static string Replace(string json, IReadOnlyList<IReadOnlyList<string>> strips)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var (start, end) = FindStrips(bytes);
        var before = Encoding.UTF8.GetString(bytes, 0, start);
        var after = Encoding.UTF8.GetString(bytes, end, bytes.Length - end);
        var nl = json.Contains("\r\n", StringComparison.Ordinal) ? "\r\n" : "\n";
        var keyIndent = IndentOfLine(before);
        var unit = keyIndent.Length > 0 ? keyIndent : "  ";
        var sb = new StringBuilder("[").Append(nl);
        for (var r = 0; r < strips.Count; r++)
        {
            sb.Append(keyIndent).Append(unit).Append('[')
                .AppendJoin(", ", strips[r].Select(name => JsonSerializer.Serialize(name)))
                .Append(']').Append(r + 1 < strips.Count ? "," : "").Append(nl);
        }
        sb.Append(keyIndent).Append(']');
        return before + sb + after;
    }

    /// <summary>
    /// Writes new strips into the definition file at <paramref name="path"/>: the new text must read back
    /// as a valid definition with exactly these strips before it replaces the file, so a failure leaves
    /// the old file as it was.
    /// </summary>
    /// <exception cref="MachineDefinitionException">when the new text would not be a valid definition.</exception>
    public static void Write(string path, IReadOnlyList<IReadOnlyList<string>> strips)
    {
        var text = Replace(File.ReadAllText(path), strips);
        var check = MachineDefinitionLoader.Parse(text, path);
        if (!check.Strips.Select(s => s.ToList()).SequenceEqual(strips.Select(s => s.ToList()), new StripComparer()))
            throw new MachineDefinitionException(path, ["the strips did not read back as written"]);
        var temp = path + ".new";
        File.WriteAllText(temp, text, new UTF8Encoding(false));
        File.Move(temp, path, overwrite: true);
    }

    // The byte range of the value of the top-level key "strips".
    private static (int Start, int End) FindStrips(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.PropertyName && reader.CurrentDepth == 1 && reader.ValueTextEquals("strips"))
            {
                reader.Read();
                if (reader.TokenType != JsonTokenType.StartArray)
                    break;
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                return (start, (int)reader.TokenStartIndex + 1);
            }
        }
        throw new FormatException("The definition has no top-level \"strips\" array.");
    }

    private static string IndentOfLine(string before)
    {
        var lineStart = before.LastIndexOf('\n') + 1;
        var i = lineStart;
        while (i < before.Length && (before[i] == ' ' || before[i] == '\t'))
            i++;
        return before[lineStart..i];
    }

    private sealed class StripComparer : IEqualityComparer<List<string>>
    {
        public bool Equals(List<string>? x, List<string>? y) => x is not null && y is not null && x.SequenceEqual(y);

        public int GetHashCode(List<string> obj) => obj.Count;
    }
}
