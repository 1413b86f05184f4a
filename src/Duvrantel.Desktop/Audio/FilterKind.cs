namespace Duvrantel.Desktop.Audio;

/// <summary>Which band of the state-variable filter a note keeps.</summary>
public enum FilterKind
{
    None,
    Lowpass,
    Highpass,
    Bandpass,
}
