using System.Collections.Concurrent;

namespace Duvrantel.Game.Data.Bridge;

/// <summary>
/// Messages from the platform side to the game. The platform side may post from any thread; the bridge takes them
/// on the main thread during the frame, in the order they came, addressed to "[GameManager]".
/// </summary>
public static class NativeMessages
{
    private static readonly ConcurrentQueue<string> Queue = new();

    public static int Pending => Queue.Count;

    /// <summary>Posts one bridge message: a JSON object with "tag", "code" and "data".</summary>
    public static void Post(string json) => Queue.Enqueue(json ?? "");

    internal static bool TryTake(out string json) => Queue.TryDequeue(out json!);

    internal static void Clear() => Queue.Clear();
}
