using Duvrantel.Game.Engine.Reels;

namespace Duvrantel.Game.Engine.Controller;

/// <summary>What a reel start or stop tells its listeners.</summary>
public sealed class ReelInfo
{
    public Reel? reel;

    public ReelInfo()
    {
    }

    public ReelInfo(Reel reel) => this.reel = reel;

    public bool isFirstReel => reel is { index: 0 };

    public bool isLastReel => reel is { } r && r.Host is CustomSlot machine && r.index == machine.reels.Length - 1;
}
