namespace Duvrantel.Stage.Tweens;

/// <summary>
/// Something the tween engine plays over time: a value tween, a timer or a <see cref="Sequence"/>.
/// Its timeline is an optional delay followed by one or more loops of <see cref="Duration"/> seconds.
/// A new tween plays at once on <see cref="TweenEngine.Current"/>; a tween added to a sequence is
/// driven by that sequence instead.
/// </summary>
/// <remarks>
/// Callbacks fire once each time the timeline passes them going forward, in time order, however
/// large the step. Moving backward (a yoyo loop of a sequence, a curve that swings back) only
/// redraws values.
/// </remarks>
public abstract partial class Tween
{
    /// <summary>Times closer than this count as equal, so that sums of frame steps meet boundaries.</summary>
    internal const double Epsilon = 1e-7;

    private readonly TweenEngine _engine;
    private double _position;
    private int _completedLoops;
    private bool _started;
    private bool _captured;
    private bool _complete;
    private bool _active = true;
    private bool _playing = true;

    /// <summary>Bumped by every jump of the timeline, so that a move interrupted by its own callback stops.</summary>
    private int _version;

    private protected Tween(double length)
    {
        Length = Math.Max(0, length);
        _engine = TweenEngine.Current;
        _engine.Register(this);
    }

    /// <summary>Length of one loop in seconds.</summary>
    public float Duration => (float)Length;

    /// <summary>Seconds played so far over all loops, not counting the delay.</summary>
    public float Elapsed => (float)Math.Max(0, _position - DelaySeconds);

    /// <summary>False once the tween has been killed (also after completing, unless auto-kill is off).</summary>
    public bool IsActive => _active;

    /// <summary>True while the tween is alive, not paused and not complete.</summary>
    public bool IsPlaying => _active && _playing && !_complete;

    /// <summary>True once the last loop has ended.</summary>
    public bool IsComplete => _complete;

    /// <summary>Loops finished in the current play-through.</summary>
    public int CompletedLoops => _completedLoops;

    /// <summary>The identifier given with <c>SetId</c>, used by <see cref="TweenEngine.Kill(object, bool)"/>.</summary>
    public object? Id { get; internal set; }

    internal TweenEngine Engine => _engine;

    internal Sequence? Parent { get; set; }

    internal bool Unscaled { get; set; }

    internal bool AutoKill { get; set; } = true;

    internal ILifetime? Link { get; set; }

    internal double DelaySeconds { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopKind { get; set; }

    internal Ease EaseKind { get; set; } = Ease.Unset;

    internal Func<float, float>? EaseCurve { get; set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    /// <summary>Whether the start values have been read (they are read once, at the first start).</summary>
    private protected bool Captured => _captured;

    private protected double Length { get; set; }

    /// <summary>Loops as played: a nested tween cannot loop for ever, and a tween of no length passes in one go.</summary>
    private int EffectiveLoops => Length <= 0 ? 1 : Loops < 0 && Parent is not null ? 1 : Loops;

    private bool IsLinkDead => Link is { IsAlive: false };

    /// <summary>Delay plus all loops; infinite for a tween that loops for ever.</summary>
    internal double Span
    {
        get
        {
            int loops = EffectiveLoops;
            return loops < 0 ? double.PositiveInfinity : DelaySeconds + (Length * loops);
        }
    }

    /// <summary>Reads the start values; called once, when the tween first starts.</summary>
    private protected abstract void Capture();

    /// <summary>Shows the tween at a fraction of one of its loops.</summary>
    private protected abstract void RenderLoop(int loop, double fraction, bool fire);

    /// <summary>Prepares a new loop after the previous one ended.</summary>
    private protected virtual void BeginLoop(int loop)
    {
    }

    /// <summary>Ends the tweens this one owns.</summary>
    private protected virtual void KillChildren(bool quiet)
    {
    }

    /// <summary>Forgets the play-through so that its callbacks fire again; values stay as they are.</summary>
    internal virtual void ResetPass()
    {
        _started = false;
        _complete = false;
        _completedLoops = 0;
        _position = 0;
    }

    /// <summary>The next time after <paramref name="time"/> at which this tween fires something.</summary>
    internal virtual double NextEventAfter(double time)
    {
        if (!_active || _complete)
        {
            return double.PositiveInfinity;
        }

        if (!_started || time < DelaySeconds - Epsilon)
        {
            return time < DelaySeconds - Epsilon ? DelaySeconds : double.PositiveInfinity;
        }

        if (Length <= 0)
        {
            return double.PositiveInfinity;
        }

        double boundary = DelaySeconds + ((_completedLoops + 1) * Length);
        return boundary <= Span + Epsilon ? boundary : double.PositiveInfinity;
    }

    /// <summary>Advances a tween that the engine steps on its own.</summary>
    internal void Advance(double delta) => MoveTo(_position + delta, fire: true);

    /// <summary>
    /// Moves the timeline to <paramref name="time"/> (delay included). Going forward fires every
    /// callback passed, in order, unless <paramref name="fire"/> is off; going backward only redraws.
    /// </summary>
    internal void MoveTo(double time, bool fire)
    {
        if (!_active)
        {
            return;
        }

        if (IsLinkDead)
        {
            KillQuietly();
            return;
        }

        double span = Span;
        time = Math.Clamp(time, 0, span);
        if (_complete || time < _position)
        {
            if (time != _position)
            {
                _position = time;
                RenderAt(time);
            }

            return;
        }

        int version = _version;
        if (!_started)
        {
            if (time < DelaySeconds - Epsilon)
            {
                _position = time;
                return;
            }

            _started = true;
            if (!_captured)
            {
                _captured = true;
                Capture();
            }

            if (fire && StartCallback is not null)
            {
                StartCallback();
                if (Interrupted(version))
                {
                    return;
                }
            }
        }

        if (Length <= 0)
        {
            _position = span;
            RenderLoop(0, 1, fire);
            if (!Interrupted(version))
            {
                EndLoop(fire, version, 1);
            }

            return;
        }

        int loops = EffectiveLoops;
        while (loops < 0 || _completedLoops < loops)
        {
            double boundary = DelaySeconds + ((_completedLoops + 1) * Length);
            if (time < boundary - Epsilon)
            {
                break;
            }

            _position = boundary;
            RenderLoop(_completedLoops, 1, fire);
            if (Interrupted(version) || !EndLoop(fire, version, loops))
            {
                return;
            }
        }

        _position = time;
        double fraction = ((time - DelaySeconds) / Length) - _completedLoops;
        RenderLoop(_completedLoops, Math.Clamp(fraction, 0, 1), fire);
    }

    /// <summary>Counts a finished loop; false when the move must stop (completed or interrupted).</summary>
    private bool EndLoop(bool fire, int version, int loops)
    {
        _completedLoops++;
        if (fire && StepCompleteCallback is not null)
        {
            StepCompleteCallback();
            if (Interrupted(version))
            {
                return false;
            }
        }

        if (loops >= 0 && _completedLoops >= loops)
        {
            Finish(fire, version);
            return false;
        }

        BeginLoop(_completedLoops);
        return !Interrupted(version);
    }

    private void Finish(bool fire, int version)
    {
        _complete = true;
        _playing = false;
        _position = Span;
        if (!fire)
        {
            return;
        }

        if (CompleteCallback is not null)
        {
            CompleteCallback();
            if (Interrupted(version))
            {
                return;
            }
        }

        if (AutoKill && Parent is null)
        {
            KillInternal(quiet: false);
        }
    }

    /// <summary>Redraws the values at a time without firing anything.</summary>
    internal void RenderAt(double time)
    {
        if (!_captured)
        {
            return;
        }

        double played = Math.Max(0, time - DelaySeconds);
        if (Length <= 0)
        {
            RenderLoop(0, played > 0 || _complete ? 1 : 0, fire: false);
            return;
        }

        int loops = EffectiveLoops;
        double loop = Math.Floor(played / Length);
        if (loops >= 0 && loop >= loops)
        {
            loop = loops - 1;
        }

        loop = Math.Min(loop, int.MaxValue);
        double fraction = Math.Clamp((played / Length) - loop, 0, 1);
        RenderLoop((int)loop, fraction, fire: false);
    }

    /// <summary>Back to the start of the timeline, values included, ready to fire everything again.</summary>
    internal void Rewind()
    {
        if (_captured)
        {
            RenderAt(0);
        }

        ResetPass();
    }

    private protected void MarkCaptured() => _captured = true;

    /// <summary>Maps a loop fraction to the eased progress: yoyo loops run backward, incremental ones add up.</summary>
    private protected float Progress(int loop, double fraction, bool eased)
    {
        if (LoopKind == LoopType.Yoyo && (loop & 1) == 1)
        {
            fraction = 1 - fraction;
        }

        float t = (float)fraction;
        if (eased)
        {
            t = EaseCurve is not null ? EaseCurve(t) : EaseFunctions.Evaluate(EaseKind, t);
        }

        return LoopKind == LoopType.Incremental ? loop + t : t;
    }

    private bool Interrupted(int version) => !_active || version != _version;

    /// <summary>Ends the tween: fires its kill callback unless <paramref name="quiet"/>.</summary>
    internal void KillInternal(bool quiet)
    {
        if (!_active)
        {
            return;
        }

        _active = false;
        _playing = false;
        _version++;
        KillChildren(quiet);
        _engine.Unregister(this);
        if (!quiet && KillCallback is not null)
        {
            try
            {
                KillCallback();
            }
            catch (Exception ex)
            {
                _engine.Report(ex);
            }
        }
    }

    /// <summary>Ends the tween without a setter, a callback or an error: its owner is gone.</summary>
    internal void KillQuietly() => KillInternal(quiet: true);

    /// <summary>A setter or callback threw: the tween ends and the engine reports the error.</summary>
    internal void Fault(Exception error)
    {
        KillQuietly();
        _engine.Report(error);
    }
}
