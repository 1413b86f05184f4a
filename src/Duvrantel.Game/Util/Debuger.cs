namespace Duvrantel.Game.Util;

/// <summary>
/// A second log writer that tags a line with a colour. Its switch is never turned on in the game,
/// so it writes nothing there; when on, it writes to the log sink directly, ignoring <see cref="Debug.Enable"/>.
/// </summary>
public static class Debuger
{
    public static bool debugEnable;

    private static readonly (float R, float G, float B, float A, string Name)[] Tags =
    [
        (0f, 1f, 0f, 1f, "green"),
        (1f, 235f / 255f, 4f / 255f, 1f, "yellow"),
        (1f, 0f, 0f, 1f, "red"),
    ];

    public static void Log(string text, (float R, float G, float B, float A) colour)
    {
        if (!debugEnable)
            return;
        foreach (var tag in Tags)
        {
            if (Near(colour, tag))
            {
                text = $"<color={tag.Name}>{text}</color>";
                break;
            }
        }
        Debug.Sink(LogLevel.Info, text);
    }

    private static bool Near((float R, float G, float B, float A) c, (float R, float G, float B, float A, string) t)
    {
        float dr = c.R - t.R, dg = c.G - t.G, db = c.B - t.B, da = c.A - t.A;
        return dr * dr + dg * dg + db * db + da * da < 1e-10f;
    }
}
