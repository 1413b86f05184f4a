using System.Globalization;

namespace Duvrantel.Workbench.Play;

/// <summary>The return a run must land in, in percent of the coins bet, both ends included: "80..150".</summary>
public readonly record struct ReturnRange(double Low, double High)
{
    public bool Holds(double rtp) => rtp * 100 >= Low && rtp * 100 <= High;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Low}..{High}");

    /// <summary>Reads "LOW..HIGH" in percent; false for anything else, a negative end or a low end above the high one.</summary>
    public static bool TryParse(string text, out ReturnRange range)
    {
        range = default;
        var parts = text.Split("..");
        if (parts.Length != 2
            || !double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var low)
            || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var high)
            || !double.IsFinite(low) || !double.IsFinite(high) || low < 0 || high < low)
            return false;
        range = new ReturnRange(low, high);
        return true;
    }
}
