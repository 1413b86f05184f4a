using Duvrantel.Stage.UI;

namespace Duvrantel.Stage.Scenes;

/// <summary>The objects of one loaded scene, in root order.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public List<SceneObject> Roots { get; } = new();

    /// <summary>The camera world objects are drawn through; null draws them in screen units.</summary>
    public Camera? MainCamera { get; set; }

    internal void AddRoot(SceneObject obj)
    {
        obj.Scene = this;
        Roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => Roots.Remove(obj);

    /// <summary>Finds a root object by name, or an object by a path that starts at a root.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var r in Roots)
            if (r.Name == rootName && r.IsAlive)
                return slash < 0 ? r : r.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>Finds an object of this name at any depth.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var r in Roots)
        {
            if (r.Name == name && r.IsAlive)
                return r;
            var found = r.FindDeep(name);
            if (found != null)
                return found;
        }
        return null;
    }

    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var r in Roots)
        {
            var found = r.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var r in Roots.ToArray())
            r.GetComponentsInChildren(includeInactive, list);
        return list;
    }
}
