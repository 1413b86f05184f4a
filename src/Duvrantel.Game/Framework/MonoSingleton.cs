using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework;

/// <summary>
/// The non-generic half of <see cref="MonoSingleton{T}"/>: it closes the stage's start step, because a scene
/// singleton's <c>OnStart</c> hook runs inside its creation step; <see cref="OnFirstFrame"/> takes its place.
/// </summary>
public abstract class MonoSingleton : Component
{
    /// <summary>The singleton outlives scene changes; later copies destroy themselves.</summary>
    public bool global { get; protected set; }

    protected sealed override void OnStart() => OnFirstFrame();

    /// <summary>The stage's step before the object's first frame.</summary>
    protected virtual void OnFirstFrame()
    {
    }
}

/// <summary>
/// A scene singleton reached as <c>T.Instance</c> by the same rule as the managers: live one, else one in the
/// scene, else the template "ManagerTemplates/&lt;T&gt;", else a new bare object.
/// </summary>
public abstract class MonoSingleton<T> : MonoSingleton where T : MonoSingleton<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            var live = instance;
            if (live is not null && live.IsAlive)
                return live;
            return instance = InstanceLookup.FindOrCreate<T>(static () => { });
        }
    }

    /// <summary>True while a live singleton of this type is stored or placed in the scene.</summary>
    public static bool HasInstance => instance is { IsAlive: true } || InstanceLookup.FindLive<T>() is not null;

    /// <summary>The creation step: a global singleton stores itself (or, as a later copy, removes itself), then the hook runs.</summary>
    protected override void OnCreate()
    {
        if (global)
        {
            if (instance is { IsAlive: true } live && !ReferenceEquals(live, this))
            {
                Enabled = false;
                SceneObject.Destroy(Owner);
                return;
            }
            Owner.KeepAlive = true;
            instance = (T)this;
        }
        OnStart();
    }

    /// <summary>Runs at the end of the creation step; empty in the base.</summary>
    protected new virtual void OnStart()
    {
    }
}
