using System.Collections.Concurrent;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.Shop.Ads;

/// <summary>
/// Hands notifications from the advertising networks' threads to the frame loop: posted from any thread, run in
/// order on the main thread when the owner drains the queue.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public int Pending => _queue.Count;

    public void Post(Action action) => _queue.Enqueue(action);

    /// <summary>Runs what was posted before this call; what those actions post waits for the next drain.</summary>
    public void Drain()
    {
        var count = _queue.Count;
        while (count-- > 0 && _queue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // One failing notification must not hold back the ones behind it.
                Log.Warning("An advertising notification failed: " + e.Message);
            }
        }
    }

    public void Clear() => _queue.Clear();
}
