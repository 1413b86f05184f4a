using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>A placeholder that marks a background object; it does nothing.</summary>
public sealed class UpdateBackGround : Component
{
}
