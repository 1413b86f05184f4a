using System.Numerics;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// Keeps a tall panel's frame in the room between the machine's top and bottom bars, as the settings panel stands:
/// centred in that room, and shrunk to fit where the screen is too short for it (every window of 16:9 or wider
/// is 1080 units high). A frame reaching over the bars would leave odd pieces of them showing at its sides.
/// </summary>
public sealed class BetweenBars : Component
{
    /// <summary>Room kept clear next to each bar.</summary>
    public const float Margin = 14;

    /// <summary>How far the frame reaches above its centre, its title plate included, in its own units.</summary>
    public float Above { get; set; }

    /// <summary>How far the frame reaches below its centre, in its own units.</summary>
    public float Below { get; set; }

    /// <summary>The frame's scale and centre for a screen <paramref name="height"/> units high.</summary>
    public static (float Scale, float Y) Fit(float height, float above, float below)
    {
        var room = height - MachineBar.TopHeight - MachineBar.BottomHeight - (2 * Margin);
        var scale = Math.Clamp(room / (above + below), 0.1f, 1f);
        var middle = (MachineBar.BottomHeight - MachineBar.TopHeight) / 2;
        return (scale, middle - (scale * (above - below) / 2));
    }

    protected override void OnStart() => Place();

    protected override void OnFrame() => Place();

    private void Place()
    {
        var screen = Owner.Parent?.Node.Size.Y ?? 0;
        if (screen <= 0)
            return;
        var (scale, y) = Fit(screen, Above, Below);
        Node.Scale = new Vector2(scale, scale);
        Node.Position = Node.Position with { Y = y };
    }
}
