using System.Numerics;

namespace Duvrantel.Stage.Drawing;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>
/// A piece of lettering to draw: the host rasterises it at the window's scale. Texts compare by value so that the
/// host can keep one picture for every identical run.
/// </summary>
public sealed record TextRun
{
    public string Content { get; init; } = "";
    public float FontSize { get; init; } = 32;
    public bool Bold { get; init; } = true;
    /// <summary>The box the text is placed in, in local units; the run is aligned inside it.</summary>
    public Vector2 Box { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;
    public Color Color { get; init; } = Color.White;
    /// <summary>When set, the fill runs from <see cref="Color"/> at the top to this colour at the bottom.</summary>
    public Color? GradientBottom { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;
    public float OutlineWidth { get; init; }
    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.6f);
    public Vector2 ShadowOffset { get; init; }
    public bool Wrap { get; init; }
    public float LineSpacing { get; init; } = 1.15f;
}
