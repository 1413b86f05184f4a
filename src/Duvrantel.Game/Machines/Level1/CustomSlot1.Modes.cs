using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level1;

public partial class CustomSlot1
{
    /// <summary>Seconds the scatters show before the free-spin panel opens.</summary>
    public const float ScatterShowSeconds = 2.5f;

    /// <summary>
    /// Machine 1's side of a mode change, after the engine's own: the bonus game is set up or closed with its
    /// panels, free spins are announced when a scatter stood on the bonus line, and their total is shown after.
    /// </summary>
    public new void OnSlotModeChange(SlotModeInfo info)
    {
        var last = info.lastMode?.m_slotModeType ?? SlotModeType.Default;
        var now = CurrentModeType;
        if (now is SlotModeType.Default or SlotModeType.Free)
            ReleaseAllReels();
        if (now == SlotModeType.Bonus)
            EnterBonus();
        else if (last == SlotModeType.Bonus)
            LeaveBonus();
        else if (last == SlotModeType.Default && now == SlotModeType.Free)
            AddEvent(AnnounceFreeSpins);
        else if (last == SlotModeType.Free && now == SlotModeType.Default)
            UIPanelManager.Instance.PushPanel(UIPanelType.Level1_CongratsPanel, new DataBase<CongratsPanel.CongratsPanelData>(
                new CongratsPanel.CongratsPanelData(CongratsPanel.TitleType.free, mUserInfo.m_RoundTotalWinBalance)));
    }

    // The scatters on the middle row of reels 2 to 4 ring in the free spins; the panel comes only after one of them.
    private void AnnounceFreeSpins()
    {
        var any = false;
        for (var reel = 1; reel <= 3; reel++)
        {
            var cell = reels[reel].GetVisibleSymbolHolder(1);
            if (cell.symbol?.name != ScatterSymbol)
                continue;
            cell.PlayAnimation(Level1Animations.Scatter);
            any = true;
        }
        if (any)
            AddEvent(CommonHelper.IEtimeWait(ScatterShowSeconds, () => UIPanelManager.Instance.PushPanel(UIPanelType.Level1_FreePanel)), this);
    }
}
