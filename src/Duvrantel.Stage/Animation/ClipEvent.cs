namespace Duvrantel.Stage.Animation;

/// <summary>
/// A call placed at a time of a clip: when playback passes <see cref="Time"/>, the components of the playing object
/// that take clip events receive it by <see cref="Function"/> name, with at most one argument.
/// </summary>
public sealed class ClipEvent
{
    public ClipEvent(string function, float time)
    {
        Function = function;
        Time = time;
    }

    public string Function { get; }
    /// <summary>Seconds into the clip.</summary>
    public float Time { get; }
    public string? StringParameter { get; init; }
    public float FloatParameter { get; init; }
    public int IntParameter { get; init; }
    public object? ObjectParameter { get; init; }

    public override string ToString() => $"{Function}@{Time}";
}

/// <summary>A component that takes the events of the clips played on its object.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(ClipEvent e);
}
