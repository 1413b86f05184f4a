using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI;

/// <summary>
/// Marks an object whose drawing hides the whole screen, such as an opaque full-screen panel. While it is active,
/// enabled and fully opaque, nothing drawn before it in the frame is drawn at all, so a scene left running under a
/// loading screen costs no drawing and needs none of its pictures. Pointer presses are not affected.
/// </summary>
public sealed class ScreenCover : Component
{
}
