namespace Duvrantel.Stage.Animation;

/// <summary>Something a skeleton's animation did: started, ended a play, ended its last play, or passed a frame event.</summary>
public sealed class SkeletonEvent
{
    public const string Start = "start";
    public const string LoopComplete = "loopComplete";
    public const string Complete = "complete";
    public const string FrameEvent = "frameEvent";

    internal SkeletonEvent(string type, string animation, ClipEvent? frame = null)
    {
        Type = type;
        Animation = animation;
        Frame = frame;
    }

    public string Type { get; }
    /// <summary>The name of the animation the event belongs to.</summary>
    public string Animation { get; }
    /// <summary>For a frame event, the event placed in the animation.</summary>
    public ClipEvent? Frame { get; }
    /// <summary>For a frame event, its name.</summary>
    public string? Name => Frame?.Function;

    public override string ToString() => Frame == null ? $"{Type} {Animation}" : $"{Type} {Animation} {Name}";
}
