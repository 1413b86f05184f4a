namespace Duvrantel.Game.DevTools;

/// <summary>The kinds of log message the viewer tells apart, numbered as the log reports them.</summary>
public enum LogKind
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>One captured message: its kind and its text (message, a line break, the stack trace).</summary>
public readonly record struct LogInfo(LogKind type, string desc);
