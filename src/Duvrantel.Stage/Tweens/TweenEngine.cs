using System.Diagnostics;

namespace Duvrantel.Stage.Tweens;

/// <summary>
/// Plays every live tween and sequence once per frame. New tweens join <see cref="Current"/>;
/// the host steps it after the scene's components. Stepping allocates nothing.
/// </summary>
public sealed class TweenEngine
{
    private static TweenEngine s_current = new();

    private readonly List<Tween> _tweens = [];
    private bool _stepping;

    /// <summary>The engine new tweens play on.</summary>
    public static TweenEngine Current
    {
        get => s_current;
        set => s_current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Live tweens that are not sequences, nested ones included.</summary>
    public int ActiveTweens { get; private set; }

    /// <summary>Live sequences, nested ones included.</summary>
    public int ActiveSequences { get; private set; }

    /// <summary>The number of tweens the engine was sized for (a hint: more are always accepted).</summary>
    public int TweenCapacity { get; private set; }

    /// <summary>The number of sequences the engine was sized for (a hint: more are always accepted).</summary>
    public int SequenceCapacity { get; private set; }

    /// <summary>An exception thrown by a setter or callback; the tween that threw has been killed.</summary>
    public event Action<Exception>? Error;

    /// <summary>Records the expected numbers and reserves room for them, so that playing does not grow lists.</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tweens);
        ArgumentOutOfRangeException.ThrowIfNegative(sequences);
        TweenCapacity = tweens;
        SequenceCapacity = sequences;
        _tweens.EnsureCapacity(tweens + sequences);
    }

    /// <summary>
    /// Advances every playing tween once: by <paramref name="scaledDelta"/> seconds of game time, or
    /// by <paramref name="unscaledDelta"/> for tweens set to real time. Tweens created during the
    /// step start with the next one.
    /// </summary>
    public void Step(float scaledDelta, float unscaledDelta)
    {
        if (_stepping)
        {
            throw new InvalidOperationException("The tween engine is already stepping.");
        }

        double scaled = Math.Max(0, scaledDelta);
        double unscaled = Math.Max(0, unscaledDelta);
        _stepping = true;
        try
        {
            int count = _tweens.Count;
            for (int i = 0; i < count; i++)
            {
                Tween tween = _tweens[i];
                if (tween.Parent is not null || !tween.IsPlaying)
                {
                    continue;
                }

                try
                {
                    tween.Advance(tween.Unscaled ? unscaled : scaled);
                }
                catch (Exception ex)
                {
                    tween.Fault(ex);
                }
            }
        }
        finally
        {
            _stepping = false;
            Compact();
        }
    }

    /// <summary>Kills every tween; with <paramref name="complete"/> each completes first.</summary>
    public void KillAll(bool complete = false)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween tween = _tweens[i];
            if (tween.Parent is null)
            {
                tween.Kill(complete);
            }
        }

        if (!_stepping)
        {
            Compact();
        }
    }

    /// <summary>
    /// Kills the tweens with this identifier (not those inside a sequence, which follow their
    /// sequence); returns how many.
    /// </summary>
    public int Kill(object id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween tween = _tweens[i];
            if (tween.IsActive && tween.Parent is null && id.Equals(tween.Id))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    internal void Register(Tween tween)
    {
        _tweens.Add(tween);
        if (tween is Sequence)
        {
            ActiveSequences++;
        }
        else
        {
            ActiveTweens++;
        }
    }

    internal void Unregister(Tween tween)
    {
        if (tween is Sequence)
        {
            ActiveSequences--;
        }
        else
        {
            ActiveTweens--;
        }
    }

    internal void Report(Exception error)
    {
        if (Error is { } handler)
        {
            handler(error);
        }
        else
        {
            Trace.TraceError("Tween failed: {0}", error);
        }
    }

    /// <summary>Drops killed tweens and those a sequence took over, keeping the order of the rest.</summary>
    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            Tween tween = _tweens[i];
            if (tween.IsActive && tween.Parent is null)
            {
                _tweens[kept++] = tween;
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
