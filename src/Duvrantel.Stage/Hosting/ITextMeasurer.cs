using System.Numerics;

namespace Duvrantel.Stage.Hosting;

/// <summary>Measures lettering, for texts that shrink to fit their box. It affects looks only, never outcomes.</summary>
public interface ITextMeasurer
{
    /// <summary>The size of one line of <paramref name="text"/> in the units of <paramref name="fontSize"/>.</summary>
    Vector2 Measure(string text, float fontSize, bool bold);
}

/// <summary>A measurer for hosts without a typeface: a fixed advance per character.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize, bool bold) =>
        new(text.Length * fontSize * (bold ? 0.6f : 0.55f), fontSize * 1.2f);
}
