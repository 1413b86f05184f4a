using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Pools;

/// <summary>A scene's holder for pools: it stores itself at creation and is found in the scene otherwise.</summary>
public sealed class NodePoolManager : Component
{
    private static NodePoolManager? _instance;

    /// <summary>The stored holder, else one found in the scene (stored then), else none.</summary>
    public static NodePoolManager? Instance
    {
        get
        {
            if (_instance is { IsAlive: true })
                return _instance;
            _instance = Director.Current.Scenes.Active.FindComponent<NodePoolManager>();
            return _instance;
        }
    }

    protected override void OnCreate() => _instance = this;
}
