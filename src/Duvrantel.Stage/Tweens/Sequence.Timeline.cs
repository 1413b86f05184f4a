/*
 * Maps a sequence's own time to an inner time and drives the nested tweens and callbacks to it.
 * RenderLoop gets the inner time from InnerTime and passes it to MoveItems, which steps forward
 * from event to event or renders backward in one go. The inner time and each item's Fired flag
 * carry over between calls, so BeginLoop and ResetPass must clear them before a new forward pass.
 * NextEventAfter reports inner events on the outer timeline, which lets a parent sequence stop at
 * them too.
 */
using System.Runtime.InteropServices;

namespace Duvrantel.Stage.Tweens;

/// <summary>How a sequence moves its items along its own time.</summary>
public sealed partial class Sequence
{
    /// <summary>
    /// A sequence has no value of its own to read at the start; its nested tweens hold the values.
    /// </summary>
    private protected override void Capture()
    {
    }

    private protected override void RenderLoop(int loop, double fraction, bool fire)
    {
        MoveItems(InnerTime(loop, fraction), fire);
        UpdateCallback?.Invoke();
    }

    /// <summary>
    /// An odd yoyo loop needs no preparation, because it runs back from where the previous loop
    /// left the items.
    /// </summary>
    private protected override void BeginLoop(int loop)
    {
        if (LoopKind != LoopType.Yoyo)
        {
            RewindItems();
        }
        else if ((loop & 1) == 0)
        {
            // A backward loop has brought every item to its start; let them fire again.
            ResetItems();
        }
    }

    internal override void ResetPass()
    {
        base.ResetPass();
        ResetItems();
    }

    private protected override void KillChildren(bool quiet)
    {
        foreach (SequenceItem item in _items)
        {
            item.Tween?.KillInternal(quiet);
        }
    }

    /// <summary>
    /// Takes the earlier of the base event and the next inner one. With a delay of 1, a length of 4
    /// and time 6, loop 1 began at 5 and the inner time is 1, so an unfired callback at 3 is
    /// reported as 8.
    /// </summary>
    internal override double NextEventAfter(double time)
    {
        double next = base.NextEventAfter(time);
        double length = Length;
        if (next == double.PositiveInfinity || time < DelaySeconds || length <= 0 || !IsLinear)
        {
            return next;
        }

        // Inner events only map back to this timeline through a plain (linear, forward) loop.
        double played = time - DelaySeconds;
        // Epsilon makes a time a hair short of a loop's end count as the next loop.
        double loop = Math.Floor((played + Epsilon) / length);
        if (LoopKind == LoopType.Yoyo && loop % 2 == 1)
        {
            return next;
        }

        double loopStart = DelaySeconds + (loop * length);
        double inner = played - (loop * length);
        Span<SequenceItem> items = CollectionsMarshal.AsSpan(_items);
        for (int i = 0; i < items.Length; i++)
        {
            ref SequenceItem item = ref items[i];
            double at = item.Tween is { } tween
                ? item.At + tween.NextEventAfter(inner - item.At)
                : item.Fired ? double.PositiveInfinity : item.At;
            double candidate = loopStart + at;
            if (candidate > time + Epsilon && candidate < next)
            {
                next = candidate;
            }
        }

        return next;
    }

    /// <summary>
    /// The "or" is part of the pattern, so a custom curve rules out both eases. Unset counts as
    /// linear here and so never reaches EaseFunctions, which would play it as OutQuad.
    /// </summary>
    private bool IsLinear => EaseCurve is null && EaseKind is Ease.Linear or Ease.Unset;

    /// <summary>The inner time at a fraction of a loop: yoyo loops run backward, and the ease warps time.</summary>
    private double InnerTime(int loop, double fraction)
    {
        if (LoopKind == LoopType.Yoyo && (loop & 1) == 1)
        {
            // Flipped before easing, so a backward loop retraces the forward path: with a linear
            // ease and length 4, fraction 0.25 gives inner time 3.
            fraction = 1 - fraction;
        }

        if (!IsLinear)
        {
            float t = (float)fraction;
            // Clamped because back, elastic or custom curves can overshoot, and inner time must
            // stay between 0 and Length.
            fraction = Math.Clamp(EaseCurve is not null ? EaseCurve(t) : EaseFunctions.Evaluate(EaseKind, t), 0, 1);
        }

        return fraction * Length;
    }

    /// <summary>
    /// Moves every item to <paramref name="to"/>. Forward, it stops at each event in between so that
    /// callbacks of different items fire in time order (items in the order added at the same time).
    /// </summary>
    private void MoveItems(double to, bool fire)
    {
        // Going backward fires no callbacks, so there are no events to stop at. An equal time
        // takes the forward path, which still fires callbacks due at that moment.
        if (to < _innerTime)
        {
            RenderItemsBackward(to);
            return;
        }

        double time = _innerTime;
        while (true)
        {
            double next = NextInnerEvent(time, to);
            // Set before the items move, so that MoveItemsTo can tell when a callback has moved
            // the sequence elsewhere.
            _innerTime = next;
            if (!MoveItemsTo(next, fire) || next >= to)
            {
                return;
            }

            time = next;
        }
    }

    private double NextInnerEvent(double time, double limit)
    {
        double next = limit;
        Span<SequenceItem> items = CollectionsMarshal.AsSpan(_items);
        for (int i = 0; i < items.Length; i++)
        {
            ref SequenceItem item = ref items[i];
            // A nested tween counts from its own start, so the time is shifted by At going in and
            // back coming out. A fired callback has no more events.
            double at = item.Tween is { } tween
                ? item.At + tween.NextEventAfter(time - item.At)
                : item.Fired ? double.PositiveInfinity : item.At;
            // Requiring more than Epsilon of progress keeps the loop in MoveItems from stopping at
            // the same event again.
            if (at > time + Epsilon && at < next)
            {
                next = at;
            }
        }

        return next;
    }

    /// <summary>Moves each item to the inner time; false when the sequence itself was stopped meanwhile.</summary>
    private bool MoveItemsTo(double time, bool fire)
    {
        Span<SequenceItem> items = CollectionsMarshal.AsSpan(_items);
        for (int i = 0; i < items.Length; i++)
        {
            ref SequenceItem item = ref items[i];
            if (item.Tween is { } tween)
            {
                double local = time - item.At;
                // Skips tweens whose start is not yet reached and those already ended.
                if (local < -Epsilon || !tween.IsActive)
                {
                    continue;
                }

                try
                {
                    tween.MoveTo(local, fire);
                }
                catch (Exception ex)
                {
                    tween.Fault(ex);
                }
            }
            else if (!item.Fired && time >= item.At - Epsilon)
            {
                // Marked before the call, so a callback that moves the sequence again does not
                // fire twice. With fire off, the item is passed silently but still counts as
                // fired.
                item.Fired = true;
                if (!fire)
                {
                    continue;
                }

                try
                {
                    item.Callback!();
                }
                catch (Exception ex)
                {
                    Engine.Report(ex);
                }
            }

            // Any item may kill or move this sequence; the remaining items must then not be moved
            // to an outdated time.
            if (!IsActive || _innerTime != time)
            {
                return false;
            }
        }

        return true;
    }

    private void RenderItemsBackward(double to)
    {
        _innerTime = to;
        Span<SequenceItem> items = CollectionsMarshal.AsSpan(_items);
        // Runs last to first so that, where items write the same value, the one added earlier has
        // the final say.
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Tween is { IsActive: true } tween)
            {
                try
                {
                    // A tween that starts after the target time is held at its own start: to = 1
                    // with At = 3 gives 0, not -2.
                    tween.MoveTo(Math.Max(0, to - items[i].At), fire: false);
                }
                catch (Exception ex)
                {
                    tween.Fault(ex);
                }
            }
        }
    }

    /// <summary>Every item back to its start values, last first, ready to fire again.</summary>
    private void RewindItems()
    {
        Span<SequenceItem> items = CollectionsMarshal.AsSpan(_items);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            items[i].Fired = false;
            if (items[i].Tween is { IsActive: true } tween)
            {
                try
                {
                    tween.Rewind();
                }
                catch (Exception ex)
                {
                    tween.Fault(ex);
                }
            }
        }

        // Without this, the next loop's smaller times would look like a backward move and fire
        // nothing.
        _innerTime = 0;
    }

    /// <summary>
    /// Clears progress without calling Rewind, so this method itself renders no start values.
    /// Nested sequences reset their own items through ResetPass.
    /// </summary>
    private void ResetItems()
    {
        Span<SequenceItem> items = CollectionsMarshal.AsSpan(_items);
        for (int i = 0; i < items.Length; i++)
        {
            items[i].Fired = false;
            items[i].Tween?.ResetPass();
        }

        _innerTime = 0;
    }
}
