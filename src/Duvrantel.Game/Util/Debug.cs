namespace Duvrantel.Game.Util;

/// <summary>The level of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The game's log facade: every log line goes through here and is passed on only while
/// <see cref="Enable"/> is on. Callable from any thread.
/// </summary>
public static class Debug
{
    private static readonly Lock ConsoleLock = new();
    private static volatile bool _enable;
    private static Action<LogLevel, string> _sink = WriteToConsole;

    /// <summary>The switch; off when the process starts.</summary>
    public static bool Enable
    {
        get => _enable;
        set => _enable = value;
    }

    /// <summary>
    /// Where enabled lines go; the stage plugs its log in here. The default writes to standard error.
    /// The sink must accept calls from any thread.
    /// </summary>
    public static Action<LogLevel, string> Sink
    {
        get => Volatile.Read(ref _sink);
        set => Volatile.Write(ref _sink, value ?? WriteToConsole);
    }

    public static void Log(object? message) => Write(LogLevel.Info, message);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);

    public static void LogError(object? message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, object? message)
    {
        if (_enable)
            Sink(level, message?.ToString() ?? "Null");
    }

    private static void WriteToConsole(LogLevel level, string text)
    {
        lock (ConsoleLock)
            Console.Error.WriteLine(level == LogLevel.Info ? text : $"{level}: {text}");
    }
}
