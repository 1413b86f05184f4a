using System.Numerics;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Engine.Building;

/// <summary>
/// The clip of the reels: the visible rows and the spacing around them, without the window's padding above and
/// below. Symbol art may reach its cell's edge, so a clip that took in that padding would let a sliver of the next
/// symbol above or below the visible rows peek through. Across, the clip keeps the window's width, since no cell
/// lies beside the reels and a symbol's glow may spread there; the backing behind the reels keeps its full size.
/// </summary>
public static class CellWindow
{
    /// <summary>
    /// Puts a masked holder inside <paramref name="screen"/> and returns the grid the reels go in, which covers the
    /// whole window again so the reels keep the positions the layouter gives them.
    /// </summary>
    public static SceneObject Create(SceneObject screen, SlotLayouter layout, string gridName)
    {
        var pad = layout.paddingMainScreen;
        var clip = new SceneObject("CellClip", screen);
        Inset(clip.Node, pad.top, pad.bottom);
        clip.AddComponent<RectMask>();
        var grid = new SceneObject(gridName, clip);
        Inset(grid.Node, -pad.top, -pad.bottom);
        return grid;
    }

    // Stretched over the parent, its top and bottom edges moved inward by their own amounts (y upward).
    private static void Inset(Node node, float top, float bottom)
    {
        node.Stretch();
        node.SizeDelta = new Vector2(0, -(top + bottom));
        node.Position = new Vector2(0, (bottom - top) / 2);
    }
}
