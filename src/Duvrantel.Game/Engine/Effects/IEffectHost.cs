using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Effects;

/// <summary>What the machine's effects need of their machine.</summary>
public interface IEffectHost
{
    /// <summary>The machine's own object, which transitions fade and scale.</summary>
    SceneObject Root { get; }

    /// <summary>The layer above the grid where hit cells are drawn; none keeps them in their reels.</summary>
    SceneObject? EffectParent { get; }

    bool SkipIntro { get; }

    IReadOnlyList<IPaylineView> Lines { get; }

    /// <summary>The visible cells, row after row.</summary>
    IReadOnlyList<SymbolHolder> GetVisibleHoldersOfRow();

    /// <summary>Queues a wait on the machine's event queue.</summary>
    void AddEvent(float seconds);

    /// <summary>Queues a sequence on the machine's event queue.</summary>
    void AddEvent(Sequence sequence);
}
