/*
 * Covers the path from written music to samples: NoteText.Read turns text into timed notes,
 * ClipScore.Build checks a ClipSource and ClipRenderer.Render produces the sound. Malformed text
 * or sources must raise FormatException, and one raised through SoundLibrary.Load must name the
 * source file.
 */
using Duvrantel.Desktop.Audio;

namespace Duvrantel.Tests.Desktop.Audio;

public class ClipSourceTests
{
    private static readonly InstrumentSettings Tone = new() { Wave = Waveform.Sine, Release = 0.5f };

    /// <summary>
    /// Expected notes are start/length/pitches, in beats and MIDI numbers. In the first row degree
    /// 2 lasts half a beat from 1, the rest fills 1.5 to 2.5, and the chord 4+6 starts at 2.5. A
    /// bar line takes no time.
    /// </summary>
    [Theory]
    [InlineData("major", "0 2:0.5 r 4+6", "0/1/60 1/0.5/64 2.5/1/67,71")]
    [InlineData("major", "-1 | 7 3# 2b", "0/1/59 1/1/72 2/1/66 3/1/63")]
    [InlineData("major", "C#5:2 Bb3", "0/2/73 2/1/58")]
    [InlineData("hirajoshi", "5 2 -1", "0/1/72 1/1/63 2/1/56")]
    [InlineData("pentatonic", "3+5:4", "0/4/67,72")]
    public void Note_text_reads_degrees_names_chords_rests_and_lengths(string scale, string text, string expected)
    {
        var notes = new List<Note>();
        var end = NoteText.Read(text, 0, 1, 4, new MusicalScale("C", scale), notes);
        var read = string.Join(" ", notes.Select(n => $"{n.Start:0.##}/{n.Length:0.##}/{string.Join(",", n.Pitches)}"));
        Assert.Equal(expected, read);
        Assert.Equal(notes[^1].Start + notes[^1].Length, end, 6);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("0:0")]
    [InlineData("0:-1")]
    [InlineData("0:abc")]
    [InlineData("H4")]
    [InlineData("0++2")]
    public void Bad_note_text_is_refused(string text)
    {
        Assert.Throws<FormatException>(() => NoteText.Read(text, 0, 1, 4, new MusicalScale("C", "major"), []));
    }

    /// <summary>
    /// The written beats must agree with the bars: pattern a has four one-beat notes, which fits
    /// one bar of 4 beats but not two, hence 4 against 8 in the last row.
    /// </summary>
    [Theory]
    [InlineData("piano", "a", 1, "unknown instrument")]
    [InlineData("tone", "b", 1, "unknown pattern")]
    [InlineData("tone", "a*0", 1, "bad repeat")]
    [InlineData("tone", "a", 2, "lasts 4 beats, the loop 8")]
    public void A_source_that_does_not_add_up_is_refused(string instrument, string play, int bars, string message)
    {
        var source = new ClipSource
        {
            Bars = bars,
            Instruments = new() { ["tone"] = Tone },
            Patterns = new() { ["a"] = "0 2 4 7" },
            Voices = [new VoiceLine { Instrument = instrument, Play = play }],
        };
        var error = Assert.Throws<FormatException>(() => ClipScore.Build(source));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_loop_carries_its_last_note_s_ring_over_into_its_start_while_a_one_shot_fades_it()
    {
        // At tempo 60 a beat is a second, so the note sounds from 1.5 to 2 and its 0.5 s release
        // falls past the end of the two-beat loop. Nothing is written before 1.5, so sound at the
        // loop's start can only be that release.
        var source = new ClipSource
        {
            Tempo = 60,
            Instruments = new() { ["tone"] = Tone },
            Voices = [new VoiceLine { Instrument = "tone", Notes = "r:1.5 0:0.5" }],
        };
        var loop = ClipRenderer.Render(source with { Bars = 1, BeatsPerBar = 2 });
        var once = ClipRenderer.Render(source);
        Assert.Equal(2f, loop.Seconds, 0.001f);
        Assert.True(RenderedSounds.Peak(loop, 0, 4410) > 0.1f, "the release is heard at the loop's start");
        Assert.True(once.Seconds > 2.4f, "the release is kept after the last note");
        Assert.Equal(0f, once.Samples[0]);
        Assert.Equal(0f, once.Samples[^1]);
    }

    [Fact]
    public void A_broken_source_file_names_itself()
    {
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, "Common"));
            // The voice asks for an instrument the file does not define, so the failure shows up
            // while loading, before a render is asked for.
            File.WriteAllText(Path.Combine(dir.FullName, "Common", "thud.json"), """{ "instruments": {}, "voices": [ { "instrument": "drum", "notes": "0" } ] }""");
            var error = Assert.Throws<FormatException>(() => SoundLibrary.Load(dir.FullName));
            Assert.Contains("Common/thud.json", error.Message);
        }
        finally
        {
            dir.Delete(true);
        }
    }
}
