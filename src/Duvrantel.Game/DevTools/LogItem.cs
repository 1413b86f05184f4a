using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.DevTools;

/// <summary>One row of the log viewer: its text coloured by the message's kind.</summary>
public sealed class LogItem : Component
{
    public Text? m_Text;
    public Node? tf;

    protected override void OnCreate() => tf = Node;

    /// <summary>Colours the text by kind (a kind the log never reports leaves the colour), then sets it.</summary>
    public void UpdateText(string text, LogKind kind)
    {
        if (m_Text is null)
            return;
        var colour = ColourOf(kind);
        if (colour is { } c)
        {
            m_Text.Color = c;
            // Black lettering on the dark panel needs a light rim to be read.
            m_Text.OutlineWidth = kind == LogKind.Assert ? 2 : 0;
        }
        m_Text.Content = text;
    }

    public static Color? ColourOf(LogKind kind) => kind switch
    {
        LogKind.Assert => Color.Black,
        LogKind.Warning => Color.Hex("#ffe14a"),
        LogKind.Log => Color.Hex("#5ee36a"),
        LogKind.Error or LogKind.Exception => Color.Hex("#ff5a5a"),
        _ => null,
    };

    public void destorySelf()
    {
    }
}
