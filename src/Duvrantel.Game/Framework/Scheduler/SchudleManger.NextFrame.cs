using Duvrantel.Game.Util;

namespace Duvrantel.Game.Framework.Scheduler;

public sealed partial class SchudleManger
{
    /// <summary>Runs the action in the next frame's pass.</summary>
    public void NextFrame(Action? action) => NextFrame(0, action);

    /// <summary>Runs the action <paramref name="count"/> + 1 passes from now.</summary>
    public void NextFrame(int count, Action? action)
    {
        if (HandedOff(() => NextFrame(count, action)))
            return;
        // Keys are drawn from the game's generator, so a seeded game draws the same keys; a key already pending is
        // drawn again, so no call is ever lost.
        int key;
        do
            key = RandomHelper.Next(0, int.MaxValue);
        while (callOnceItems.ContainsKey(key));
        callOnceItems[key] = new CallOnceItem { action = action, waitFrame = count + 1 };
    }

    /// <summary>Runs the action in the next frame's pass unless a call under this key is already pending.</summary>
    public void NextFrameCallOnce(int key, Action? action) => NextFrameCallOnce(key, 0, action);

    public void NextFrameCallOnce(int key, int count, Action? action)
    {
        if (HandedOff(() => NextFrameCallOnce(key, count, action)))
            return;
        callOnceItems.TryAdd(key, new CallOnceItem { action = action, waitFrame = count + 1 });
    }

    /// <summary>The next-frame pass: calls whose frames have passed run, then leave the table.</summary>
    public void ExecuteNextFrameSchdle()
    {
        needExecuteAction.Clear();
        foreach (var (key, item) in callOnceItems)
        {
            if (item.passFrame < item.waitFrame)
                item.passFrame++;
            else
                needExecuteAction.Add((key, item));
        }
        foreach (var (key, item) in needExecuteAction)
        {
            SafeExecute(item.action);
            callOnceItems.Remove(key);
        }
    }
}
