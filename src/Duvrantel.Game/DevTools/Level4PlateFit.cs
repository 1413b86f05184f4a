using System.Numerics;
using Duvrantel.Game.Machines.Level4;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// Sizes machine 4's debug plate to the margin left of what the machine shows at its left: the scientist meter in
/// the main game, the lab's tables in the scientist game. A 16:9 or 4:3 window leaves the meter's margin narrow and
/// the plate small; the lab game and wider windows give it room to stand at full size. The plate keeps its top edge
/// and its tab keeps its place under the console strip, whatever the scale.
/// </summary>
public sealed class Level4PlateFit : Component
{
    /// <summary>The plate's width and height before scaling (canvas units).</summary>
    public static readonly Vector2 PlateSize = new(300, 560);

    /// <summary>The smallest and largest scale; the smallest still fits beside the meter in a 16:9 window.</summary>
    public const float MinScale = 0.64f, MaxScale = 1f;

    /// <summary>The visible left edge of the scientist meter and of the lab's left tables, from the canvas centre.</summary>
    public const float MeterLeft = -735, LabLeft = -578;

    private const float Gap = 8, EdgePad = 6;

    /// <summary>The plate's top edge, hung from the window's top (canvas units below it, negative).</summary>
    public float Top { get; set; }

    /// <summary>The tab's centre, hung from the window's top like the plate.</summary>
    public Vector2 TabAt { get; set; }

    public CustomSlot4? Machine { get; set; }
    public SceneObject? Tab { get; set; }

    /// <summary>
    /// The scale that fills the margin between the window's left edge and <paramref name="bound"/>, and the plate's
    /// centre for it: the plate keeps a small gap to the bound, however wide the window.
    /// </summary>
    public static (float Scale, float CentreX) Place(float canvasWidth, float bound)
    {
        var scale = Math.Clamp((bound - Gap - (-canvasWidth / 2 + EdgePad)) / PlateSize.X, MinScale, MaxScale);
        return (scale, bound - Gap - PlateSize.X / 2 * scale);
    }

    protected override void OnFrame() => Fit();

    protected override void OnStart() => Fit();

    private void Fit()
    {
        if (Owner.Parent is not { } canvas || canvas.Node.SizeDelta.X <= 0)
            return;
        var bound = Machine?.CurrentNewMode == CustomSlot4.NewModeType.scientist ? LabLeft : MeterLeft;
        var (scale, x) = Place(canvas.Node.SizeDelta.X, bound);
        var node = Owner.Node;
        node.Scale = new Vector2(scale, scale);
        node.Position = new Vector2(x, Top - PlateSize.Y / 2 * scale);
        if (Tab is not null)
            Tab.Node.Position = (TabAt - node.Position) / scale;
    }
}
