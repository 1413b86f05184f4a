namespace Duvrantel.Stage;

/// <summary>The frame's time, as the director set it at the start of the frame.</summary>
public static class Time
{
    /// <summary>The longest frame the game is told of; a longer pause counts as this much.</summary>
    public const float MaximumDelta = 1f / 3f;

    public const float FixedDelta = 0.02f;

    /// <summary>Seconds of game time since the previous frame (scaled).</summary>
    public static float Delta { get; internal set; }

    /// <summary>Seconds of real time since the previous frame, capped like <see cref="Delta"/>.</summary>
    public static float UnscaledDelta { get; internal set; }

    /// <summary>Game time runs at this rate; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Seconds of game time since the game started.</summary>
    public static double Elapsed { get; internal set; }

    /// <summary>Seconds of real time since the game started.</summary>
    public static double UnscaledElapsed { get; internal set; }

    public static long FrameCount { get; internal set; }

    /// <summary>Frames a second the host aims for, as the game asked.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Reset()
    {
        Delta = UnscaledDelta = 0;
        Scale = 1;
        Elapsed = UnscaledElapsed = 0;
        FrameCount = 0;
    }
}
