/*
 * Draws a string in its node's rectangle by way of a cached TextRun that holds the content, fitted
 * size and styling. Property setters drop the cached run when a value really changes, and the next
 * Draw or DrawnFontSize read builds it again through CurrentRun. Box size and colour don't pass
 * through those setters, so CurrentRun compares them with the values it last built from.
 */
using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI;

/// <summary>
/// Lettering in its node's rectangle: Inter, bold by default, with optional outline, shadow and a top-to-bottom
/// gradient. With <see cref="Fit"/> a line that is too long shrinks to fit its box.
/// </summary>
public sealed class Text : Graphic
{
    private TextRun? _run;
    private string _content = "";
    private float _fontSize = 36;
    private bool _bold = true;
    private TextAlign _align = TextAlign.Center;
    private Color? _gradientBottom;
    private Color _outlineColor = new(0.08f, 0.03f, 0.1f);
    private float _outlineWidth;
    private Color _shadowColor = new(0, 0, 0, 0.55f);
    private Vector2 _shadowOffset;
    private bool _fit = true;
    private bool _wrap;
    private Vector2 _lastBox;
    private Color _lastColor;

    public Text() => RaycastTarget = false;

    /// <summary>
    /// Null is stored as an empty string, since Draw reads its length unchecked.
    /// </summary>
    public string Content { get => _content; set => Set(ref _content, value ?? ""); }
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, value); }
    public bool Bold { get => _bold; set => Set(ref _bold, value); }
    public TextAlign Align { get => _align; set => Set(ref _align, value); }
    public Color? GradientBottom { get => _gradientBottom; set => Set(ref _gradientBottom, value); }
    public Color OutlineColor { get => _outlineColor; set => Set(ref _outlineColor, value); }
    public float OutlineWidth { get => _outlineWidth; set => Set(ref _outlineWidth, value); }
    public Color ShadowColor { get => _shadowColor; set => Set(ref _shadowColor, value); }
    public Vector2 ShadowOffset { get => _shadowOffset; set => Set(ref _shadowOffset, value); }
    /// <summary>Shrinks the font so one line fits the box's width (and height).</summary>
    public bool Fit { get => _fit; set => Set(ref _fit, value); }
    public bool Wrap { get => _wrap; set => Set(ref _wrap, value); }

    /// <summary>The font size actually drawn, after fitting.</summary>
    public float DrawnFontSize => CurrentRun(Node.Size).FontSize;

    /// <summary>
    /// Every styling setter must go through here, or a stale run keeps being drawn. Equal values
    /// keep the run, so assigning the same text each frame costs no new measuring.
    /// </summary>
    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _run = null;
    }

    protected internal override void Draw(DrawContext ctx)
    {
        if (_content.Length == 0)
            return;
        var box = Node.Size;
        var run = CurrentRun(box);
        var rect = Node.Rect;
        // The translation comes first, so the run's origin is the rectangle's centre before the
        // node's world transform applies.
        var world = Matrix3x2.CreateTranslation(rect.Center) * ctx.World;
        ctx.List.AddText(run, world, Color.White.WithAlpha(ctx.Alpha), ctx.PixelScale);
    }

    private TextRun CurrentRun(Vector2 box)
    {
        if (_run != null && box == _lastBox && _lastColor == Color)
            return _run;
        _lastBox = box;
        _lastColor = Color;
        var size = _fontSize;
        // Wrapped text, a box without width, or no current Director to measure with keeps the set
        // size.
        if (_fit && !_wrap && box.X > 0 && Director.HasCurrent)
        {
            var measured = Director.Current.Services.Text.Measure(_content, size, _bold);
            var pad = _outlineWidth * 2;
            // The outline takes room on both sides. Size 36 measuring 396 with outline 2 in a box
            // 200 wide gives 36 * 196 / 400 = 17.64.
            if (measured.X + pad > box.X)
                size *= (box.X - pad) / (measured.X + pad);
            if (box.Y > 0 && size * 1.2f > box.Y)
                size = box.Y / 1.2f;
            // Also catches the negative size that results when the outline alone is wider than the
            // box.
            size = MathF.Max(4, size);
        }
        // Size is rounded to quarter units, fitted or not: 17.64 becomes 17.75. Colour is stored
        // opaque because Draw passes the alpha separately.
        _run = new TextRun
        {
            Content = _content,
            FontSize = MathF.Round(size * 4) / 4,
            Bold = _bold,
            Box = box,
            Align = _align,
            Color = Color with { A = 1 },
            GradientBottom = _gradientBottom,
            OutlineColor = _outlineColor,
            OutlineWidth = _outlineWidth,
            ShadowColor = _shadowColor,
            ShadowOffset = _shadowOffset,
            Wrap = _wrap,
        };
        return _run;
    }
}
