using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Common;

/// <summary>
/// A feature announcement that holds the machine's round flow until it closes: on the first tap after its entry
/// animation, or 3 s after it was pushed, whichever comes first. It shrinks back into the spin button.
/// </summary>
public abstract class TapOrTimeoutPanel : UIPanel
{
    /// <summary>Seconds from the push after which the panel closes by itself.</summary>
    public const float Timeout = 3f;

    /// <summary>The position panels start from before the spin button is known.</summary>
    public static readonly Vector2 SpinButtonCorner = new(824, -413);

    protected Button? mBtn;

    /// <summary>A tap is accepted: the entry animation has finished.</summary>
    public bool isclick { get; protected set; }

    /// <summary>The panel is done; the queued wait pops it.</summary>
    public bool isfinsh { get; protected set; }

    /// <summary>The name the panel is pushed and popped by.</summary>
    protected abstract string PanelName { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        mBtn = GetComponent<Button>() ?? AddComponent<Button>();
        mBtn.OnClick.Add(OnClick);
    }

    public override void Validate()
    {
        base.Validate();
        mInitPos = SpinButtonCorner;
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = SpinButtonPosition(this);
        BeforeEnter(data, machine);
        isfinsh = false;
        isclick = false;
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            EntryComplete(machine);
            isclick = true;
        });
        machine?.AddEvent(CommonHelper.IEwhileWait(() => isfinsh, () => UIPanelManager.Instance.PopPanel(PanelName)));
        if (mRoutine is { } old)
            StopRoutine(old);
        mRoutine = StartRoutine(CommonHelper.IEtimeWait(Timeout, () =>
        {
            isclick = false;
            isfinsh = true;
        }));
    }

    /// <summary>What a panel shows before its entry begins.</summary>
    protected virtual void BeforeEnter(DataBase? data, IPanelMachine? machine)
    {
    }

    /// <summary>What a panel does when its entry animation has finished.</summary>
    protected virtual void EntryComplete(IPanelMachine? machine)
    {
    }

    public void OnClick()
    {
        if (!isclick)
            return;
        isclick = false;
        if (mRoutine is { } routine)
            StopRoutine(routine);
        mRoutine = null;
        isfinsh = true;
    }

    /// <summary>The spin button's place in the panel's canvas, or the corner it usually stands in.</summary>
    public static Vector2 SpinButtonPosition(UIPanel panel)
    {
        var button = UIManager.Instance.GetUIObject("btn_spin");
        var canvas = panel.Owner.GetComponentInParent<Canvas>();
        return button is null || canvas is null ? SpinButtonCorner : button.Node.TransformToCanvasLocalPosition(canvas);
    }
}
