using System.Globalization;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Machines.Common.Wheel;
using Duvrantel.Game.Util;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level7;

/// <summary>
/// Machine 7's multiplier wheel, opened after an all-screen round: one spin per opening, and 2 s after the wheel
/// rests the round's win, lines included, is multiplied by the segment under the pointer.
/// </summary>
public sealed class TurnTablePanel7 : UIPanel
{
    /// <summary>The segments in clockwise order from the pointer.</summary>
    public enum turntableItem
    {
        Mult2x = 0,
        Mult10x = 1,
        Mult2x_1 = 2,
        Mult3x = 3,
        Mult5x = 4,
        Mult3x_1 = 5,
        Mult2x_2 = 6,
        Mult4x = 7,
        Mult2x_3 = 8,
        Mult5x_1 = 9,
        Mult3x_2 = 10,
        Mult4x_1 = 11,
    }

    /// <summary>Each segment's rest angle, data text and weight, in segment order.</summary>
    public static readonly (float Angle, string Data, int Weight)[] Segments =
    [
        (-14.7f, "2", 4), (-45f, "10", 2), (-76.5f, "2", 4), (-105f, "3", 4), (-135f, "5", 1), (-166f, "3", 4),
        (-196f, "2", 4), (-226f, "4", 1), (-255f, "2", 2), (-286f, "5", 1), (-315f, "3", 2), (-345f, "4", 1),
    ];

    /// <summary>Seconds the result shows before it is applied and the panel closes.</summary>
    public const float ResultSeconds = 2f;

    public CustomSlot7? slot { get; set; }

    public LuckyTurntableBase? m_luckyturn { get; private set; }

    public Button? Btn_spin { get; private set; }

    /// <summary>Shows the multiplier won once the wheel rests.</summary>
    public Text? mResult { get; set; }

    /// <summary>The backing of <see cref="mResult"/>, shown with it.</summary>
    public Stage.Scenes.SceneObject? mResultBand { get; set; }

    public Dictionary<SlotDifficultyGrade, Dictionary<turntableItem, int>> turntableItemDic { get; } = [];

    public bool isFinshed { get; private set; }

    public override void Validate()
    {
        base.Validate();
        foreach (var grade in new[] { SlotDifficultyGrade.easy, SlotDifficultyGrade.normal, SlotDifficultyGrade.hard })
        {
            var weights = new Dictionary<turntableItem, int>();
            for (var k = 0; k < Segments.Length; k++)
                weights[(turntableItem)k] = Segments[k].Weight;
            turntableItemDic[grade] = weights;
        }
        mInitPos = TapOrTimeoutPanel.SpinButtonCorner;
    }

    /// <summary>Takes the panel's wheel and its spin button.</summary>
    public void Attach(LuckyTurntableBase wheel, Button spin)
    {
        m_luckyturn = wheel;
        Btn_spin = spin;
        wheel.setEventHandlerCallBack(OnInit, OnFinshed);
        spin.OnClick.Add(OnClick);
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = TapOrTimeoutPanel.SpinButtonPosition(this);
        isFinshed = false;
        if (mResult is { } result)
            result.Content = "";
        mResultBand?.SetActive(false);
        base.OnEnter(data, machine, complete);
        m_luckyturn?.OnInit();
        machine?.AddEvent(CommonHelper.IEwhileWait(() => isFinshed, null));
    }

    /// <summary>Fills the segment table with the weights of the machine's current grade.</summary>
    public void OnInit(Dictionary<int, turnTableData> table)
    {
        table.Clear();
        var grade = slot?.currentDicfficultyGrade ?? SlotDifficultyGrade.normal;
        var weights = turntableItemDic.TryGetValue(grade, out var w) ? w : turntableItemDic[SlotDifficultyGrade.normal];
        for (var k = 0; k < Segments.Length; k++)
        {
            var item = (turntableItem)k;
            table[k] = new turnTableData(item.ToString(), Segments[k].Angle, weights[item], Segments[k].Data);
        }
    }

    /// <summary>The one spin of this opening; presses while it turns, or after it, do nothing.</summary>
    public void OnClick()
    {
        if (isFinshed || m_luckyturn is not { CanSpin: true } wheel)
            return;
        wheel.OnPlay();
    }

    /// <summary>The wheel rests: after a moment the round's win grows by the multiplier and the panel closes.</summary>
    public void OnFinshed(string result)
    {
        var multiplier = int.Parse(result, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (mResult is { } text)
            text.Content = "WIN × " + multiplier.ToString(CultureInfo.InvariantCulture);
        mResultBand?.SetActive(true);
        StartRoutine(CommonHelper.IEtimeWait(ResultSeconds, () => Apply(multiplier)));
    }

    private void Apply(int multiplier)
    {
        slot?.UpdatetielReel();
        Multiply(DataManager.Instance.m_UserInfo, multiplier);
        UIPanelManager.Instance.PopPanel(UIPanelType.Level7_TurnTablePanel);
        isFinshed = true;
    }

    /// <summary>Adds the round's win × (multiplier − 1) to the round total and the balance; returns what was added.</summary>
    public static long Multiply(UserInfo user, int multiplier)
    {
        var delta = user.m_RoundTotalWinBalance * (multiplier - 1L);
        user.m_RoundTotalWinBalance += delta;
        user.m_Balances += delta;
        return delta;
    }
}
