using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Machines.Level4;

public partial class CustomSlot4
{
    /// <summary>
    /// After the settlement of a base-game round: a full meter grants its feature, the scientist game before the
    /// zombies bonus when both are full. The flag keeps a meter from granting again until its feature has ended.
    /// </summary>
    public void onRoundComplete()
    {
        if (CurrentModeType != SlotModeType.Default)
            return;
        if (m_CollectBoolMap[NewModeType.scientist] && m_ItemCollectMaxMap[NewModeType.scientist] <= m_CurrentItemCollectMap[NewModeType.scientist])
        {
            m_CollectBoolMap[NewModeType.scientist] = false;
            scientistsCurrentWildCollectNum = 0;
            Debug.LogWarning("=====================触发FreeGame=============");
            AddFreeSpin(freeSpinPayout);
            return;
        }
        if (m_CollectBoolMap[NewModeType.zombies] && m_ItemCollectMaxMap[NewModeType.zombies] <= m_CurrentItemCollectMap[NewModeType.zombies])
        {
            m_CollectBoolMap[NewModeType.zombies] = false;
            Debug.LogWarning("=====================触发BonusGame=============");
            AddBonus(bonusSpinPayout);
        }
    }

    /// <summary>Machine 4's side of a mode change, after the engine's own: the ended feature is settled, the new one opened.</summary>
    public new void OnSlotModeChange(SlotModeInfo info)
    {
        var last = info.lastMode?.m_slotModeType ?? SlotModeType.Default;
        var now = CurrentModeType;
        if (last == SlotModeType.Free && now != SlotModeType.Free)
        {
            EndFeature(NewModeType.scientist);
            // The lab machines settle nothing themselves: the game's total is credited here, once.
            mUserInfo.m_Balances += mUserInfo.m_RoundTotalWinBalance;
            CelebrateFeature();
        }
        if (last == SlotModeType.Bonus && now != SlotModeType.Bonus)
        {
            EndFeature(NewModeType.zombies);
            CelebrateFeature();
        }
        switch (now)
        {
            case SlotModeType.Free:
                UIPanelManager.Instance.PushPanel(UIPanelType.Level4_scientist_EndPanel);
                CurrentNewMode = NewModeType.scientist;
                PlayFeatureAt(AverageBet(NewModeType.scientist));
                break;
            case SlotModeType.Bonus:
                UIPanelManager.Instance.PushPanel(UIPanelType.Level4_zombies_EndPanel);
                CurrentNewMode = NewModeType.zombies;
                PlayFeatureAt(AverageBet(NewModeType.zombies));
                break;
            default:
                CurrentNewMode = NewModeType.defalut;
                if (mScientistPanel is { } panel)
                    Tween.To(() => panel.Node.Position.Y, y => panel.Node.Position = panel.Node.Position with { Y = y }, ScientistPanelHiddenY, 1f).SetLink(panel);
                btnPanel?.RestoreSelectedBet();
                if (scientists is not null)
                    scientists.Node.Position = ScientistsParked;
                break;
        }
    }

    private void EndFeature(NewModeType type)
    {
        m_CurrentItemCollectMap[type] = 0;
        if (type == NewModeType.scientist)
        {
            Collect.ScientistCollect = 0;
            Collect.ScientistCollectList.Clear();
        }
        else
        {
            Collect.ZombiesCollect = 0;
            Collect.ZombiesCollectList.Clear();
        }
        m_CollectBoolMap[type] = true;
        AllsummaryBets = 0;
        CurAverageBet = 0;
    }

    // Taken against the feature's average bet, before the chosen bet returns.
    private void CelebrateFeature() => base.PushBigWinPanel(mUserInfo.m_RoundTotalWinBalance);

    /// <summary>Σ bet × cells over the meter's records, divided by the meter's size; an empty list gives 0.</summary>
    public long AverageBet(NewModeType type)
    {
        var list = type == NewModeType.zombies ? Collect.ZombiesCollectList : Collect.ScientistCollectList;
        AllsummaryBets = AverageOf(list).Sum;
        CurAverageBet = AverageOf(list).Average;
        return CurAverageBet;
    }

    /// <summary>The sum of bet × cells and that sum over <see cref="collectMax"/>, truncated.</summary>
    public static (long Sum, long Average) AverageOf(IEnumerable<ItemsCollectInfo.CollectData> records)
    {
        long sum = 0;
        foreach (var r in records)
            sum += r.bet * r.num;
        return (sum, sum / collectMax);
    }
}
