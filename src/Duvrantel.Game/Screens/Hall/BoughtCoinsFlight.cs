using System.Numerics;
using Duvrantel.Game.Screens.Machine;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>The flight of bought coins: from just above the middle of the screen to the balance counter of the scene's bar.</summary>
public static class BoughtCoinsFlight
{
    public static readonly Vector2 From = new(0, 281);

    public static void Fly(Action setOff) => BalanceFlight.Fly(From, setOff);
}
