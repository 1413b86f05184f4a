using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>Free games added during the free game; it closes by itself 2 s after its entry, and the free game waits for it.</summary>
public sealed class FreeGameIntervalPanel : FreeGamePanel
{
    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        var n = CountOf(data);
        if (mSpinText is not null)
            mSpinText.Content = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (slot is { } six)
            six.AllfreeSpins += n;
        base.OnEnter(data, machine, complete);
        var close = CommonHelper.IEtimeWait(2f, () => UIPanelManager.Instance.PopPanel(UIPanelType.Level6_FreeGameIntervalPanel));
        RunInQueue(close, machine);
    }
}
