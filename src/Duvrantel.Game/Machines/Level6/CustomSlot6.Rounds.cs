using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Machines.Level6;

public partial class CustomSlot6
{
    /// <summary>
    /// The respin title comes up as soon as reel 0 lands its three H1, while the others still turn; once all rest
    /// the scatters are drawn above their neighbours.
    /// </summary>
    public override void UpdateComplete_SpinStopping()
    {
        if (mbonusTitleType == bonusTitleType.none && NextRoundIsBonus && !reels[0].isSpinning)
            mbonusTitleType = bonusTitleType.respinawarded;
        foreach (var reel in reels)
            if (reel.isSpinning)
                return;
        foreach (var cell in GetVisibleHoldersOfRow())
            if (cell.symbol?.name == ScatterSymbol)
                cell.Owner.SetAsLastSibling();
        base.UpdateComplete_SpinStopping();
    }

    /// <summary>
    /// A line win adds its units to the spin's payout. Scatters count only when they stand on reel 0, 1, 2 …
    /// in turn: in the base game the wheel opens after the round, in free games 10 more are added at once.
    /// </summary>
    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        info.payout = symbol.GetPayAmount(info.hitChains);
        if (symbol.payType == Symbol.PayType.Normal)
        {
            PayHit(info);
            return;
        }
        if (symbol.payType != Symbol.PayType.FreesSpin || !ScatterCounts(info))
            return;
        switch (CurrentModeType)
        {
            case SlotModeType.Default:
                IsOpenTurnTablePanel = true;
                break;
            case SlotModeType.Free:
                AddFreeSpin(freeSpinPayOut);
                UIPanelManager.Instance.PushPanel(UIPanelType.Level6_FreeGameIntervalPanel, new DataBase<int>(freeSpinPayOut));
                break;
        }
    }

    /// <summary>The scatter hit's cells, listed rows top to bottom and reels ascending, stand on reels 0, 1, 2 … in turn.</summary>
    public bool ScatterCounts(HitInfo info)
    {
        var hit = info.hitHolders.OfType<SymbolHolder>().ToHashSet();
        var listed = GetVisibleHoldersOfRow().Where(hit.Contains).Select(c => c.reel?.index ?? -1).ToList();
        return Pyramid.ScatterCounts(listed);
    }

    /// <summary>The replay of a result runs only while the wheel is not over the machine.</summary>
    public override void StartPlaybackResult()
    {
        if (displayAsPlayback)
            base.StartPlaybackResult();
    }

    /// <summary>After the settlement: the wheel opens, a triggering spin grants its two respins, a respin locks its H1 and Wilds.</summary>
    public void OnRoundComplete()
    {
        if (IsOpenTurnTablePanel)
        {
            displayAsPlayback = false;
            IsOpenTurnTablePanel = false;
            if (btnPanel is { HasSpinButton: true } bar)
                bar.SpinCtrlType = SpinControlType.Default;
            UIPanelManager.Instance.PushPanel(UIPanelType.Level6_TurnTablePanel);
        }
        if (NextRoundIsBonus)
        {
            NextRoundIsBonus = false;
            AddBonus(bonusSpinPayOut);
        }
        if (CurrentModeType == SlotModeType.Bonus)
            LockByVisibleHoldersOfRow(cell => cell.reel?.index != 0 && cell.symbol?.name is WildSymbol or H1Symbol);
    }

    /// <summary>Machine 6's side of a mode change, after the engine's own.</summary>
    public new void OnSlotModeChange(SlotModeInfo info)
    {
        var last = info.lastMode?.m_slotModeType ?? SlotModeType.Default;
        var now = CurrentModeType;
        if (last == SlotModeType.Free && (now == SlotModeType.Default || now == SlotModeType.Bonus && gameInfo.freeSpins == 0))
        {
            freeCoin = 0;
            UIPanelManager.Instance.PushPanel(UIPanelType.Level6_FreeGameEndPane,
                new DataBase<FreeGameEndPane.DATA>(new FreeGameEndPane.DATA(AllfreeSpins, mUserInfo.m_RoundTotalWinBalance)));
        }
        if (last == SlotModeType.Bonus)
        {
            if (now == SlotModeType.Free)
            {
                mUserInfo.m_RoundTotalWinBalance = freeCoin;
                // The free total goes on from where it was set aside.
                isFirst = false;
            }
            ClearLockHolder();
            mbonusTitleType = bonusTitleType.none;
            reels[0].IsLock = false;
            isCheckBonusSpin = true;
        }
        if (now == SlotModeType.Bonus)
        {
            // Only free games that go on after the bonus set their total aside; a bonus from the base game, or
            // one the last free game triggered (its total is already credited), leaves nothing to resume.
            freeCoin = last == SlotModeType.Free && gameInfo.freeSpins > 0 ? mUserInfo.m_RoundTotalWinBalance : 0;
            if (last == SlotModeType.Free)
                isFirst = true;
            UpdateBonsuGameResult();
            reels[0].IsLock = true;
        }
    }
}
