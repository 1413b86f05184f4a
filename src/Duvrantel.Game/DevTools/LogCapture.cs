using System.Collections.Concurrent;
using Duvrantel.Stage.Hosting;
using GameLog = Duvrantel.Game.Util;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// Hands every log message, the stage's and the facade's, from whatever thread wrote it to the viewers that listen.
/// Each listener gets a thread-safe queue of its own that it drains in the frame loop, so the order of capture holds.
/// </summary>
public static class LogCapture
{
    private static readonly Lock Gate = new();
    private static readonly List<ConcurrentQueue<LogInfo>> Listeners = [];
    private static bool s_installed;
    private static Action<GameLog.LogLevel, string>? s_facade;

    /// <summary>A new queue that receives every message from now on.</summary>
    public static ConcurrentQueue<LogInfo> Listen()
    {
        Install();
        var queue = new ConcurrentQueue<LogInfo>();
        lock (Gate)
            Listeners.Add(queue);
        return queue;
    }

    public static void Stop(ConcurrentQueue<LogInfo> queue)
    {
        lock (Gate)
            Listeners.Remove(queue);
    }

    /// <summary>
    /// Drops every listener: when a game ends, its viewers no longer drain their queues, and a game started after it
    /// in the same process would otherwise fill them for as long as it runs.
    /// </summary>
    public static void StopAll()
    {
        lock (Gate)
            Listeners.Clear();
    }

    /// <summary>Captures one message; callable from any thread.</summary>
    public static void Capture(string message, string stackTrace, LogKind kind)
    {
        var entry = new LogInfo(kind, $"{message}\n{stackTrace}");
        lock (Gate)
        {
            foreach (var queue in Listeners)
                queue.Enqueue(entry);
        }
    }

    public static LogKind KindOf(LogLevel level) => level switch
    {
        LogLevel.Error => LogKind.Error,
        LogLevel.Warning => LogKind.Warning,
        _ => LogKind.Log,
    };

    // The facade writes past the stage's log, so its sink is wrapped too, and wrapped again whenever someone has
    // put another sink in place since; the lines still reach the sink as before.
    private static void Install()
    {
        lock (Gate)
        {
            if (!s_installed)
            {
                s_installed = true;
                Log.Written += e => Capture(e.Text, "", KindOf(e.Level));
            }
            if (s_facade is not null && ReferenceEquals(GameLog.Debug.Sink, s_facade))
                return;
            var inner = GameLog.Debug.Sink;
            s_facade = (level, text) =>
            {
                inner(level, text);
                Capture(text, "", level switch
                {
                    GameLog.LogLevel.Error => LogKind.Error,
                    GameLog.LogLevel.Warning => LogKind.Warning,
                    _ => LogKind.Log,
                });
            };
            GameLog.Debug.Sink = s_facade;
        }
    }
}
