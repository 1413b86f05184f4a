using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Machines.Level5;
using Duvrantel.Stage.UI;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Machine 5 for the unattended player: its features are counted as the machine announces them, the coins reward
/// is owed from the bets the audit saw recorded with the orbs, and the free-game choice gets a tap on one game.
/// </summary>
internal static class Level5Play
{
    /// <summary>Counts the machine's features and books its coins rewards in the audit.</summary>
    public static void Attach(CustomSlot5 slot, Action<string> count, RoundAudit audit)
    {
        var recorded = slot.mUserInfo.mItemCollectInfo.VikingCollectList.Select(c => c.bet * c.num).ToList();
        slot.onFeature.Add(name =>
        {
            count(name);
            switch (name)
            {
                case "scatterWheel":
                    recorded.Add(slot.mUserInfo.mCurBet);
                    break;
                case "reward:coins":
                    audit.Owe(CustomSlot5.CoinsRewardBets * (recorded.Sum() / slot.CollectPhotospheresMax));
                    recorded.Clear();
                    break;
                case "reward:wild" or "reward:freespin":
                    recorded.Clear();
                    break;
            }
        });
    }

    /// <summary>One of the three free games, drawn from the player's own random source.</summary>
    public static Button? Choice(FreeSpinModeChoosePanel panel, Random random) =>
        panel.Modes.Length == 0 ? null : panel.Modes[random.Next(panel.Modes.Length)].btn;
}

/// <summary>Machine 5 by its definition: lines pay in the base game and the free games; scatters pay nothing.</summary>
public sealed class Level5Audit(Func<bool> paysOnce) : IMachineAudit
{
    public long RoundWin(MachineDefinition definition, RoundSight sight)
    {
        var check = PayCheck.Check(definition, sight.Visible, sight.EnabledLines, sight.Bet, 100);
        return paysOnce() ? check.CoinsOnce : check.CoinsPerHit;
    }

    public long SequenceEnded(MachineDefinition definition, SlotModeType left, RoundSight last) => 0;
}
