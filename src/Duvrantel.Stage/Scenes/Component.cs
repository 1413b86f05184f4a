using System.Collections;
using Duvrantel.Stage.Routines;

namespace Duvrantel.Stage.Scenes;

/// <summary>
/// Behaviour attached to a scene object. The director calls the steps in this order each frame: fixed steps
/// (0.02 s of game time each), <see cref="OnStart"/> once before the first frame step, <see cref="OnFrame"/>, then
/// tweens and routines, then <see cref="OnAfterFrame"/>. <see cref="OnCreate"/> runs when the component first
/// becomes active; <see cref="OnDestroy"/> when it or its object is destroyed.
/// </summary>
public abstract class Component : ILifetime
{
    private bool _enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool Destroyed;
    internal bool Registered;
    // Still held in the step lists; a component switched off stays there, skipped, until the lists are compacted.
    internal bool Listed;

    /// <summary>In its owner's component list, and so counted in the owner's subtree counts.</summary>
    internal bool Attached;
    internal List<Routine>? Routines;

    public SceneObject Owner { get; internal set; } = null!;
    public Node Node => Owner.Node;
    public string Name => Owner.Name;

    public bool IsAlive => !Destroyed && Owner is { IsAlive: true };

    /// <summary>Whether the component takes its steps; the object must be active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (Owner.ActiveInHierarchy && Created)
            {
                if (value)
                    Director.Current.Lifecycle.Enable(this);
                else
                    Director.Current.Lifecycle.Disable(this);
            }
        }
    }

    public bool IsActiveAndEnabled => _enabled && Owner.ActiveInHierarchy && !Destroyed;

    /// <summary>Steps later in the frame run for higher orders; ties keep creation order.</summary>
    public virtual int Order => 0;

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnFrame() { }
    protected virtual void OnAfterFrame() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Called on the copy after an object was cloned, once every field was copied and remapped.</summary>
    protected virtual void OnCloned() { }

    internal void RunCreate() => OnCreate();
    internal void RunEnable() => OnEnable();
    internal void RunStart() => OnStart();
    internal void RunFrame() => OnFrame();
    internal void RunAfterFrame() => OnAfterFrame();
    internal void RunFixedStep() => OnFixedStep();
    internal void RunDisable() => OnDisable();
    internal void RunDestroy() => OnDestroy();
    internal void RunCloned() => OnCloned();

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => Owner.AddComponent<T>();

    /// <summary>Starts a waiting routine that lives as long as this component is active.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(body, this);
        // A long-lived component starts routines for ever: keep only those that can still be stopped.
        var routines = Routines ??= new();
        routines.RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        Director.Current.Routines.Add(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (Routines == null)
            return;
        foreach (var r in Routines)
            r.Stop();
        Routines.Clear();
    }

    internal Component CloneShallow() => (Component)MemberwiseClone();
}
