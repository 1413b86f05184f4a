namespace Duvrantel.Game.Util.Tasks;

/// <summary>The five announcement slots of the task channel.</summary>
public enum EventType
{
    /// <summary>A task was accepted.</summary>
    OnGetEvent = 0,

    /// <summary>A condition made progress.</summary>
    OnCheackEvent = 1,

    OnFinishEvent = 2,

    /// <summary>A reward was handed out.</summary>
    OnRewardEvent = 3,

    OnCancelEvent = 4,
}

/// <summary>A task listener.</summary>
public delegate void MesTransfer(TaskArgs args);
