namespace Duvrantel.Desktop.Rendering;

/// <summary>
/// A number of bytes that threads take from and give back, waiting while the rest is too small. A take larger than
/// the whole budget goes ahead once nothing else is held, so no request waits for ever.
/// </summary>
public sealed class ByteBudget(long limit)
{
    private readonly object _gate = new();
    private long _held;

    public long Held
    {
        get
        {
            lock (_gate)
                return _held;
        }
    }

    public void Take(long bytes)
    {
        lock (_gate)
        {
            while (_held > 0 && _held + bytes > limit)
                Monitor.Wait(_gate);
            _held += bytes;
        }
    }

    public void Give(long bytes)
    {
        lock (_gate)
        {
            _held = Math.Max(0, _held - bytes);
            Monitor.PulseAll(_gate);
        }
    }
}
