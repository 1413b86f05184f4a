namespace Duvrantel.Stage.Animation;

/// <summary>What a playhead tells the component that owns it while it advances.</summary>
internal interface IPlayheadListener
{
    void OnClipEvent(ClipEvent e);
    /// <summary>A play ended and another begins.</summary>
    void OnPlayEnded();
    /// <summary>The last play ended; the playhead rests at the clip's end.</summary>
    void OnFinished();
}

/// <summary>
/// The position of one clip's playback: it moves the time forwards or backwards, counts plays, and fires each event
/// once every time the time passes it, however large the step. A play covers the clip's whole span with both ends:
/// an event at the start fires as a play begins, one at the end as it ends.
/// </summary>
internal sealed class ClipPlayhead
{
    // A clip far shorter than a frame could otherwise pass its end thousands of times in one step.
    private const int MaxPlaysPerStep = 1000;

    private readonly IPlayheadListener _listener;
    private bool _fresh;
    private int _version;

    public ClipPlayhead(IPlayheadListener listener) => _listener = listener;

    public AnimationClip? Clip { get; private set; }
    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }
    /// <summary>Negative plays backwards, from the end towards the start.</summary>
    public float Speed { get; set; } = 1f;
    /// <summary>How many plays to make; 0 plays on for ever.</summary>
    public int Plays { get; private set; }
    public int PlaysDone { get; private set; }
    public bool Playing { get; private set; }

    /// <summary>Plays done and the part of the current one, as a fraction of the clip's length.</summary>
    public float NormalizedTime
    {
        get
        {
            if (Clip is not { Length: > 0 } clip)
                return Playing ? 0f : 1f;
            // After its last play the time rests on the edge that play ended at.
            if (!Playing && Plays != 0 && PlaysDone >= Plays)
                return PlaysDone;
            var part = Speed < 0 ? (clip.Length - Time) / clip.Length : Time / clip.Length;
            return PlaysDone + part;
        }
    }

    public void Start(AnimationClip clip, int plays, float speed, float time)
    {
        _version++;
        Clip = clip;
        Plays = Math.Max(0, plays);
        Speed = speed;
        Time = Math.Clamp(time, 0f, clip.Length);
        PlaysDone = 0;
        Playing = true;
        _fresh = true;
    }

    public void Stop()
    {
        _version++;
        Playing = false;
    }

    public void Clear()
    {
        Stop();
        Clip = null;
    }

    /// <summary>Moves on by <paramref name="dt"/> seconds of playback (before <see cref="Speed"/>).</summary>
    public void Advance(float dt)
    {
        if (!Playing || Clip is not { } clip)
            return;
        var version = _version;
        var step = dt * Speed;
        var backwards = Speed < 0;
        var length = clip.Length;
        for (var guard = 0; guard < MaxPlaysPerStep; guard++)
        {
            var target = Time + step;
            var ends = backwards ? target <= 0 : target >= length;
            if (!ends)
            {
                if (!Fire(clip, Time, target, backwards, version))
                    return;
                Time = target;
                _fresh = false;
                return;
            }
            var edge = backwards ? 0f : length;
            if (!Fire(clip, Time, edge, backwards, version))
                return;
            Time = edge;
            step = target - edge;
            PlaysDone++;
            if (Plays != 0 && PlaysDone >= Plays || length <= 0)
            {
                Playing = false;
                _fresh = false;
                _listener.OnFinished();
                return;
            }
            _listener.OnPlayEnded();
            if (version != _version)
                return;
            Time = backwards ? length : 0f;
            _fresh = true;
        }
    }

    /// <summary>Fires the events between two times; false when an event restarted or stopped playback.</summary>
    private bool Fire(AnimationClip clip, float from, float to, bool backwards, int version)
    {
        var events = clip.Events;
        if (events.Count == 0)
            return true;
        var inclusiveFrom = _fresh;
        if (!backwards)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                if ((e.Time > from || inclusiveFrom && e.Time >= from) && e.Time <= to)
                {
                    _listener.OnClipEvent(e);
                    if (version != _version)
                        return false;
                }
            }
        }
        else
        {
            for (var i = events.Count - 1; i >= 0; i--)
            {
                var e = events[i];
                if ((e.Time < from || inclusiveFrom && e.Time <= from) && e.Time >= to)
                {
                    _listener.OnClipEvent(e);
                    if (version != _version)
                        return false;
                }
            }
        }
        _fresh = false;
        return true;
    }
}
