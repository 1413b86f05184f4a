/*
 * Connects one slot machine to on-screen debug texts and buttons, in both directions. Bind stores
 * the machine and subscribes the handlers; on start the panel draws its first values, wires the
 * buttons and applies the debug switch. From then on handlers show the callback's name and, where
 * figures may have changed, re-read slot.gameInfo through the Refresh methods, while buttons call
 * the machine directly or through SetBet. Widgets and slot may be null, in which case the affected
 * text or action is skipped.
 */
using System.Globalization;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// A machine's debug display: texts that follow the machine's notifications and round record, and buttons that
/// spin, switch paylines, step the bet, add free spins and bonus rounds and run the test action. Shown only with the
/// debug switch on; Space shows and hides the buttons.
/// </summary>
public class DebugPanel : Component
{
    public CustomSlot? slot;
    public Button? btnPlay, btnLineAdd, btnLineSub, btnBetAdd, btnBetSub, btnfreespinAdd, btnbonusAdd, btnTest;
    public Text? textMoney, textRoundCost, textRound, textIncome, textBet, textFreeSpin, textBonus, debugText;
    public SceneObject? goFreeSpin, goBonus;
    public SceneObject? layoutBtn;
    public int targetFrameRate = 60;
    /// <summary>
    /// Position in the bet ladder as this panel counts it. SetBet moves it; it is not read back
    /// from the machine's current bet.
    /// </summary>
    public int betIndex;

    /// <summary>Whether the display hides itself while the debug switch is off.</summary>
    protected virtual bool NeedsDebugSwitch => true;

    /// <summary>Whether Space shows and hides the buttons.</summary>
    protected virtual bool UsesSpaceKey => true;

    /// <summary>Whether the display carries the payline buttons.</summary>
    public virtual bool SwitchesPaylines => true;

    /// <summary>Subscribes to the machine's notifications; the machine is set before the first frame.</summary>
    public virtual void Bind(CustomSlot machine)
    {
        slot = machine;
        Follow(machine);
    }

    /// <summary>Subscribes the handlers to one machine's notifications; they always read <see cref="slot"/>.</summary>
    protected void Follow(CustomSlot machine)
    {
        var c = machine.callbacks;
        c.onActivated.Add(OnActivated);
        c.onDeactivated.Add(OnDeactivated);
        c.onRoundStart.Add(OnRoundStart);
        // Read while subscribing, so a subclass has to have its answer ready when Bind runs, and a
        // later change has no effect.
        if (FollowsReelsAndLines)
        {
            c.onReelStart.Add(OnReelStart);
            c.onReelStop.Add(OnReelStop);
        }
        c.onProcessHit.Add(OnProcessHit);
        c.onRoundComplete.Add(OnRoundComplete);
        c.onSlotStateChange.Add(OnSlotStateChange);
        c.onSlotModeChange.Add(OnSlotModeChange);
        if (FollowsReelsAndLines)
            c.onLineSwitch.Add(OnLineSwitch);
    }

    /// <summary>Whether the reel and payline notifications are followed.</summary>
    protected virtual bool FollowsReelsAndLines => true;

    protected override void OnStart()
    {
        // Runs ahead of the debug switch test below, so texts and frame rate are set even when the
        // panel is then hidden.
        Initialize();
        btnPlay?.OnClick.Add(Play);
        btnLineAdd?.OnClick.Add(EnableNextLine);
        btnLineSub?.OnClick.Add(DisableCurrentLine);
        btnBetAdd?.OnClick.Add(RaiseBet);
        btnBetSub?.OnClick.Add(LowerBet);
        // The spin is added first so that SwitchMode runs with it already on the machine. The
        // refresh comes last and shows the new count even if no mode change is reported.
        btnfreespinAdd?.OnClick.Add(() =>
        {
            slot?.AddFreeSpin(1);
            slot?.SwitchMode();
            RefreshFreeSpin();
        });
        btnbonusAdd?.OnClick.Add(() =>
        {
            slot?.AddBonus(1);
            slot?.SwitchMode();
            RefreshBonus();
        });
        btnTest?.OnClick.Add(() => slot?.Test());
        if (NeedsDebugSwitch)
            Owner.SetActive(AppConst.DebugMode);
    }

    protected override void OnFrame()
    {
        // Acts on release, so holding Space toggles once. Only the button group is switched; the
        // texts stay as they are.
        if (UsesSpaceKey && layoutBtn is not null && Director.Current.Input.GetKeyUp(Key.Space))
            layoutBtn.SetActive(!layoutBtn.ActiveSelf);
    }

    /// <summary>The spin button's action.</summary>
    public virtual void Play() => slot?.Play();

    public virtual void Initialize()
    {
        // The setting is static, so it reaches beyond this panel.
        Time.TargetFrameRate = targetFrameRate;
        RefreshMoney();
        RefreshBet();
        RefreshRoundCost();
        goFreeSpin?.SetActive(false);
        goBonus?.SetActive(false);
    }

    public virtual void OnActivated() => ShowDebugText("onActivated");

    public virtual void OnDeactivated() => ShowDebugText("onDeactivated");

    public virtual void OnRoundStart()
    {
        ShowDebugText("onRoundStart");
        RefreshRoundInfo();
    }

    public virtual void OnReelStart(ReelInfo info)
    {
        ShowDebugText("OnReelStart");
        // Later reels of the same spin only update the callback line; the balance and round texts
        // are redrawn once, at the first reel.
        if (!info.isFirstReel)
            return;
        RefreshRoundInfo();
        RefreshMoney();
    }

    public virtual void OnReelStop(ReelInfo info) => ShowDebugText("OnReelStop");

    public virtual void OnProcessHit(HitInfo info)
    {
        ShowDebugText("onProcessHit");
        // A null hitSymbol fails this pattern too, so the balance text is redrawn only for Normal
        // payouts, while the round texts follow every hit.
        if (info.hitSymbol is { payType: Symbol.PayType.Normal })
            RefreshMoney();
        RefreshRoundInfo();
    }

    public virtual void OnRoundComplete() => ShowDebugText("onRoundComplete");

    public virtual void OnSlotStateChange() => ShowDebugText("onSlotStateChange : " + slot?.state);

    public virtual void OnSlotModeChange(SlotModeInfo info)
    {
        ShowDebugText("onSlotModeChange");
        if (slot is null)
            return;
        var modes = slot.modes;
        // Hiding goes first because the last and current mode can be the same object. On a change
        // from free spins to free spins the box is switched off and then on, ending visible; with
        // the tests the other way round it would end hidden.
        if (ReferenceEquals(info.lastMode, modes.freeSpinMode))
            goFreeSpin?.SetActive(false);
        if (ReferenceEquals(info.lastMode, modes.bonusMode))
            goBonus?.SetActive(false);
        if (ReferenceEquals(modes.current, modes.freeSpinMode))
            goFreeSpin?.SetActive(true);
        if (ReferenceEquals(modes.current, modes.bonusMode))
            goBonus?.SetActive(true);
        RefreshFreeSpin();
        RefreshBonus();
    }

    public virtual void OnLineSwitch(LineInfo info)
    {
        ShowDebugText("onLineSwitch");
        RefreshRoundCost();
        RefreshRoundInfo();
    }

    public virtual void ShowDebugText(string detail)
    {
        if (debugText is not null)
            debugText.Content = "Last Callback: " + detail;
    }

    public virtual void RefreshRoundCost() => Write(textRoundCost, slot?.gameInfo.roundCost);

    public virtual void RefreshMoney() => Write(textMoney, slot?.gameInfo.balance);

    public virtual void RefreshBet() => Write(textBet, slot?.gameInfo.bet);

    public virtual void RefreshRoundInfo()
    {
        if (slot is not null)
        {
            // Shows the round after the completed ones: 0 completed gives "Round. 1". The 1L makes
            // the sum 64-bit, so an int count at its maximum would not wrap.
            if (textRound is not null)
                textRound.Content = "Round. " + Number(slot.gameInfo.roundsCompleted + 1L);
            if (textIncome is not null)
                textIncome.Content = "( " + Number(slot.gameInfo.curRoundBalance) + " )";
        }
        RefreshFreeSpin();
        RefreshBonus();
    }

    public virtual void ToggleFreeSpin(bool show) => goFreeSpin?.SetActive(show);

    public virtual void RefreshFreeSpin() => Write(textFreeSpin, slot?.gameInfo.freeSpins);

    public virtual void ToggleBonus(bool show) => goBonus?.SetActive(show);

    public virtual void RefreshBonus() => Write(textBonus, slot?.gameInfo.bonuses);

    /// <summary>Moves to a place of the bet ladder; refused past either end or while the machine is busy.</summary>
    public virtual bool SetBet(int index)
    {
        var ladder = DataManager.Instance.BetList;
        // Checked before anything changes. In a ladder of 5 steps with betIndex 4, RaiseBet asks
        // for 5, which is refused, and betIndex stays 4; an empty ladder refuses every index.
        if (slot is null || index < 0 || index >= ladder.Count || !slot.isIdle)
            return false;
        betIndex = index;
        slot.SetBet(ladder[index]);
        RefreshBet();
        RefreshRoundCost();
        return true;
    }

    public virtual void RaiseBet() => SetBet(betIndex + 1);

    public virtual void LowerBet() => SetBet(betIndex - 1);

    public virtual void EnableNextLine() => slot?.lineManager.EnableNextLine();

    public virtual void DisableCurrentLine() => slot?.lineManager.DisableCurrentLine();

    private static void Write(Text? text, long? value)
    {
        // Without a machine the callers pass null through ?. and the old text stays; a real 0 is
        // written.
        if (text is not null && value is { } v)
            text.Content = Number(v);
    }

    /// <summary>
    /// The invariant culture keeps the minus sign the same whatever the system's language; 1234567
    /// prints without separators.
    /// </summary>
    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
