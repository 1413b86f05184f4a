using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Util;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level3;

/// <summary>
/// Announces machine 3's free games and holds the round flow until the player taps it; there is no time-out.
/// The tap runs the machine's action (the free background, auto-play on) once, then the panel closes.
/// </summary>
public sealed class FreeGamePanelLevel3 : UIPanel
{
    private Action? action;

    /// <summary>The panel's button; the whole panel takes the tap.</summary>
    public Button? mBtn { get; private set; }

    /// <summary>A tap is accepted: the entry animation has finished.</summary>
    public bool isclick { get; private set; }

    /// <summary>The panel is done; the queued wait pops it.</summary>
    public bool isFinsh { get; private set; }

    public CustomSlot3? slot => UIPanelManager.Instance.slot as CustomSlot3;

    public override void Validate()
    {
        base.Validate();
        mInitPos = TapOrTimeoutPanel.SpinButtonCorner;
        if (mBtn is null)
        {
            mBtn = GetComponent<Button>() ?? AddComponent<Button>();
            mBtn.OnClick.Add(Onclick);
        }
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = TapOrTimeoutPanel.SpinButtonPosition(this);
        isclick = false;
        isFinsh = false;
        action = (data as DataBase<Action>)?.Data;
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            isclick = true;
        });
        machine?.AddEvent(CommonHelper.IEwhileWait(() => isFinsh, () => UIPanelManager.Instance.PopPanel(UIPanelType.Level3_FreeGamePanel)));
    }

    public void Onclick()
    {
        if (!isclick)
            return;
        isclick = false;
        action?.Invoke();
        action = null;
        isFinsh = true;
    }
}
