using System.Globalization;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>The lab's top panel: the Wilds collected in this game, and the once-a-game bonus of 15 spins at 500.</summary>
public sealed class scientistPanel : Component
{
    public const int iMoreCollect = 500;
    public const int iPayOutSpins = 15;

    public CustomSlot4? slot { get; private set; }

    /// <summary>The collected count; empty at 0. The sparkles land on it.</summary>
    public Text? CurCollect { get; set; }

    public Text? MoreCollect { get; set; }

    public Text? PayOutSpins { get; set; }

    /// <summary>The 500 bonus is still to be given in this game.</summary>
    public bool isCollectMore { get; set; }

    public void Validate(CustomSlot4 host)
    {
        slot = host;
        if (MoreCollect is not null)
            MoreCollect.Content = iMoreCollect.ToString(CultureInfo.InvariantCulture);
        if (PayOutSpins is not null)
            PayOutSpins.Content = iPayOutSpins.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateCollect(int count)
    {
        if (CurCollect is not null)
            CurCollect.Content = count == 0 ? "" : count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>At 500 collected Wilds, once a game: 15 spins for the game and for every open lab machine.</summary>
    public void CheckMoreCollectFill()
    {
        if (slot is not { } host || !isCollectMore || host.scientistsCurrentWildCollectNum < iMoreCollect)
            return;
        isCollectMore = false;
        host.AddFreeSpin(iPayOutSpins);
        foreach (var lab in host.scientistsList)
            if (!lab.IsSlotLock)
                lab.AddFreeSpin(iPayOutSpins);
    }
}
