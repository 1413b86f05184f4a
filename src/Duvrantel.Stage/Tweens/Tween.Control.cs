namespace Duvrantel.Stage.Tweens;

/// <summary>Playing, pausing, jumping and ending a tween from game code.</summary>
public abstract partial class Tween
{
    /// <summary>Resumes a paused tween. A tween inside a sequence follows its sequence instead.</summary>
    public void Play()
    {
        if (_active && !_complete)
        {
            _playing = true;
        }
    }

    /// <summary>Holds the tween where it is until <see cref="Play"/>.</summary>
    public void Pause() => _playing = false;

    /// <summary>Pauses a playing tween, plays a paused one.</summary>
    public void TogglePause()
    {
        if (_playing)
        {
            Pause();
        }
        else
        {
            Play();
        }
    }

    /// <summary>Back to the start (values and delay included) and playing, with every callback due again.</summary>
    public void Restart()
    {
        if (!_active)
        {
            return;
        }

        _version++;
        try
        {
            Rewind();
            _playing = true;
        }
        catch (Exception ex)
        {
            Fault(ex);
        }
    }

    /// <summary>
    /// Jumps to <paramref name="time"/> seconds of play (the delay not counted) and draws the values
    /// there. Nothing fires on the way; reaching the end leaves the tween complete but alive.
    /// </summary>
    public void Goto(float time)
    {
        if (!_active)
        {
            return;
        }

        _version++;
        try
        {
            Rewind();
            MoveTo(DelaySeconds + Math.Max(0, time), fire: false);
        }
        catch (Exception ex)
        {
            Fault(ex);
        }
    }

    /// <summary>
    /// Plays the rest of the timeline at once: every callback still ahead fires in order, the
    /// values land on their ends and the completion fires once. A tween looping for ever completes
    /// at the end of its current loop.
    /// </summary>
    public void Complete()
    {
        if (!_active || _complete)
        {
            return;
        }

        if (IsLinkDead)
        {
            KillQuietly();
            return;
        }

        _version++;
        if (Loops < 0 && Length > 0)
        {
            Loops = _completedLoops + 1;
        }

        try
        {
            MoveTo(Span, fire: true);
        }
        catch (Exception ex)
        {
            Fault(ex);
        }
    }

    /// <summary>
    /// Ends the tween. With <paramref name="complete"/> it first completes (see <see cref="Complete"/>);
    /// without, values stay where they are and only the kill callback fires.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!_active)
        {
            return;
        }

        if (complete)
        {
            Complete();
        }

        KillInternal(quiet: false);
    }
}
