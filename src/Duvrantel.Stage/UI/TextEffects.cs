using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>
/// The shadow of the text on the same object, as an effect of its own: its colour and offset are the text's
/// shadow, so the text draws it. Without a text the values are kept for one added later.
/// </summary>
public sealed class Shadow : Component
{
    private Color _effectColor = new(0, 0, 0, 0.5f);
    private Vector2 _effectDistance = new(1, -1);

    private Text? Target => Owner.GetComponent<Text>();

    public Color EffectColor
    {
        get => Target?.ShadowColor ?? _effectColor;
        set
        {
            _effectColor = value;
            Target?.ShadowColor = value;
        }
    }

    public Vector2 EffectDistance
    {
        get => Target?.ShadowOffset ?? _effectDistance;
        set
        {
            _effectDistance = value;
            Target?.ShadowOffset = value;
        }
    }

    protected override void OnStart()
    {
        EffectColor = _effectColor;
        EffectDistance = _effectDistance;
    }
}

/// <summary>The outline of the text on the same object, as an effect of its own: its colour and width are the text's.</summary>
public sealed class Outline : Component
{
    private Color _effectColor = new(0, 0, 0, 0.5f);
    private float _effectDistance = 1;

    private Text? Target => Owner.GetComponent<Text>();

    public Color EffectColor
    {
        get => Target?.OutlineColor ?? _effectColor;
        set
        {
            _effectColor = value;
            Target?.OutlineColor = value;
        }
    }

    public float EffectDistance
    {
        get => Target?.OutlineWidth ?? _effectDistance;
        set
        {
            _effectDistance = value;
            Target?.OutlineWidth = value;
        }
    }

    protected override void OnStart()
    {
        EffectColor = _effectColor;
        EffectDistance = _effectDistance;
    }
}
