using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>The drop shadow of the text on its object, as an effect of its own: its colour is the text's shadow colour.</summary>
public sealed class TextShadow : Component
{
    private Text? _text;

    private Text? Target => _text ??= GetComponent<Text>();

    public Color EffectColor
    {
        get => Target?.ShadowColor ?? Color.Clear;
        set
        {
            if (Target is { } text)
                text.ShadowColor = value;
        }
    }
}
