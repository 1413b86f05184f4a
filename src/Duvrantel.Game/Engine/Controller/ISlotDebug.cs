namespace Duvrantel.Game.Engine.Controller;

/// <summary>Developer hooks a machine may carry; stepped only while the machine is idle with nothing queued.</summary>
public interface ISlotDebug
{
    void OnUpdate();
}
