using Duvrantel.Stage;

namespace Duvrantel.Game.Framework.Escape;

/// <summary>Ends the app. The platform bridge takes this over; until then the host closes its window.</summary>
public static class AppQuit
{
    /// <summary>What quitting does; the bridge replaces it with its own call.</summary>
    public static Action Handler { get; set; } = static () => Director.Current.RequestQuit();

    public static void QuitGame() => Handler();
}
