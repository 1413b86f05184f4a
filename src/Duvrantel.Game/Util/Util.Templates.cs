using System.Numerics;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Util;

public static partial class Util
{
    /// <summary>
    /// A copy of the template under <paramref name="parent"/>, keeping the template's local placement; a given
    /// position becomes its local position (<paramref name="local"/>) or its world position. The template is a
    /// scene object or a component, and the copy is of the same kind.
    /// </summary>
    public static T InstantiateAt<T>(T template, SceneObject parent, Vector2? position = null, bool local = true) where T : class
    {
        var (copy, result) = CloneTemplate(template, parent);
        if (position is { } p)
        {
            if (local)
                copy.Node.Position = p;
            else
                copy.Node.WorldPosition = p;
        }
        return result;
    }

    /// <summary>A copy of the template under <paramref name="parent"/>, placed at the target's world position.</summary>
    public static T InstantiateAt<T>(T template, SceneObject parent, Node target) where T : class
    {
        var (copy, result) = CloneTemplate(template, parent);
        copy.Node.WorldPosition = target.WorldPosition;
        return result;
    }

    private static (SceneObject Copy, T Result) CloneTemplate<T>(T template, SceneObject parent) where T : class
    {
        switch (template)
        {
            case SceneObject obj:
                {
                    var copy = obj.Clone(parent);
                    return (copy, (copy as T)!);
                }
            case Component component:
                {
                    var index = IndexAmongSameType(component);
                    var copy = component.Owner.Clone(parent);
                    var match = copy.Components.Where(c => c.GetType() == component.GetType()).ElementAt(index);
                    return (copy, (match as T)!);
                }
            default:
                throw new ArgumentException($"A template must be a scene object or a component, not {typeof(T).Name}.");
        }
    }

    private static int IndexAmongSameType(Component component)
    {
        var index = 0;
        foreach (var c in component.Owner.Components)
        {
            if (ReferenceEquals(c, component))
                return index;
            if (c.GetType() == component.GetType())
                index++;
        }
        return index;
    }

    /// <summary>Replaces every T on the object with one new T; the old ones go at the end of the frame.</summary>
    public static T? Add<T>(SceneObject? obj) where T : Component, new()
    {
        if (obj.Alive() is not { } live)
            return null;
        foreach (var old in live.Components.OfType<T>().ToList())
            SceneObject.Destroy(old);
        return live.AddComponent<T>();
    }

    public static T? Add<T>(Node? node) where T : Component, new() => Add<T>(node?.Owner);

    /// <summary>The T on the descendant at the path ("a/b"), or null.</summary>
    public static T? Get<T>(SceneObject? obj, string path) where T : class => Child(obj, path)?.GetComponent<T>();

    public static T? Get<T>(Node? node, string path) where T : class => Get<T>(node?.Owner, path);

    /// <summary>The T on the descendant at the path below the component's object, which must exist.</summary>
    public static T? Get<T>(Component component, string path) where T : class =>
        (component.Owner.Find(path) ?? throw new ArgumentException($"'{component.Name}' has no child at '{path}'."))
        .GetComponent<T>();

    public static SceneObject? Child(SceneObject? obj, string path) => obj.Alive()?.Find(path);

    public static SceneObject? Child(Node? node, string path) => Child(node?.Owner, path);

    /// <summary>The object at the path below the node's parent: a sibling or a sibling's descendant.</summary>
    public static SceneObject? Peer(SceneObject? obj, string path)
    {
        if (obj.Alive() is not { } live)
            return null;
        var parent = live.Parent ?? throw new ArgumentException($"'{live.Name}' has no parent.");
        return parent.Find(path);
    }

    public static SceneObject? Peer(Node? node, string path) => Peer(node?.Owner, path);

    /// <summary>Destroys every child of the component's object at once, from the last to the first.</summary>
    public static void DestroyChildren(Component component)
    {
        var children = component.Owner.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            SceneObject.DestroyImmediate(children[i]);
    }

    /// <summary>Destroys at once, last first, the children that carry a T; the others stay.</summary>
    public static void DestroyChildren<T>(Component component) where T : class
    {
        var children = component.Owner.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count && children[i].GetComponent<T>() != null)
                SceneObject.DestroyImmediate(children[i]);
        }
    }
}
