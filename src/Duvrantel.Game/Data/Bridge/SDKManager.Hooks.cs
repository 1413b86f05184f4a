using Duvrantel.Game.Framework.Escape;

namespace Duvrantel.Game.Data.Bridge;

public sealed partial class SDKManager
{
    /// <summary>Makes the quit dialog and the other ways out leave through the bridge.</summary>
    public static void ConnectQuit() => AppQuit.Handler = static () => Instance.QuitGame();
}
