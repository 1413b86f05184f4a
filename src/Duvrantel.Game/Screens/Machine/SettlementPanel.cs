using System.Collections;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The plain total of an ended free or bonus sequence that earned no celebration. It counts the total once it is
/// open; a click then closes it, and so does its own 5 s timer when the count had landed by then.
/// </summary>
public sealed class SettlementPanel : UIPanel
{
    public const float AutoCloseSeconds = 5f;

    public Button? mBtn;
    public TweenTextNumber? Balance;
    public bool isClick;
    public bool isfinsh;

    public override void Validate()
    {
        base.Validate();
        mBtn ??= GetComponent<Button>();
        mBtn?.OnClick.Add(OnClick);
        mInitPos = PayOutPanel.OffscreenPosition;
        Node.Position = mInitPos;
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        var total = (data as DataBase<long>)?.Data ?? 0;
        isClick = false;
        isfinsh = false;
        Balance?.Initialized(0);
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            if (Balance is null)
                isClick = true;
            else
                Balance.UpdateVaule(TweenTextNumber.UpdateType.Update, total, 0, v => StringHelper.FormatNumber(v, 2), () => isClick = true);
        });
        var close = CloseWhenDone();
        RunInQueue(close, machine);
        StartRoutine(CommonHelper.IEtimeWait(AutoCloseSeconds, () =>
        {
            if (isClick)
                OnClick();
        }));
    }

    private IEnumerator CloseWhenDone()
    {
        while (!isfinsh)
            yield return null;
        UIPanelManager.Instance.PopPanel(UIPanelType.SettlementPanel);
    }

    public void OnClick()
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        if (!isClick)
            return;
        isClick = false;
        isfinsh = true;
    }
}
