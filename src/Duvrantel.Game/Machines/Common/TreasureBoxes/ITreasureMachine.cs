using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Common.TreasureBoxes;

/// <summary>What the pick game asks of its machine.</summary>
public interface ITreasureMachine
{
    /// <summary>The coins the final number is worth at the current bet.</summary>
    long TreasureCoins(int number);

    /// <summary>Credits the prize, once, with coins flying from <paramref name="from"/> to the balance.</summary>
    void CreditTreasure(long coins, SceneObject from);

    /// <summary>Gives the spin button back to the player.</summary>
    void HandBackSpinButton();
}
