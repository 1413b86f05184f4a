namespace Duvrantel.Workbench.Sound;

/// <summary>The figures of one rendered clip.</summary>
internal sealed record ClipReport(string Clip, bool Music, float Seconds, ClipMeasure Level, float SeamRatio, SpectralPrint Print)
{
    /// <summary>The clip's name without its folder.</summary>
    public string Name => Clip[(Clip.LastIndexOf('/') + 1)..];
}
