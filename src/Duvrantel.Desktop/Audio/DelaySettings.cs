namespace Duvrantel.Desktop.Audio;

/// <summary>An echo on the send bus.</summary>
public sealed record DelaySettings
{
    public float Beats { get; init; } = 0.75f;
    public float Feedback { get; init; } = 0.35f;
    public float Mix { get; init; } = 0.3f;
}
