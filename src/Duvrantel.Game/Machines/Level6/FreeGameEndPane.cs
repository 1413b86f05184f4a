using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>
/// The summary of a free game: the free games of the whole feature and what they won (a respin bonus inside them
/// is paid and counted on its own). It stays until tapped; closing it starts the next feature's count from 0.
/// </summary>
public sealed class FreeGameEndPane : FreeGamePanel
{
    public readonly record struct DATA(int spinPayout, long coins);

    public Text? mWinText;
    public Button? mBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        mBtn = Owner.GetComponentInChildren<Button>();
        mBtn?.OnClick.Add(() => UIPanelManager.Instance.PopPanel(UIPanelType.Level6_FreeGameEndPane));
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        var payload = data is DataBase<DATA> d ? d.Data : default;
        if (mSpinText is not null)
            mSpinText.Content = payload.spinPayout.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (mWinText is not null)
            mWinText.Content = StringHelper.FormatNumber(payload.coins, 2);
        base.OnEnter(data, machine, complete);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (slot is { } six)
            six.AllfreeSpins = 0;
    }
}
