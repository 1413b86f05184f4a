using System.Collections;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The stamp album of the scene's machine, opened by its bar button. In a machine scene the round waits until
/// it is closed; its close button takes effect once the panel is fully open, and only once.
/// </summary>
public sealed class StampsCollectPanel : UIPanel
{
    public Button? mClose;
    public bool isfinsh;
    public bool isClose;

    /// <summary>The machine whose stamps the album shows; drawn afresh each time it opens.</summary>
    public Action? Draw;

    public override void Validate()
    {
        base.Validate();
        mClose?.OnClick.Add(OnClose);
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        isfinsh = isClose = false;
        Draw?.Invoke();
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            isClose = true;
        });
        var close = CloseWhenDone();
        RunInQueue(close, machine);
    }

    private IEnumerator CloseWhenDone()
    {
        while (!isfinsh)
            yield return null;
        UIPanelManager.Instance.PopPanel(UIPanelType.StampsCollectPanel);
    }

    public void OnClose()
    {
        AudioManager.Instance.PlayAudio(AudioName.close, AudioManager.CommonFolder);
        if (!isClose)
            return;
        isfinsh = true;
        isClose = false;
    }
}
