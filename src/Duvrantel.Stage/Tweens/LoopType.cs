namespace Duvrantel.Stage.Tweens;

/// <summary>How a looping tween begins each new loop.</summary>
public enum LoopType
{
    /// <summary>Every loop plays from the start again.</summary>
    Restart = 0,

    /// <summary>Loops alternate forward and backward, so two loops end where they began.</summary>
    Yoyo = 1,

    /// <summary>Every loop continues from where the last one ended (a sequence treats this as <see cref="Restart"/>).</summary>
    Incremental = 2,
}
