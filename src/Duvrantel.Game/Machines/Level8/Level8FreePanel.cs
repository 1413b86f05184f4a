using System.Globalization;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level8;

/// <summary>Machine 8's free-spin panel: it shows a number of free spins and closes on its button.</summary>
public sealed class Level8FreePanel : UIPanel
{
    /// <summary>The name of the text that shows the free spins.</summary>
    public const string NumberName = "FreeSpins";

    public Text? mFreeSpin { get; private set; }

    public Button? mBtn { get; private set; }

    /// <summary>Finds its number and its button among the panel's pieces, which the scene places first.</summary>
    public override void Validate()
    {
        base.Validate();
        mInitPos = TapOrTimeoutPanel.SpinButtonCorner;
        mFreeSpin = Owner.FindDeep(NumberName)?.GetComponent<Text>();
        mBtn = Owner.GetComponentInChildren<Button>();
        mBtn?.OnClick.Add(() => UIPanelManager.Instance.PopPanel(UIPanelType.Level8_FreePanel));
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = TapOrTimeoutPanel.SpinButtonPosition(this);
        base.OnEnter(data, machine, complete);
        if (mFreeSpin is { } text && data is DataBase<int> spins)
            text.Content = spins.Data.ToString(CultureInfo.InvariantCulture);
    }
}
