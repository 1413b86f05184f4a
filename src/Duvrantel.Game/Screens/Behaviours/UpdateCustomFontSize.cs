using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Debug = Duvrantel.Game.Util.Debug;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// Keeps a text's box as wide as its lettering in a custom font: every tenth frame the glyphs' widths are summed and
/// the box takes that width, keeping the height it was made with. A character the font lacks leaves the box as it is.
/// </summary>
public sealed class UpdateCustomFontSize : Component
{
    public Node? tf;
    public Text? m_Text;
    public Vector2 m_sizeDelta;

    /// <summary>The text's font; when not set, the game's typeface at the text's size over the ASCII characters.</summary>
    public FontGlyphs? m_font;

    public Dictionary<int, FontGlyphs.Glyph> m_ASCIICharacterInfoDic = [];

    protected override void OnCreate()
    {
        tf = Node;
        m_Text = GetComponent<Text>();
        m_sizeDelta = Node.SizeDelta;
        if (m_font is null && m_Text is not null && Director.HasCurrent)
            m_font = FontGlyphs.Ascii(Director.Current.Services.Text, m_Text.FontSize, m_Text.Bold);
        foreach (var glyph in m_font?.characterInfo ?? [])
        {
            if (!m_ASCIICharacterInfoDic.TryAdd(glyph.index, glyph))
                Debug.Log(glyph.index);
        }
    }

    protected override void OnAfterFrame()
    {
        if (Time.FrameCount % 10 != 0 || m_font is null || m_Text is null || tf is null)
            return;
        var width = 0;
        foreach (var c in m_Text.Content)
        {
            if (!m_ASCIICharacterInfoDic.TryGetValue(c, out var glyph))
                return;
            width += glyph.maxX;
        }
        if (tf.SizeDelta.X != width)
            tf.SizeDelta = new Vector2(width, m_sizeDelta.Y);
    }
}
