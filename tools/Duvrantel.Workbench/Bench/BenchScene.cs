namespace Duvrantel.Workbench.Bench;

/// <summary>The figures of one measured scene; times in milliseconds.</summary>
internal sealed class BenchScene
{
    public required string Name { get; init; }
    public double FrameMs { get; init; }
    public double FrameP99Ms { get; init; }
    public double StepMs { get; init; }
    public double BytesPerFrame { get; init; }

    /// <summary>From asking for the scene until it shows, where the case loads one.</summary>
    public double? LoadMs { get; init; }

    /// <summary>A screen at rest, held to the tighter allocation target.</summary>
    public bool Idle { get; init; }

    /// <summary>Spins started while measuring, where the machine spun.</summary>
    public int? Spins { get; set; }

    /// <summary>The types allocated most while measuring, where the run sampled them.</summary>
    public List<string>? Allocations { get; init; }
}
