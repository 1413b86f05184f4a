using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>The outline of the text on its object, as an effect of its own: its colour is the text's outline colour.</summary>
public sealed class TextOutline : Component
{
    private Text? _text;

    private Text? Target => _text ??= GetComponent<Text>();

    public Color EffectColor
    {
        get => Target?.OutlineColor ?? Color.Clear;
        set
        {
            if (Target is { } text)
                text.OutlineColor = value;
        }
    }
}
