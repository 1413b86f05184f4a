using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Engine.Rounds;

/// <summary>
/// A machine's round record: free spins and bonus rounds left, round and hit counters, the pay units of
/// the spin, the scatter records of the round and a machine-local balance and bet. Never stored.
/// </summary>
public class GameInfo
{
    public ISlotMachine slot;

    public int roundsCompleted;

    /// <summary>Free spins left; the machine keeps it from going below 0.</summary>
    public int freeSpins;

    public int bonuses;

    /// <summary>A machine-local balance for the debug displays; the player's balance is in the record.</summary>
    public long balance = 1000;

    public long bet = 100;

    /// <summary>The balance changes since the spin start.</summary>
    public long curRoundBalance;

    public int roundHits;

    public int totalHits;

    /// <summary>One record per scatter symbol, rebuilt at each round start.</summary>
    public List<HitInfo>? scatterHitInfos;

    public int roundLineHits;

    /// <summary>Pay units of the current spin, summed by the machine's hit handling.</summary>
    public int payout;

    public GameInfo(ISlotMachine slot)
    {
        this.slot = slot;
    }

    public virtual long roundCost => bet;

    /// <summary>Clears the spin's counters; a default-mode spin charges the bet.</summary>
    public void OnStartSpin()
    {
        roundLineHits = 0;
        payout = 0;
        curRoundBalance = 0;
        roundHits = 0;
        if (slot.CurrentModeType == SlotModeType.Default)
            AddBalance(-roundCost, null);
    }

    public void AddBalance(long amount, HitInfo? hit)
    {
        balance += amount;
        curRoundBalance += amount;
        slot.onAddBalance.Invoke(new BalanceInfo(amount, hit));
    }

    public void AddPayOut(int units) => payout += units;

    public void AddHit(HitInfo hit)
    {
        roundHits++;
        totalHits++;
        if (hit.line is not null)
            roundLineHits++;
    }

    /// <summary>Forgets the accepted chains and makes one scatter record per scatter symbol, in catalogue order.</summary>
    public void OnStartRound()
    {
        slot.lineManager.allHitHolders.Clear();
        scatterHitInfos = [];
        foreach (var symbol in slot.symbolManager.symbols)
        {
            if (symbol.matchType == Symbol.MatchType.Scatter)
                scatterHitInfos.Add(new HitInfo(slot, null, symbol, []));
        }
    }

    /// <summary>Counts the round and uses up a counter only of the mode the round was played in.</summary>
    public void OnRoundComplete()
    {
        roundsCompleted++;
        if (bonuses >= 1 && slot.CurrentModeType == SlotModeType.Bonus)
            slot.AddBonus(-1);
        else if (freeSpins >= 1 && slot.CurrentModeType == SlotModeType.Free)
            slot.AddFreeSpin(-1);
    }
}
