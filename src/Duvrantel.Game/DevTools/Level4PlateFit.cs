using System.Numerics;
using Duvrantel.Game.Machines.Level4;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// Sizes machine 4's debug plate to the room that the machine leaves at its left. Standing tall, it fills the
/// margin left of the scientist meter in the main game or of the lab's tables in the scientist game; a 16:9 window
/// leaves the meter's margin narrow and the plate small, the lab game and wider windows let it stand at full size.
/// A taller window (4:3) has room above the meter and left of the reels: there the plate lies wide, its lines on
/// the left and its keys on the right, and its tab moves beside the console strip.
/// </summary>
public sealed class Level4PlateFit : Component
{
    /// <summary>The plate's width and height standing tall, and lying wide (canvas units before scaling).</summary>
    public static readonly Vector2 PlateSize = new(300, 560), WideSize = new(600, 330);

    /// <summary>The smallest and largest scale; the smallest still fits beside the meter in a 16:9 window.</summary>
    public const float MinScale = 0.64f, MaxScale = 1f;

    /// <summary>The visible left edges of the scientist meter, the lab's left tables and the reel frame, from the canvas centre.</summary>
    public const float MeterLeft = -735, LabLeft = -578, FrameLeft = -454;

    /// <summary>The meter's top above the canvas centre, and the console strip's lower edge below the window's top.</summary>
    public const float MeterTop = 251, StripBottom = 152;

    /// <summary>The tab's place when the plate lies wide: right of the console strip, hung from the window's top.</summary>
    public static readonly Vector2 WideTabAt = new(-410, -128);

    private const float Gap = 8, EdgePad = 6;

    // How far each column moves when the plate lies wide: the lines go left, the tags and keys right, both centred.
    private static readonly Vector2 LinesShift = new(-150, -125), KeysShift = new(150, 129);
    private static readonly string[] KeyParts = ["layoutBtn", "goFreeSpin", "goBonus"];

    private readonly Dictionary<SceneObject, Vector2> _tall = [];
    private bool? _wide;

    /// <summary>The plate's top edge when it stands tall, hung from the window's top (negative, below it).</summary>
    public float Top { get; set; }

    /// <summary>The tab's centre when the plate stands tall, hung from the window's top like the plate.</summary>
    public Vector2 TabAt { get; set; }

    public CustomSlot4? Machine { get; set; }
    public SceneObject? Tab { get; set; }
    public SceneObject? Body { get; set; }

    /// <summary>
    /// The scale that fills the margin between the window's left edge and <paramref name="bound"/>, and the plate's
    /// centre for it: the plate keeps a small gap to the bound, however wide the window.
    /// </summary>
    public static (float Scale, float CentreX) Place(float canvasWidth, float bound)
    {
        var scale = Math.Clamp((bound - Gap - (-canvasWidth / 2 + EdgePad)) / PlateSize.X, MinScale, MaxScale);
        return (scale, bound - Gap - PlateSize.X / 2 * scale);
    }

    /// <summary>
    /// The scale of the wide plate between the console strip, the meter's top and the reel frame, and its centre
    /// (hung from the window's top); a 16:9 window leaves no room and gives a scale below <see cref="MinScale"/>.
    /// </summary>
    public static (float Scale, Vector2 Centre) PlaceWide(Vector2 canvas)
    {
        var top = -StripBottom - Gap;
        var bottom = -(canvas.Y / 2 - MeterTop) + Gap;
        var left = -canvas.X / 2 + EdgePad;
        var scale = Math.Min(MaxScale, Math.Min((FrameLeft - Gap - left) / WideSize.X, (top - bottom) / WideSize.Y));
        return (scale, new Vector2(left + WideSize.X / 2 * scale, top - WideSize.Y / 2 * scale));
    }

    protected override void OnFrame() => Fit();

    protected override void OnStart() => Fit();

    private void Fit()
    {
        if (Owner.Parent is not { } canvas || canvas.Node.SizeDelta.X <= 0)
            return;
        var size = canvas.Node.SizeDelta;
        var lab = Machine?.CurrentNewMode == CustomSlot4.NewModeType.scientist;
        var bound = lab ? LabLeft : MeterLeft;
        var (scale, x) = Place(size.X, bound);
        var position = new Vector2(x, Top - PlateSize.Y / 2 * scale);
        var tabAt = TabAt;
        var (wideScale, wideCentre) = PlaceWide(size);
        var wide = !lab && wideScale > scale;
        if (wide)
        {
            (scale, position, tabAt) = (wideScale, wideCentre, WideTabAt);
        }
        Arrange(wide);
        var node = Owner.Node;
        node.Scale = new Vector2(scale, scale);
        node.Position = position;
        if (Tab is not null)
            Tab.Node.Position = (tabAt - position) / scale;
    }

    // Lays the plate's parts out tall (as built) or wide; only when that changes.
    private void Arrange(bool wide)
    {
        if (Body is null || _wide == wide)
            return;
        if (_tall.Count == 0)
            foreach (var part in Body.Children)
                _tall[part] = part.Node.Position;
        foreach (var (part, at) in _tall)
            part.Node.Position = wide ? at + (KeyParts.Contains(part.Name) ? KeysShift : LinesShift) : at;
        Body.Node.SizeDelta = wide ? WideSize : PlateSize;
        _wide = wide;
    }
}
