using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Panels;

/// <summary>
/// The piggy-bank offer: the coins the bank has saved from the player's bets, for a fixed price. A tap on the get
/// button is the visit's only try; an empty bank sends nothing and leaves the button dead until the next opening.
/// </summary>
public sealed class PiggyBankPanel : ShopPanel
{
    public override string PanelName => UIPanelType.PiggyBankPanel;

    public Button? mGetBalance;

    /// <summary>The get button is armed.</summary>
    public bool isGetBalance { get; private set; }

    /// <summary>The bank's coins.</summary>
    public Text? mBalance;

    /// <summary>The pig's skeletal animation, playing as the panel was set up; its frame events let coins rain.</summary>
    public dragonBase? pigdragon;

    public particleBase? rainCoins;

    /// <summary>The glow shown while the bank is full.</summary>
    public Node? mLight;

    /// <summary>The pig's frame events start the coin rain: between the end of the entry and the exit.</summary>
    public bool isPalyRainCoins { get; private set; }

    protected override string? AnchorName => "btn_PiggyBank";

    private static PiggyBankInfo Bank => DataManager.Instance.m_UserInfo.mPiggybankinfo;

    public override void Validate()
    {
        base.Validate();
        mGetBalance ??= Owner.FindDeep("GetBalance")?.GetComponent<Button>();
        mGetBalance?.OnClick.Add(OnGetTap);
        mBalance ??= Owner.FindDeep("Balance")?.GetComponent<Text>();
        mLight ??= Owner.FindDeep("Light")?.Node;
        pigdragon ??= Owner.FindDeep("pigdragon")?.GetComponent<dragonBase>();
        rainCoins ??= Owner.FindDeep("RainCoins")?.GetComponent<particleBase>();
        mInitPos = new Vector2(583, -420);
        pigdragon?.AddEventListener(SkeletonEvent.FrameEvent, OnPigEvent);
    }

    protected override void Prepare(DataBase? data)
    {
        isGetBalance = isPalyRainCoins = false;
        ShowBalance();
        mLight?.Owner.SetActive(Bank.mType == PiggyBankInfo.piggyType.Full);
    }

    protected override void Arm()
    {
        base.Arm();
        isGetBalance = true;
        isPalyRainCoins = true;
    }

    public override void OnExit()
    {
        base.OnExit();
        isPalyRainCoins = false;
    }

    private void ShowBalance()
    {
        if (mBalance != null)
            mBalance.Content = Format(Bank.mCurBankBalance.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void OnGetTap()
    {
        if (!isOnClick || !isGetBalance)
            return;
        PlaySound(AudioName.click);
        isGetBalance = false;
        if (Bank.mCurBankBalance <= 0)
            return;
        Purchase(IAPGoods.piggybank, OnPurchased);
    }

    private void OnPurchased(bool ok, string goods)
    {
        if (!ok || GoodsOf(goods) != IAPGoods.piggybank)
            return;
        if (IsAlive)
            isfinsh = true;
        GoodsCredit.PiggyBank(_ =>
        {
            if (IsAlive)
                ShowBalance();
        });
    }

    // The pig's frame events: while the offer is open, each lets coins rain from the pig.
    private void OnPigEvent(string type, SkeletonEvent e)
    {
        if (!isPalyRainCoins)
            return;
        Util.Debug.Log("事件名:" + e.Name);
        rainCoins?.Play();
    }
}
