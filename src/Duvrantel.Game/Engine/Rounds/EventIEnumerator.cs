using System.Collections;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Engine.Rounds;

/// <summary>A queued waiting routine, run on its performer at its turn; finished when it has run to its end.</summary>
public class EventIEnumerator : SlotEvent
{
    public bool isStopRoutine;

    public IEnumerator m_ie;

    public Component m_performer;

    public EventIEnumerator(Component performer, IEnumerator routine)
    {
        m_performer = performer;
        m_ie = routine;
    }

    public override void Activate()
    {
        base.Activate();
        m_performer.StartRoutine(Run());
    }

    public override void Poll()
    {
        base.Poll();
        if (isStopRoutine)
            Deactivate();
    }

    private IEnumerator Run()
    {
        isStopRoutine = false;
        yield return m_ie;
        isStopRoutine = true;
    }
}
