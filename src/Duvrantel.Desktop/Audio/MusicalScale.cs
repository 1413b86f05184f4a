namespace Duvrantel.Desktop.Audio;

/// <summary>Turns scale degrees and note names into MIDI note numbers.</summary>
public sealed class MusicalScale
{
    private static readonly Dictionary<string, int[]> Steps = new(StringComparer.OrdinalIgnoreCase)
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["harmonicMinor"] = [0, 2, 3, 5, 7, 8, 11],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["pentatonic"] = [0, 2, 4, 7, 9],
        ["minorPentatonic"] = [0, 3, 5, 7, 10],
        ["hirajoshi"] = [0, 2, 3, 7, 8],
        ["hijaz"] = [0, 1, 4, 5, 7, 8, 10],
        ["blues"] = [0, 3, 5, 6, 7, 10],
        ["chromatic"] = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11],
    };

    private static readonly int[] LetterPitch = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    private readonly int[] _steps;
    private readonly int _root;

    public MusicalScale(string key, string scale)
    {
        if (!Steps.TryGetValue(scale, out var steps))
            throw new FormatException($"unknown scale '{scale}'");
        _steps = steps;
        _root = PitchClass(key);
    }

    /// <summary>MIDI note of a scale degree; degree 0 sits in the given octave, degrees past the scale wrap into the next.</summary>
    public int Degree(int degree, int octave)
    {
        var n = _steps.Length;
        var shift = (int)Math.Floor(degree / (double)n);
        var index = degree - (shift * n);
        return (12 * (octave + 1)) + _root + _steps[index] + (12 * shift);
    }

    /// <summary>MIDI note of a name such as "C4", "F#3" or "Bb5".</summary>
    public static int NoteName(string name)
    {
        var digits = 1;
        while (digits < name.Length && !char.IsDigit(name[digits]) && name[digits] != '-')
            digits++;
        if (digits >= name.Length || !int.TryParse(name.AsSpan(digits), out var octave))
            throw new FormatException($"bad note name '{name}'");
        return (12 * (octave + 1)) + PitchClass(name[..digits]);
    }

    private static int PitchClass(string key)
    {
        if (key.Length == 0 || key[0] < 'A' || key[0] > 'G')
            throw new FormatException($"bad key '{key}'");
        var pitch = LetterPitch[key[0] - 'A'];
        foreach (var accidental in key.AsSpan(1))
        {
            pitch += accidental switch
            {
                '#' => 1,
                'b' => -1,
                _ => throw new FormatException($"bad key '{key}'"),
            };
        }
        return ((pitch % 12) + 12) % 12;
    }
}
