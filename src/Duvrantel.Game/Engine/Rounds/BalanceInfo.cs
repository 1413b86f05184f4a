using Duvrantel.Game.Engine.Lines;

namespace Duvrantel.Game.Engine.Rounds;

/// <summary>The payload of the balance notification: the change and the hit that caused it, if any.</summary>
public class BalanceInfo
{
    public HitInfo? hitInfo;

    /// <summary>The change; negative for a charge.</summary>
    public long amount;

    public BalanceInfo()
    {
    }

    public BalanceInfo(long amount, HitInfo? hitInfo)
    {
        this.amount = amount;
        this.hitInfo = hitInfo;
    }
}
