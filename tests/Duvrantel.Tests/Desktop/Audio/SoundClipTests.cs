/*
 * Measures the rendered clips of the sound library against rules for the whole set: names,
 * lengths, loudness, quiet edges, loop seams and how clips compare with one another. The clips
 * come from RenderedSounds, which renders them once, so the tests only read them. Samples are
 * interleaved stereo, so frame f holds samples 2f and 2f + 1. Fingerprint and
 * ZeroCrossingsPerSecond reduce a clip to numbers that can be compared.
 */
using Duvrantel.Desktop.Audio;

namespace Duvrantel.Tests.Desktop.Audio;

public class SoundClipTests
{
    private const int Rate = RenderedClip.SampleRate;

    [Fact]
    public void The_library_holds_exactly_the_game_s_clips()
    {
        // Both sides are sorted the same way, so a missing, extra or doubled clip fails but the
        // library's own order does not matter.
        var expected = RenderedSounds.Effects.Select(n => "Audios/Common/" + n)
            .Concat(RenderedSounds.Tracks.Select(n => "Audios/BGM/" + n))
            .Order(StringComparer.Ordinal);
        Assert.Equal(expected, RenderedSounds.Library.Clips.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_clip_renders_to_its_stated_length_and_never_peaks_over_the_ceiling()
    {
        foreach (var (name, clip) in RenderedSounds.All)
        {
            Assert.True(clip.Frames > 0, name);
            Assert.Equal(RenderedSounds.Library.Lengths[name], clip.Seconds, 0.001f);
            var peak = RenderedSounds.Peak(clip, 0, clip.Frames);
            // The lower limit catches a clip rendered almost silent; the 1e-5 allows for float
            // rounding at the ceiling.
            Assert.True(peak is > 0.2f and <= ClipRenderer.PeakCeiling + 1e-5f, $"{name} peaks at {peak}");
            Assert.All(clip.Samples, s => Assert.False(float.IsNaN(s), name));
        }
    }

    [Theory]
    [MemberData(nameof(RenderedSounds.EffectNames), MemberType = typeof(RenderedSounds))]
    public void An_effect_is_short_and_starts_and_ends_near_silence(string name)
    {
        var clip = RenderedSounds.Effect(name);
        Assert.False(clip.Loop);
        Assert.InRange(clip.Seconds, 0.02f, 10f);
        var halfMillisecond = Rate / 2000;
        Assert.True(RenderedSounds.Peak(clip, 0, halfMillisecond) < 0.05f, "loud start");
        Assert.True(RenderedSounds.Peak(clip, clip.Frames - halfMillisecond, halfMillisecond) < 0.01f, "loud end");
    }

    [Theory]
    [MemberData(nameof(RenderedSounds.TrackNames), MemberType = typeof(RenderedSounds))]
    public void A_track_runs_twenty_seconds_and_its_loop_seam_is_continuous(string name)
    {
        var clip = RenderedSounds.Track(name);
        Assert.True(clip.Loop);
        Assert.True(clip.Seconds >= 20f, $"{clip.Seconds} s");
        Assert.True(RenderedSounds.Peak(clip, 0, clip.Frames) <= 0.6f, "music must sit under the effects");
        for (var side = 0; side < 2; side++)
        {
            var s = clip.Samples;
            // Compares the first frame with the last on one channel, the step heard when the loop
            // wraps.
            var seam = Math.Abs(s[side] - s[s.Length - 2 + side]);
            // The jump over the seam must look like any other step near it, not like a click.
            var local = 0f;
            for (var f = 1; f < 512; f++)
            {
                local = Math.Max(local, Math.Abs(s[(2 * f) + side] - s[(2 * (f - 1)) + side]));
                // Mirrors the steps at the start: f = 1 compares the last frame with the one
                // before it, and larger f moves back from the end.
                var tail = s.Length - (2 * f) + side;
                local = Math.Max(local, Math.Abs(s[tail] - s[tail - 2]));
            }
            // With nearby steps up to 0.02 the seam may jump 0.0301. The small constant keeps a
            // seam in near silence from failing on rounding.
            Assert.True(seam <= (1.5f * local) + 1e-4f, $"seam jump {seam}, steps nearby up to {local}");
        }
    }

    [Fact]
    public void A_feature_track_is_faster_and_busier_than_its_machine_s_track()
    {
        for (var machine = 1; machine <= 7; machine++)
        {
            var normal = RenderedSounds.Library.Score($"Audios/BGM/lv{machine}_bgm");
            var bonus = RenderedSounds.Library.Score($"Audios/BGM/lv{machine}_bgm_bonus");
            Assert.True(bonus.Source.Tempo > normal.Source.Tempo, $"machine {machine} tempo");
            // Notes are counted per second since the two tracks may differ in length.
            Assert.True(bonus.Notes.Count / bonus.Seconds > 1.5 * normal.Notes.Count / normal.Seconds, $"machine {machine} notes a second");
        }
    }

    [Fact]
    public void Fanfares_grow_from_big_to_epic_to_mega()
    {
        for (var machine = 1; machine <= 7; machine++)
        {
            var big = RenderedSounds.Effect($"lv{machine}_bigwin");
            // The clip names do not spell out the ranks: hugewin is the middle one, epic, and
            // megawin the longest and fullest.
            var epic = RenderedSounds.Effect($"lv{machine}_hugewin");
            var mega = RenderedSounds.Effect($"lv{machine}_megawin");
            Assert.True(big.Seconds < epic.Seconds && epic.Seconds < mega.Seconds, $"machine {machine} lengths");
            Assert.True(RenderedSounds.Energy(big) < RenderedSounds.Energy(epic), $"machine {machine} big against epic");
            Assert.True(RenderedSounds.Energy(epic) < RenderedSounds.Energy(mega), $"machine {machine} epic against mega");
        }
    }

    [Fact]
    public void The_scatter_stops_rise_in_pitch()
    {
        var pitches = Enumerable.Range(1, 5).Select(i => ZeroCrossingsPerSecond(RenderedSounds.Effect($"sc0{i}"))).ToArray();
        // Each stop must be over 3 percent higher, about half a semitone, so a tiny difference in
        // the count does not pass as a rise.
        for (var i = 1; i < pitches.Length; i++)
            Assert.True(pitches[i] > pitches[i - 1] * 1.03, string.Join(", ", pitches.Select(p => p.ToString("F0"))));
    }

    [Fact]
    public void No_two_clips_sound_alike()
    {
        var prints = RenderedSounds.All.Select(pair => (Name: pair.Key, Print: Fingerprint(pair.Value))).ToArray();
        for (var a = 0; a < prints.Length; a++)
        {
            for (var b = a + 1; b < prints.Length; b++)
            {
                var same = prints[a].Print.Length == prints[b].Print.Length
                    && prints[a].Print.Zip(prints[b].Print).All(p => Math.Abs(p.First - p.Second) < 0.01f);
                Assert.False(same, $"{prints[a].Name} and {prints[b].Name} are the same sound");
            }
        }
    }

    // The first 0.2 s after the fade-in, as mono; equal clips give equal prints.
    private static float[] Fingerprint(RenderedClip clip)
    {
        var first = Rate / 100;
        // A clip shorter than 0.21 s yields a shorter print; the 0.02 s minimum for effects still
        // leaves 10 ms to compare.
        var count = Math.Min(Rate / 5, clip.Frames - first);
        var print = new float[count + 1];
        // The frame count leads the print, so clips of different lengths differ by at least 1 here
        // and cannot match.
        print[0] = clip.Frames;
        for (var i = 0; i < count; i++)
            print[i + 1] = clip.Samples[2 * (first + i)] + clip.Samples[(2 * (first + i)) + 1];
        return print;
    }

    // Over the bell's body, skipping the fade-in and the echoes that follow it.
    private static double ZeroCrossingsPerSecond(RenderedClip clip)
    {
        var from = Rate / 100;
        var to = Rate / 10;
        var crossings = 0;
        for (var f = from + 1; f < to; f++)
        {
            if (Math.Sign(clip.Samples[2 * f]) != Math.Sign(clip.Samples[2 * (f - 1)]))
                crossings++;
        }
        // The window is 0.09 s, so a pure 500 Hz tone gives about 90 crossings and a result near
        // 1000, twice its pitch. Only ratios between clips are used.
        return crossings / ((to - from) / (double)Rate);
    }
}
