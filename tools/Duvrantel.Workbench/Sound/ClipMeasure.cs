namespace Duvrantel.Workbench.Sound;

/// <summary>Level figures of a stretch of interleaved stereo samples: peak, RMS and the mean of each side.</summary>
internal readonly record struct ClipMeasure(float Peak, float Rms, float DcLeft, float DcRight)
{
    /// <summary>The larger of the two sides' offsets from zero.</summary>
    public float Dc => Math.Max(Math.Abs(DcLeft), Math.Abs(DcRight));

    public static ClipMeasure Of(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        double squares = 0, left = 0, right = 0;
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1])));
            squares += ((double)samples[i] * samples[i]) + ((double)samples[i + 1] * samples[i + 1]);
            left += samples[i];
            right += samples[i + 1];
        }
        var frames = samples.Length / 2;
        if (frames == 0)
            return default;
        return new ClipMeasure(peak, (float)Math.Sqrt(squares / (2.0 * frames)), (float)(left / frames), (float)(right / frames));
    }

    /// <summary>Decibels below full scale; silence is shown as -inf.</summary>
    public static string Decibels(float level) =>
        level <= 0 ? "-inf" : (20 * Math.Log10(level)).ToString("F1", System.Globalization.CultureInfo.InvariantCulture);
}
