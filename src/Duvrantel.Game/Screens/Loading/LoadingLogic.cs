using System.Collections;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Screens.Loading;

/// <summary>
/// An older loading bar that nothing creates any more: it counts from 20 to 100, one a fixed step, into the loading
/// screen's slider and text, then hides them and grows the login button.
/// </summary>
public sealed class LoadingLogic
{
    public LoadingUI loadingUI;

    public LoadingLogic(LoadingUI ui)
    {
        loadingUI = ui;
        ui.loadOverCallBack = LoadOver;
        ui.loginBtn?.OnClick.Add(GotoMainScene);
    }

    public void StartLoadLoadingBar() => loadingUI.StartRoutine(LoadingBar());

    private IEnumerator LoadingBar()
    {
        for (var count = 20; count <= 100; count++)
        {
            if (loadingUI.slider != null)
                loadingUI.slider.Value = count;
            if (loadingUI.progress != null)
                loadingUI.progress.Content = "正在加载中... " + count + "%";
            yield return Wait.FixedStep;
        }
        loadingUI.loadOverCallBack?.Invoke();
    }

    private void LoadOver()
    {
        loadingUI.slider?.Owner.SetActive(false);
        loadingUI.progress?.Owner.SetActive(false);
        if (loadingUI.loginBtn is { } button)
        {
            button.Node.Scale = System.Numerics.Vector2.Zero;
            button.Node.ScaleTo(1.5f, 1f);
        }
    }

    /// <summary>The login button's action: nothing, as the game has no login.</summary>
    private void GotoMainScene()
    {
    }
}
