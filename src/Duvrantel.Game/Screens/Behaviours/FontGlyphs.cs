using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// The glyph table of a custom font: one entry per character code with the glyph's right edge (<see cref="Glyph.maxX"/>)
/// in whole units. A table may name a code twice; readers keep the first.
/// </summary>
public sealed class FontGlyphs
{
    /// <summary>One glyph: its character code and how far it reaches to the right of the pen.</summary>
    public readonly record struct Glyph(int index, int maxX);

    public List<Glyph> characterInfo { get; } = [];

    /// <summary>The printable ASCII characters of the game's typeface at one size.</summary>
    public static FontGlyphs Ascii(ITextMeasurer measurer, float fontSize, bool bold)
    {
        var font = new FontGlyphs();
        for (var code = 32; code < 127; code++)
        {
            var width = measurer.Measure(((char)code).ToString(), fontSize, bold).X;
            font.characterInfo.Add(new Glyph(code, (int)MathF.Round(width)));
        }
        return font;
    }
}
