using System.Numerics;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level6;

public partial class CustomSlot6
{
    /// <summary>The glow drawn behind a locked copy, so the symbol that counts reads at a glance.</summary>
    public string LockGlowSprite { get; set; } = "level6/cell_highlight";

    public void LockHolderInit()
    {
        LockHolderList.Clear();
        for (var reel = 0; reel < config.reelLength; reel++)
            LockHolderList.Add(new SceneObject?[visibleRows[reel]]);
    }

    /// <summary>Locks every cell in play that passes <paramref name="test"/> and has no copy yet.</summary>
    public void LockByVisibleHoldersOfRow(Func<SymbolHolder, bool> test)
    {
        var perReel = GetVisibleHoldersOfReel();
        for (var reel = 0; reel < perReel.Count; reel++)
        {
            for (var position = 0; position < perReel[reel].Count; position++)
            {
                var cell = perReel[reel][position];
                if (position < LockHolderList[reel].Length && LockHolderList[reel][position] is null && test(cell))
                    LockHolder(cell, position);
            }
        }
    }

    /// <summary>
    /// A still copy of the cell over it: its symbol on a glow, kept where the cell stands on screen. The copy only
    /// shows; the evaluation reads the reels.
    /// </summary>
    public void LockHolder(SymbolHolder cell, int position)
    {
        if (LockHolderParent is not { } parent || cell.reel is not { } reel || cell.symbol is not { } symbol)
            return;
        var copy = new SceneObject($"Lock{reel.index}_{position}", parent);
        var size = layout.sizeSymbol;
        copy.Node.Place(ToLocal(parent, cell.Node.WorldPosition), size);
        var glow = UiKit.Picture(copy, "Glow", LockGlowSprite, Vector2.Zero, size + new Vector2(8, 8));
        glow.Color = new Color(1f, 0.9f, 0.55f, 0.9f);
        var picture = copy.AddComponent<Image>();
        picture.Sprite = cell.symbolImage?.Sprite ?? (symbol.sprite is { } name ? UiKit.Sprite(name) : null);
        picture.PreserveAspect = true;
        LockHolderList[reel.index][position] = copy;
    }

    public void ClearLockHolder()
    {
        if (LockHolderParent is { } parent)
            foreach (var child in parent.Children.ToArray())
                SceneObject.Destroy(child);
        LockHolderInit();
    }

    private static Vector2 ToLocal(SceneObject parent, Vector2 world) =>
        Matrix3x2.Invert(parent.Node.WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : world;
}
