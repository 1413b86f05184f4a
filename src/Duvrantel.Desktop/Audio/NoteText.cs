using System.Globalization;

namespace Duvrantel.Desktop.Audio;

/// <summary>
/// Reads the compact note text of a clip. Tokens are separated by spaces; <c>|</c> marks bars for the
/// reader and is skipped. A token is a pitch or a chord of pitches joined by <c>+</c>, or <c>r</c> for a
/// rest, with an optional <c>:beats</c> length. A pitch is a scale degree (0 is the key note; negative
/// goes down; a trailing <c>#</c> or <c>b</c> raises or lowers it a semitone) or a note name such as <c>C#5</c>.
/// </summary>
public static class NoteText
{
    /// <summary>Appends the notes of <paramref name="text"/> starting at <paramref name="start"/>; returns the beat after the last.</summary>
    public static double Read(string text, double start, double step, int octave, MusicalScale scale, List<Note> into)
    {
        var time = start;
        foreach (var token in text.Split((char[])[' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
                continue;
            var colon = token.IndexOf(':');
            var length = step;
            var body = token;
            if (colon >= 0)
            {
                body = token[..colon];
                if (!double.TryParse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out length) || length <= 0)
                    throw new FormatException($"bad length in '{token}'");
            }
            if (body != "r")
            {
                var parts = body.Split('+');
                var pitches = new int[parts.Length];
                for (var i = 0; i < parts.Length; i++)
                    pitches[i] = Pitch(parts[i], octave, scale);
                into.Add(new Note(time, length, pitches));
            }
            time += length;
        }
        return time;
    }

    private static int Pitch(string text, int octave, MusicalScale scale)
    {
        if (text.Length == 0)
            throw new FormatException("empty pitch");
        if (text[0] >= 'A' && text[0] <= 'G')
            return MusicalScale.NoteName(text);
        var end = text.Length;
        var accidental = 0;
        while (end > 0 && (text[end - 1] == '#' || text[end - 1] == 'b'))
        {
            accidental += text[end - 1] == '#' ? 1 : -1;
            end--;
        }
        if (!int.TryParse(text.AsSpan(0, end), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var degree))
            throw new FormatException($"bad pitch '{text}'");
        return scale.Degree(degree, octave) + accidental;
    }
}
