using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// How big a celebration is: the prefix of its three clips, its banner, how far the rays and the glow reach, how
/// many coins and sparkles fly, how many stars and side coins dance, and how long the entry and the fanfare last.
/// Each tier outdoes the one below it on every count.
/// </summary>
public sealed record CelebrationLook(
    string Clips,
    string Banner,
    float RaysScale,
    Color Glow,
    float GlowScale,
    int CoinRate,
    int SparkleRate,
    float CoinSpeed,
    float EntrySeconds,
    float FanfareSeconds,
    int Stars,
    int SideCoins,
    bool Shockwave,
    bool Drop)
{
    public static readonly CelebrationLook Big = new("bigwin", "ui/win_big", 1.0f, Color.Hex("#ffd24a"), 7f, 26, 18, 1150, 0.6f, 0.8f,
        Stars: 4, SideCoins: 0, Shockwave: false, Drop: false);

    public static readonly CelebrationLook Epic = new("epicwin", "ui/win_epic", 1.2f, Color.Hex("#ff7ae0"), 9f, 55, 36, 1350, 0.7f, 1.0f,
        Stars: 6, SideCoins: 2, Shockwave: true, Drop: false);

    public static readonly CelebrationLook Mega = new("megawin", "ui/win_mega", 1.45f, Color.Hex("#fff3a0"), 11f, 100, 70, 1550, 0.8f, 1.2f,
        Stars: 8, SideCoins: 4, Shockwave: true, Drop: true);

    /// <summary>The three clips in playing order: the entry, the fanfare (played twice) and the loop.</summary>
    public string[] ClipNames => [Clips + "_1", Clips + "_3", Clips + "_2"];
}
