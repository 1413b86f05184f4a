using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>Draws a bet button's lock: a grey look over the picture it has, or its locked picture at its own size.</summary>
public static class BetButtonLock
{
    internal static void Draw(SlotBtnBase button, Sprite? sprite, Material grey, bool isLocked, bool useGrey)
    {
        var image = button.mImage;
        if (image is null)
            return;
        if (useGrey)
        {
            image.Material = isLocked ? grey : Material.Normal;
            return;
        }
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>Gives a bet button its two pictures: the named one, and its locked variant.</summary>
    internal static (Sprite? Locked, Sprite? NotLocked) Pictures(string sprite) =>
        (UiKit.Sprite(sprite + "_locked"), UiKit.Sprite(sprite));
}
