using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Data.Bridge;

public sealed partial class SDKManager
{
    private static SDKManager? s_instance;

    /// <summary>The bridge on "[GameManager]", made on first use and kept across scenes.</summary>
    public static SDKManager Instance
    {
        get
        {
            if (s_instance.Alive() is { } alive)
                return alive;
            var holder = GameManagerObject.Get();
            s_instance = holder.GetComponent<SDKManager>() ?? holder.AddComponent<SDKManager>();
            return s_instance;
        }
    }
}
