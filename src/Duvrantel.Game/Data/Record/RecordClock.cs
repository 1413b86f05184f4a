namespace Duvrantel.Game.Data;

/// <summary>The wall clock the record's timers and windows use; tests replace it.</summary>
public static class RecordClock
{
    /// <summary>Local wall-clock time; timers and windows are measured against it.</summary>
    public static Func<DateTime> Now { get; set; } = () => DateTime.Now;
}
