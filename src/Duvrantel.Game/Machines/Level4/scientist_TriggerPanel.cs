using System.Globalization;
using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>
/// The scientist game's start panel: the game's spins and the meter's figures. The start button, once the entry
/// has finished, clears the round totals and flies the average bet to the bar's bet; as it lands the lab opens.
/// </summary>
public sealed class scientist_TriggerPanel : Level4TriggerPanel
{
    public readonly record struct DATA(int SpinCount, long summaryBets, long CollectCount, long Averagebet);

    public Text? summaryBets { get; set; }
    public Text? CollectMaxText { get; set; }
    public Text? AverageBetText { get; set; }

    protected override void Fill(DataBase? data)
    {
        var d = data is DataBase<DATA> payload ? payload.Data : default;
        if (summaryBets is not null)
            summaryBets.Content = StringHelper.FormatUnitKMBT(d.summaryBets, 2);
        if (CollectMaxText is not null)
            CollectMaxText.Content = d.CollectCount.ToString(CultureInfo.InvariantCulture);
        if (AverageBetText is not null)
            AverageBetText.Content = StringHelper.FormatUnitKMBT(d.Averagebet, 2);
        if (spinCountText is not null)
            spinCountText.Content = d.SpinCount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Taken()
    {
        var user = Data.DataManager.Instance.m_UserInfo;
        user.m_RoundTotalWinBalance = 0;
        user.m_curRoundTotalWinBalance = 0;
        FlyAverageBet();
    }

    protected override void Started() => OpenLab();

    // A copy of the average bet jumps to the bar's bet, shrinking as it goes.
    private void FlyAverageBet()
    {
        var layer = UIPanelManager.Instance.parents;
        var canvas = Owner.GetComponentInParent<Canvas>();
        var betView = UIManager.Instance.GetUIObject("betView");
        if (AverageBetText is null || layer is null || canvas is null || betView is null)
        {
            isfinsh = true;
            return;
        }
        var copy = AverageBetText.Owner.Clone(layer);
        copy.Node.Position = AverageBetText.Node.TransformToCanvasLocalPosition(canvas);
        copy.SetAsLastSibling();
        var target = betView.Node.TransformToCanvasLocalPosition(canvas);
        Tween.Sequence()
            .Append(Tween.Jump(() => copy.Node.Position, p => copy.Node.Position = p, target, 200, 1, 1f))
            .Join(Tween.To(() => copy.Node.Scale, s => copy.Node.Scale = s, new Vector2(0.5f, 0.5f), 1f))
            .OnComplete(() =>
            {
                isfinsh = true;
                SceneObject.Destroy(copy);
            })
            .SetLink(this);
    }

    // Every lab machine locked, the lab's panel lowered into view, then lab machine 0 opens with the game's spins.
    private void OpenLab()
    {
        UIPanelManager.Instance.PopPanel(UIPanelType.Level4_scientist_TriggerPanel);
        if (slot is not { } host)
            return;
        foreach (var lab in host.scientistsList)
            lab.IsSlotLock = true;
        if (host.mScientistPanel is { } panel)
            Tween.To(() => panel.Node.Position.Y, y => panel.Node.Position = panel.Node.Position with { Y = y }, 0f, 1f).SetLink(panel);
        if (host.scientistsList.Count > 0)
            host.scientistsList[0].OpenLock();
    }
}
