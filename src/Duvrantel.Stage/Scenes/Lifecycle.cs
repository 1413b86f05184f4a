using Duvrantel.Stage.Hosting;

namespace Duvrantel.Stage.Scenes;

/// <summary>
/// Keeps the lists of components that take steps and runs creation, enabling, starting and destruction at the
/// moments the frame loop defines. An exception in one component's step is logged and the others go on.
/// </summary>
internal sealed class Lifecycle
{
    // Only a count of the enabled components is kept: a list of them all would be walked at every compaction.
    private int _registered;
    // Only the components whose class has the step take it: most have no fixed step, and unattended play runs
    // up to sixteen fixed steps a frame.
    private readonly List<Component> _frame = new();
    private readonly List<Component> _afterFrame = new();
    private readonly List<Component> _fixed = new();
    private static readonly Dictionary<Type, Steps> StepsByType = new();

    [Flags]
    private enum Steps { None = 0, Frame = 1, AfterFrame = 2, Fixed = 4 }
    private readonly List<Component> _toStart = new();
    private readonly List<SceneObject> _destroyObjects = new();
    private readonly List<Component> _destroyComponents = new();
    private Component[] _buffer = new Component[256];
    private bool _frameDirty, _afterDirty, _fixedDirty;
    // Components switched off are dropped from the lists once, before the next step runs, not one list search
    // each: a scene that shows and hides many objects every spin would otherwise spend its time shifting arrays.
    private bool _compactNeeded;

    public int ActiveCount
    {
        get
        {
            Compact();
            return _registered;
        }
    }

    public void Added(Component c)
    {
        if (c.Owner.ActiveInHierarchy)
            Activate(c);
    }

    public void HierarchyActiveChanged(SceneObject obj, bool active)
    {
        // The lists are copied first, since enabling and disabling may change them.
        using (var components = new BorrowedCopy<Component>(obj.ComponentList))
        {
            foreach (var c in components.Items)
            {
                if (active)
                    Activate(c);
                else
                    Deactivate(c);
            }
        }
        if (obj.ChildList.Count == 0)
            return;
        using var children = new BorrowedCopy<SceneObject>(obj.ChildList);
        foreach (var child in children.Items)
            if (child.ActiveSelf)
                HierarchyActiveChanged(child, active);
    }

    public void Enable(Component c) => Activate(c);
    public void Disable(Component c) => Deactivate(c);

    private void Activate(Component c)
    {
        if (c.Destroyed)
            return;
        if (!c.Created)
        {
            c.Created = true;
            Guard(c, static x => x.RunCreate(), "OnCreate");
            if (c.Destroyed || !c.Owner.ActiveInHierarchy)
                return;
        }
        if (!c.Enabled || c.Registered)
            return;
        c.Registered = true;
        _registered++;
        if (c.Listed)
        {
            // Switched off and on again before the lists were compacted: it goes to the end, as a new entry would.
            Unlist(c);
        }
        var steps = StepsOf(c.GetType());
        // Listed: in one of the step lists, which only components with a step are.
        c.Listed = steps != Steps.None;
        var ordered = c.Order != 0;
        if ((steps & Steps.Frame) != 0)
        {
            _frame.Add(c);
            _frameDirty |= ordered;
        }
        if ((steps & Steps.AfterFrame) != 0)
        {
            _afterFrame.Add(c);
            _afterDirty |= ordered;
        }
        if ((steps & Steps.Fixed) != 0)
        {
            _fixed.Add(c);
            _fixedDirty |= ordered;
        }
        if (!c.Started)
            _toStart.Add(c);
        Guard(c, static x => x.RunEnable(), "OnEnable");
    }

    private void Deactivate(Component c)
    {
        if (!c.Registered)
            return;
        c.Registered = false;
        _registered--;
        _compactNeeded = true;
        c.StopAllRoutines();
        Guard(c, static x => x.RunDisable(), "OnDisable");
    }

    private void Unlist(Component c)
    {
        _frame.Remove(c);
        _afterFrame.Remove(c);
        _fixed.Remove(c);
        c.Listed = false;
    }

    private void Compact()
    {
        if (!_compactNeeded)
            return;
        _compactNeeded = false;
        static bool Gone(Component c)
        {
            if (c.Registered)
                return false;
            c.Listed = false;
            return true;
        }
        _frame.RemoveAll(Gone);
        _afterFrame.RemoveAll(Gone);
        _fixed.RemoveAll(Gone);
    }

    public void RunStarts()
    {
        while (_toStart.Count > 0)
        {
            var batch = _toStart.ToArray();
            _toStart.Clear();
            foreach (var c in batch)
            {
                if (c.Started || !c.Registered || c.Destroyed)
                    continue;
                c.Started = true;
                Guard(c, static x => x.RunStart(), "OnStart");
            }
        }
    }

    public void RunFrame() => Run(_frame, ref _frameDirty, static c => c.RunFrame(), "OnFrame");
    public void RunAfterFrame() => Run(_afterFrame, ref _afterDirty, static c => c.RunAfterFrame(), "OnAfterFrame");

    /// <summary>Runs the fixed steps; false when no component takes one, so that nothing ran.</summary>
    public bool RunFixed() => Run(_fixed, ref _fixedDirty, static c => c.RunFixedStep(), "OnFixedStep");

    private static Steps StepsOf(Type type)
    {
        if (StepsByType.TryGetValue(type, out var steps))
            return steps;
        static bool Overrides(Type t, string name) =>
            t.GetMethod(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)?.DeclaringType
                != typeof(Component);
        steps = (Overrides(type, "OnFrame") ? Steps.Frame : 0)
            | (Overrides(type, "OnAfterFrame") ? Steps.AfterFrame : 0)
            | (Overrides(type, "OnFixedStep") ? Steps.Fixed : 0);
        StepsByType[type] = steps;
        return steps;
    }

    /// <summary>Runs a step on each component listed for it; false when the list was empty.</summary>
    private bool Run(List<Component> list, ref bool orderDirty, Action<Component> step, string what)
    {
        Compact();
        if (orderDirty)
        {
            // A stable sort keeps creation order among equal orders.
            var sorted = list.OrderBy(c => c.Order).ToList();
            list.Clear();
            list.AddRange(sorted);
            orderDirty = false;
        }
        var n = list.Count;
        if (_buffer.Length < n)
            _buffer = new Component[Math.Max(n, _buffer.Length * 2)];
        list.CopyTo(_buffer);
        for (var i = 0; i < n; i++)
        {
            var c = _buffer[i];
            _buffer[i] = null!;
            if (!c.Registered || c.Destroyed)
                continue;
            if (!c.Started)
            {
                c.Started = true;
                _toStart.Remove(c);
                Guard(c, static x => x.RunStart(), "OnStart");
                if (!c.Registered)
                    continue;
            }
            try
            {
                step(c);
            }
            catch (Exception e)
            {
                Log.Error($"{c.GetType().Name}.{what} on '{c.Owner.Path()}'", e);
            }
        }
        return n > 0;
    }

    public void DestroyLater(SceneObject obj)
    {
        obj.PendingDestroy = true;
        _destroyObjects.Add(obj);
    }

    public void DestroyLater(Component c) => _destroyComponents.Add(c);

    /// <summary>Carries out the destructions asked for during the frame.</summary>
    public void FlushDestroys()
    {
        while (_destroyObjects.Count > 0 || _destroyComponents.Count > 0)
        {
            var comps = _destroyComponents.ToArray();
            _destroyComponents.Clear();
            foreach (var c in comps)
                DestroyComponent(c);
            var objs = _destroyObjects.ToArray();
            _destroyObjects.Clear();
            foreach (var o in objs)
                DestroyNow(o);
        }
    }

    public void DestroyNow(SceneObject obj)
    {
        if (obj.Destroyed)
            return;
        obj.DetachForDestroy();
        DestroyTree(obj);
    }

    private void DestroyTree(SceneObject obj)
    {
        foreach (var child in obj.ChildList.ToArray())
            DestroyTree(child);
        foreach (var c in obj.ComponentList.ToArray())
            DestroyComponent(c);
        obj.Destroyed = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c.Destroyed)
            return;
        Deactivate(c);
        c.Destroyed = true;
        _toStart.Remove(c);
        if (c.Created)
            Guard(c, static x => x.RunDestroy(), "OnDestroy");
        c.Owner.RemoveComponentEntry(c);
    }

    private static void Guard(Component c, Action<Component> step, string what)
    {
        try
        {
            step(c);
        }
        catch (Exception e)
        {
            Log.Error($"{c.GetType().Name}.{what} on '{c.Owner.Path()}'", e);
        }
    }
}
