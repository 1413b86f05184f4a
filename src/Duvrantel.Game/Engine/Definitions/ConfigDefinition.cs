namespace Duvrantel.Game.Engine.Definitions;

/// <summary>The machine's static switches and reel settings.</summary>
public sealed record ConfigDefinition
{
    public bool AutoActivate { get; init; } = true;

    public bool AutoStartRound { get; init; } = true;

    /// <summary>Payline 0 cannot be switched off.</summary>
    public bool FirstLineAlwaysActive { get; init; } = true;

    public bool FastSpin { get; init; }

    /// <summary>Every line is switched on at each spin start and stays on.</summary>
    public bool AlwaysMaxLines { get; init; }

    public bool SkipIntro { get; init; }

    /// <summary>Only the longest chain through shared cells pays.</summary>
    public bool AlternativeLineCheck { get; init; }

    public bool DisableHiddenRows { get; init; } = true;

    public int InitialReelPosition { get; init; }

    public bool InvertSymbolDirection { get; init; } = true;

    public bool RandomizeIndexWhenSpinning { get; init; } = true;

    /// <summary>The one-cell reels that cells carry in a separate play mode.</summary>
    public AttachReelDefinition AttachReel { get; init; } = new();
}

/// <summary>Settings of the one-cell reels attached to cells.</summary>
public sealed record AttachReelDefinition
{
    public int VisibleRows { get; init; } = 1;

    public int HiddenTopRows { get; init; } = 2;

    public int HiddenBottomRows { get; init; } = 1;

    public int InitialReelPosition { get; init; }

    public bool InvertSymbolDirection { get; init; } = true;

    public bool RandomizeIndexWhenSpinning { get; init; } = true;
}
