/*
 * Turns a score into interleaved stereo samples, two floats per frame, in a fixed order of passes.
 * Notes are first summed into a dry stereo mix and a mono send buffer, both long enough for the
 * tail. The send bus then adds its echoes and reverb to the mix, and only after that is the mix
 * folded or faded to the clip's length, so a loop's echoes wrap round with its notes. Scaling to
 * the peak comes last, because every earlier pass can change the loudest sample.
 */
using System.Runtime.CompilerServices;

namespace Duvrantel.Desktop.Audio;

/// <summary>
/// Renders a clip's score to stereo samples: every note through its oscillator, envelope and filter, the
/// send bus through delay and reverb, then the whole brought to the clip's peak level. A loop is rendered
/// with its tail and the tail folded back over its start, so the last frame runs on into the first.
/// </summary>
public static class ClipRenderer
{
    /// <summary>No clip peaks above this share of full scale.</summary>
    public const float PeakCeiling = 0.9f;

    /// <summary>
    /// Frames between cutoff changes. The count starts at zero for each pitch, so a filter has its
    /// cutoff before its first sample.
    /// </summary>
    private const int CutoffUpdate = 16;

    // Long clips render their notes on this many workers at once.
    private const int ParallelGroups = 4;
    private const float Rate = RenderedClip.SampleRate;
    /// <summary>
    /// Natural logarithm of one semitone's frequency ratio: the exponential of 12 times this is 2,
    /// an octave.
    /// </summary>
    private static readonly float SemitoneLog = MathF.Log(2f) / 12f;

    public static RenderedClip Render(ClipSource source) => Render(ClipScore.Build(source));

    public static RenderedClip Render(ClipScore score)
    {
        var frames = (int)Math.Round(score.Seconds * Rate);
        var total = frames + (int)Math.Ceiling(score.Tail * Rate);
        var (mix, send) = RenderNotes(score.Notes, total, score.Loop ? ParallelGroups : 1);

        ApplySendBus(score, mix, send);

        // Both ways return exactly this many frames. A loop adds what lies beyond them to its
        // start, while a one-shot drops it.
        var samples = score.Loop ? Fold(mix, frames) : FadeEnds(mix, frames);
        Normalise(samples, Math.Min(score.Source.Level, PeakCeiling));
        return new RenderedClip(samples, score.Loop);
    }

    /// <summary>
    /// Renders the notes in a few groups side by side and sums them. Each group holds a stretch of time,
    /// so its buffer spans only that stretch and the notes ringing out of it.
    /// </summary>
    private static (float[] Mix, float[] Send) RenderNotes(IReadOnlyList<ScoredNote> notes, int total, int groups)
    {
        var mix = new float[total * 2];
        var send = new float[total];
        // The seed comes from the note's place in the score before sorting, so it depends neither
        // on start order nor on the group that renders the note.
        var ordered = notes.Select((note, index) => (Note: note, Seed: (uint)(index + 1) * 2654435761u)).OrderBy(n => n.Note.Start).ToArray();
        // No more groups than notes, so none is empty and each can read its first note below. Ten
        // notes in four groups split at 2, 5 and 7.
        groups = Math.Clamp(Math.Min(groups, Environment.ProcessorCount), 1, ordered.Length);
        var parts = new (int Offset, float[] Mix, float[] Send)[groups];
        Parallel.For(0, groups, g =>
        {
            var from = ordered.Length * g / groups;
            var to = ordered.Length * (g + 1) / groups;
            // The notes are sorted by start, so the group's first is its earliest and none falls
            // before the buffer.
            var offset = (int)Math.Round(ordered[from].Note.Start * Rate);
            var end = offset;
            // The last note to start need not be the last to end, so all are checked. The extra
            // frame leaves room for rounding.
            for (var i = from; i < to; i++)
                end = Math.Max(end, (int)Math.Round(ordered[i].Note.Start * Rate) + NoteFrames(ordered[i].Note) + 1);
            end = Math.Min(end, total);
            var length = Math.Max(end - offset, 0);
            var partMix = new float[length * 2];
            var partSend = new float[length];
            for (var i = from; i < to; i++)
                RenderNote(ordered[i].Note, ordered[i].Seed, offset, partMix, partSend);
            parts[g] = (offset, partMix, partSend);
        });
        // Groups overlap where notes ring on into the next stretch, so they are summed here on one
        // thread, after all workers have finished.
        foreach (var (offset, partMix, partSend) in parts)
        {
            Add(mix, 2 * offset, partMix);
            Add(send, offset, partSend);
        }
        return (mix, send);
    }

    private static int NoteFrames(ScoredNote note) =>
        (int)Math.Ceiling(new Envelope(note.Instrument, (float)note.Length).Duration * Rate);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(float[] into, int offset, ReadOnlySpan<float> from)
    {
        var span = into.AsSpan(offset, from.Length);
        for (var i = 0; i < from.Length; i++)
            span[i] += from[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <summary>Adds one note into buffers that begin at frame <paramref name="offset"/>.</summary>
    private static void RenderNote(ScoredNote note, uint seed, int offset, float[] mix, float[] send)
    {
        var instrument = note.Instrument;
        var envelope = new Envelope(instrument, (float)note.Length);
        var first = (int)Math.Round(note.Start * Rate) - offset;
        // The send buffer has one float per frame, so its length is the frame count at which a
        // ringing note is cut.
        var count = Math.Min((int)Math.Ceiling(envelope.Duration * Rate), send.Length - first);
        if (count <= 0)
            return;

        // Equal-power panning: the squares of both sides add up to one. Pan -1 gives left only,
        // and 0 gives each side about 0.707.
        var angle = (Math.Clamp(instrument.Pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        var gain = instrument.Gain * note.Gain;
        var left = MathF.Cos(angle) * gain;
        var right = MathF.Sin(angle) * gain;
        var sendGain = instrument.Send * gain;
        var detuned = instrument.Detune > 0 && instrument.Wave != Waveform.Noise;
        var detune = Math.Pow(2, instrument.Detune / 1200.0);
        // Without a slide time of its own, the slide lasts the whole note. The floor of a
        // millisecond keeps the division below away from zero.
        var slideTime = instrument.SlideTime > 0 ? instrument.SlideTime : (float)Math.Max(note.Length, 0.001);
        var bends = instrument.Slide != 0 || instrument.VibratoDepth > 0;
        var cutoffEnd = instrument.CutoffEnd > 0 ? instrument.CutoffEnd : instrument.Cutoff;
        var cutoffRatio = cutoffEnd / instrument.Cutoff;
        var gate = (float)Math.Max(note.Length, 0.001);

        // Each pitch of a chord gets fresh oscillators and its own filter, since these carry state
        // from sample to sample.
        foreach (var pitch in note.Pitches)
        {
            // Cycles per sample, with pitch 69 at 440 Hz and 12 steps to the octave, so 81 gives
            // 880 Hz.
            var baseIncrement = 440.0 * Math.Pow(2, (pitch - 69) / 12.0) / Rate;
            var a = new Oscillator(instrument.Wave, instrument.Duty, seed++);
            var b = new Oscillator(instrument.Wave, instrument.Duty, seed++, 0.37);
            var filter = new StateVariableFilter(instrument.Filter, instrument.Resonance);
            var increment = baseIncrement;
            for (var i = 0; i < count; i++)
            {
                var t = i / Rate;
                if (bends)
                {
                    var semitones = instrument.Slide * Math.Min(t / slideTime, 1f);
                    if (instrument.VibratoDepth > 0)
                        semitones += instrument.VibratoDepth * Math.Min(t / 0.15f, 1f) * MathF.Sin(2f * MathF.PI * instrument.VibratoRate * t);
                    // Worked out from the unbent pitch each time, so bends never accumulate.
                    increment = baseIncrement * MathF.Exp(semitones * SemitoneLog);
                }
                var value = a.Next(increment);
                if (detuned)
                    value = 0.5f * (value + b.Next(increment * detune));
                if (instrument.Filter != FilterKind.None)
                {
                    // The sweep is even in pitch, not in hertz: from 8000 to 2000, it passes 4000
                    // halfway through the note.
                    if (i % CutoffUpdate == 0)
                        filter.SetCutoff(instrument.Cutoff * MathF.Pow(cutoffRatio, Math.Min(t / gate, 1f)), Rate);
                    value = filter.Process(value);
                }
                value *= envelope.Level(t);
                var at = first + i;
                mix[2 * at] += value * left;
                mix[(2 * at) + 1] += value * right;
                if (sendGain != 0)
                    send[at] += value * sendGain;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ApplySendBus(ClipScore score, float[] mix, float[] send)
    {
        var source = score.Source;
        if (source.Delay is { Mix: > 0 } delay)
        {
            // A delay of 0.75 beats at tempo 120 is 0.375 seconds. At least one frame, so the loop
            // below reads only entries already written.
            var gap = Math.Max(1, (int)Math.Round(delay.Beats * 60.0 / source.Tempo * Rate));
            // Kept below one so that each repeat is quieter than the last.
            var feedback = Math.Clamp(delay.Feedback, 0f, 0.9f);
            var line = new float[send.Length];
            for (var i = gap; i < send.Length; i++)
            {
                var echo = send[i - gap] + (line[i - gap] * feedback);
                line[i] = echo;
            }
            // Echoes alternate sides a little so they are heard apart from the dry line.
            for (var i = 0; i < send.Length; i++)
            {
                var echo = line[i] * delay.Mix;
                mix[2 * i] += echo * 0.8f;
                mix[(2 * i) + 1] += echo * 0.6f;
                // Echoes join the send only once the whole delay line is built, so they reach the
                // reverb without feeding the delay again.
                send[i] += echo;
            }
        }
        if (source.Reverb > 0)
            Reverb.Apply(send, mix, source.Reverb);
    }

    /// <summary>Adds everything past the loop end back onto the start, as the previous pass would have rung into it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Fold(float[] mix, int frames)
    {
        var samples = new float[frames * 2];
        // A tail longer than the loop wraps more than once: 7 seconds of mix over a 2-second loop
        // takes four passes, the last one second long.
        for (var start = 0; start < mix.Length; start += samples.Length)
            Add(samples, 0, mix.AsSpan(start, Math.Min(samples.Length, mix.Length - start)));
        return samples;
    }

    private static float[] FadeEnds(float[] mix, int frames)
    {
        var samples = new float[frames * 2];
        Array.Copy(mix, samples, Math.Min(mix.Length, samples.Length));
        var fadeIn = Math.Min(frames, (int)(ClipScore.FadeIn * Rate));
        var fadeOut = Math.Min(frames, (int)(ClipScore.FadeOut * Rate));
        for (var i = 0; i < fadeIn; i++)
            Scale(samples, i, Smooth(i / (float)fadeIn));
        // Counts back from the last frame, which gets factor zero. In a clip shorter than both
        // fades together, the overlapping frames are scaled twice.
        for (var i = 0; i < fadeOut; i++)
            Scale(samples, frames - 1 - i, Smooth(i / (float)fadeOut));
        return samples;
    }

    /// <summary>
    /// Raised cosine from 0 to 1, flat at both ends, so a fade starts and stops without a corner.
    /// </summary>
    private static float Smooth(float x) => 0.5f - (0.5f * MathF.Cos(MathF.PI * x));

    private static void Scale(float[] samples, int frame, float factor)
    {
        samples[2 * frame] *= factor;
        samples[(2 * frame) + 1] *= factor;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Normalise(float[] samples, float level)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        // Silence has no peak to divide by and stays as it is.
        if (peak <= 0f)
            return;
        // One factor for both channels keeps their balance. It also lifts quiet clips: a peak of
        // 0.4 with level 0.8 doubles every sample.
        var factor = level / peak;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= factor;
    }
}
