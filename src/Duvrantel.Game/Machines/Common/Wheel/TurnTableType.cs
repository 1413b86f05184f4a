namespace Duvrantel.Game.Machines.Common.Wheel;

/// <summary>Where a prize wheel is in its spin.</summary>
public enum TurnTableType
{
    None = 0,
    Play = 1,
    Prepared = 2,
    Stop = 3,
    End = 4,
}
