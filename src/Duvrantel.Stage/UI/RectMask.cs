using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>Clips its children to its own rectangle, for drawing and for pointer presses alike.</summary>
public sealed class RectMask : Component
{
}
