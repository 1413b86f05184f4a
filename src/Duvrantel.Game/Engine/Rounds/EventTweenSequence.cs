using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Rounds;

/// <summary>A queued tween sequence: paused when queued, played at its turn, finished when it ends.</summary>
public class EventTweenSequence : SlotEvent
{
    public Sequence sequence;

    public EventTweenSequence(Sequence sequence)
    {
        this.sequence = sequence;
        sequence.Pause();
    }

    public override void Activate()
    {
        base.Activate();
        sequence.Play();
    }

    /// <summary>Finishes once the sequence is complete or gone (killed from outside, for one).</summary>
    public override void Poll()
    {
        base.Poll();
        if (!sequence.IsActive || sequence.IsComplete)
            Deactivate();
    }

    /// <summary>Ends the sequence with its remaining steps and completion callbacks.</summary>
    public override void Deactivate()
    {
        base.Deactivate();
        sequence.Kill(complete: true);
    }
}
