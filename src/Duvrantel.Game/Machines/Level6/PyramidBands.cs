using System.Numerics;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>
/// Clips each reel to its band of the pyramid: the reel moves into a masked holder that shows only the cells in
/// play, so the cells outside the pyramid never show while the reels turn or rest.
/// </summary>
public static class PyramidBands
{
    public static void Apply(CustomSlot machine)
    {
        var pitch = machine.layout.Pitch;
        machine.layout.reelLift = new float[machine.reels.Length];
        foreach (var reel in machine.reels)
        {
            var node = reel.Node;
            var band = new SceneObject($"Band{reel.index}", reel.Owner.Parent);
            band.Node.CopyFrom(node);
            var skip = Pyramid.visibleRowBeginIndexs[reel.index] * pitch.Y;
            // Reels of an even cell count sit half a cell higher, so every band is centred on the pyramid's middle row.
            var lift = Pyramid.visibleRows[reel.index] % 2 == 0 ? pitch.Y / 2 : 0;
            machine.layout.reelLift[reel.index] = lift;
            band.Node.Position = node.Position - new Vector2(0, skip - lift);
            band.Node.SizeDelta = new Vector2(pitch.X, Pyramid.visibleRows[reel.index] * pitch.Y);
            band.AddComponent<RectMask>();
            reel.Owner.SetParent(band);
            node.AnchorMin = node.AnchorMax = new Vector2(0.5f, 1);
            node.Pivot = new Vector2(0.5f, 1);
            node.Position = new Vector2(0, skip);
        }
        // The reels now stand one level deeper; the machine keeps the list it was built with.
        machine.layoutReel = null;
    }
}
