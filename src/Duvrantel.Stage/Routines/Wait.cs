namespace Duvrantel.Stage.Routines;

/// <summary>What a routine may yield to wait. Yielding null waits one frame; yielding an IEnumerator runs it to its
/// end first; yielding a <see cref="Routine"/> waits for that routine.</summary>
public abstract class WaitInstruction
{
    internal abstract bool KeepWaiting { get; }
}

public static class Wait
{
    /// <summary>Waits this many seconds of game time.</summary>
    public static WaitInstruction Seconds(float seconds) => new WaitSeconds(seconds, false);

    /// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
    public static WaitInstruction RealSeconds(float seconds) => new WaitSeconds(seconds, true);

    public static WaitInstruction Until(Func<bool> condition) => new WaitCondition(condition, true);

    public static WaitInstruction While(Func<bool> condition) => new WaitCondition(condition, false);

    /// <summary>Resumes right after the next fixed step.</summary>
    public static WaitInstruction FixedStep { get; } = new WaitFixed();

    private sealed class WaitSeconds(float seconds, bool realTime) : WaitInstruction
    {
        private double _end = -1;

        internal override bool KeepWaiting
        {
            get
            {
                var now = realTime ? Time.UnscaledElapsed : Time.Elapsed;
                if (_end < 0)
                    _end = now + seconds - (realTime ? Time.UnscaledDelta : Time.Delta);
                if (now < _end - 1e-6)
                    return true;
                // Done: a token kept and yielded again waits its seconds anew.
                _end = -1;
                return false;
            }
        }
    }

    private sealed class WaitCondition(Func<bool> condition, bool until) : WaitInstruction
    {
        internal override bool KeepWaiting => condition() != until;
    }

    internal sealed class WaitFixed : WaitInstruction
    {
        internal override bool KeepWaiting => false;
    }
}
