/*
 * Runs a pop-up box whose buy button starts a timed bonus window, and keeps the button, countdown
 * and item colours in step with that window. OnCreate finds the scene parts, OnStart binds the
 * taps, and Initialized puts the box back at the toggle, closed, for a new opening. Toggle taps go
 * through SetState, which animates the box and re-arms the toggle when the animation completes. A
 * successful purchase is credited through GoodsCredit, while OnAfterFrame polls the window held in
 * the user info and reacts when its type changes.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Panels;

/// <summary>
/// The lucky box inside the coin shop: a toggle opens a box that sells the lucky purchase, a 24-hour window in
/// which every coin package pays two or three times. The countdown and the shop's look follow the window.
/// </summary>
public sealed class LuckypurchasePanel : Component
{
    public enum dialogboxType
    {
        Open = 0,
        Close = 1,
    }

    public const float duration = 0.5f;

    /// <summary>The closed box sits at the toggle; it opens to the upper left of the shop.</summary>
    public Vector2 initPos { get; private set; }

    public Vector2 targetPos { get; private set; } = new(-300, 110);

    /// <summary>
    /// Must be set by the owner before frames run: OnAfterFrame calls it without a null check when
    /// the window's type changes.
    /// </summary>
    public BuyPanel panel { get; set; } = null!;

    /// <summary>
    /// Gate for the toggle. A tap clears it and SetState's completion sets it again 0.5 s later, so
    /// taps during the animation are ignored. Initialized leaves it false, so the opener has to set
    /// it before the toggle responds.
    /// </summary>
    public bool isOnClick { get; set; }

    public bool isOnBtnBuy { get; private set; }

    public dialogboxType m_boxType { get; private set; } = dialogboxType.Close;

    private Button mBtn = null!;
    private Button mBtnBuy = null!;
    private SceneObject dialogbox = null!;
    private Image? Bgmask;
    private SceneObject? mTimeRect;
    private Text? mTimeText;
    private SceneObject? luckypurchaseBtn;
    private Tween? tweener;
    private Sequence? dialogboxSequence;
    /// <summary>
    /// Starts as complete, so a window already running at the first frame counts as a change and
    /// recolours the items.
    /// </summary>
    private BuyTimingRewardInfo.TimerType lastBuyTimingRewardInfoType = BuyTimingRewardInfo.TimerType.complete;

    private static BuyTimingRewardInfo Window => DataManager.Instance.m_UserInfo.mBuyTimingRewardInfo;

    private static bool Running => Window.mType == BuyTimingRewardInfo.TimerType.update;

    protected override void OnCreate()
    {
        mBtn = Owner.Find("Toggle")!.GetComponent<Button>()!;
        dialogbox = Owner.Find("Dialogbox")!;
        mBtnBuy = dialogbox.Find("BtnBuy")!.GetComponent<Button>()!;
        Bgmask = Owner.Find("Bgmask")?.GetComponent<Image>();
        mTimeRect = Owner.FindDeep("TimeRect");
        mTimeText = mTimeRect?.FindDeep("TimeText")?.GetComponent<Text>();
        luckypurchaseBtn = mBtn.Owner;
        initPos = mBtn.Node.Position;
    }

    protected override void OnStart()
    {
        mBtn.OnClick.Add(OnToggleTap);
        mBtnBuy.OnClick.Add(OnBuyTap);
        StartPulse();
    }

    /// <summary>Resets the box at each opening of the shop: closed, unarmed.</summary>
    public void Initialized()
    {
        isOnBtnBuy = isOnClick = false;
        dialogboxSequence?.Kill();
        dialogbox.Node.Position = initPos;
        dialogbox.Node.Scale = Vector2.Zero;
        m_boxType = dialogboxType.Close;
        if (Bgmask != null)
            Bgmask.Enabled = false;
    }

    private void SetState(dialogboxType state)
    {
        m_boxType = state;
        var open = state == dialogboxType.Open;
        AudioManager.Instance.PlayAudio(open ? AudioName.click : AudioName.close, AudioManager.CommonFolder);
        if (Bgmask != null)
            Bgmask.Enabled = open;
        if (open)
            mBtnBuy.Interactable = !Running;
        dialogboxSequence?.Kill();
        var node = dialogbox.Node;
        dialogboxSequence = Tween.Sequence()
            .Append(Tween.To(() => node.Position, p => node.Position = p, open ? targetPos : initPos, duration))
            .Join(Tween.To(() => node.Scale, s => node.Scale = s, open ? Vector2.One : Vector2.Zero, duration))
            .SetLink(this)
            .OnComplete(() =>
            {
                // The purchase is armed when the box is fully open; until then OnBuyTap plays its
                // sound and stops.
                if (open)
                    isOnBtnBuy = true;
                isOnClick = true;
            });
    }

    private void OnToggleTap()
    {
        if (!isOnClick)
            return;
        isOnClick = false;
        if (m_boxType == dialogboxType.Open)
        {
            // Disarmed before the closing animation starts, so a tap on the shrinking box buys
            // nothing.
            isOnBtnBuy = false;
            SetState(dialogboxType.Close);
        }
        else
        {
            SetState(dialogboxType.Open);
        }
    }

    private void OnBuyTap()
    {
        AudioManager.Instance.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        if (Running || !isOnBtnBuy)
            return;
        InAppPurchManager.Instance.Purch(IAPGoods.Luckypurchase_199.ToGoodId(), OnPurchased);
    }

    // The window starts whether or not the shop is still there; the box and the shop follow when they are.
    private void OnPurchased(bool ok, string goods)
    {
        if (!ok)
            return;
        GoodsCredit.LuckyWindow();
        if (!IsAlive)
            return;
        SetState(dialogboxType.Close);
        // Recording the new type here keeps OnAfterFrame from seeing a change and recolouring at
        // once; the recolouring is handed to PlayMoveParticle instead.
        lastBuyTimingRewardInfoType = Window.mType;
        panel.PlayMoveParticle(panel.UpdateBuyItemImageColor);
    }

    protected override void OnAfterFrame()
    {
        // Reading the countdown ends a window whose time is up, so it is read first.
        var text = Window.mCurTimeString;
        var running = Running;
        mTimeRect?.SetActive(running);
        if (mTimeText != null)
            mTimeText.Content = text;
        if (m_boxType == dialogboxType.Open)
            mBtnBuy.Interactable = !running;
        if (Window.mType != lastBuyTimingRewardInfoType)
        {
            lastBuyTimingRewardInfoType = Window.mType;
            panel.UpdateBuyItemImageColor();
        }
        // The pulse belongs to the time without a window. A null tweener means no pulse is going,
        // so one that already runs is not started again.
        if (!running && tweener == null)
        {
            StartPulse();
        }
        else if (running && tweener != null)
        {
            tweener.Kill(complete: true);
            tweener = null;
            // Sets the resting size explicitly, whatever scale the pulse ended at, because
            // StartPulse animates from the node's current scale.
            if (luckypurchaseBtn != null)
                luckypurchaseBtn.Node.Scale = Vector2.One;
        }
    }

    private void StartPulse()
    {
        if (luckypurchaseBtn == null || Running)
            return;
        var node = luckypurchaseBtn.Node;
        // Passes of 2 s swing between the starting scale and 1.3; -1 loops without end, so
        // OnAfterFrame has to kill it when a window starts.
        tweener = Tween.To(() => node.Scale, s => node.Scale = s, Vector2.One * 1.3f, 2f)
            .SetEase(Ease.OutElastic).SetLoops(-1, LoopType.Yoyo).SetLink(this);
    }
}
