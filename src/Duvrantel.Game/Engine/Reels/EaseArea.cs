using System.Collections.Concurrent;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// The running area under an ease curve over 0..1, worked out once per ease. A reel asks for it every frame of
/// its acceleration and again while it plans a stop, so it reads a table of whole-segment areas and integrates
/// only the last part-segment.
/// </summary>
internal sealed class EaseArea
{
    /// <summary>Segments of the table; each is integrated with Simpson's rule over two halves.</summary>
    private const int Segments = 512;

    private static readonly ConcurrentDictionary<Ease, EaseArea> Tables = new();

    private readonly Ease _ease;

    /// <summary>Area from 0 to segment j's start.</summary>
    private readonly double[] _prefix = new double[Segments + 1];

    private EaseArea(Ease ease)
    {
        _ease = ease;
        for (var j = 0; j < Segments; j++)
            _prefix[j + 1] = _prefix[j] + Simpson((double)j / Segments, (double)(j + 1) / Segments);
    }

    public static EaseArea Of(Ease ease) => Tables.GetOrAdd(ease, e => new EaseArea(e));

    /// <summary>The area from 0 to <paramref name="u"/>; the whole curve's area beyond 1.</summary>
    public double Integral(double u)
    {
        if (u <= 0)
            return 0;
        if (u >= 1)
            return _prefix[Segments];
        var j = (int)(u * Segments);
        var from = (double)j / Segments;
        return _prefix[j] + (u > from ? Simpson(from, u) : 0);
    }

    private double Simpson(double a, double b)
    {
        var mid = (a + b) / 2;
        return (b - a) / 6 * (F(a) + (4 * F(mid)) + F(b));
    }

    private double F(double u) => EaseFunctions.Evaluate(_ease, (float)u);
}
