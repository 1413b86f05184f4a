using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// How big a celebration is: its banner, how far the rays and the glow reach, how many coins and sparkles fly,
/// and how long each act and the count last. Each tier outdoes the one below it on every count.
/// </summary>
public sealed record CelebrationLook(
    string Banner,
    float RaysScale,
    Color Glow,
    float GlowScale,
    int CoinRate,
    int SparkleRate,
    float CoinSpeed,
    float EntrySeconds,
    float FanfareSeconds,
    float CountSeconds)
{
    public static readonly CelebrationLook Big = new("ui/win_big", 1.0f, Color.Hex("#ffd24a"), 7f, 26, 18, 1150, 0.6f, 0.8f, 2.5f);

    public static readonly CelebrationLook Epic = new("ui/win_epic", 1.2f, Color.Hex("#ff7ae0"), 9f, 55, 36, 1350, 0.7f, 1.0f, 3.5f);

    public static readonly CelebrationLook Mega = new("ui/win_mega", 1.45f, Color.Hex("#fff3a0"), 11f, 100, 70, 1550, 0.8f, 1.2f, 4.5f);
}
