using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>Draws a bet button's lock: a grey look, or its locked picture; a "Lock" badge below the button shows with it.</summary>
public static class BetButtonLock
{
    public const string BadgeName = "Lock";

    internal static void Draw(SlotBtnBase button, string sprite, Material grey, bool isLocked, bool useGrey)
    {
        var image = button.mImage ?? button.GetComponent<Stage.UI.Image>();
        if (image is null)
            return;
        if (useGrey)
        {
            image.Material = isLocked ? grey : Material.Normal;
        }
        else
        {
            var size = image.Node.SizeDelta;
            image.Sprite = UiKit.Sprite(sprite);
            image.Node.SizeDelta = size;
            image.Color = isLocked ? new Color(0.6f, 0.6f, 0.65f, 1f) : Color.White;
        }
        button.Owner.Find(BadgeName)?.SetActive(isLocked);
    }
}
