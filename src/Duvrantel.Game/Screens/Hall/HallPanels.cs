using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>Opens the lobby's panels by name. A panel the game does not carry yet says so with a tip instead.</summary>
public static class HallPanels
{
    public const string NotYetText = "Coming soon";

    public static void Open(string name, DataBase? data = null)
    {
        var manager = UIPanelManager.Instance;
        try
        {
            manager.GetPanel(name);
        }
        catch (ArgumentException e)
        {
            Log.Warning(e.Message);
            ScenesManager.Instance.PlayTips(NotYetText);
            return;
        }
        manager.PushPanel(name, data);
    }
}
