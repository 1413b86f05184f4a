/*
 * Keeps a list of condition loops and advances them by the frame time once per pass. Adding,
 * cancelling and pausing touch the list only on the main thread; from another thread the same call
 * is queued through HandedOff and runs again there. Cancelling only marks an item, and the next
 * pass takes it out.
 */
using Duvrantel.Stage;

namespace Duvrantel.Game.Framework.Scheduler;

public sealed partial class SchudleManger
{
    /// <summary>Calls the condition every <paramref name="perTime"/> seconds until it answers false.</summary>
    public void LoopSchudle(LoopCondition? action, float perTime, Action? finshCallback) =>
        LoopSchudle(action, perTime, -1, finshCallback);

    /// <summary>The same, ending at the latest after <paramref name="allTtime"/> seconds (0 or less: no limit).</summary>
    public void LoopSchudle(LoopCondition? action, float perTime, float allTtime, Action? finshCallback)
    {
        if (action == null || HandedOff(() => LoopSchudle(action, perTime, allTtime, finshCallback)))
            return;
        // A duplicate is dropped silently: the listed loop keeps its own interval and finish
        // callback.
        if (IsRepeatAdd(action))
            return;
        _allLoopSchudleItems.Add(new LoopSchudleItem
        {
            action = action,
            perTime = perTime,
            allTime = allTtime,
            finshCallback = finshCallback,
        });
    }

    /// <summary>Calls the condition every frame until it answers false.</summary>
    public void PerFrame(LoopCondition? action, Action? finshCallback) => LoopSchudle(action, 0, finshCallback);

    public void RemoveLoopSchudle(LoopCondition? action)
    {
        if (action == null || HandedOff(() => RemoveLoopSchudle(action)))
            return;
        foreach (var item in _allLoopSchudleItems)
        {
            // Marking leaves the list unchanged, so a callback can cancel loops in the middle of a
            // pass.
            if (Equals(item.action, action))
                item.Destroy();
        }
    }

    public void RemoveLoopSchudleAll()
    {
        if (HandedOff(RemoveLoopSchudleAll))
            return;
        foreach (var item in _allLoopSchudleItems)
            item.Destroy();
    }

    /// <summary>Pauses the first loop with this condition; it gains no time while paused.</summary>
    public void StopLoopSchudle(LoopCondition? action) => SetPaused(action, true);

    public void StartLoopchudle(LoopCondition? action) => SetPaused(action, false);

    private void SetPaused(LoopCondition? action, bool paused)
    {
        if (action == null || HandedOff(() => SetPaused(action, paused)))
            return;
        var item = _allLoopSchudleItems.Find(i => Equals(i.action, action));
        if (item != null)
            item.isStop = paused;
    }

    /// <summary>Whether a loop with this condition is in the list, cancelled ones included until the next pass.</summary>
    public bool IsRepeatAdd(LoopCondition? action)
    {
        if (action == null)
            return false;
        // Another thread waits here while OnAfterFrame holds the lock; a callback on the main
        // thread can re-enter it.
        lock (_gate)
            return _allLoopSchudleItems.Exists(i => Equals(i.action, action));
    }

    /// <summary>The loop pass, newest first.</summary>
    public void StarExecuteLoopSchudle()
    {
        var frame = Time.Delta;
        // Counting down means a loop added by a callback is first visited in the next pass.
        for (var i = _allLoopSchudleItems.Count - 1; i >= 0; i--)
        {
            if (i >= _allLoopSchudleItems.Count)
                continue;
            var item = _allLoopSchudleItems[i];
            if (item == null || item.destroyed || item.action == null)
            {
                // A cancelled loop leaves without its finish callback.
                _allLoopSchudleItems.RemoveAt(i);
                continue;
            }
            if (item.isStop)
                continue;
            item.allTimeFlag += frame;
            item.perTimeFlag += frame;
            bool ended;
            // The limit is tested before the interval: with allTime 1, perTime 0.5 and frames of
            // 0.25, the condition is called at 0.5, and at 1.0 the loop ends without a second
            // call.
            if (item.allTime > 0 && item.allTimeFlag >= item.allTime)
                ended = true;
            else if (item.perTimeFlag < item.perTime)
                ended = false;
            else
            {
                item.callTimes++;
                var goOn = false;
                // A condition that throws counts as false, so its loop ends and the finish
                // callback still runs.
                FunHelper.Do(() => goOn = SafeExecuteLoopSchulde(item.action, item.allTimeFlag, item.callTimes));
                // Time beyond the interval is discarded: at perTime 0.6 and frames of 0.25, calls
                // come at 0.75 and 1.5.
                if (goOn)
                    item.perTimeFlag = 0;
                ended = !goOn;
            }
            if (!ended)
                continue;
            SafeExecute(item.finshCallback);
            // Callbacks may have changed the list, so the item is looked up again instead of
            // trusting i.
            var at = _allLoopSchudleItems.IndexOf(item);
            if (at >= 0)
                _allLoopSchudleItems.RemoveAt(at);
        }
    }
}
