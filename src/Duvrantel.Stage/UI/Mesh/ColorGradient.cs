using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.UI.Mesh;

/// <summary>Colours along a length from 0 to 1, blended between stops; before the first and after the last it holds.</summary>
public sealed class ColorGradient
{
    private readonly (float At, Color Color)[] _stops;

    public ColorGradient(params (float At, Color Color)[] stops)
    {
        if (stops.Length == 0)
            throw new ArgumentException("A gradient needs at least one colour", nameof(stops));
        _stops = stops.OrderBy(s => s.At).ToArray();
    }

    /// <summary>From one colour to another.</summary>
    public ColorGradient(Color from, Color to) : this((0f, from), (1f, to)) { }

    public Color Evaluate(float t)
    {
        if (t <= _stops[0].At)
            return _stops[0].Color;
        for (var i = 1; i < _stops.Length; i++)
        {
            var (at, color) = _stops[i];
            if (t <= at)
            {
                var (prevAt, prev) = _stops[i - 1];
                var span = at - prevAt;
                return span <= 0 ? color : Color.Lerp(prev, color, (t - prevAt) / span);
            }
        }
        return _stops[^1].Color;
    }
}
