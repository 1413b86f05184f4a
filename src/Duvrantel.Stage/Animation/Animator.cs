using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on its object and the children named by the clips' tracks.
/// Given a controller it enters the default state; <see cref="Play(string, float)"/> switches at once. Clip events go
/// to the object's <see cref="IClipEventReceiver"/> components.
/// </summary>
public sealed class Animator : Component, IPlayheadListener
{
    private ClipPlayhead _playhead;
    private ClipBindings _bindings;
    private AnimatorController? _controller;
    private bool _enterDefault;

    public Animator()
    {
        _playhead = new ClipPlayhead(this);
        _bindings = NewBindings();
    }

    private ClipBindings NewBindings() => new(path => path.Length == 0 ? Owner : Owner.Find(path));

    /// <summary>The states played; a new one starts at its default state, none stops playback.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value))
                return;
            _controller = value;
            CurrentState = null;
            _playhead.Clear();
            _enterDefault = value != null;
        }
    }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Steps in real time, unaffected by the game's time scale.</summary>
    public bool UnscaledTime { get; set; }

    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Plays done of the current state plus the part of the current play (1 = one full play).</summary>
    public float NormalizedTime => _playhead.NormalizedTime;

    /// <summary>Whether the current state still plays (a finished once-state rests on its last frame).</summary>
    public bool IsPlaying => _playhead.Playing;

    /// <summary>Raised when a once-played state reaches its end.</summary>
    public Signal<AnimatorState> StateFinished { get; private set; } = new();

    public bool IsInState(string name) => CurrentState?.Name == name;
    public bool IsInState(int hash) => CurrentState?.Hash == hash;

    /// <summary>Enters a state from <paramref name="normalizedTime"/> of its clip; an unknown name is logged and ignored.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        var s = _controller?.Find(state);
        if (s == null)
        {
            Hosting.Log.Warning($"Animator on '{Owner.Path()}' has no state '{state}'");
            return;
        }
        Enter(s, normalizedTime);
    }

    public void Play(int stateHash, float normalizedTime = 0f)
    {
        var s = _controller?.Find(stateHash);
        if (s == null)
        {
            Hosting.Log.Warning($"Animator on '{Owner.Path()}' has no state with hash {stateHash}");
            return;
        }
        Enter(s, normalizedTime);
    }

    public void Stop() => _playhead.Stop();

    private void Enter(AnimatorState state, float normalizedTime)
    {
        _enterDefault = false;
        CurrentState = state;
        var length = state.Clip.Length;
        var from = Math.Clamp(normalizedTime, 0f, 1f) * length;
        _playhead.Start(state.Clip, state.Loop ? 0 : 1, state.Speed, state.Speed < 0 ? length - from : from);
        _bindings.Sample(state.Clip, _playhead.Time);
    }

    /// <summary>Moves playback on by <paramref name="dt"/> seconds and applies the clip.</summary>
    public void Advance(float dt)
    {
        if (_enterDefault && _controller?.DefaultState is { } initial)
            Enter(initial, 0f);
        if (CurrentState is not { } state || !_playhead.Playing)
            return;
        _playhead.Speed = state.Speed * Speed;
        _playhead.Advance(dt);
        if (ReferenceEquals(CurrentState, state) && _playhead.Clip is { } clip && IsAlive)
            _bindings.Sample(clip, _playhead.Time);
    }

    protected override void OnFrame() => Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta);

    void IPlayheadListener.OnClipEvent(ClipEvent e) => ClipEventDispatch.Send(Owner, e);

    void IPlayheadListener.OnPlayEnded() { }

    void IPlayheadListener.OnFinished()
    {
        var state = CurrentState!;
        _bindings.Sample(state.Clip, _playhead.Time);
        StateFinished.Invoke(state);
        if (ReferenceEquals(CurrentState, state) && !_playhead.Playing && state.Next is { } next)
            Play(next);
    }

    /// <summary>A copy starts afresh in its controller's default state, with no listeners of its own yet.</summary>
    protected override void OnCloned()
    {
        _playhead = new ClipPlayhead(this);
        _bindings = NewBindings();
        StateFinished = new Signal<AnimatorState>();
        CurrentState = null;
        _enterDefault = _controller != null;
    }
}
