using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>
/// The drop shadow of the text on its object, as an effect of its own: its colour and offset are the text's shadow,
/// so the text draws it. A text without a shadow of its own gets the default offset when the effect starts; values
/// set before a text is there are kept and handed to it then.
/// </summary>
public sealed class TextShadow : Component
{
    public static readonly Color DefaultColor = new(0, 0, 0, 0.5f);
    public static readonly Vector2 DefaultDistance = new(1, -1);

    private Color? _effectColor;
    private Vector2? _effectDistance;

    private Text? Target => GetComponent<Text>();

    public Color EffectColor
    {
        get => Target?.ShadowColor ?? _effectColor ?? DefaultColor;
        set
        {
            _effectColor = value;
            Target?.ShadowColor = value;
        }
    }

    public Vector2 EffectDistance
    {
        get => Target?.ShadowOffset ?? _effectDistance ?? DefaultDistance;
        set
        {
            _effectDistance = value;
            Target?.ShadowOffset = value;
        }
    }

    protected override void OnStart()
    {
        if (Target is not { } text)
            return;
        if (_effectColor is { } color)
            text.ShadowColor = color;
        if (_effectDistance is { } distance)
            text.ShadowOffset = distance;
        else if (text.ShadowOffset == Vector2.Zero)
            text.ShadowOffset = DefaultDistance;
    }
}
