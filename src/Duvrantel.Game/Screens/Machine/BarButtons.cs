using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>Opens the pay table.</summary>
public sealed class btn_OddsTable : SlotBtnBase
{
    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick(AudioName.click);
        UIPanelManager.Instance.PushPanel(UIPanelType.OddsPanel);
    }
}

/// <summary>Opens the stamp album; in a machine scene the round waits until it closes.</summary>
public sealed class btn_StampsCollect : SlotBtnBase
{
    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick(AudioName.click);
        UIPanelManager.Instance.PushPanel(UIPanelType.StampsCollectPanel);
    }
}

/// <summary>Opens the settings.</summary>
public sealed class btn_setup : SlotBtnBase
{
    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick(AudioName.click);
        UIPanelManager.Instance.PushPanel(UIPanelType.SettingPanel);
    }
}

/// <summary>Opens the coin shop.</summary>
public sealed class btn_buy : SlotBtnBase
{
    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick(AudioName.click);
        UIPanelManager.Instance.PushPanel(UIPanelType.BuyPanel);
    }
}


/// <summary>A button whose action is handed to it: it runs <see cref="Callback.onComplete"/> when one is set.</summary>
public sealed class btn_CollectPanel : SlotBtnBase
{
    public sealed class Callback
    {
        public Action? onComplete;
    }

    public Callback callback = new();

    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick(AudioName.click);
        callback?.onComplete?.Invoke();
    }
}

/// <summary>Marks a panel's close button; it carries no behaviour of its own.</summary>
public sealed class btn_ClosePanel;

/// <summary>Leaves the machine for the lobby in any state; what is not yet settled is dropped with the scene.</summary>
public class btn_home : SlotBtnBase
{
    public string toScene = ScenesManager.LobbyScene;

    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick(AudioName.close);
        DataManager.Instance.m_UserInfo.m_RoundTotalWinBalance = 0;
        DataManager.Instance.SaveUserInfoData();
        ScenesManager.Instance.LoadScene(toScene);
    }
}

/// <summary>The same as the home button, on the bars that show a back arrow.</summary>
public sealed class btn_back : btn_home;

/// <summary>One bet step up.</summary>
public sealed class btn_RaiseBet : SlotBtnBase
{
    /// <summary>The button's pictures with and without the lock.</summary>
    public sealed class SpriteData
    {
        public Sprite? LockedSprite;
        public Sprite? NotLockedSprite;
    }

    public BtnPanelBase? panel;
    public Material UI_DefaultGrey = Material.Grey;
    public SpriteData mSpriteData = new();

    public void Validate(BtnPanelBase bar) => panel = bar;

    public override void OnClickComplete()
    {
        PlayClick(AudioName.click);
        base.OnClickComplete();
        panel?.RaiseBet();
    }

    public void UpdateImage(bool isLocked, bool useGrey) =>
        BetButtonLock.Draw(this, isLocked ? mSpriteData.LockedSprite : mSpriteData.NotLockedSprite, UI_DefaultGrey, isLocked, useGrey);
}

/// <summary>One bet step down.</summary>
public sealed class btn_LowerBet : SlotBtnBase
{
    /// <summary>The button's pictures with and without the lock.</summary>
    public sealed class SpriteData
    {
        public Sprite? LockedSprite;
        public Sprite? NotLockedSprite;
    }

    public BtnPanelBase? panel;
    public Material UI_DefaultGrey = Material.Grey;
    public SpriteData mSpriteData = new();

    public void Validate(BtnPanelBase bar) => panel = bar;

    public override void OnClickComplete()
    {
        PlayClick(AudioName.click);
        base.OnClickComplete();
        panel?.LowerBet();
    }

    public void UpdateImage(bool isLocked, bool useGrey) =>
        BetButtonLock.Draw(this, isLocked ? mSpriteData.LockedSprite : mSpriteData.NotLockedSprite, UI_DefaultGrey, isLocked, useGrey);
}
