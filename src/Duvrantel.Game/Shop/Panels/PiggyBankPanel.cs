using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Panels;

/// <summary>
/// The piggy-bank offer: the coins the bank has saved from the player's bets, for a fixed price. A tap on the get
/// button is the visit's only try; an empty bank sends nothing and leaves the button dead until the next opening.
/// </summary>
public sealed class PiggyBankPanel : ShopPanel
{
    /// <summary>Seconds between two shakes of the pig, each of which lets coins rain.</summary>
    public const float ShakeInterval = 2f;

    public override string PanelName => UIPanelType.PiggyBankPanel;

    /// <summary>The get button is armed.</summary>
    public bool isGetBalance { get; private set; }

    /// <summary>The pig's shakes start the coin rain: between the end of the entry and the exit.</summary>
    public bool isPalyRainCoins { get; private set; }

    /// <summary>Coin rains played this visit.</summary>
    public int RainCount { get; private set; }

    private Button _getBalance = null!;
    private Text _balance = null!;
    private SceneObject? _light;
    private SceneObject? _pig;
    private SceneObject? _rain;
    private float _sinceShake;

    protected override string? AnchorName => "btn_PiggyBank";

    private static PiggyBankInfo Bank => DataManager.Instance.m_UserInfo.mPiggybankinfo;

    public override void Validate()
    {
        base.Validate();
        _getBalance = Owner.FindDeep("GetBalance")!.GetComponent<Button>()!;
        _getBalance.OnClick.Add(OnGetTap);
        _balance = Owner.FindDeep("Balance")!.GetComponent<Text>()!;
        _light = Owner.FindDeep("Light");
        _pig = Owner.FindDeep("Pig");
        _rain = Owner.FindDeep("RainCoins");
        _rain?.SetActive(false);
        mInitPos = new Vector2(583, -420);
    }

    protected override void Prepare(DataBase? data)
    {
        isGetBalance = isPalyRainCoins = false;
        RainCount = 0;
        _balance.Content = Format(Bank.mCurBankBalance.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _light?.SetActive(Bank.mType == PiggyBankInfo.piggyType.Full);
    }

    protected override void Arm()
    {
        base.Arm();
        isGetBalance = true;
        isPalyRainCoins = true;
        _sinceShake = ShakeInterval;
    }

    public override void OnExit()
    {
        base.OnExit();
        isPalyRainCoins = false;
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
                _balance.Content = Format(Bank.mCurBankBalance.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });
    }

    // The pig shakes now and then while the offer is open; each shake lets coins rain from it.
    protected override void OnFrame()
    {
        if (!isPalyRainCoins)
            return;
        _sinceShake += Time.Delta;
        if (_sinceShake < ShakeInterval)
            return;
        _sinceShake = 0;
        OnFrameEvent("shake");
    }

    private void OnFrameEvent(string name)
    {
        if (!isPalyRainCoins)
            return;
        Util.Debug.Log("事件名:" + name);
        RainCount++;
        if (_pig != null)
            Tween.Punch(() => _pig.Node.Scale, s => _pig.Node.Scale = s, new Vector2(0.08f, 0.08f), 0.5f).SetLink(this);
        PlayRain();
    }

    private void PlayRain()
    {
        if (_rain == null)
            return;
        _rain.SetActive(true);
        var rain = _rain;
        foreach (var coin in rain.Children)
        {
            var node = coin.Node;
            var start = new Vector2(node.Position.X, 60);
            node.Position = start;
            Tween.To(() => node.Position, p => node.Position = p, start + new Vector2(0, -200), 0.8f)
                .SetEase(Ease.InQuad).SetLink(this);
        }
        Tween.Delay(0.8f).OnComplete(() => rain.SetActive(false)).SetLink(this);
    }
}
