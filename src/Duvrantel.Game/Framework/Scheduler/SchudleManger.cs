using System.Collections.Concurrent;
using Duvrantel.Stage;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Scheduler;

/// <summary>
/// Delayed calls for code with no event queue of its own: timed calls, condition loops and next-frame calls, served
/// once a frame after every other step, in that order. Every action the passes run is guarded: an error is
/// dropped and the other pending work goes on. Callbacks are compared by what they call, so a callback made anew
/// for the same method and object cancels one made earlier. Any thread may call; a call from another thread is
/// handed to the main thread and takes effect at the start of its next after-frame step.
/// </summary>
public sealed partial class SchudleManger : SingleObject<SchudleManger>
{
    private readonly List<SchudelItem> _allSchuldeItems = new();
    private readonly List<LoopSchudleItem> _allLoopSchudleItems = new();
    private readonly Dictionary<int, CallOnceItem> callOnceItems = new();
    private readonly List<(int Key, CallOnceItem Item)> needExecuteAction = new();
    private readonly ConcurrentQueue<Action> _handOff = new();
    private readonly Lock _gate = new();
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    /// <summary>After every other component's after-frame step.</summary>
    public override int Order => int.MaxValue;

    public int PendingTimed => _allSchuldeItems.Count;

    public int PendingLoops => _allLoopSchudleItems.Count;

    public int PendingNextFrame => callOnceItems.Count;

    private bool OnMainThread => Environment.CurrentManagedThreadId == _mainThread;

    private static double Now => Time.Elapsed;

    protected override void OnAfterFrame()
    {
        lock (_gate)
        {
            while (_handOff.TryDequeue(out var op))
                op();
            StartExecuteSchudle();
            StarExecuteLoopSchudle();
            ExecuteNextFrameSchdle();
        }
    }

    // Work asked for from another thread waits for the main thread's next after-frame step.
    private bool HandedOff(Action op)
    {
        if (OnMainThread)
            return false;
        _handOff.Enqueue(op);
        return true;
    }

    /// <summary>Runs an action, dropping any error it raises; null does nothing.</summary>
    public static void SafeExecute(Action? action)
    {
        if (action == null)
            return;
        try
        {
            action();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
        }
    }

    /// <summary>Calls a condition guarded: an error counts as false.</summary>
    public static bool SafeExecuteLoopSchulde(LoopCondition action, float allPassTime, int callTimes)
    {
        try
        {
            return action(allPassTime, callTimes);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
    }

    public static bool GetRulst(Func<bool> function) => function();

    /// <summary>Runs an action after <paramref name="time"/> seconds of game time; nothing cancels it.</summary>
    public void MustExecuteSchudle(Action? action, float time) => StartRoutine(MustExecute(action, time));

    private static IEnumerator<object?> MustExecute(Action? action, float time)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }
}
