namespace Duvrantel.Game.Screens.Hall;

/// <summary>A lobby button that opens one panel with no payload: the coin shop, the earn-coins panel, the settings.</summary>
public sealed class HallPanelButton : HallBtnBase
{
    public string panelName { get; set; } = "";

    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick();
        HallPanels.Open(panelName);
    }
}
