using Duvrantel.Game.Engine.Modes;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>What a reel needs of its machine: settings, symbols, the skin, and where to report progress.</summary>
public interface IReelHost
{
    SlotConfig Config { get; }

    /// <summary>The play mode whose timing the reels follow now.</summary>
    SlotMode CurrentMode { get; }

    SlotLayouter Layout { get; }

    ISymbolSource Symbols { get; }

    SkinManager Skin { get; }

    /// <summary>The object the reels sit under; none for a host that keeps its reel where it was made.</summary>
    SceneObject? ReelGrid => null;

    /// <summary>The grid rows, top to bottom, hidden ones included.</summary>
    IReadOnlyList<Row> Rows { get; }

    /// <summary>A reel started to spin.</summary>
    void OnReelStart(Reel reel);

    /// <summary>A reel began its stop easing; it still moves until it is at rest.</summary>
    void OnReelStop(Reel reel);

    /// <summary>A cell took the next strip symbol.</summary>
    void OnNewSymbolAppear();

    /// <summary>Plays a common sound by name.</summary>
    void PlaySound(string name);
}
