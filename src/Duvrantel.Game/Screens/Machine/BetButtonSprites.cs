using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>The pictures of a bet button with and without the lock; a "Lock" badge below the button shows with it.</summary>
public sealed record BetButtonSprites(string LockedSprite, string NotLockedSprite)
{
    public const string BadgeName = "Lock";

    internal static void Draw(SlotBtnBase button, BetButtonSprites sprites, bool isLocked, bool useGrey)
    {
        var image = button.mImage ?? button.GetComponent<Stage.UI.Image>();
        if (image is null)
            return;
        if (useGrey)
        {
            image.Material = isLocked ? Material.Grey : Material.Normal;
        }
        else
        {
            var size = image.Node.SizeDelta;
            image.Sprite = UiKit.Sprite(isLocked ? sprites.LockedSprite : sprites.NotLockedSprite);
            image.Node.SizeDelta = size;
            image.Color = isLocked ? new Color(0.6f, 0.6f, 0.65f, 1f) : Color.White;
        }
        button.Owner.Find(BadgeName)?.SetActive(isLocked);
    }
}
