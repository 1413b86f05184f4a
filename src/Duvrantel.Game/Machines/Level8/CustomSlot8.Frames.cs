using Duvrantel.Game.Data;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Machines.Level8;

public partial class CustomSlot8
{
    /// <summary>Shows the frame mask of the current mode: the free one in free spins, the default one otherwise.</summary>
    public void UpdateFrameMaskByMode()
    {
        var free = CurrentModeType == SlotModeType.Free;
        defaultFrameMask?.Owner.SetActive(!free);
        freeFrameMask?.Owner.SetActive(free);
    }

    /// <summary>Fades the gold frame of reel <paramref name="reel"/> to <paramref name="alpha"/> over a second, in the machine's queue.</summary>
    public void UpdateGoldFrameAlphaByIndex(int reel, float alpha)
    {
        if (reel < 0 || reel >= goldframes.Count)
            return;
        var frame = goldframes[reel];
        AddEvent(Tween.To(() => frame.Color.A, a => frame.Color = frame.Color.WithAlpha(a), alpha, 1f).SetLink(frame));
    }
}
