using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Framework.Panels;

/// <summary>
/// What a panel needs of the scene's machine: cutting its result playback short and queuing the panel's entry
/// (and waits) behind what the machine is already showing.
/// </summary>
public interface IPanelMachine
{
    void StopPlaybackResult();

    /// <summary>Queues a sequence; the queue pauses it and plays it when every earlier item has finished.</summary>
    void AddEvent(Sequence sequence);

    /// <summary>Queues a waiting routine that the machine runs when its turn comes.</summary>
    void AddEvent(System.Collections.IEnumerator routine);
}
