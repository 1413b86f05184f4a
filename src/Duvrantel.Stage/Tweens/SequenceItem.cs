namespace Duvrantel.Stage.Tweens;

/// <summary>One entry of a sequence: a nested tween or a callback, placed at a time.</summary>
internal struct SequenceItem
{
    public double At;
    public Tween? Tween;
    public Action? Callback;

    /// <summary>Whether the callback has run in the current play-through.</summary>
    public bool Fired;
}
