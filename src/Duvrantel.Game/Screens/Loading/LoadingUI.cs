using System.Collections;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Screens.Loading;

/// <summary>
/// The loading scene's start: binds the platform bridge (a failure leaves it without a platform side), sizes the
/// tweening engine, waits a second, then loads the lobby.
/// </summary>
public sealed class LoadingUI : Component
{
    public const int TweenCapacity = 2000;
    public const int SequenceCapacity = 500;

    protected override void OnStart() => StartRoutine(Begin());

    private static IEnumerator Begin()
    {
        try
        {
            SDKManager.Instance.Init();
        }
        catch (Exception e)
        {
            Util.Debug.LogWarning("The platform bridge could not start: " + e.Message);
        }
        TweenEngine.Current.SetCapacity(TweenCapacity, SequenceCapacity);
        yield return Wait.Seconds(1);
        ScenesManager.Instance.LoadScene(ScenesManager.LobbyScene);
    }
}
