namespace Duvrantel.Game.Framework;

/// <summary>How the game was started: the options a host read from its command line.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder for the record and preferences in place of the user's application-data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>Seeds every draw, so the same seed and input give the same game.</summary>
    public int? Seed { get; init; }

    /// <summary>The debug switch: developer tools on, and a record apart from the player's.</summary>
    public bool Debug { get; init; }

    /// <summary>With the debug switch, the scene to open in place of the normal start.</summary>
    public string? Scene { get; init; }
}
