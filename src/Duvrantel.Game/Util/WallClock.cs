namespace Duvrantel.Game.Util;

/// <summary>The local time of day for the date helpers; set by the stage, so a test or replay can fix it.</summary>
public static class WallClock
{
    public static Func<DateTime> Now { get; set; } = () => DateTime.Now;
}
