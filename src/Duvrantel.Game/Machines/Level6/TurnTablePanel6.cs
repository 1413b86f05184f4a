/*
 * Runs the prize wheel as a panel, from its weights to the prize it hands over. Bind gives the
 * wheel two callbacks, OnInit to fill its segments and OnFinshed to take the result; Validate must
 * have built the weight tables before OnInit reads them. OnEnter clears isfinsh and queues a wait
 * on the machine, a tap starts the wheel, and OnFinshed sets the flag that ends the wait.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Machines.Common.Wheel;
using Duvrantel.Game.Util;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>
/// Machine 6's scatter prize wheel: 10, 12, 15 or 25 free games, or the treasure boxes. The machine's next round
/// waits until the result is applied.
/// </summary>
public sealed class TurnTablePanel6 : UIPanel
{
    /// <summary>
    /// The values are segment positions: they index Segments and both weight arrays, so all four
    /// must change together. A name ending in _1 is the second segment with the same prize.
    /// </summary>
    public enum turntableItem
    {
        freegames10 = 0,
        freegames10_1 = 1,
        freegames25 = 2,
        treasurebox = 3,
        freegames12 = 4,
        freegames15 = 5,
        treasurebox_1 = 6,
        freegames25_1 = 7,
        freegames15_1 = 8,
        freegames12_1 = 9,
    }

    /// <summary>
    /// Serves both as segment data and as the result OnFinshed compares with.
    /// </summary>
    public const string TreasureBox = "treasurebox";

    /// <summary>Each segment's rest angle and data, in segment order.</summary>
    public static readonly (float Angle, string Data)[] Segments =
        [(0, "10"), (-35, "10"), (-72, "25"), (-107, TreasureBox), (-143, "12"), (-180, "15"), (-215, TreasureBox), (-250, "25"), (-287, "15"), (-323, "12")];

    /// <summary>
    /// Each array sums to 1000. The treasure boxes hold 200 of it here and 500 in Hard, taken from
    /// the 12 and 15 game segments; the shares for 10 and 25 games are equal in both.
    /// </summary>
    private static readonly int[] EasyNormal = [200, 200, 15, 100, 150, 35, 100, 15, 35, 150];
    private static readonly int[] Hard = [200, 200, 15, 250, 25, 10, 250, 15, 10, 25];

    public LuckyTurntableBase? m_luckyturn;
    public Button? Btn_spin;

    public Dictionary<SlotDifficultyGrade, Dictionary<turntableItem, int>> turntableItemDic { get; } = [];

    public bool isfinsh { get; private set; }

    /// <summary>
    /// Null when the current slot is not a CustomSlot6; the callers then skip the slot or use the
    /// normal grade.
    /// </summary>
    public CustomSlot6? slot => UIPanelManager.Instance.slot as CustomSlot6;

    public override void Validate()
    {
        base.Validate();
        // Clearing first lets a repeated call rebuild the tables from scratch.
        turntableItemDic.Clear();
        turntableItemDic[SlotDifficultyGrade.easy] = Table(EasyNormal);
        turntableItemDic[SlotDifficultyGrade.normal] = Table(EasyNormal);
        turntableItemDic[SlotDifficultyGrade.hard] = Table(Hard);
        mInitPos = TapOrTimeoutPanel.SpinButtonCorner;
    }

    /// <summary>Wires the wheel and its spin button, and the panel itself as a place to tap.</summary>
    public void Bind(LuckyTurntableBase wheel, Button spin)
    {
        m_luckyturn = wheel;
        Btn_spin = spin;
        wheel.setEventHandlerCallBack(OnInit, OnFinshed);
        spin.OnClick.Add(OnClick);
        (GetComponent<Button>() ?? AddComponent<Button>()).OnClick.Add(OnClick);
    }

    private static Dictionary<turntableItem, int> Table(int[] weights) =>
        Enum.GetValues<turntableItem>().ToDictionary(item => item, item => weights[(int)item]);

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = TapOrTimeoutPanel.SpinButtonPosition(this);
        // The reset must come before the wait is queued, or the true left by an earlier visit
        // would end it at once.
        isfinsh = false;
        m_luckyturn?.OnInit();
        base.OnEnter(data, machine, complete);
        machine?.AddEvent(CommonHelper.IEwhileWait(() => isfinsh, null));
    }

    /// <summary>Fills the wheel's segments with the weights of the grade in force.</summary>
    public void OnInit(Dictionary<int, turnTableData> table)
    {
        table.Clear();
        // The grade is read on each fill, so a changed grade takes effect at the next one. In
        // hard, key 3 gets angle -107, weight 250 and the treasure data.
        var grade = slot?.currentDicfficultyGrade ?? SlotDifficultyGrade.normal;
        foreach (var item in Enum.GetValues<turntableItem>())
        {
            var (angle, value) = Segments[(int)item];
            table[(int)item] = new turnTableData(item.ToString(), angle, turntableItemDic[grade][item], value);
        }
    }

    public void OnFinshed(string result)
    {
        isfinsh = true;
        UIPanelManager.Instance.PopPanel(UIPanelType.Level6_TurnTablePanel);
        // The word is tested before the conversion because the other segments' data are numbers,
        // such as "12" for 12 games.
        if (result == TreasureBox)
        {
            UIPanelManager.Instance.PushPanel(UIPanelType.Level6_TreasureBoxPanel);
            return;
        }
        var n = StringHelper.ConverToInt(result);
        slot?.AddFreeSpin(n);
        UIPanelManager.Instance.PushPanel(UIPanelType.Level6_FreeGameStartPanel, new DataBase<int>(n));
    }

    public void OnClick()
    {
        // A tap while the wheel is missing or cannot spin changes nothing, not even the slot's
        // playback flag.
        if (m_luckyturn is not { CanSpin: true } wheel)
            return;
        if (slot is { } six)
            six.displayAsPlayback = true;
        wheel.OnPlay();
    }
}
