using System.Runtime.InteropServices;

namespace Duvrantel.Stage.Tweens;

/// <summary>
/// A timeline of tweens and callbacks. The tweens added are owned by the sequence: the engine no
/// longer steps them, and they end with it. Sequences nest. A sequence can be built until it starts.
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<SequenceItem> _items = [];

    /// <summary>Where the item added last starts: <see cref="Join"/> starts there too.</summary>
    private double _lastStart;

    /// <summary>The time the nested items were last moved to.</summary>
    private double _innerTime;

    internal Sequence()
        : base(0)
    {
        EaseKind = Ease.Linear;
    }

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Append(Tween tween) => Insert((float)Length, tween);

    /// <summary>Adds a tween that starts together with the item added last.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Adds a tween at the start, moving everything else back by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        Shift(tween.Span);
        _items.Insert(0, new SequenceItem { At = 0, Tween = tween });
        _lastStart = 0;
        return this;
    }

    /// <summary>Adds a tween at a time from the sequence's start.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        return Place(at, tween);
    }

    /// <summary>Adds a wait at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureUnstarted();
        Length += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a wait at the start, moving everything else back.</summary>
    public Sequence PrependInterval(float seconds)
    {
        EnsureUnstarted();
        Shift(Math.Max(0, seconds));
        _lastStart = 0;
        return this;
    }

    /// <summary>Adds a callback at the end.</summary>
    public Sequence AppendCallback(Action callback) => PlaceCallback(Length, callback);

    /// <summary>Adds a callback at a time from the sequence's start.</summary>
    public Sequence InsertCallback(float at, Action callback)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        return PlaceCallback(at, callback);
    }

    /// <summary>Adds a callback at the start of the item added last.</summary>
    public Sequence JoinCallback(Action callback) => PlaceCallback(_lastStart, callback);

    private Sequence Place(double at, Tween tween)
    {
        Adopt(tween);
        _items.Add(new SequenceItem { At = at, Tween = tween });
        _lastStart = at;
        Length = Math.Max(Length, at + tween.Span);
        return this;
    }

    private Sequence PlaceCallback(double at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureUnstarted();
        _items.Add(new SequenceItem { At = at, Callback = callback });
        _lastStart = at;
        Length = Math.Max(Length, at);
        return this;
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureUnstarted();
        if (!tween.IsActive)
        {
            throw new ArgumentException("A killed tween cannot join a sequence.", nameof(tween));
        }

        if (tween.Parent is not null)
        {
            throw new ArgumentException("The tween already belongs to a sequence.", nameof(tween));
        }

        for (Tween? t = this; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, tween))
            {
                throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
            }
        }

        tween.Parent = this;
        tween.ResetPass();
    }

    private void Shift(double by)
    {
        Span<SequenceItem> items = CollectionsMarshal.AsSpan(_items);
        for (int i = 0; i < items.Length; i++)
        {
            items[i].At += by;
        }

        Length += by;
    }

    private void EnsureUnstarted()
    {
        if (!IsActive)
        {
            throw new InvalidOperationException("The sequence has been killed.");
        }

        if (Captured)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started.");
        }
    }
}
