using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework;

/// <summary>The search and creation shared by the singleton bases.</summary>
internal static class InstanceLookup
{
    /// <summary>The folder of manager templates among the resources.</summary>
    public const string TemplateFolder = "ManagerTemplates/";

    /// <summary>True while a lookup creates an object, so a failing creation step can hand its fault back.</summary>
    public static bool Creating { get; private set; }

    /// <summary>A live, active component of type T in the loaded scene.</summary>
    public static T? FindLive<T>() where T : Component
    {
        if (!Director.HasCurrent)
            return null;
        foreach (var c in Director.Current.Scenes.Active.FindComponents<T>())
        {
            if (c.IsActiveAndEnabled)
                return c;
        }
        return null;
    }

    /// <summary>
    /// Finds T in the scene, else makes it from its template, else on a new bare object; the object is named after T.
    /// <paramref name="afterCreate"/> rethrows a fault of the creation step.
    /// </summary>
    public static T FindOrCreate<T>(Action afterCreate) where T : Component, new()
    {
        var found = FindLive<T>();
        if (found is not null)
            return found;
        var name = typeof(T).Name;
        var director = Director.Current;
        var wasCreating = Creating;
        Creating = true;
        try
        {
            var copy = director.Resources.Instantiate(TemplateFolder + name);
            T created;
            if (copy is not null)
            {
                afterCreate();
                created = copy.GetComponent<T>() ?? throw new InvalidOperationException(
                    $"The template {TemplateFolder}{name} carries no {name} component.");
                copy.Name = name;
            }
            else
            {
                var obj = new SceneObject(name);
                created = obj.AddComponent<T>();
                afterCreate();
            }
            return created;
        }
        finally
        {
            Creating = wasCreating;
        }
    }
}
