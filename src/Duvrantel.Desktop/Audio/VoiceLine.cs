namespace Duvrantel.Desktop.Audio;

/// <summary>One line of a clip: an instrument playing patterns and notes one after another.</summary>
public sealed record VoiceLine
{
    public string Instrument { get; init; } = "";

    /// <summary>Octave of scale degree 0 (4 holds middle C).</summary>
    public int Octave { get; init; } = 4;

    /// <summary>Beats of a note written without a length.</summary>
    public float Step { get; init; } = 1f;

    public float Gain { get; init; } = 1f;

    /// <summary>Pattern names, each optionally repeated as <c>name*3</c>.</summary>
    public string Play { get; init; } = "";

    /// <summary>Notes played before <see cref="Play"/>, for a line used only once.</summary>
    public string Notes { get; init; } = "";
}
