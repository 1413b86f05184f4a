namespace Duvrantel.Desktop.Audio;

/// <summary>
/// The source of one clip: tempo, key and scale, instruments, reusable patterns and the voices that
/// play them. A clip with <see cref="Bars"/> is a seamless loop of exactly that many bars.
/// </summary>
public sealed record ClipSource
{
    /// <summary>Beats per minute.</summary>
    public float Tempo { get; init; } = 120f;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Note name of scale degree 0, such as "C" or "F#".</summary>
    public string Key { get; init; } = "C";

    public string Scale { get; init; } = "major";

    /// <summary>Loop length in bars; 0 for a clip that plays once.</summary>
    public int Bars { get; init; }

    /// <summary>Peak level the finished clip is brought to (at most 0.9).</summary>
    public float Level { get; init; } = 0.8f;

    public DelaySettings? Delay { get; init; }

    /// <summary>Reverb wet share of the send bus; 0 for none.</summary>
    public float Reverb { get; init; }

    public Dictionary<string, InstrumentSettings> Instruments { get; init; } = new();

    public Dictionary<string, string> Patterns { get; init; } = new();

    public List<VoiceLine> Voices { get; init; } = new();
}
