using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Machines.Level2;

public partial class CustomSlot2
{
    /// <summary>
    /// Machine 2's side of a mode change, after the engine's own: free spins open the pick panel; back in the
    /// base game the strips are refilled at random, which clears the scatters and picked symbols from them.
    /// </summary>
    public new void OnSlotModeChange(SlotModeInfo info)
    {
        var now = CurrentModeType;
        if (now == SlotModeType.Free)
        {
            // Free spins that no forcing spin started still need nine cards to pick from.
            if (!isHitFreeGame)
            {
                DrawHiddenSymbols();
                isUpdateFreeGameSymbols = true;
            }
            UIPanelManager.Instance.PushPanel(UIPanelType.Level2_SwitchSymbolBySSPanel);
        }
        else if (now == SlotModeType.Default)
        {
            foreach (var reel in reels)
                FillHiddenStrip(reel, () => symbolManager.GetRandomSymbol(false));
        }
    }

    /// <summary>The visible cells of reels 1 to 3, row by row, turn into the nine hidden symbols.</summary>
    public void UpdateVisableSymbol()
    {
        var i = 0;
        for (var row = 0; row < config.visibleRows; row++)
        {
            for (var reel = FirstCardReel; reel < FirstCardReel + CardReels; reel++)
            {
                if (i < SS_symbolNameResult.Length && SS_symbolNameResult[i] is { Length: > 0 } name)
                    reels[reel].GetVisibleSymbolHolder(row).SetHodlerSymbol(name);
                i++;
            }
        }
    }
}
