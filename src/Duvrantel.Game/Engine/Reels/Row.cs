using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// One grid row: a row-major view, one cell per reel, of whatever cells the reels last left at rest in it.
/// The row holds no cells of its own.
/// </summary>
public sealed class Row : Component
{
    public IReelHost? slot;
    public SymbolHolder?[] holders = [];
    public int index;

    public bool isHiddenRow =>
        slot is { } s && (index < s.Config.hiddenTopRows || index > s.Config.hiddenTopRows + s.Config.visibleRows - 1);

    public void OnRefreshLayout(IReelHost machine, int rowIndex, int holdersLength, SceneObject _parent)
    {
        slot = machine;
        index = rowIndex;
        if (Owner.Parent != _parent)
            Owner.SetParent(_parent);
        holders = new SymbolHolder?[holdersLength];
    }
}
