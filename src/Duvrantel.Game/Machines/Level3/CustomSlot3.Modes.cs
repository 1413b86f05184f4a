using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Machines.Level3;

public partial class CustomSlot3
{
    /// <summary>
    /// Machine 3's side of a mode change, after the engine's own: back in the paid game the free-game flag goes and
    /// the meadow returns; free games wait for the tap on their panel; the bonus respin opens with its curtain.
    /// </summary>
    public new void OnSlotModeChange(SlotModeInfo info)
    {
        if (info.lastMode?.m_slotModeType == SlotModeType.Bonus)
            HitBonusSymbol = null;
        switch (CurrentModeType)
        {
            case SlotModeType.Default:
                isFreeGame = false;
                SwitchBackGround();
                break;
            case SlotModeType.Free:
                modes.mForcePlay = false;
                UIPanelManager.Instance.PushPanel(UIPanelType.Level3_FreeGamePanel, new DataBase<Action>(FreeGamePanelExit));
                break;
            case SlotModeType.Bonus when HitBonusSymbol is not null:
                SetSpinControl(SpinControlType.None);
                AddEvent(playBonusAnimator(), this);
                break;
            case SlotModeType.Bonus:
                // Only the developer tools start a bonus round without a bonus symbol: it plays at once.
                SwitchBackGround();
                SetSpinControl(SpinControlType.Auto);
                break;
        }
    }

    /// <summary>Shows the background of the current mode and hides the two others.</summary>
    public void SwitchBackGround()
    {
        var mode = CurrentModeType;
        defaultBg?.SetActive(mode is not (SlotModeType.Free or SlotModeType.Bonus));
        freeBg?.SetActive(mode == SlotModeType.Free);
        bonusBg?.SetActive(mode == SlotModeType.Bonus);
    }

    /// <summary>The free-game panel's tap: the free background, and the free games play by themselves.</summary>
    public void FreeGamePanelExit()
    {
        SwitchBackGround();
        modes.mForcePlay = true;
    }

    // Through the spin button when there is one, so it shows the change; straight to auto-play otherwise.
    private void SetSpinControl(SpinControlType type)
    {
        if (btnPanel is { HasSpinButton: true } bar)
            bar.SpinCtrlType = type;
        else if (type != SpinControlType.None)
            modes.mForcePlay = type == SpinControlType.Auto;
    }
}
