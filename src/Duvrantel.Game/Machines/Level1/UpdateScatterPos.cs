using System.Numerics;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>
/// Sits the symbols of machine 1 that are drawn larger than a cell back into it after every redraw: the Update
/// symbol a little higher, the round symbols and the scatter a little smaller.
/// </summary>
public sealed class UpdateScatterPos : Component
{
    /// <summary>How far the Update symbol's picture stands above the cell's centre.</summary>
    public const float UpdateLift = 29.22f;

    private SymbolHolder? _cell;

    protected override void OnCreate()
    {
        _cell = GetComponent<SymbolHolder>();
        _cell?.OnRefreshImage.Add(Place);
    }

    protected override void OnDestroy() => _cell?.OnRefreshImage.Remove(Place);

    /// <summary>The picture's height above the cell's centre and its scale for a symbol.</summary>
    public static (float Y, float Scale) PlacementOf(string? symbol) => symbol switch
    {
        CustomSlot1.UpdateSymbolName => (UpdateLift, 1f),
        CustomSlot1.AddSpin1 or CustomSlot1.AddSpin2 => (0f, 0.8f),
        CustomSlot1.ScatterSymbol => (0f, 0.9f),
        _ => (0f, 1f),
    };

    // The picture is stretched over its cell anew at every redraw; its smaller size is taken from the stretch, not
    // from its scale, which the spin blur and the cell's animations own.
    private void Place()
    {
        if (_cell?.symbolImage is not { } image || _cell.mStretchType != SymbolHolder.SymbolStretchType.Stretch)
            return;
        var (y, scale) = PlacementOf(_cell.symbol?.name);
        var node = image.Node;
        // Most symbols keep the cell's size, and the cell's size is worked out from every rectangle above it.
        node.SizeDelta = scale == 1f ? Vector2.Zero : _cell.Node.Size * (scale - 1);
        node.Position = new Vector2(0, y);
    }
}
