/*
 * Carries colours as unclamped floats through tinting and blending; limits to 0 to 1 are applied
 * only when packing to bytes.
 */
using System.Globalization;

namespace Duvrantel.Stage.Drawing;

/// <summary>A straight (not premultiplied) RGBA colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Nothing clamps t, so values outside 0 to 1 extrapolate past a or b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length != 6 && s.Length != 8)
            throw new FormatException($"'{hex}' is not a colour");
        // Here i is a character offset, two hex digits per channel: "#ff8000" gives 255/255,
        // 128/255 and 0/255, with alpha 1.
        float Channel(int i) => byte.Parse(s.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Channel(0), Channel(2), Channel(4), s.Length == 8 ? Channel(6) : 1f);
    }

    public uint ToPackedAbgr()
    {
        // Clamping stops an out-of-range channel from spilling into its neighbour's bits; red
        // takes the lowest byte, so opaque red packs to 0xFF0000FF.
        static uint Byte(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;
    }
}
