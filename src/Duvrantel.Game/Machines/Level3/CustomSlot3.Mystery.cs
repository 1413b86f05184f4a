using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level3;

public partial class CustomSlot3
{
    /// <summary>
    /// All reels rest: one mystery symbol is drawn for the round (every round, in every mode), every visible
    /// mystery cell bursts into it, and the round waits for the bursts before the lines are read.
    /// </summary>
    public void onRoundInterval()
    {
        var symbol = getSS_SymbolByReel(0, []);
        MysterySymbol = symbol;
        var any = false;
        foreach (var cell in GetVisibleHoldersOfRow())
        {
            if (cell.symbol?.name != MysteryName)
                continue;
            Bursts.Play(cell, symbol);
            any = true;
        }
        if (!any)
            return;
        AudioManager.Instance.PlayAudio(AudioName.line, AudioManager.CommonFolder);
        // Held until the bursts have ended on their own clock, whatever the frame rate.
        AddEvent(CommonHelper.IEwhileWait(() => Bursts.Running == 0, null), this);
    }
}
