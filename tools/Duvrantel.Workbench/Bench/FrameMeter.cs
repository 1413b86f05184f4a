namespace Duvrantel.Workbench.Bench;

/// <summary>What each measured frame cost: its whole time, the game's own step, and what it allocated.</summary>
internal sealed class FrameMeter
{
    private readonly List<double> _frames = [];
    private double _stepTotal;
    private long _bytesTotal;

    public int Count => _frames.Count;

    public void Add(double frameMs, double stepMs, long bytes)
    {
        _frames.Add(frameMs);
        _stepTotal += stepMs;
        _bytesTotal += bytes;
    }

    public double MeanMs => _frames.Count == 0 ? 0 : _frames.Average();

    public double StepMs => _frames.Count == 0 ? 0 : _stepTotal / _frames.Count;

    public double BytesPerFrame => _frames.Count == 0 ? 0 : (double)_bytesTotal / _frames.Count;

    /// <summary>The frame time that 99 in 100 frames stay within.</summary>
    public double P99Ms
    {
        get
        {
            if (_frames.Count == 0)
                return 0;
            var sorted = _frames.Order().ToArray();
            return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        }
    }
}
