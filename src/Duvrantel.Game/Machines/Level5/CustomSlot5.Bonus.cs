using System.Collections;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Level5;

public partial class CustomSlot5
{
    public const string FreeSpinModeChoosePanelName = "FreeSpinModeChoosePanel";

    /// <summary>Coins the coins reward pays per average bet.</summary>
    public const int CoinsRewardBets = 7;

    /// <summary>Spins the wild reward's wheel and free game last.</summary>
    public const int BonusWildGames = 3;

    /// <summary>What moves the chooser into view and away: its frame with the machine inside; set by the scene.</summary>
    public SceneObject ChooserStand
    {
        get => _chooserStand ?? solt_chooseBonusMode?.Owner ?? Owner;
        set => _chooserStand = value;
    }

    private SceneObject? _chooserStand;

    /// <summary>The average of the bets recorded with the lit orbs, over the five orbs, truncated.</summary>
    public long AverageBet()
    {
        long sum = 0;
        foreach (var entry in User.mItemCollectInfo.VikingCollectList)
            sum += entry.bet * entry.num;
        return sum / CollectPhotospheresMax;
    }

    /// <summary>
    /// The full meter, held in the machine's queue so nothing spins meanwhile: the meter empties, the chooser
    /// comes into view and spins, the bet becomes the orbs' average and the drawn reward is granted.
    /// </summary>
    public IEnumerator PlayChooseBonuseMode()
    {
        StopPlaybackResult();
        CurCollectPhotospheres = 0;
        User.mItemCollectInfo.VikingCollect = 0;
        UpdatePhotosphereImages();
        if (solt_chooseBonusMode is { } chooser)
        {
            ChooserStand.Node.Position = Vector2.Zero;
            while (!chooser.isIdle)
                yield return null;
            var spins = chooser.SpinsPlayed;
            chooser.Play();
            while (chooser.SpinsPlayed == spins || !chooser.isIdle)
                yield return null;
        }
        var average = AverageBet();
        PlayFeatureAt(average);
        User.mItemCollectInfo.VikingCollectList.Clear();
        yield return Wait.Seconds(2f);
        switch (m_curBonusType)
        {
            case BonusGameType.wild:
                GrantWildReward();
                break;
            case BonusGameType.freespin:
                onFeature.Invoke("reward:freespin");
                UIPanelManager.Instance.PushPanel(FreeSpinModeChoosePanelName);
                break;
            case BonusGameType.coins:
                GrantCoinsReward(average);
                break;
            default:
                btnPanel?.RestoreSelectedBet();
                break;
        }
        ChooserStand.Node.Position = new Vector2(0, ChooserParkedY);
    }

    // Two or three drawn reels turn wild for a free game of three spins, which starts at once.
    private void GrantWildReward()
    {
        var index = RandomHelper.RandomByWeight(m_BonusWildGameList, []);
        m_curWildGameType = m_BonusWildGameNameDic.TryGetValue(index);
        var wheel = new SpecialWheelData(SpecialWheelData.BonusWild, BonusWildGames);
        wheel.AddReelIndexs([.. m_BonusWildGameReelIndexsDic[m_curWildGameType]]);
        foreach (var reel in wheel.reelIndexs)
        {
            if (reel < FacialsculptureItems.Length)
                FacialsculptureItems[reel].PlayFacialsculptureToGold();
        }
        AddFreeSpin(BonusWildGames);
        SwitchMode();
        pushSpecialWheel(wheel);
        UpdateFacialsculptureItems(true);
        UpdateReelWildImages();
        onFeature.Invoke("reward:wild");
    }

    // The coins fly to the balance and are credited as they set off; then the machine is back to the bar's bet.
    private void GrantCoinsReward(long average)
    {
        var amount = CoinsRewardBets * average;
        onFeature.Invoke("reward:coins");
        BalanceFlight.Fly(Vector2.Zero, () => User.m_Balances += amount);
        m_curBonusType = BonusGameType.NULL;
        btnPanel?.RestoreSelectedBet();
    }

    /// <summary>A free game's end clears the reward; back in the base game the bet is the bar's again.</summary>
    private void OnSlotModeChanged(SlotModeInfo info)
    {
        var last = info.lastMode?.m_slotModeType ?? SlotModeType.Default;
        if (last == SlotModeType.Free && CurrentModeType == SlotModeType.Default)
            m_curBonusType = BonusGameType.NULL;
        if (CurrentModeType == SlotModeType.Default)
            btnPanel?.RestoreSelectedBet();
    }
}
