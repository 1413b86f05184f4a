using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.Animation;

/// <summary>
/// Plays one clip on its object without states: from its first frame when <see cref="PlayOnStart"/> is set, or
/// forwards from the start and backwards from the end on request. Clip events go to the object's
/// <see cref="IClipEventReceiver"/> components.
/// </summary>
public sealed class ClipPlayer : Component, IPlayheadListener
{
    private ClipPlayhead _playhead;
    private ClipBindings _bindings;

    public ClipPlayer()
    {
        _playhead = new ClipPlayhead(this);
        _bindings = NewBindings();
    }

    private ClipBindings NewBindings() => new(path => path.Length == 0 ? Owner : Owner.Find(path));

    public AnimationClip? Clip { get; set; }
    public bool PlayOnStart { get; set; } = true;
    /// <summary>Plays the clip over and over; without it the clip's own setting holds.</summary>
    public bool? Loop { get; set; }
    public bool UnscaledTime { get; set; }

    public bool IsPlaying => _playhead.Playing;
    /// <summary>Seconds into the clip.</summary>
    public float Time => _playhead.Time;

    /// <summary>Raised when a play that does not loop reaches its end (the start, when playing backwards).</summary>
    public Signal Finished { get; private set; } = new();

    /// <summary>Plays the clip forwards from its start.</summary>
    public void Play() => Start(1f, 0f);

    /// <summary>Plays the clip backwards from its end.</summary>
    public void PlayBackward() => Start(-1f, Clip?.Length ?? 0f);

    public void Stop() => _playhead.Stop();

    private void Start(float speed, float time)
    {
        if (Clip == null)
            return;
        _playhead.Start(Clip, Loop ?? Clip.Loop ? 0 : 1, speed, time);
        _bindings.Sample(Clip, _playhead.Time);
    }

    /// <summary>Moves playback on by <paramref name="dt"/> seconds and applies the clip.</summary>
    public void Advance(float dt)
    {
        if (!_playhead.Playing)
            return;
        var clip = _playhead.Clip!;
        _playhead.Advance(dt);
        if (ReferenceEquals(_playhead.Clip, clip) && IsAlive)
            _bindings.Sample(clip, _playhead.Time);
    }

    protected override void OnStart()
    {
        if (PlayOnStart && !_playhead.Playing)
            Play();
    }

    protected override void OnFrame() => Advance(UnscaledTime ? Stage.Time.UnscaledDelta : Stage.Time.Delta);

    void IPlayheadListener.OnClipEvent(ClipEvent e) => ClipEventDispatch.Send(Owner, e);

    void IPlayheadListener.OnPlayEnded() { }

    void IPlayheadListener.OnFinished()
    {
        _bindings.Sample(_playhead.Clip!, _playhead.Time);
        Finished.Invoke();
    }

    protected override void OnCloned()
    {
        _playhead = new ClipPlayhead(this);
        _bindings = NewBindings();
        Finished = new Signal();
    }
}
