namespace Duvrantel.Stage.Hosting;

/// <summary>The local wall-clock time, which the game keeps in its record for timers and rewards.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that moves only when told to, for tests and unattended runs.</summary>
public sealed class ManualWallClock(DateTime start) : IWallClock
{
    public DateTime Now { get; set; } = start;

    public void Advance(TimeSpan by) => Now += by;
}
