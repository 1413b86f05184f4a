using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Common.TreasureBoxes;

/// <summary>
/// The treasure-box pick game. The player opens a box: a number ends the game, a ×2 or ×3 mark grants one more
/// pick from a richer table. The final number times the bet is credited in coins; the other boxes then show what
/// they held, greyed, and a second later the panel closes and the spin button is the player's again.
/// </summary>
public sealed class TreasureBoxPanel : UIPanel
{
    public const string X2 = "x2spinagain";
    public const string X3 = "x3spinagain";

    public TreasureBoxItem[] boxItems = [];
    public Material DefaultGrey = Material.Grey;

    /// <summary>Shows the prize once the game ends; set by the scene.</summary>
    public Text? mWinText;

    public List<string> spinDic { get; } = [];
    public List<string> x2spinDic { get; } = [];
    public List<string> x3spinDic { get; } = [];

    public TreasureBoxItem.pickAginType curPickType { get; private set; }
    public TreasureBoxItem.pickAginType lastPickType { get; private set; }
    public string mWeight { get; private set; } = "";

    /// <summary>The game has ended; taps change nothing until the panel opens again.</summary>
    public bool isEnded { get; private set; }

    /// <summary>The prize of the last game, in coins.</summary>
    public long mPrize { get; private set; }

    public ITreasureMachine? slot => UIPanelManager.Instance.slot as ITreasureMachine;

    public override void Validate()
    {
        base.Validate();
        spinDic.Clear();
        spinDic.AddRange(["10", "15", X2, X3]);
        x2spinDic.Clear();
        x2spinDic.AddRange(["10", "20", "30"]);
        x3spinDic.Clear();
        x3spinDic.AddRange(["15", "30", "45"]);
        mInitPos = TapOrTimeoutPanel.SpinButtonCorner;
    }

    /// <summary>Takes the boxes the scene made.</summary>
    public void Bind(TreasureBoxItem[] boxes)
    {
        boxItems = boxes;
        foreach (var box in boxes)
            box.Validate(this);
        Initialized();
    }

    public void Initialized()
    {
        foreach (var box in boxItems)
            box.Initialized();
        isEnded = false;
        mPrize = 0;
        if (mWinText is not null)
            mWinText.Content = "";
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = TapOrTimeoutPanel.SpinButtonPosition(this);
        curPickType = TreasureBoxItem.pickAginType.NONE;
        lastPickType = TreasureBoxItem.pickAginType.NONE;
        Initialized();
        base.OnEnter(data, machine, complete);
    }

    private List<string> TableOf(TreasureBoxItem.pickAginType kind) => kind switch
    {
        TreasureBoxItem.pickAginType.pickagin2 => x2spinDic,
        TreasureBoxItem.pickAginType.pickagin3 => x3spinDic,
        _ => spinDic,
    };

    /// <summary>Draws for the pick kind in force and moves the game on.</summary>
    public void updateWeight()
    {
        var text = updateWeight(curPickType);
        lastPickType = curPickType;
        mWeight = text;
        curPickType = text switch
        {
            X2 => TreasureBoxItem.pickAginType.pickagin2,
            X3 => TreasureBoxItem.pickAginType.pickagin3,
            _ => TreasureBoxItem.pickAginType.pickagin1,
        };
    }

    /// <summary>A draw from the kind's table; changes nothing.</summary>
    public string updateWeight(TreasureBoxItem.pickAginType kind)
    {
        var table = TableOf(kind);
        var index = RandomHelper.RandomByWeight([.. Enumerable.Repeat(1, table.Count)], []);
        return table[index];
    }

    public void OnBoxClicked(TreasureBoxItem box)
    {
        if (isEnded || box.m_boxType == TreasureBoxItem.BoxType.opened || !Interactive)
            return;
        box.m_boxType = TreasureBoxItem.BoxType.opened;
        updateWeight();
        if (curPickType == TreasureBoxItem.pickAginType.pickagin1)
            box.pickagin1Num = StringHelper.ConverToInt(mWeight);
        box.m_PickType = curPickType;
        if (curPickType != TreasureBoxItem.pickAginType.pickagin1)
            return;
        isEnded = true;
        foreach (var other in boxItems)
        {
            if (other.m_boxType != TreasureBoxItem.BoxType.close)
                continue;
            other.UpdateMaterial(DefaultGrey);
            other.m_boxType = TreasureBoxItem.BoxType.opened;
            var shown = updateWeight(lastPickType);
            if (shown == X2)
            {
                other.m_PickType = TreasureBoxItem.pickAginType.pickagin2;
            }
            else if (shown == X3)
            {
                other.m_PickType = TreasureBoxItem.pickAginType.pickagin3;
            }
            else
            {
                other.pickagin1Num = StringHelper.ConverToInt(shown);
                other.m_PickType = TreasureBoxItem.pickAginType.pickagin1;
            }
        }
        if (slot is { } machine)
        {
            mPrize = machine.TreasureCoins(box.pickagin1Num);
            machine.CreditTreasure(mPrize, box.Owner);
        }
        if (mWinText is not null)
            mWinText.Content = "WIN " + StringHelper.FormatNumber(mPrize, 2);
        box.StartRoutine(CommonHelper.IEtimeWait(1f, () =>
        {
            UIPanelManager.Instance.PopPanel(Framework.Panels.UIPanelType.Level6_TreasureBoxPanel);
            slot?.HandBackSpinButton();
        }));
    }

    /// <summary>The closed boxes, for a player who picks without looking.</summary>
    public IEnumerable<TreasureBoxItem> ClosedBoxes => boxItems.Where(b => b.m_boxType == TreasureBoxItem.BoxType.close);
}
