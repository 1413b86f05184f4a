using System.Collections;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using UtilTimers = Duvrantel.Game.Util.Util;

namespace Duvrantel.Game.Engine.Controller;

public abstract partial class CustomSlot
{
    /// <summary>Queues an item; the queue runs items one after another, each to its end.</summary>
    public SlotEvent AddEvent(SlotEvent item)
    {
        events.Enqueue(item);
        return item;
    }

    /// <summary>Queues a waiting routine, run on <paramref name="performer"/> (the machine when none).</summary>
    public SlotEvent AddEvent(IEnumerator routine, Component? performer) => AddEvent(new EventIEnumerator(performer ?? this, routine));

    /// <summary>Queues a sequence; it is paused now and played at its turn.</summary>
    public SlotEvent AddEvent(Sequence sequence) => AddEvent(new EventTweenSequence(sequence));

    /// <summary>Queues a timer of <paramref name="seconds"/> (at least 0.01) with its start and completion steps.</summary>
    public SlotEvent AddEvent(float seconds, Action? onStart, Action? onComplete) =>
        AddEvent(UtilTimers.Sequence(seconds, onStart, onComplete));

    /// <summary>Queues a call, made when its turn comes.</summary>
    public SlotEvent AddEvent(Action callback) => AddEvent(UtilTimers.Sequence(0, callback));

    /// <summary>Queues a single tween in a sequence of its own.</summary>
    public SlotEvent AddEvent(Tween tween) => AddEvent(Tween.Sequence().Append(tween));
}
