/*
 * Cloning runs in passes over one shared map from each original object, node and component to its
 * copy. CopyTree builds the new objects and fills the map, leaving the component copies in a
 * pending list. RemapFields then redirects their references, and only afterwards are they attached
 * and told they were cloned. The order matters because a component may refer to an object that is
 * copied later in the walk.
 */
using System.Collections;
using System.Reflection;

namespace Duvrantel.Stage.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies this object with its children and components under <paramref name="parent"/>. Component fields are
    /// copied; those that refer to objects or components inside the copied tree (directly, or in lists and arrays)
    /// are pointed at their copies, and lists and arrays are copied rather than shared.
    /// </summary>
    public SceneObject Clone(SceneObject? parent, string? name = null)
    {
        // Keys compare by reference, so a type that overrides equality cannot be taken for another
        // instance.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pending = new List<(SceneObject Target, Component Copy)>();
        var copy = CopyTree(this, parent, map, pending);
        if (name != null)
            copy.Name = name;
        foreach (var (_, c) in pending)
            RemapFields(c, map);
        // Attaching waits until the fields are remapped, so Lifecycle.Added receives a component
        // that already refers to its own tree. The list runs parents before children.
        foreach (var (target, c) in pending)
            target.AddComponent(c);
        foreach (var (_, c) in pending)
            c.RunCloned();
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, SceneObject? parent, Dictionary<object, object> map,
        List<(SceneObject, Component)> pending)
    {
        // The constructor links the copy under its parent at once, or at the active scene's root
        // when parent is null.
        var copy = new SceneObject(source.Name, parent)
        {
            SortingOrder = source.SortingOrder,
            Tag = source.Tag,
        };
        copy.Node.CopyFrom(source.Node);
        // Setting the field directly avoids the lifecycle notification SetActive can raise; no
        // components are attached yet.
        copy._activeSelf = source._activeSelf;
        map[source] = copy;
        map[source.Node] = copy.Node;
        foreach (var c in source._components)
        {
            if (c.Destroyed)
                continue;
            var cc = c.CloneShallow();
            // The shallow copy carries over the original's state, so it is reset here;
            // AddComponent later sets Attached and the owner.
            cc.Created = cc.Started = cc.Destroyed = cc.Registered = cc.Attached = false;
            cc.Routines = null;
            map[c] = cc;
            pending.Add((copy, cc));
        }
        foreach (var child in source._children)
            if (!child.Destroyed)
                CopyTree(child, copy, map, pending);
        return copy;
    }

    private static void RemapFields(Component c, Dictionary<object, object> map)
    {
        // Reflection does not return a base class's private fields from a derived type, so each
        // level is read separately, stopping before Component's own fields.
        for (var type = c.GetType(); type != null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly && !f.FieldType.IsGenericType && !f.FieldType.IsArray && f.FieldType != typeof(Signal))
                    continue;
                var value = f.GetValue(c);
                switch (value)
                {
                    case null:
                        continue;
                    case Signal:
                        // Listeners belong to the original; a copy starts with none, as a new control would.
                        f.SetValue(c, new Signal());
                        break;
                    case not null when f.FieldType.IsGenericType && f.FieldType.GetGenericTypeDefinition() == typeof(Signal<>):
                        f.SetValue(c, Activator.CreateInstance(f.FieldType));
                        break;
                    case SceneObject or Component or Scenes.Node:
                        // A reference outside the copied tree has no map entry and keeps its
                        // target.
                        if (map.TryGetValue(value, out var mapped))
                            f.SetValue(c, mapped);
                        break;
                    case Array array when !f.IsInitOnly:
                        {
                            var copy = (Array)array.Clone();
                            for (var i = 0; i < copy.Length; i++)
                                if (copy.GetValue(i) is { } item && map.TryGetValue(item, out var m))
                                    copy.SetValue(m, i);
                            f.SetValue(c, copy);
                            break;
                        }
                    // The value's runtime type is tested, so a List held in an interface-typed
                    // field is copied too.
                    case IList list when value.GetType().IsGenericType
                        && value.GetType().GetGenericTypeDefinition() == typeof(List<>) && !f.IsInitOnly:
                        {
                            var copy = (IList)Activator.CreateInstance(value.GetType())!;
                            foreach (var item in list)
                                copy.Add(item != null && map.TryGetValue(item, out var m) ? m : item);
                            f.SetValue(c, copy);
                            break;
                        }
                }
            }
        }
    }
}
