using System.Collections;
using Duvrantel.Stage.Routines;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// A separate play mode: the reel stands still while each of its cells spins its own one-cell reel, and it
/// counts as spinning until the last of them is at rest.
/// </summary>
public sealed partial class Reel
{
    private Routine? _cellStops;

    private void SpinCells()
    {
        if (_cellStops != null)
            StopRoutine(_cellStops);
        _cellStops = null;
        foreach (var h in holders)
            h.ReturnToReel();
        Host.PlaySound("runwheel");
        foreach (var cell in holders)
            cell.attachReel?.Spin();
    }

    /// <summary>The cells stop from the top down, each once the one above it is at rest; then the reel is at rest.</summary>
    private IEnumerator StopAttacheReelOneByOne()
    {
        AttachReel? above = null;
        foreach (var cell in holders)
        {
            if (cell.attachReel is not { } attach)
                continue;
            while (above is { isSpinning: true })
                yield return null;
            attach.Stop();
            above = attach;
        }
        while (holders.Exists(h => h.attachReel is { isSpinning: true }))
            yield return null;
        _cellStops = null;
        OnAllHoldersStopped();
    }
}
