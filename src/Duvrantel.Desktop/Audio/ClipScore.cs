namespace Duvrantel.Desktop.Audio;

/// <summary>
/// A clip's notes laid out in seconds, ready to render, and the clip's length. Building it checks the
/// source: unknown instruments or patterns, bad notes, and loop voices that do not fill the loop exactly.
/// </summary>
public sealed class ClipScore
{
    /// <summary>Seconds faded in and out at the ends of a clip that plays once.</summary>
    public const float FadeIn = 0.004f;
    public const float FadeOut = 0.03f;

    private ClipScore(ClipSource source, List<ScoredNote> notes, double seconds, double tail)
    {
        Source = source;
        Notes = notes;
        Seconds = seconds;
        Tail = tail;
    }

    public ClipSource Source { get; }

    public IReadOnlyList<ScoredNote> Notes { get; }

    /// <summary>Length of the finished clip: the loop, or the last note's end with the echoes that follow.</summary>
    public double Seconds { get; }

    /// <summary>Seconds rendered past the loop end; they are folded back into its start.</summary>
    public double Tail { get; }

    public bool Loop => Source.Bars > 0;

    public static ClipScore Build(ClipSource source)
    {
        if (source.Tempo <= 0 || source.BeatsPerBar <= 0)
            throw new FormatException("tempo and beats per bar must be positive");
        var scale = new MusicalScale(source.Key, source.Scale);
        var secondsPerBeat = 60.0 / source.Tempo;
        var loopBeats = (double)source.Bars * source.BeatsPerBar;
        var scored = new List<ScoredNote>();
        var end = 0.0;
        var release = 0.0;
        for (var v = 0; v < source.Voices.Count; v++)
        {
            var voice = source.Voices[v];
            if (!source.Instruments.TryGetValue(voice.Instrument, out var instrument))
                throw new FormatException($"voice {v}: unknown instrument '{voice.Instrument}'");
            var notes = new List<Note>();
            var beat = NoteText.Read(voice.Notes, 0, voice.Step, voice.Octave, scale, notes);
            foreach (var (pattern, count) in Sequence(voice.Play))
            {
                if (!source.Patterns.TryGetValue(pattern, out var text))
                    throw new FormatException($"voice {v}: unknown pattern '{pattern}'");
                for (var i = 0; i < count; i++)
                    beat = NoteText.Read(text, beat, voice.Step, voice.Octave, scale, notes);
            }
            if (source.Bars > 0 && Math.Abs(beat - loopBeats) > 1e-6)
                throw new FormatException($"voice {v} ({voice.Instrument}) lasts {beat} beats, the loop {loopBeats}");
            end = Math.Max(end, beat * secondsPerBeat);
            release = Math.Max(release, instrument.Release);
            foreach (var note in notes)
                scored.Add(new ScoredNote(instrument, voice.Gain, note.Start * secondsPerBeat, note.Length * secondsPerBeat, note.Pitches, v));
        }
        if (scored.Count == 0)
            throw new FormatException("the clip has no notes");

        var echoes = 0.0;
        if (source.Delay is { } delay && delay.Mix > 0)
        {
            var repeats = Math.Ceiling(Math.Log(0.01) / Math.Log(Math.Clamp(delay.Feedback, 0.01, 0.9)));
            echoes = delay.Beats * secondsPerBeat * (repeats + 1);
        }
        if (source.Reverb > 0)
            echoes += Reverb.Tail;
        var noteEnd = scored.Max(n => n.Start + n.Length) + release;
        if (source.Bars == 0)
            return new ClipScore(source, scored, noteEnd + Math.Min(echoes, 2.0), 0);
        var loopSeconds = loopBeats * secondsPerBeat;
        return new ClipScore(source, scored, loopSeconds, Math.Max(noteEnd - loopSeconds, 0) + release + echoes);
    }

    /// <summary>Pattern names of a play list with their repeat counts ("verse*2 chorus").</summary>
    private static IEnumerable<(string Name, int Count)> Sequence(string play)
    {
        foreach (var item in play.Split((char[])[' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (item == "|")
                continue;
            var star = item.IndexOf('*');
            if (star < 0)
            {
                yield return (item, 1);
                continue;
            }
            if (!int.TryParse(item.AsSpan(star + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count) || count < 1)
                throw new FormatException($"bad repeat '{item}'");
            yield return (item[..star], count);
        }
    }
}
