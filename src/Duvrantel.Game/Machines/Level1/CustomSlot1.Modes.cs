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

    // The free-spin panel comes only when a scatter stands on the middle row of reels 2 to 4.
    private void AnnounceFreeSpins()
    {
        var any = false;
        for (var reel = 1; reel <= 3; reel++)
            any |= reels[reel].GetVisibleSymbolHolder(1).symbol?.name == ScatterSymbol;
        if (any)
            AddEvent(CommonHelper.IEtimeWait(ScatterShowSeconds, () => UIPanelManager.Instance.PushPanel(UIPanelType.Level1_FreePanel)), this);
    }
}
