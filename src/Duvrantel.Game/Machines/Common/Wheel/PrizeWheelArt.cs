using System.Numerics;
using Duvrantel.Game.Machines.Common;

namespace Duvrantel.Game.Machines.Common.Wheel;

/// <summary>
/// The pictures of a prize wheel and where they stand in its panel (canvas units about the panel's centre, y up):
/// the disc that turns, the pointer over it and the hub that is the wheel's spin button.
/// </summary>
public sealed record PrizeWheelArt(
    string Disc, Vector2 DiscSize, Vector2 DiscCentre,
    string Pointer, Vector2 PointerSize, Vector2 PointerCentre,
    string Hub, string HubPressed, string HubDisabled, Vector2 HubSize, Vector2 HubCentre)
{
    /// <summary>The art of a machine layout's "wheel" block, whose points are given with y down.</summary>
    public static PrizeWheelArt FromLayout(ScreenLayout layout, string key = "wheel")
    {
        var block = layout.Section(key);
        string S(string k) => block[k]!.GetValue<string>();
        Vector2 P(string k) => ScreenLayout.Pair(block[k]);
        Vector2 Up(string k) => P(k) * new Vector2(1, -1);
        return new PrizeWheelArt(S("disc"), P("discSize"), Up("discCentre"), S("pointer"), P("pointerSize"), Up("pointerCentre"),
            S("hub"), S("hubPressed"), S("hubDisabled"), P("hubSize"), Up("hubCentre"));
    }
}
