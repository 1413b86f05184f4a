using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// A control bar: owns the place of the selected bet on the machine's ladder, picks the opening bet, steps it
/// with wrap-around, refuses a change while the machine is busy or the bet is locked, and follows the player's
/// bet when the balance changes. Redraws its texts every frame.
/// </summary>
public abstract partial class BtnPanelBase : Component, IMachineBar
{
    /// <summary>The machine served; none in the lobby.</summary>
    public IBarMachine? slot { get; protected set; }

    /// <summary>The level badge: where level-up coins set off.</summary>
    public SceneObject? userLevel { get; set; }

    public btn_Spin? spin { get; set; }

    public int betIndex;

    /// <summary>The index the max-bet title was last drawn for.</summary>
    public int lastBetIndex = -1;

    /// <summary>The balance counter: where every coin flight lands.</summary>
    public SceneObject? balanceCoinsTitle { get; set; }

    /// <summary>The rectangle that holds the balance text; nothing in the game reads it.</summary>
    public virtual Node? balanceViewParent => null;

    /// <summary>The round total the win pulse saw last.</summary>
    public long m_LastRoundTotalWinBalance;

    /// <summary>A new win pulse may start: false while one plays.</summary>
    public bool totalWinViewSequenceIsPlay = true;

    public Sequence? totalWinViewSequence;

    /// <summary>The lock as the bars that draw it keep it.</summary>
    public bool isBetLocked;

    private bool baseLocked;

    public virtual bool IsBetLocked
    {
        get => baseLocked;
        set => baseLocked = value;
    }

    protected static UserInfo User => DataManager.Instance.m_UserInfo;

    protected static List<long> Ladder => DataManager.Instance.BetList;

    public int BetIndexMax => Ladder.Count - 1;

    /// <summary>Binds the bar to its machine, takes the spin button to Default and rebuilds the bet ladder.</summary>
    public virtual void Validate(IBarMachine machine)
    {
        slot = machine;
        spin?.Validate(this);
        DataManager.Instance.UpdateBetListByLevelName(machine.CurrentLevelName);
        if (Ladder.Count == 0)
            throw new InvalidOperationException($"The bet ladder of {machine.CurrentLevelName} is empty.");
        var entry = Ladder[Math.Clamp(betIndex, 0, BetIndexMax)];
        if (entry != User.mCurBet)
            User.mCurBet = entry;
    }

    /// <summary>The controller's form: the controller serves the bar through <see cref="IBarMachine"/>.</summary>
    public void Validate(CustomSlot machine) => Validate(machine as IBarMachine
        ?? throw new ArgumentException("The machine does not serve a control bar.", nameof(machine)));

    public bool HasSpinButton => spin is not null;

    public SpinControlType SpinCtrlType
    {
        get => (SpinControlType)(spin?.mCtrlType ?? btn_Spin.CtrlType.None);
        set
        {
            if (spin is not null)
                spin.mCtrlType = (btn_Spin.CtrlType)value;
        }
    }

    public SpinControlType LastCtrlType => (SpinControlType)(spin?.lastCtrlType ?? btn_Spin.CtrlType.None);

    public void SaveLastCtrlType() => spin?.SaveLastCtrlType();

    /// <summary>A feature's own bet is in force: the bar does not follow the player's bet to its step meanwhile.</summary>
    public bool IsFeatureBet { get; private set; }

    public void PlayFeatureAt(long bet)
    {
        IsFeatureBet = true;
        User.mCurBet = bet;
    }

    public void RestoreSelectedBet()
    {
        IsFeatureBet = false;
        if (Ladder.Count > 0)
            User.mCurBet = Ladder[Math.Clamp(betIndex, 0, BetIndexMax)];
    }

    public void Initialize() => ValidateBetIndex();

    /// <summary>The opening bet: the last of the leading ladder entries not above a hundredth of the balance.</summary>
    public void ValidateBetIndex()
    {
        var limit = User.m_Balances / 100;
        for (var i = 0; i < Ladder.Count && Ladder[i] <= limit; i++)
            betIndex = i;
        betIndex = Math.Clamp(betIndex, 0, BetIndexMax);
        slot?.SetBet(Ladder[betIndex]);
    }

    /// <summary>Re-aligns with the player's bet after a balance change, and makes the max-bet title redraw.</summary>
    public void UpdateBetIndex()
    {
        var found = IsFeatureBet ? -1 : Ladder.IndexOf(User.mCurBet);
        if (found >= 0)
            betIndex = found;
        lastBetIndex = betIndex - 1;
    }

    public void RaiseBet()
    {
        if (IsBetLocked)
            return;
        var target = betIndex + 1;
        SetBet(target > BetIndexMax ? 0 : target);
    }

    public void LowerBet()
    {
        if (IsBetLocked)
            return;
        var target = betIndex - 1;
        SetBet(target < 0 ? BetIndexMax : target);
    }

    /// <summary>Selects a ladder entry; refused while the machine is busy or holds a won spin, or the index is off the ladder.</summary>
    public bool SetBet(int index)
    {
        if (slot is null || slot.isLocked || index < 0 || !slot.IsStateIdle || index >= Ladder.Count || slot.IsSpinHeld)
            return false;
        betIndex = index;
        slot.SetBet(Ladder[index]);
        RefreshBet();
        return true;
    }

    protected override void OnEnable() => RecordEvents.BalanceChanged += OnBalanceChanged;

    protected override void OnDisable() => RecordEvents.BalanceChanged -= OnBalanceChanged;

    private void OnBalanceChanged(UserInfo _)
    {
        if (slot is not null && Ladder.Count > 0)
            UpdateBetIndex();
    }

    protected override void OnFrame()
    {
        if (!DataManager.HasInstance)
            return;
        FollowPlayerBet();
        RefreshRoundWinView();
        RefreshBalanceView();
        RefreshBet();
    }

    /// <summary>
    /// A bet put on the machine past the bar (by a debug display, say) moves the bar's place on the ladder too, so
    /// that the max-bet title and the next step agree with the bet shown.
    /// </summary>
    private void FollowPlayerBet()
    {
        if (slot is null || Ladder.Count == 0 || IsFeatureBet)
            return;
        if (betIndex >= 0 && betIndex < Ladder.Count && Ladder[betIndex] == User.mCurBet)
            return;
        var found = Ladder.IndexOf(User.mCurBet);
        if (found >= 0)
            betIndex = found;
    }

    /// <summary>
    /// The total-win pulse: when the round total has grown past <see cref="m_LastRoundTotalWinBalance"/> and no pulse
    /// runs, the text swells to 1.3 over a second and back over another.
    /// </summary>
    protected void PulseWhenGrown(Text text, long total)
    {
        if (!totalWinViewSequenceIsPlay || m_LastRoundTotalWinBalance >= total)
            return;
        totalWinViewSequenceIsPlay = false;
        totalWinViewSequence?.Kill();
        var node = text.Node;
        totalWinViewSequence = Tween.Sequence()
            .Append(Tween.To(() => node.Scale, s => node.Scale = s, new Vector2(1.3f), 1f))
            .Append(Tween.To(() => node.Scale, s => node.Scale = s, Vector2.One, 1f))
            .SetEase(Ease.InBack)
            .SetLink(this)
            .OnComplete(() => totalWinViewSequenceIsPlay = true);
    }

    public abstract void RefreshBalanceView();

    public abstract void RefreshBet();

    public abstract void RefreshRoundWinView();
}
