using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework;

/// <summary>
/// A service added on demand to the one persistent object "[GameManager]", which lasts for the whole run and is
/// where the platform side's messages arrive.
/// </summary>
public abstract class SingleObject<T> : Component where T : SingleObject<T>, new()
{
    /// <summary>The name of the persistent holder of these services.</summary>
    public const string HolderName = "[GameManager]";

    private static T? m_Instance;

    public static T Instance
    {
        get
        {
            var live = m_Instance;
            if (live is not null && live.IsAlive)
                return live;
            return m_Instance = InstanceLookup.FindLive<T>() ?? Holder().AddComponent<T>();
        }
    }

    /// <summary>The active "[GameManager]" object, made and kept alive on first need.</summary>
    public static SceneObject Holder()
    {
        var scene = Director.Current.Scenes.Active;
        foreach (var root in scene.Roots)
        {
            if (root.Name == HolderName && root.ActiveInHierarchy)
                return root;
        }
        return new SceneObject(HolderName) { KeepAlive = true };
    }
}
