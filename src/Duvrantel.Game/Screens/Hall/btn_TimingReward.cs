/*
 * Drives the timed free-coin button from the player's mTimingRewardinfo. Validate gathers the
 * marks and the tip's fading parts, so the scene references must be set before it runs.
 * OnAfterFrame then redraws chest, countdown and marks from the timer's state. A tap on a ready
 * chest turns isClick off, which stops that redraw, and launches the coin flight; the flight's
 * callback credits the coins, restarts the timer and begins the wait that turns isClick on again.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The hourly free coins: a closed chest when they are ready, the countdown and five marks while the hour runs.
/// A tap on a ready chest credits the coins as they fly to the balance and starts the next hour.
/// </summary>
public sealed class btn_TimingReward : HallBtnBase
{
    public const string CountingTip = "Only receive rewards after the countdown";
    public static readonly Vector2 TipStart = new(-142, 61.62f);
    public const float TipTopY = 174.5f;

    public Text? mText { get; set; }
    public SceneObject? BarGroup { get; set; }
    public Sprite? NotLightSprite { get; set; }
    public Sprite? LightSprite { get; set; }
    public Image[] mBars { get; private set; } = [];
    public int barLength { get; private set; }
    public SceneObject? fullRect { get; set; }
    public SceneObject? NotFullRect { get; set; }
    public SceneObject? BoxClose { get; set; }
    public SceneObject? BoxOpen { get; set; }
    public SceneObject? TotalBalanceTip { get; set; }
    public CanvasGroup? TotalBalanceCanvasGroup { get; private set; }
    public Text? TotalBalanceText { get; set; }
    public TextShadow? TotalBalanceShadow { get; private set; }
    public TextOutline? TotalBalanceOutline { get; private set; }

    /// <summary>Taps and the refresh are live; off for the 3 s after a collection.</summary>
    public bool isClick { get; private set; } = true;

    private static TimingRewardInfo Info => DataManager.Instance.m_UserInfo.mTimingRewardinfo;

    public override void Validate()
    {
        base.Validate();
        mBars = [.. BarGroup?.GetComponentsInChildren<Image>(true) ?? []];
        barLength = mBars.Length;
        // The tip fades through a CanvasGroup, so one is added when the object has none.
        if (TotalBalanceTip is not null)
            TotalBalanceCanvasGroup = TotalBalanceTip.GetComponent<CanvasGroup>() ?? TotalBalanceTip.AddComponent<CanvasGroup>();
        TotalBalanceShadow = TotalBalanceText?.GetComponent<TextShadow>();
        TotalBalanceOutline = TotalBalanceText?.GetComponent<TextOutline>();
    }

    protected override void OnAfterFrame()
    {
        // The tap has set the open chest and the fading tip by hand; a refresh now would hide the
        // tip and redraw the chest from the timer's state.
        if (!isClick)
            return;
        var info = Info;
        var ready = info.mType == TimingRewardInfo.TimerType.complete;
        if (ready)
            info.targetTimeDistributedIndex = 0;
        else if (mText is not null)
            mText.Content = info.mCurTimeString;
        BoxClose?.SetActive(ready);
        fullRect?.SetActive(ready);
        BoxOpen?.SetActive(!ready);
        NotFullRect?.SetActive(!ready);
        SetTipAlpha(0);
        // Here the index is a count: 2 lights marks 0 and 1. Ready is tested first, so all marks
        // are lit although the index was just reset to 0.
        for (var i = 0; i < mBars.Length; i++)
            mBars[i].Sprite = ready || i < info.targetTimeDistributedIndex ? LightSprite : NotLightSprite;
    }

    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick();
        var info = Info;
        // Tested before isClick, so a tap during the countdown is answered with the tip even while
        // the button is still locked.
        if (info.mType == TimingRewardInfo.TimerType.update)
        {
            ScenesManager.Instance.PlayTips(CountingTip);
            return;
        }
        if (!isClick)
            return;
        isClick = false;
        BoxOpen?.SetActive(true);
        BoxClose?.SetActive(false);
        // Read once, so the tip and the later credit use the same figure even if the record
        // changes during the flight.
        var amount = info.mBalance;
        if (TotalBalanceText is not null)
            TotalBalanceText.Content = "+ " + StringHelper.FormatNumber(amount, 2);
        PlayTip();

        var canvas = AdaptationCanvas.Instance.mCanvas;
        var from = canvas is null ? Vector2.Zero : Node.TransformToCanvasLocalPosition(canvas);
        BalanceFlight.Fly(from, () =>
        {
            DataManager.Instance.m_UserInfo.m_Balances += amount;
            // The balance is raised first, so the save handed over here already includes the
            // coins.
            info.OnStartTimingReward(DataManager.Instance.SaveUserInfoData);
            StartRoutine(ReopenLater());
        });
    }

    /// <summary>
    /// The 3 s start at the flight's callback, not at the tap, so the tip's own 3 s fade can finish
    /// before the refresh sets its alpha to 0.
    /// </summary>
    private IEnumerator<object?> ReopenLater()
    {
        yield return Wait.Seconds(3);
        isClick = true;
    }

    private void PlayTip()
    {
        if (TotalBalanceTip is null || TotalBalanceCanvasGroup is not { } group)
            return;
        var node = TotalBalanceTip.Node;
        node.Position = TipStart;
        SetTipAlpha(1);
        // Both tweens run together for 3 s: Y climbs from 61.62 to 174.5 while alpha drops from 1
        // to 0.
        Tween.Sequence()
            .Append(Tween.To(() => node.Position.Y, y => node.Position = new Vector2(node.Position.X, y), TipTopY, 3f))
            .Join(Tween.To(() => group.Alpha, SetTipAlpha, 0f, 3f))
            .SetLink(this);
    }

    // The tip's outline and shadow fade with it.
    private void SetTipAlpha(float alpha)
    {
        if (TotalBalanceCanvasGroup is { } group)
            group.Alpha = alpha;
        if (TotalBalanceShadow is { } shadow)
            shadow.EffectColor = shadow.EffectColor.WithAlpha(alpha);
        if (TotalBalanceOutline is { } outline)
            outline.EffectColor = outline.EffectColor.WithAlpha(alpha);
    }
}
