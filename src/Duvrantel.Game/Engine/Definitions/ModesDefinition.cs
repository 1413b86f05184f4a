using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Definitions;

/// <summary>The machine's three play modes.</summary>
public sealed record ModesDefinition
{
    public ModeDefinition Default { get; init; } = new();

    public ModeDefinition Free { get; init; } = new();

    public ModeDefinition Bonus { get; init; } = new();
}

/// <summary>How the spin-button stops the reels in a mode; the numbers are stable.</summary>
public enum SpinStopScheme
{
    AutoStop = 0,
    ManualStopAll = 1,
    ManualStopOne = 2,
    ManualStartOne = 3,
}

/// <summary>One play mode: spin timing, reel motion, stop scheme and strip swaps made when it is entered.</summary>
public sealed record ModeDefinition
{
    /// <summary>Every cell spins as its own one-cell reel.</summary>
    public bool IsSeparate { get; init; }

    public SpinStopScheme SpinMode { get; init; } = SpinStopScheme.AutoStop;

    /// <summary>What one payline costs in a spin of this mode, in pay units; the payout simulator charges it.</summary>
    public int CostPerLine { get; init; }

    /// <summary>
    /// For the free mode: the spins one trigger awards, the machine's own count. 0 leaves the count to the
    /// trigger symbol's pay table.
    /// </summary>
    public int Spins { get; init; }

    public float AutoStopTime { get; init; } = 2f;

    public float SpinStartDelay { get; init; } = 0.1f;

    public float SpinStopDelay { get; init; } = 0.3f;

    public float ReelMaxSpeed { get; init; } = 5000f;

    public float ReelAccelerateTime { get; init; } = 0.8f;

    public Ease ReelAccelerateEase { get; init; } = Ease.InSine;

    public float ReelStopTime { get; init; } = 0.6f;

    public int ReelStopDistance { get; init; } = 1;

    public Ease ReelStopEase { get; init; } = Ease.OutBack;

    public IReadOnlyList<SwapDefinition> SymbolSwaps { get; init; } = [];
}

/// <summary>Wherever a strip holds <see cref="From"/>, it gets <see cref="To"/>.</summary>
public sealed record SwapDefinition
{
    public required string From { get; init; }

    public required string To { get; init; }
}

/// <summary>A feature in the words of the pay table.</summary>
public sealed record FeatureDefinition
{
    public required string Name { get; init; }

    public required string Text { get; init; }
}
