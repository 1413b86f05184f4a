using Duvrantel.Game.Util;
using Duvrantel.Stage.Animation;

namespace Duvrantel.Game.Framework.Pools;

/// <summary>Plays an animation <see cref="playTimes"/> times, rests <see cref="waittime"/> seconds, and so on while it lives.</summary>
public class DragonLoopTimeControl : dragonBase
{
    public float waittime = 1f;
    public int playTimes = 1;
    public string animaName = "";

    protected override void OnStart()
    {
        AddDBEventListener(SkeletonEvent.Complete, OnComplete);
        Play(animaName, playTimes);
    }

    private void OnComplete(string type, SkeletonEvent e) =>
        StartRoutine(CommonHelper.IEtimeWait(waittime, () => Play(animaName, playTimes)));
}
