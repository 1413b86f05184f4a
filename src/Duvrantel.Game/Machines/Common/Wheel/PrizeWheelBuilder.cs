using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Common.Wheel;

/// <summary>
/// Builds a prize wheel inside a panel: the turning disc, the fixed pointer and the hub button. The hub shows
/// its pressed look while the wheel turns and its disabled look once the spin of this opening is used.
/// </summary>
public static class PrizeWheelBuilder
{
    public static (LuckyTurntableBase Wheel, Button Spin) Build(SceneObject panel, PrizeWheelArt art)
    {
        var holder = UiKit.Group(panel, "LuckyTurntable", art.DiscCentre, art.DiscSize);
        var disc = UiKit.Picture(holder, "Disc", art.Disc, default, art.DiscSize);
        var wheel = holder.AddComponent<LuckyTurntableBase>();
        wheel.m_turntable = disc.Node;
        UiKit.Picture(panel, "Pointer", art.Pointer, art.PointerCentre, art.PointerSize);
        var spin = UiKit.IconButton(panel, "Btn_spin", art.Hub, art.HubCentre, art.HubSize);
        var look = spin.Owner.AddComponent<WheelHubLook>();
        look.Wheel = wheel;
        look.Ready = art.Hub;
        look.Turning = art.HubPressed;
        look.Used = art.HubDisabled;
        return (wheel, spin);
    }
}
