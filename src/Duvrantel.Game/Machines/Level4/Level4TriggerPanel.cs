using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>
/// A feature's start panel: it fills its figures, holds the machine until the start button is taken (the button
/// answers only once the entry has finished), then goes on to the feature.
/// </summary>
public abstract class Level4TriggerPanel : Level4Panel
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

    public bool isfinsh { get; protected set; }

    public bool isclick { get; private set; }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        isfinsh = false;
        isclick = false;
        Fill(data);
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            isclick = true;
        });
        HoldUntilStarted(() => isfinsh, Started);
    }

    public void OnClick()
    {
        if (!isclick)
            return;
        isclick = false;
        Taken();
    }

    /// <summary>Writes the panel's figures from what it was pushed with.</summary>
    protected abstract void Fill(DataBase? data);

    /// <summary>The start was taken; the hold ends once <see cref="isfinsh"/> is set.</summary>
    protected virtual void Taken() => isfinsh = true;

    /// <summary>The hold has ended: the panel leaves and the feature begins.</summary>
    protected abstract void Started();
}
