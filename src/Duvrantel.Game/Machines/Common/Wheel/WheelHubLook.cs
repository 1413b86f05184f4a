/*
 * Polls the wheel each frame and derives both the hub's picture and whether its button can be
 * pressed, so the wheel needs no reference to its hub.
 */
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Common.Wheel;

/// <summary>Keeps the hub's picture in step with its wheel: ready, turning, or used for this opening.</summary>
public sealed class WheelHubLook : Component
{
    public LuckyTurntableBase? Wheel { get; set; }
    public string Ready { get; set; } = "";
    public string Turning { get; set; } = "";
    public string Used { get; set; } = "";

    protected override void OnFrame()
    {
        if (Wheel is not { } wheel || GetComponent<Image>() is not { } image)
            return;
        // CanSpin splits End in two: once the spin is spent, End falls through to Used.
        var name = wheel.CurType switch
        {
            TurnTableType.End when wheel.CanSpin => Ready,
            TurnTableType.End or TurnTableType.None => Used,
            _ => Turning,
        };
        // A name without a sprite keeps the current picture.
        if (UiKit.Sprite(name) is { } sprite && image.Sprite != sprite)
            image.Sprite = sprite;
        if (GetComponent<Button>() is { } button)
            button.Interactable = wheel.CanSpin;
    }
}
