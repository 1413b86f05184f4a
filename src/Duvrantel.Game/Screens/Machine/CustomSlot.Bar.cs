using Duvrantel.Game.Screens.Machine;

namespace Duvrantel.Game.Engine.Controller;

/// <summary>The machine as its control bar sees it; the engine itself knows nothing of the screens.</summary>
public abstract partial class CustomSlot : IBarMachine
{
}
