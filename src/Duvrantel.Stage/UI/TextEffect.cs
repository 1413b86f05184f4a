using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>
/// A lettering effect of the text on its object, as an effect of its own: its colour and distance are the text's,
/// so the text draws it. A text without the effect of its own gets the default distance when the effect starts;
/// values set before a text is there are kept and handed to it then.
/// </summary>
public abstract class TextEffect<TDistance> : Component where TDistance : struct
{
    public static readonly Color DefaultColor = new(0, 0, 0, 0.5f);

    private Color? _effectColor;
    private TDistance? _effectDistance;

    private Text? Target => GetComponent<Text>();

    public Color EffectColor
    {
        get => Target is { } text ? ColorOf(text) : _effectColor ?? DefaultColor;
        set
        {
            _effectColor = value;
            if (Target is { } text)
                SetColor(text, value);
        }
    }

    public TDistance EffectDistance
    {
        get => Target is { } text ? DistanceOf(text) : _effectDistance ?? DefaultDistance;
        set
        {
            _effectDistance = value;
            if (Target is { } text)
                SetDistance(text, value);
        }
    }

    /// <summary>The distance a text without the effect of its own is given.</summary>
    protected abstract TDistance DefaultDistance { get; }

    protected abstract Color ColorOf(Text text);

    protected abstract void SetColor(Text text, Color color);

    protected abstract TDistance DistanceOf(Text text);

    protected abstract void SetDistance(Text text, TDistance distance);

    /// <summary>Whether the text already draws the effect at a distance of its own.</summary>
    protected abstract bool HasOwnDistance(Text text);

    protected override void OnStart()
    {
        if (Target is not { } text)
            return;
        if (_effectColor is { } color)
            SetColor(text, color);
        if (_effectDistance is { } distance)
            SetDistance(text, distance);
        else if (!HasOwnDistance(text))
            SetDistance(text, DefaultDistance);
    }
}
