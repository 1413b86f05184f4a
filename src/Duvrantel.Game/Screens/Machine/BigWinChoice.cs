using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>Which celebration a win earns: by how many bets it is worth.</summary>
public static class BigWinChoice
{
    public const long BigRatio = 10;
    public const long EpicRatio = 30;
    public const long MegaRatio = 50;

    /// <summary>
    /// The panel for a win of <paramref name="amount"/> at <paramref name="bet"/>, or none: under 10 bets, a
    /// negative ratio, and a bet of 0 or less (a win at no stake is no multiple of it) open nothing.
    /// </summary>
    public static string? PanelFor(long amount, long bet)
    {
        if (bet <= 0)
            return null;
        var ratio = amount / bet;
        return ratio switch
        {
            >= MegaRatio => UIPanelType.MegaWinPanel,
            >= EpicRatio => UIPanelType.EpicWinPanel,
            >= BigRatio => UIPanelType.BigWinPanel,
            _ => null,
        };
    }
}
