using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Screen;

/// <summary>On its first frame, asks that the screen never dims or sleeps while the game runs.</summary>
public sealed class ScreenNeverSleep : Component
{
    protected override void OnStart() => Director.Current.KeepScreenAwake = true;
}
