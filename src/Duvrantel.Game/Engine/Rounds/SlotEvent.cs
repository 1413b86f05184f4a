namespace Duvrantel.Game.Engine.Rounds;

/// <summary>
/// An item of the machine's event queue. The machine activates it when its turn comes, polls it once per
/// frame and drops it once it is deactivated, so game logic waits for presentation.
/// </summary>
public class SlotEvent
{
    public bool isDeactivated;

    public Action<SlotEvent>? onActivate;

    public Action? onDeactivate;

    public SlotEvent(Action<SlotEvent>? onActivate = null)
    {
        this.onActivate = onActivate;
    }

    public virtual void Activate() => onActivate?.Invoke(this);

    public virtual void Deactivate()
    {
        isDeactivated = true;
        onDeactivate?.Invoke();
    }

    /// <summary>Called once per frame while the item runs.</summary>
    public virtual void Poll()
    {
    }
}
