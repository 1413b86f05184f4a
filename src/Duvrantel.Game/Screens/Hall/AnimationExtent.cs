using Duvrantel.Stage.Animation;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>Plays a clip player's clip forwards or backwards; a missing player or clip is left alone.</summary>
public static class AnimationExtent
{
    public static void OrderPlay(ClipPlayer? player)
    {
        if (player?.Clip is not null)
            player.Play();
    }

    public static void ReserverPlay(ClipPlayer? player)
    {
        if (player?.Clip is not null)
            player.PlayBackward();
    }
}
