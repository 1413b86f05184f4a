namespace Duvrantel.Desktop.Audio;

/// <summary>One sounded note or chord: when it starts and how long it is held, in beats.</summary>
public readonly record struct Note(double Start, double Length, int[] Pitches);
