namespace Duvrantel.Stage.Scenes;

public static class SceneObjectExtensions
{
    /// <summary>The object, or null when it is missing or has been destroyed.</summary>
    public static SceneObject? Alive(this SceneObject? obj) => obj is { IsAlive: true } ? obj : null;

    /// <summary>The component, or null when it is missing or it or its object has been destroyed.</summary>
    public static T? Alive<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;

    public static string Path(this SceneObject obj)
    {
        var parts = new Stack<string>();
        for (var o = obj; o != null; o = o.Parent)
            parts.Push(o.Name);
        return string.Join('/', parts);
    }
}
