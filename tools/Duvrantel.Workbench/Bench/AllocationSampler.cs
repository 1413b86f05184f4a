using System.Diagnostics.Tracing;

namespace Duvrantel.Workbench.Bench;

/// <summary>
/// Names what a scene allocates: the runtime reports a sample about every 100 KB allocated, with the type of the
/// object that crossed the mark, so the types that take the most samples are where the garbage comes from.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const long GcKeyword = 0x1;
    private readonly Dictionary<string, (int Samples, long Largest)> _types = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private volatile bool _counting;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_counting || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames is null)
            return;
        var type = Field(e, "TypeName") as string ?? "?";
        var size = Field(e, "ObjectSize") is ulong s ? (long)s : 0;
        lock (_gate)
        {
            var (n, largest) = _types.GetValueOrDefault(type);
            _types[type] = (n + 1, Math.Max(largest, size));
        }
    }

    private static object? Field(EventWrittenEventArgs e, string name)
    {
        var i = e.PayloadNames!.IndexOf(name);
        return i >= 0 && e.Payload is { } p && i < p.Count ? p[i] : null;
    }

    public void Start()
    {
        lock (_gate)
            _types.Clear();
        _counting = true;
    }

    /// <summary>The types that took the most samples since <see cref="Start"/>, most first.</summary>
    public List<string> Stop(int top = 5)
    {
        // Samples arrive on a listener thread a moment after the allocation.
        Thread.Sleep(200);
        _counting = false;
        lock (_gate)
        {
            return _types.OrderByDescending(t => t.Value.Samples).Take(top)
                .Select(t => $"{t.Key} ×{t.Value.Samples} (largest {t.Value.Largest / 1024.0:F0} KB)").ToList();
        }
    }
}
