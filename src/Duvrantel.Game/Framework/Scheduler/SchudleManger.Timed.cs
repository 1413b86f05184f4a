using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Scheduler;

public sealed partial class SchudleManger
{
    /// <summary>
    /// Runs <paramref name="action"/> after <paramref name="time"/> seconds of game time, or
    /// <paramref name="loopCount"/> times at that interval when <paramref name="isLoop"/> is set, then
    /// <paramref name="loopFinishCallback"/>. A delay of 0 or less runs the action at once, unguarded.
    /// </summary>
    public void Schudle(Action action, float time, bool isLoop = false, int loopCount = -1, Action? loopFinishCallback = null) =>
        Add(action, time, isLoop, loopCount, loopFinishCallback, bound: false, null);

    /// <summary>The same, bound to an owner: the call is dropped once the owner is destroyed.</summary>
    public void Schudle(Action action, float time, SceneObject? obj, bool isLoop = false, int loopCount = -1,
        Action? loopFinishCallback = null) =>
        Add(action, time, isLoop, loopCount, loopFinishCallback, bound: true, obj);

    private void Add(Action action, float time, bool isLoop, int loopCount, Action? finish, bool bound, SceneObject? obj)
    {
        if (isLoop && loopCount <= 0)
            return;
        if (HandedOff(() => Append(action, Math.Max(time, 0f), isLoop, loopCount, finish, bound, obj)))
            return;
        if (time <= 0)
        {
            action();
            return;
        }
        Append(action, time, isLoop, loopCount, finish, bound, obj);
    }

    private void Append(Action action, float time, bool isLoop, int loopCount, Action? finish, bool bound, SceneObject? obj)
    {
        var item = new SchudelItem
        {
            action = action,
            delayTime = time,
            isLoop = isLoop,
            loopCount = loopCount,
            loopFinishCallback = finish,
            startTime = Now,
            haveRefenceObj = bound,
            refenceObj = obj,
        };
        if (bound && obj.Alive() == null)
            item.Destroy();
        _allSchuldeItems.Add(item);
    }

    /// <summary>Cancels every pending timed call whose action equals this one.</summary>
    public void UnSchudle(Action? action)
    {
        if (action == null || HandedOff(() => UnSchudle(action)))
            return;
        foreach (var item in _allSchuldeItems)
        {
            if (Equals(item.action, action))
                item.Destroy();
        }
    }

    /// <summary>Binds the first pending timed call with this action to an owner.</summary>
    public void SetRefenceObj(Action? action, SceneObject? obj)
    {
        if (action == null || HandedOff(() => SetRefenceObj(action, obj)))
            return;
        var item = _allSchuldeItems.Find(i => Equals(i.action, action));
        if (item == null)
            return;
        item.refenceObj = obj;
        item.haveRefenceObj = true;
    }

    /// <summary>
    /// With a live owner, cancels the timed calls bound to it; with none (null or destroyed), cancels the calls
    /// bound to no owner.
    /// </summary>
    public void ClearWithRefenceObj(SceneObject? obj)
    {
        if (HandedOff(() => ClearWithRefenceObj(obj)))
            return;
        var live = obj.Alive();
        foreach (var item in _allSchuldeItems)
        {
            var match = live != null ? item.haveRefenceObj && ReferenceEquals(item.refenceObj, live) : !item.haveRefenceObj;
            if (match)
                item.Destroy();
        }
    }

    /// <summary>Cancels every pending timed call.</summary>
    public void ForceClearn()
    {
        if (HandedOff(ForceClearn))
            return;
        foreach (var item in _allSchuldeItems)
            item.Destroy();
    }

    /// <summary>The timed pass: newest first, so of two calls due together the later-added one runs first.</summary>
    public void StartExecuteSchudle()
    {
        if (_allSchuldeItems.Count == 0)
            return;
        var now = Now;
        for (var i = _allSchuldeItems.Count - 1; i >= 0; i--)
        {
            if (i >= _allSchuldeItems.Count)
                continue;
            var item = _allSchuldeItems[i];
            if (item == null || item.destroyed || item.action == null || item.OwnerGone)
            {
                _allSchuldeItems.RemoveAt(i);
                continue;
            }
            if (now - item.startTime < item.delayTime)
                continue;
            FunHelper.Do(() => SafeExecute(item.action));
            if (!item.isLoop)
            {
                Remove(item, i);
                continue;
            }
            item.startTime = now;
            item.aleryLoopCount++;
            if (item.aleryLoopCount >= item.loopCount)
            {
                SafeExecute(item.loopFinishCallback);
                Remove(item, i);
            }
        }
    }

    // An action may have changed the list (a cancel only marks, but a main-thread add appends): remove by identity.
    private void Remove(SchudelItem item, int index)
    {
        if (index < _allSchuldeItems.Count && ReferenceEquals(_allSchuldeItems[index], item))
            _allSchuldeItems.RemoveAt(index);
        else
            _allSchuldeItems.Remove(item);
    }
}
