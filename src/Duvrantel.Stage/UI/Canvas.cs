using System.Numerics;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>
/// A root of screen drawing. On a root object it sizes its node to the screen in reference units, scaled so that
/// the reference resolution fits by width, height or a blend (<see cref="Match"/>: 0 width, 1 height; below 0,
/// height on screens wider than the reference and width on the others, so the whole design always shows).
/// Canvases draw in <see cref="SortingOrder"/>; a nested canvas with <see cref="OverrideSorting"/> sorts on its own.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);
    public float Match { get; set; } = -1f;
    public int SortingOrder { get; set; }
    public bool OverrideSorting { get; set; }
    public bool WorldSpace { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public bool IsRoot => Owner.Parent == null;

    /// <summary>Fits the canvas to the screen; called before layout and drawing.</summary>
    internal void Fit(Vector2 screen)
    {
        if (!IsRoot || WorldSpace)
            return;
        var logW = MathF.Log2(screen.X / ReferenceResolution.X);
        var logH = MathF.Log2(screen.Y / ReferenceResolution.Y);
        var match = Match >= 0 ? Match : screen.X / screen.Y > ReferenceResolution.X / ReferenceResolution.Y ? 1f : 0f;
        ScaleFactor = MathF.Pow(2, logW + (logH - logW) * match);
        Node.AnchorMin = Node.AnchorMax = new Vector2(0.5f, 0.5f);
        Node.Pivot = new Vector2(0.5f, 0.5f);
        Node.Position = Vector2.Zero;
        Node.Rotation = 0;
        Node.Scale = new Vector2(ScaleFactor, ScaleFactor);
        Node.SizeDelta = screen / ScaleFactor;
    }

    /// <summary>Converts a screen point (pixels from the centre, y up) to this canvas's units.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor;
}
