using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>
/// Fades the logo out while the plate of bonus rounds left rises over it, and back in as the plate slides away.
/// The plate is lower than the logo, so without this the crown on top of the logo shows above it.
/// </summary>
public sealed class LogoUnderSpinsPlate : Component
{
    /// <summary>How far up its travel the plate first shows in its window; the fade runs from there to the top.</summary>
    public const float FadeFrom = 0.75f;

    public Image Logo { get; set; } = null!;
    public SceneObject Plate { get; set; } = null!;

    /// <summary>The logo's opacity with the plate at <paramref name="plateY"/> on its way from away to shown.</summary>
    public static float LogoAlpha(float plateY)
    {
        var travel = (plateY - CongratsPanel.SpinNumTextAway) / (CustomSlot1.SpinNumTextShown - CongratsPanel.SpinNumTextAway);
        return Math.Clamp((1 - travel) / (1 - FadeFrom), 0, 1);
    }

    protected override void OnAfterFrame()
    {
        if (Logo is { IsAlive: true } && Plate.Alive() is { } plate)
            Logo.Alpha = LogoAlpha(plate.Node.Position.Y);
    }
}
