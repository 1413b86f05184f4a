using System.Collections.Concurrent;

namespace Duvrantel.Stage.Hosting;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text, DateTime At);

/// <summary>
/// The stage's log. Any thread may write; lines are handed to the listeners on the thread that wrote them and kept
/// in a bounded queue for whoever reads them on the main thread.
/// </summary>
public static class Log
{
    private static readonly ConcurrentQueue<LogEntry> Recent = new();
    private static int _errors;

    /// <summary>Listeners receive every line; they must be thread-safe.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Whether lines also go to standard error.</summary>
    public static bool EchoToConsole { get; set; } = true;

    /// <summary>Errors written since the last <see cref="ResetErrorCount"/>; unattended runs fail on any.</summary>
    public static int ErrorCount => Volatile.Read(ref _errors);

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(string context, Exception e) => Write(LogLevel.Error, $"{context}: {e}");

    public static void ResetErrorCount() => Interlocked.Exchange(ref _errors, 0);

    /// <summary>Takes the lines written since the last call, oldest first.</summary>
    public static List<LogEntry> Drain()
    {
        var list = new List<LogEntry>();
        while (Recent.TryDequeue(out var e))
            list.Add(e);
        return list;
    }

    public static void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text, DateTime.Now);
        if (level == LogLevel.Error)
            Interlocked.Increment(ref _errors);
        Recent.Enqueue(entry);
        while (Recent.Count > 2000 && Recent.TryDequeue(out _))
        {
        }
        if (EchoToConsole && level != LogLevel.Info)
            Console.Error.WriteLine($"[{level}] {text}");
        Written?.Invoke(entry);
    }
}
