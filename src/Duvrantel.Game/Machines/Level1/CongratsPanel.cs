using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>
/// Shows what a finished free-spin sequence or bonus game won. It takes no taps and closes 2 s after its entry;
/// the amount was credited by the settlement already, so the panel changes no balance.
/// </summary>
public sealed class CongratsPanel : UIPanel
{
    public enum TitleType
    {
        bonuse = 0,
        free = 1,
    }

    /// <summary>The payload: which sequence ended and what it won.</summary>
    public readonly record struct CongratsPanelData(TitleType type, long balance);

    /// <summary>Where the bonus game's rounds counter goes when the game is over.</summary>
    public const float SpinNumTextAway = -872f;

    public SceneObject? bonusTitle;
    public SceneObject? freeTitle;
    public Text? mWin;
    private TitleType m_type;

    public CustomSlot1? slot => UIPanelManager.Instance.slot as CustomSlot1;

    public TitleType mType
    {
        get => m_type;
        set
        {
            m_type = value;
            if (value == TitleType.free)
            {
                freeTitle?.SetActive(true);
                bonusTitle?.SetActive(false);
            }
            else if (value == TitleType.bonuse)
            {
                bonusTitle?.SetActive(true);
                freeTitle?.SetActive(false);
            }
        }
    }

    public override void Validate()
    {
        base.Validate();
        mInitPos = TapOrTimeoutPanel.SpinButtonCorner;
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = TapOrTimeoutPanel.SpinButtonPosition(this);
        var payload = data is DataBase<CongratsPanelData> d ? d.Data : default;
        mType = payload.type;
        if (mWin is not null)
            mWin.Content = "";
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            if (mWin is not null)
                mWin.Content = StringHelper.FormatNumber(payload.balance, 2);
            if (payload.type == TitleType.bonuse && slot?.SpinNumText is { } counter)
                Tween.To(() => counter.Node.Position.Y, y => counter.Node.Position = counter.Node.Position with { Y = y }, SpinNumTextAway, 1f).SetLink(counter);
            try
            {
                if (machine is null)
                    throw new InvalidOperationException("the panel was opened without its machine");
                machine.AddEvent(CommonHelper.IEtimeWait(2f, () =>
                {
                    Util.Debug.Log("无异常");
                    UIPanelManager.Instance.PopPanel(UIPanelType.Level1_CongratsPanel);
                }));
            }
            catch (InvalidOperationException e)
            {
                Util.Debug.Log("异常:" + e.Message);
                UIPanelManager.Instance.PopPanel(UIPanelType.Level1_CongratsPanel);
            }
        });
    }
}
