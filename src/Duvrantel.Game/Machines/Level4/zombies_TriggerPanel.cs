using System.Globalization;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>The zombies bonus's start panel: its spins and a start button, taken once the entry has finished.</summary>
public sealed class zombies_TriggerPanel : Level4Panel
{
    public Text? spinCountText { get; set; }

    private Button? startButton;

    /// <summary>The start button; its taps go to <see cref="OnClick"/>.</summary>
    public Button? start
    {
        get => startButton;
        set
        {
            startButton?.OnClick.Remove(OnClick);
            startButton = value;
            startButton?.OnClick.Add(OnClick);
        }
    }

    public bool isfinsh { get; private set; }

    public bool isclick { get; private set; }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        isfinsh = false;
        isclick = false;
        if (spinCountText is not null)
            spinCountText.Content = (data is DataBase<int> d ? d.Data : 0).ToString(CultureInfo.InvariantCulture);
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            isclick = true;
        });
        HoldUntilStarted(() => isfinsh, () => UIPanelManager.Instance.PopPanel(UIPanelType.Level4_zombies_TriggerPanel));
    }

    public void OnClick()
    {
        if (!isclick)
            return;
        isclick = false;
        isfinsh = true;
    }
}
