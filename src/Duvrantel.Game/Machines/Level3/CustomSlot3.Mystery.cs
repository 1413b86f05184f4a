using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Animation;

namespace Duvrantel.Game.Machines.Level3;

public partial class CustomSlot3
{
    /// <summary>The mystery cells' animation state "rainbow".</summary>
    public static readonly int ssAnimaHash = AnimatorController.Hash(MysteryBursts.State);

    /// <summary>
    /// All reels rest: one mystery symbol is drawn for the round (every round, in every mode), every visible
    /// mystery cell plays its rainbow, whose clip turns it into that symbol, and the round waits for the rainbows.
    /// </summary>
    public void onRoundInterval()
    {
        var symbol = getSS_SymbolByReel(0, []);
        MysterySymbol = symbol;
        var any = false;
        foreach (var cell in GetVisibleHoldersOfRow())
        {
            if (cell.symbol?.name != MysteryName || cell.animator is not { } animator)
                continue;
            // The clip is shared by every mystery cell: earlier rounds' swaps leave it before this round's go in.
            if (!any)
                MysteryBursts.ForgetSwaps(cell);
            cell.AddAnimationEvent(MysteryBursts.State, new SlotAnimationEventData(MysteryBursts.SwapAt, symbol));
            animator.Play(ssAnimaHash);
            any = true;
        }
        if (!any)
            return;
        AudioManager.Instance.PlayAudio(AudioName.line, AudioManager.CommonFolder);
        AddEvent(CommonHelper.IEtimeWait(MysteryBursts.Duration, null), this);
    }
}
