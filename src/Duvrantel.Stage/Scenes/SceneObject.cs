using System.Numerics;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.Scenes;

/// <summary>
/// A thing in a scene: a name, a <see cref="Node"/> placement, children and components. Destroyed objects stay
/// recognisable: <see cref="IsAlive"/> turns false and <see cref="SceneObjectExtensions.Alive"/> treats them as null.
/// </summary>
public sealed partial class SceneObject : ILifetime
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    internal bool Destroyed;
    internal bool PendingDestroy;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Node = new Node(this);
        if (parent != null)
            SetParent(parent);
        else
            Director.Current.Scenes.Active.AddRoot(this);
    }

    public string Name { get; set; }
    public Node Node { get; }
    public SceneObject? Parent { get; private set; }
    public Scene? Scene { get; internal set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public int ChildCount => _children.Count;
    public bool IsAlive => !Destroyed;

    /// <summary>Drawn after siblings of lower order; overrides hierarchy order for a whole canvas subtree.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Objects kept alive survive a scene change (they must be at the root).</summary>
    public bool KeepAlive { get; set; }

    /// <summary>A free-form label; <see cref="SceneObjectExtensions"/> can find objects by it.</summary>
    public string? Tag { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o._activeSelf)
                    return false;
            return !Destroyed;
        }
    }

    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o.Parent != null)
                o = o.Parent;
            return o;
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? Scene?.Roots.IndexOf(this) ?? 0;
        set
        {
            var list = Parent?._children ?? Scene?.Roots;
            if (list == null)
                return;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        if (_activeSelf == active || Destroyed)
            return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
            Director.Current.Lifecycle.HierarchyActiveChanged(this, isActive);
    }

    /// <summary>Moves the object under another parent (or to the scene's root), keeping its local placement.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent && (parent != null || Scene != null))
            return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this)
                throw new InvalidOperationException($"'{Name}' cannot be placed under its own child");
        var wasActive = ActiveInHierarchy;
        if (Parent != null)
        {
            Parent._children.Remove(this);
            Parent.CountInSubtree(-SubtreeTargets, -SubtreeLayouts);
        }
        else
            Scene?.RemoveRoot(this);
        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            parent.CountInSubtree(SubtreeTargets, SubtreeLayouts);
            SetSceneRecursive(parent.Scene);
        }
        else
            Director.Current.Scenes.Active.AddRoot(this);
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
            Director.Current.Lifecycle.HierarchyActiveChanged(this, isActive);
    }

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in _children)
            c.SetSceneRecursive(scene);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (Destroyed)
            throw new InvalidOperationException($"'{Name}' has been destroyed");
        component.Owner = this;
        _components.Add(component);
        component.Attached = true;
        Kinds |= DrawKindsOf.Component(component);
        CountInSubtree(CountsAsTarget(component), component is UI.ILayoutGroup ? 1 : 0);
        Director.Current.Lifecycle.Added(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Destroyed)
                return t;
        return null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null)
                return c;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= new List<T>();
        if (!includeInactive && !ActiveInHierarchy)
            return into;
        foreach (var c in _components)
            if (c is T t && !c.Destroyed)
                into.Add(t);
        foreach (var child in _children)
            child.GetComponentsInChildren(includeInactive, into);
        return into;
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var c in current._children)
                if (c.Name == part && !c.Destroyed)
                {
                    next = c;
                    break;
                }
            if (next == null)
                return null;
            current = next;
        }
        return current;
    }

    /// <summary>Finds the first descendant with this name at any depth, breadth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        var queue = new Queue<SceneObject>(_children);
        while (queue.Count > 0)
        {
            var o = queue.Dequeue();
            if (o.Name == name && !o.Destroyed)
                return o;
            foreach (var c in o._children)
                queue.Enqueue(c);
        }
        return null;
    }

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>Destroys the object at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is { Destroyed: false, PendingDestroy: false })
            Director.Current.Lifecycle.DestroyLater(obj);
    }

    /// <summary>Destroys a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is { Destroyed: false })
            Director.Current.Lifecycle.DestroyLater(component);
    }

    /// <summary>Destroys the object and its children now.</summary>
    public static void DestroyImmediate(SceneObject? obj)
    {
        if (obj is { Destroyed: false })
            Director.Current.Lifecycle.DestroyNow(obj);
    }

    internal void RemoveComponentEntry(Component c)
    {
        if (!_components.Remove(c))
            return;
        c.Attached = false;
        CountInSubtree(-CountsAsTarget(c), c is UI.ILayoutGroup ? -1 : 0);
        Kinds = DrawKinds.None;
        foreach (var left in _components)
            Kinds |= DrawKindsOf.Component(left);
    }

    /// <summary>The kinds of component the object holds that matter to the walk before drawing.</summary>
    internal DrawKinds Kinds { get; private set; }

    /// <summary>
    /// Graphics that take pointer presses, and layout groups, in this object and everything under it. A walk that
    /// looks only for these passes over the subtrees that hold none: most of a scene is pictures and lettering.
    /// </summary>
    internal int SubtreeTargets { get; private set; }

    internal int SubtreeLayouts { get; private set; }

    private static int CountsAsTarget(Component c) => c is UI.Graphic { RaycastTarget: true } ? 1 : 0;

    /// <summary>Adds to the subtree counts of this object and of every object above it.</summary>
    internal void CountInSubtree(int targets, int layouts)
    {
        if (targets == 0 && layouts == 0)
            return;
        for (var o = this; o != null; o = o.Parent)
        {
            o.SubtreeTargets += targets;
            o.SubtreeLayouts += layouts;
        }
    }

    internal void DetachForDestroy()
    {
        if (Parent != null)
            Parent._children.Remove(this);
        else
            Scene?.RemoveRoot(this);
    }

    internal List<SceneObject> ChildList => _children;
    internal List<Component> ComponentList => _components;

    /// <summary>The rectangle a root object is placed in: the screen, in pixels from its centre.</summary>
    internal RectF RootRect()
    {
        var s = Director.Current.ScreenSize;
        return new RectF(-s.X / 2, -s.Y / 2, s.X, s.Y);
    }

    internal Matrix3x2 RootMatrix()
    {
        if (GetComponent<UI.Canvas>() is { WorldSpace: false })
            return Matrix3x2.Identity;
        return Director.Current.Scenes.Active.MainCamera?.ViewMatrix ?? Matrix3x2.Identity;
    }

    public override string ToString() => Destroyed ? $"{Name} (destroyed)" : Name;
}
