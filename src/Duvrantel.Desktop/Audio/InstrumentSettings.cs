namespace Duvrantel.Desktop.Audio;

/// <summary>How one instrument of a clip sounds. Times are in seconds, pitch changes in semitones.</summary>
public sealed record InstrumentSettings
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>High share of a square wave's cycle (0.5 is a plain square).</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Cents between two detuned copies of the oscillator; 0 plays one.</summary>
    public float Detune { get; init; }

    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.1f;
    public float Sustain { get; init; } = 0.8f;
    public float Release { get; init; } = 0.08f;

    public FilterKind Filter { get; init; } = FilterKind.None;

    /// <summary>Filter frequency in hertz at the start of a note.</summary>
    public float Cutoff { get; init; } = 2000f;

    /// <summary>Filter frequency at the end of a note; 0 keeps <see cref="Cutoff"/>.</summary>
    public float CutoffEnd { get; init; }

    /// <summary>0 (gentle) to just under 1 (ringing).</summary>
    public float Resonance { get; init; }

    public float VibratoRate { get; init; } = 5f;
    public float VibratoDepth { get; init; }

    /// <summary>Pitch bend over <see cref="SlideTime"/>: negative falls, positive rises.</summary>
    public float Slide { get; init; }

    /// <summary>Seconds the slide takes; 0 spreads it over the whole note.</summary>
    public float SlideTime { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>-1 left to 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>Share sent to the clip's delay and reverb.</summary>
    public float Send { get; init; }
}
