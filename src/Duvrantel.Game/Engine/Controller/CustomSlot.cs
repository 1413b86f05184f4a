using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Engine.Controller;

/// <summary>The machine controller every machine derives from.</summary>
public abstract partial class CustomSlot : Component
{
}
