using Duvrantel.Stage.Hosting;

namespace Duvrantel.Stage.Scenes;

/// <summary>
/// Keeps the lists of components that take steps and runs creation, enabling, starting and destruction at the
/// moments the frame loop defines. An exception in one component's step is logged and the others go on.
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _active = new();
    private readonly List<Component> _toStart = new();
    private readonly List<SceneObject> _destroyObjects = new();
    private readonly List<Component> _destroyComponents = new();
    private Component[] _buffer = new Component[256];
    private bool _orderDirty;

    public int ActiveCount => _active.Count;

    public void Added(Component c)
    {
        if (c.Owner.ActiveInHierarchy)
            Activate(c);
    }

    public void HierarchyActiveChanged(SceneObject obj, bool active)
    {
        foreach (var c in obj.ComponentList.ToArray())
        {
            if (active)
                Activate(c);
            else
                Deactivate(c);
        }
        foreach (var child in obj.ChildList.ToArray())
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
        _active.Add(c);
        _orderDirty |= c.Order != 0;
        if (!c.Started)
            _toStart.Add(c);
        Guard(c, static x => x.RunEnable(), "OnEnable");
    }

    private void Deactivate(Component c)
    {
        if (!c.Registered)
            return;
        c.Registered = false;
        _active.Remove(c);
        c.StopAllRoutines();
        Guard(c, static x => x.RunDisable(), "OnDisable");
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

    public void RunFrame() => Run(static c => c.RunFrame(), "OnFrame");
    public void RunAfterFrame() => Run(static c => c.RunAfterFrame(), "OnAfterFrame");
    public void RunFixed() => Run(static c => c.RunFixedStep(), "OnFixedStep");

    private void Run(Action<Component> step, string what)
    {
        if (_orderDirty)
        {
            // A stable sort keeps creation order among equal orders.
            var sorted = _active.OrderBy(c => c.Order).ToList();
            _active.Clear();
            _active.AddRange(sorted);
            _orderDirty = false;
        }
        var n = _active.Count;
        if (_buffer.Length < n)
            _buffer = new Component[Math.Max(n, _buffer.Length * 2)];
        _active.CopyTo(_buffer);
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
