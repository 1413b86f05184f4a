using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Data.Bridge;

/// <summary>The persistent scene object "[GameManager]" that carries the process-wide components.</summary>
internal static class GameManagerObject
{
    public const string Name = "[GameManager]";

    public static SceneObject Get()
    {
        var scene = Director.Current.Scenes.Active;
        var found = scene.Roots.FirstOrDefault(r => r.IsAlive && r.Name == Name);
        return found ?? new SceneObject(Name) { KeepAlive = true };
    }
}
