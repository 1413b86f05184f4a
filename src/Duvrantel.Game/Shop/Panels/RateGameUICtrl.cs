using System.Numerics;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop.Promotion;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Panels;

/// <summary>The rating prompt's parts, found by path, with its two answers bound to overridable handlers.</summary>
public abstract class RateGameUICtrl_Base : UIPanel
{
    protected SceneObject _content = null!;
    protected Button _no = null!;
    protected Button _yes = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        FindObjs();
        InitUIEvent();
    }

    protected void FindObjs()
    {
        _content = Owner.Find("Content")!;
        _no = Owner.Find("Content/No")!.GetComponent<Button>()!;
        _yes = Owner.Find("Content/Yes")!.GetComponent<Button>()!;
    }

    protected void InitUIEvent()
    {
        _no.OnClick.Add(OnNoClick);
        _yes.OnClick.Add(OnYesClick);
    }

    protected virtual void OnNoClick()
    {
    }

    protected virtual void OnYesClick()
    {
    }
}

/// <summary>
/// Asks the player to rate the game. "Yes" opens the game's store page and pays the reward once the player is back
/// in the game; "No" closes the prompt for good.
/// </summary>
public sealed class RateGameUICtrl : RateGameUICtrl_Base
{
    public const string StorePage = "market://details?id=com.quorvel.duvrantel&q=slots";
    public const long Reward = 10000;

    private bool _rewardArmed;

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplicationFocus.Changed += OnApplicationFocus;
    }

    protected override void OnDestroy() => ApplicationFocus.Changed -= OnApplicationFocus;

    protected override void OnYesClick()
    {
        RateState.RateStates = RateState.Yes;
        _rewardArmed = true;
        DeviceServices.Current.OpenUrl(StorePage);
    }

    protected override void OnNoClick()
    {
        RateState.RateStates = RateState.No;
        CloseUI();
    }

    private void OnApplicationFocus(bool focus)
    {
        if (!focus || !IsAlive || RateState.RateStates != RateState.Yes || !_rewardArmed)
            return;
        _rewardArmed = false;
        ShopCoins.AddEffect(Node.WorldPosition, Reward);
        CloseUI();
    }

    private void CloseUI()
    {
        AudioManager.Instance.PlayAudio(AudioName.close, AudioManager.CommonFolder);
        UIPanelManager.Instance.PopPanel(UIPanelType.RateGameUI);
    }
}
