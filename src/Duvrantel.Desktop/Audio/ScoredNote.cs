namespace Duvrantel.Desktop.Audio;

/// <summary>A note of one voice placed in time, with the instrument that plays it.</summary>
public readonly record struct ScoredNote(InstrumentSettings Instrument, float Gain, double Start, double Length, int[] Pitches, int Voice);
