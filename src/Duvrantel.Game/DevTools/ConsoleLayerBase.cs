using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.DevTools;

/// <summary>What both layers of the developer console share: their own rectangle, taken at creation.</summary>
public abstract class ConsoleLayerBase : Component
{
    public Node? tf;

    /// <summary>Whether the layer's own object is switched on.</summary>
    public bool ActiveSelf => Owner.ActiveSelf;

    protected override void OnCreate() => tf = Node;
}
