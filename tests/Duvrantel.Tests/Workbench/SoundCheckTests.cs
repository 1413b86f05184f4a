/*
 * Exercises the sound check at two levels: the game's rendered clips must pass as a whole, and the
 * measurements behind it are tried on signals whose right answer is known beforehand. Short tunes
 * rendered from note text are compared by spectral print, a computed sine tests the loop seam, and
 * a hand-built wave file goes through the reader into the clip measure. The thresholds come from
 * SoundCheck itself, so changing one there also moves what these tests demand.
 */
using System.Buffers.Binary;
using Duvrantel.Desktop.Audio;
using Duvrantel.Tests.Desktop.Audio;
using Duvrantel.Workbench.Sound;

namespace Duvrantel.Tests.Workbench;

public class SoundCheckTests
{
    private const int Rate = RenderedClip.SampleRate;

    [Fact]
    public void The_game_s_clips_pass_the_sound_check()
    {
        var outcome = SoundCheck.Run(RenderedSounds.Library, RenderedSounds.All);
        Assert.Empty(outcome.Faults);
        // An empty fault list alone would also fit a run that measured nothing, so the clip counts
        // must match the effects and tracks.
        Assert.True(outcome.Clips.Count(c => !c.Music) == RenderedSounds.Effects.Length && outcome.Clips.Count(c => c.Music) == RenderedSounds.Tracks.Length);
    }

    [Fact]
    public void A_print_ignores_level_but_hears_a_step_in_pitch_or_another_rhythm()
    {
        var tune = Render("0 2 4 7", level: 0.8f);
        var quieter = Render("0 2 4 7", level: 0.4f);
        var higher = Render("1 3 5 8", level: 0.8f);
        // Keeps the tune's pitches and changes only the timing, so any distance found comes from
        // rhythm.
        var rhythm = Render("0:2 2:0.5 4:0.5 7", level: 0.8f);
        Assert.True(tune.DistanceTo(quieter) < 0.1f);
        Assert.True(tune.DistanceTo(higher) > SoundCheck.MinDistanceDb, $"a step higher: {tune.DistanceTo(higher)}");
        Assert.True(tune.DistanceTo(rhythm) > SoundCheck.MinDistanceDb, $"another rhythm: {tune.DistanceTo(rhythm)}");
    }

    [Theory]
    [InlineData(100, false)] // whole cycles: the last frame runs on into the first
    [InlineData(100.25, true)] // ends on a crest: a jump from the top of the wave to zero
    public void A_loop_seam_that_jumps_is_a_click(double cycles, bool clicks)
    {
        var frames = Rate;
        var samples = new float[2 * frames];
        // Both channels of the interleaved stereo get the same sine. At 100.25 cycles the last
        // sample is close to 0.5 while the first is 0, a far larger step than between neighbouring
        // samples.
        for (var f = 0; f < frames; f++)
            samples[2 * f] = samples[(2 * f) + 1] = 0.5f * MathF.Sin((float)(2 * Math.PI * cycles * f / frames));
        Assert.Equal(clicks, LoopSeam.Ratio(samples) > SoundCheck.MaxSeamRatio);
    }

    [Theory]
    [InlineData(3, 32, 2)] // float, as the device's file output writes it, its length not yet filled in
    [InlineData(1, 16, 1)] // plain 16-bit mono
    public void A_recording_reads_and_a_stretch_between_two_file_sizes_is_measured(int format, int bits, int channels)
    {
        var path = Path.GetTempFileName();
        try
        {
            // One second of silence, then one second of a square at half scale.
            var frameBytes = channels * bits / 8;
            var header = Header(format, bits, channels, unfinished: format == 3);
            var data = new byte[2 * Rate * frameBytes];
            for (var f = Rate; f < 2 * Rate; f++)
            {
                for (var c = 0; c < channels; c++)
                {
                    // Each 100 frames hold 50 high and 50 low, so the mean cancels out, and the
                    // constant magnitude makes RMS equal the peak of 0.5.
                    var value = f % 100 < 50 ? 0.5f : -0.5f;
                    // For stereo float a frame is 8 bytes, so channel 1 of frame f starts at f * 8
                    // + 4.
                    var at = (f * frameBytes) + (c * bits / 8);
                    if (format == 3)
                        BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(at), value);
                    else
                        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(at), (short)(value * 32768));
                }
            }
            File.WriteAllBytes(path, [.. header, .. data]);

            var wave = WaveRecording.Read(path);
            Assert.Equal(Rate, wave.SampleRate);
            Assert.Equal(header.Length, wave.DataStart);
            // Sizes count from the start of the file, header included. Starting at 0 must not turn
            // header bytes into samples, or the peak would not be exactly zero.
            var quiet = ClipMeasure.Of(wave.BetweenSizes(0, header.Length + (Rate * frameBytes)));
            // The end lies far past the file, so the stretch has to stop at the last recorded
            // data.
            var loud = ClipMeasure.Of(wave.BetweenSizes(header.Length + (Rate * frameBytes), long.MaxValue));
            Assert.Equal(0f, quiet.Peak);
            Assert.Equal(0.5f, loud.Peak, 3);
            Assert.Equal(0.5f, loud.Rms, 3);
            Assert.True(loud.Dc < 0.01f);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static SpectralPrint Render(string notes, float level)
    {
        var source = new ClipSource
        {
            Tempo = 240,
            Level = level,
            Instruments = new() { ["tone"] = new InstrumentSettings { Wave = Waveform.Triangle, Release = 0.05f } },
            Voices = [new VoiceLine { Instrument = "tone", Octave = 5, Notes = notes }],
        };
        var clip = ClipRenderer.Render(source);
        return SpectralPrint.Of(clip.Samples, Rate);
    }

    // A RIFF header with the format chunk in its extensible form for float samples; an unfinished one has no lengths.
    private static byte[] Header(int format, int bits, int channels, bool unfinished)
    {
        var extensible = format == 3;
        var fmtSize = extensible ? 40 : 16;
        // RIFF preamble, format chunk header and body, then data chunk header: 68 bytes for float,
        // 44 for 16-bit.
        var header = new byte[12 + 8 + fmtSize + 8];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], unfinished ? uint.MaxValue : 0);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], fmtSize);
        // 0xFFFE marks the extensible form, where the actual sample format is given later, at
        // offset 44.
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], (ushort)(extensible ? 0xFFFE : format));
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], (ushort)bits);
        if (extensible)
        {
            // Bytes that follow this field in the format chunk: 40 less the 18 up to its end.
            BinaryPrimitives.WriteUInt16LittleEndian(span[36..], 22);
            BinaryPrimitives.WriteUInt16LittleEndian(span[44..], (ushort)format);
        }
        "data"u8.CopyTo(span[(20 + fmtSize)..]);
        // The length sits 4 bytes after the "data" tag, at offset 64 or 40, and covers both
        // seconds of sound.
        BinaryPrimitives.WriteUInt32LittleEndian(span[(24 + fmtSize)..], unfinished ? uint.MaxValue : (uint)(2 * Rate * channels * bits / 8));
        return header;
    }
}
