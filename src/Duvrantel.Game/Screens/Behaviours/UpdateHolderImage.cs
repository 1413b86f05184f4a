using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// On a symbol cell: lifts the symbol picture 18.5 units whenever the cell shows "H1", whose art sits low, and sets
/// it back for every other symbol, at each redraw of the cell.
/// </summary>
public sealed class UpdateHolderImage : Component
{
    public const float H1Offset = 18.5f;

    public SymbolHolder? holder;

    protected override void OnCreate()
    {
        holder = GetComponent<SymbolHolder>();
        holder?.OnRefreshImage.Add(UpdateImage);
    }

    protected override void OnDestroy() => holder?.OnRefreshImage.Remove(UpdateImage);

    public void UpdateImage()
    {
        if (holder?.symbolImage is not { } image)
            return;
        image.Node.UpdatePosition(MyExtension.VecDuration.Y, holder.symbol?.name == "H1" ? H1Offset : 0);
    }
}
