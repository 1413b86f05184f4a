namespace Duvrantel.Workbench.Sound;

/// <summary>
/// What a clip sounds like in a few numbers: its level in each semitone-wide band over each of a few stretches of
/// time, in decibels relative to its own loudest cell. Two clips that are heard alike have close prints; the same
/// melody a step higher, or the same notes in another rhythm, moves cells by several decibels.
/// </summary>
internal sealed class SpectralPrint
{
    public const int Bands = 84;
    public const int Stretches = 8;
    private const int Window = 8192;
    private const float LowEdge = 130f;
    private const float HighEdge = 16000f;
    private const float Floor = -60f;

    private readonly float[] _cells;

    private SpectralPrint(float[] cells) => _cells = cells;

    public static SpectralPrint Of(ReadOnlySpan<float> stereo, int sampleRate)
    {
        var frames = stereo.Length / 2;
        var power = new double[Stretches * Bands];
        var hops = Math.Max(1, (frames - Window) / (Window / 2) + 1);
        var re = new double[Window];
        var im = new double[Window];
        var edges = BandEdges(sampleRate);
        for (var h = 0; h < hops; h++)
        {
            var start = h * Window / 2;
            for (var i = 0; i < Window; i++)
            {
                var f = start + i;
                var mono = f < frames ? 0.5 * (stereo[2 * f] + stereo[(2 * f) + 1]) : 0;
                re[i] = mono * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / Window)));
                im[i] = 0;
            }
            Fourier.Transform(re, im);
            var stretch = Math.Min(Stretches - 1, h * Stretches / hops);
            for (var b = 0; b < Bands; b++)
            {
                for (var k = edges[b]; k < edges[b + 1]; k++)
                    power[(stretch * Bands) + b] += (re[k] * re[k]) + (im[k] * im[k]);
            }
        }
        var loudest = power.Max();
        var cells = new float[power.Length];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = loudest <= 0 ? Floor : Math.Max(Floor, (float)(10 * Math.Log10((power[i] / loudest) + 1e-12)));
        return new SpectralPrint(cells);
    }

    /// <summary>Root mean square difference of the two prints' cells, in decibels.</summary>
    public float DistanceTo(SpectralPrint other)
    {
        double sum = 0;
        for (var i = 0; i < _cells.Length; i++)
        {
            var d = _cells[i] - other._cells[i];
            sum += d * d;
        }
        return (float)Math.Sqrt(sum / _cells.Length);
    }

    // Band edges as FFT bins, spaced evenly in pitch; every band holds at least one bin.
    private static int[] BandEdges(int sampleRate)
    {
        var edges = new int[Bands + 1];
        for (var b = 0; b <= Bands; b++)
        {
            var hz = LowEdge * Math.Pow(HighEdge / LowEdge, b / (double)Bands);
            edges[b] = (int)Math.Round(hz * Window / sampleRate);
            if (b > 0)
                edges[b] = Math.Max(edges[b], edges[b - 1] + 1);
        }
        return edges;
    }
}
