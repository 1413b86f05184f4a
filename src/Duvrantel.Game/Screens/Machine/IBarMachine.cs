using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// What the control bar, the spin button and the machine's panels ask of the machine controller: its identity,
/// whether it may change the bet now, its mode and feature counters, auto-play, the spin action and the bet.
/// </summary>
public interface IBarMachine : IPanelMachine
{
    LevelName CurrentLevelName { get; }

    /// <summary>Pay units per bet: a win of u units pays u × bet ÷ costPer coins.</summary>
    int costPer { get; }

    /// <summary>A queued event runs or waits.</summary>
    bool isLocked { get; }

    /// <summary>The machine's state is Idle (it may still be locked).</summary>
    bool IsStateIdle { get; }

    SlotModeType CurrentModeType { get; }

    /// <summary>A spin already won waits to be played at the bet that won it; the bet stays meanwhile.</summary>
    bool IsSpinHeld { get; }

    /// <summary>Free spins left in the round record.</summary>
    int FreeSpinsLeft { get; }

    /// <summary>Bonus rounds left in the round record.</summary>
    int BonusesLeft { get; }

    /// <summary>Auto-play: while on, an idle machine spins by itself.</summary>
    bool ForcePlay { get; set; }

    /// <summary>The spin action: spins when idle, stops reels, or cuts the result playback short.</summary>
    void Play();

    /// <summary>Takes a bet into the round record and the player record.</summary>
    void SetBet(long amount);
}
