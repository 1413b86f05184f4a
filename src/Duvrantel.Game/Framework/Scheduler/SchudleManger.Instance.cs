using Duvrantel.Game.Data.Bridge;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Scheduler;

public sealed partial class SchudleManger
{
    private static SchudleManger? s_instance;

    /// <summary>The scheduler on "[GameManager]", made on first use and kept across scenes.</summary>
    public static SchudleManger Instance
    {
        get
        {
            if (s_instance.Alive() is { } alive)
                return alive;
            var holder = GameManagerObject.Get();
            s_instance = holder.GetComponent<SchudleManger>() ?? holder.AddComponent<SchudleManger>();
            return s_instance;
        }
    }
}
