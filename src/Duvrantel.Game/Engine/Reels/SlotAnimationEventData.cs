namespace Duvrantel.Game.Engine.Reels;

/// <summary>A symbol swap placed in a cell animation: at <see cref="time"/> the cell turns into <see cref="stringParameter"/>.</summary>
public sealed class SlotAnimationEventData
{
    /// <summary>Seconds into the clip.</summary>
    public float time;

    /// <summary>The name of the symbol the cell turns into.</summary>
    public string stringParameter;

    public SlotAnimationEventData(float _time, string _parameter)
    {
        time = _time;
        stringParameter = _parameter;
    }
}
