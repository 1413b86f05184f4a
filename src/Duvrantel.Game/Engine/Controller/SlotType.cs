/*
 * Numbers the stages of a round; an unset value reads as NotStarted.
 */
namespace Duvrantel.Game.Engine.Controller;

/// <summary>The machine's round state.</summary>
public enum SlotType
{
    NotStarted = 0,
    Idle = 1,
    SpinStarting = 2,
    Spinning = 3,
    SpinStopping = 4,
    Result = 5,
}
