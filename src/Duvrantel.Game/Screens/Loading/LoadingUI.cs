using System.Collections;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Shop.Ads;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Screens.Loading;

/// <summary>
/// The loading scene's start: binds the platform bridge (a failure leaves it without a platform side), starts the
/// advertising, sizes the tweening engine, starts the lobby's pictures, waits a second, then loads the lobby.
/// </summary>
public sealed class LoadingUI : Component
{
    public const int TweenCapacity = 2000;
    public const int SequenceCapacity = 500;

    /// <summary>Set in the scene: the stored preferences are cleared at start (a switch for the game's makers).</summary>
    public bool b_clearCache;
    public LoadingLogic? loadingLogic;
    public Duvrantel.Stage.UI.Widgets.Slider? slider;
    public Duvrantel.Stage.UI.Text? progress;
    public Duvrantel.Stage.UI.Text? tips;
    public Duvrantel.Stage.UI.Button? loginBtn;
    public Action? loadOverCallBack;

    /// <summary>The second the start waits before it loads the lobby.</summary>
    private readonly WaitInstruction m_waitforseconds = Wait.Seconds(1);

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        if (b_clearCache)
            DeviceServices.Preferences.DeleteAll();
        try
        {
            SDKManager.Instance.Init();
        }
        catch (Exception e)
        {
            Util.Debug.LogWarning("The platform bridge could not start: " + e.Message);
        }
        AdsSuperManager.Instance.Init();
        TweenEngine.Current.SetCapacity(TweenCapacity, SequenceCapacity);
        // The lobby's pictures are drawn during the second's wait rather than after it.
        Stage.Director.Current.Scenes.PrepareArt(ScenesManager.LobbyScene);
        yield return m_waitforseconds;
        ScenesManager.Instance.LoadScene(ScenesManager.LobbyScene);
    }
}
