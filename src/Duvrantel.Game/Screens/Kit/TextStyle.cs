using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Kit;

/// <summary>A look for lettering; the presets are the game's whole range of text styles.</summary>
public sealed record TextStyle(
    float Size,
    Color Color,
    Color? GradientBottom = null,
    float Outline = 0,
    Color? OutlineColor = null,
    Vector2 Shadow = default,
    bool Bold = true)
{
    private static readonly Color Ink = Color.Hex("#1a0822");

    /// <summary>Screen and panel titles: gold, heavy, outlined.</summary>
    public static readonly TextStyle Title = new(72, Color.Hex("#fff1b8"), Color.Hex("#e09a1e"), 5, Ink, new Vector2(0, -5));

    public static readonly TextStyle Heading = new(44, Color.Hex("#fff4d6"), Color.Hex("#f0c060"), 3, Ink, new Vector2(0, -3));

    public static readonly TextStyle Body = new(32, Color.Hex("#f4ecff"), null, 0, null, new Vector2(0, -2), Bold: false);

    /// <summary>Coin amounts in fields: white to pale gold.</summary>
    public static readonly TextStyle Amount = new(40, Color.White, Color.Hex("#ffe08a"), 3, Ink, new Vector2(0, -2));

    /// <summary>Wins: large, gold gradient, thick outline.</summary>
    public static readonly TextStyle Win = new(110, Color.Hex("#fffbe0"), Color.Hex("#f2a516"), 7, Color.Hex("#3a1204"), new Vector2(0, -7));

    public static readonly TextStyle Button = new(40, Color.White, Color.Hex("#fff0c8"), 3, Ink, new Vector2(0, -3));

    public static readonly TextStyle Small = new(26, Color.Hex("#e8dcff"), null, 2, Ink, Bold: false);

    public void ApplyTo(Text text)
    {
        text.FontSize = Size;
        text.Color = Color;
        text.GradientBottom = GradientBottom;
        text.OutlineWidth = Outline;
        if (OutlineColor is { } oc)
            text.OutlineColor = oc;
        text.ShadowOffset = Shadow;
        text.Bold = Bold;
    }
}
