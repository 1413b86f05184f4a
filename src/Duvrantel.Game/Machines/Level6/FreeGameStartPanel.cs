using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>
/// The free games won on the wheel. A tap after its entry, or 5 s after it opened, starts the free game; a timer
/// that runs out while the entry still waits in the machine's queue does nothing, and a tap starts the game then.
/// </summary>
public sealed class FreeGameStartPanel : FreeGamePanel
{
    public const float Timeout = 5f;

    public Button? mBtn;

    /// <summary>Taps are taken.</summary>
    public bool isonclick { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        mBtn = Owner.GetComponentInChildren<Button>();
        mBtn?.OnClick.Add(OnClick);
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        isonclick = false;
        var n = CountOf(data);
        if (mSpinText is not null)
            mSpinText.Content = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (slot is { } six)
            six.AllfreeSpins += n;
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            isonclick = true;
        });
        if (mRoutine is { } old)
            StopRoutine(old);
        mRoutine = StartRoutine(CommonHelper.IEtimeWait(Timeout, () =>
        {
            mRoutine = null;
            OnClick();
        }));
    }

    public void OnClick()
    {
        if (!isonclick)
            return;
        isonclick = false;
        if (mRoutine is { } routine)
            StopRoutine(routine);
        mRoutine = null;
        UIPanelManager.Instance.PopPanel(UIPanelType.Level6_FreeGameStartPanel);
        if (slot is { } six)
        {
            six.SwitchMode();
            six.Play();
        }
    }
}
