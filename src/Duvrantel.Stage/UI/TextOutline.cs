using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>
/// The outline of the text on its object, as an effect of its own: its colour and width are the text's outline, so
/// the text draws it. A text without an outline of its own gets the default width when the effect starts; values
/// set before a text is there are kept and handed to it then.
/// </summary>
public sealed class TextOutline : Component
{
    public static readonly Color DefaultColor = new(0, 0, 0, 0.5f);
    public const float DefaultDistance = 1;

    private Color? _effectColor;
    private float? _effectDistance;

    private Text? Target => GetComponent<Text>();

    public Color EffectColor
    {
        get => Target?.OutlineColor ?? _effectColor ?? DefaultColor;
        set
        {
            _effectColor = value;
            Target?.OutlineColor = value;
        }
    }

    public float EffectDistance
    {
        get => Target?.OutlineWidth ?? _effectDistance ?? DefaultDistance;
        set
        {
            _effectDistance = value;
            Target?.OutlineWidth = value;
        }
    }

    protected override void OnStart()
    {
        if (Target is not { } text)
            return;
        if (_effectColor is { } color)
            text.OutlineColor = color;
        if (_effectDistance is { } width)
            text.OutlineWidth = width;
        else if (text.OutlineWidth <= 0)
            text.OutlineWidth = DefaultDistance;
    }
}
