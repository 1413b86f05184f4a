using Duvrantel.Stage.Hosting;

namespace Duvrantel.Stage.Scenes;

/// <summary>A scene the game can load: its name, the art groups it draws from and the code that builds it.</summary>
public sealed record SceneDefinition(string Name, IReadOnlyList<string> ArtGroups, Action<Scene> Build);

/// <summary>A scene loading in the background. Activation waits until the art is ready and it is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition definition, ArtPreparation art)
    {
        Definition = definition;
        Art = art;
    }

    public SceneDefinition Definition { get; }
    internal ArtPreparation Art { get; }

    /// <summary>0 to 0.9 while preparing, 0.9 once ready and held back, 1 when activated.</summary>
    public float Progress => IsDone ? 1f : 0.9f * Art.Progress;

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public event Action<SceneLoad>? Completed;

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}

/// <summary>
/// Loads scenes by name. A change destroys the old scene's objects except those kept alive, which move to the new
/// scene; it happens at the end of a frame.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, SceneDefinition> _definitions = new(StringComparer.Ordinal);
    private SceneLoad? _pending;

    internal SceneManager() => Active = new Scene("");

    public Scene Active { get; private set; }
    public SceneLoad? Loading => _pending;
    public event Action<Scene>? Activated;

    public void Register(SceneDefinition definition) => _definitions[definition.Name] = definition;

    /// <summary>Takes a scene out of the game (a host showing a game that lacks it); false when there was none.</summary>
    public bool Unregister(string name) => _definitions.Remove(name);

    public bool Exists(string name) => _definitions.ContainsKey(name);

    public IEnumerable<string> Names => _definitions.Keys;

    /// <summary>Starts loading a scene in the background; the game activates it by leaving AllowActivation set.</summary>
    public SceneLoad LoadAsync(string name)
    {
        if (!_definitions.TryGetValue(name, out var def))
            throw new ArgumentException($"No scene named '{name}'", nameof(name));
        if (_pending != null)
            throw new InvalidOperationException($"Scene '{_pending.Definition.Name}' is still loading");
        _pending = new SceneLoad(def, Director.Current.Art.Prepare(def.ArtGroups));
        return _pending;
    }

    /// <summary>
    /// Starts preparing a scene's pictures ahead of loading it, while the current scene waits on something else; its
    /// load then waits only for what is left.
    /// </summary>
    public ArtPreparation PrepareArt(string name) =>
        _definitions.TryGetValue(name, out var def)
            ? Director.Current.Art.Prepare(def.ArtGroups)
            : throw new ArgumentException($"No scene named '{name}'", nameof(name));

    /// <summary>Loads and activates a scene at the end of this frame.</summary>
    public SceneLoad Load(string name)
    {
        var load = LoadAsync(name);
        load.AllowActivation = true;
        return load;
    }

    /// <summary>
    /// Ends the active scene at once, before the next one is ready: its objects are destroyed now, as activating the
    /// next scene would destroy them later, and only those kept alive across scenes remain. Its components take no
    /// further step, their routines end and the tweens linked to its objects are dropped, behind whatever covers
    /// the change.
    /// </summary>
    public void CloseActive()
    {
        foreach (var root in Active.Roots.ToArray())
        {
            if (!root.KeepAlive)
                Director.Current.Lifecycle.DestroyNow(root);
        }
    }

    internal void ActivatePending()
    {
        var load = _pending;
        if (load == null || !load.AllowActivation || !load.Art.IsDone)
            return;
        _pending = null;
        var old = Active;
        var next = new Scene(load.Definition.Name);
        foreach (var root in old.Roots.ToArray())
        {
            if (root.KeepAlive && root.IsAlive)
            {
                old.RemoveRoot(root);
                MoveToScene(root, next);
            }
        }
        foreach (var root in old.Roots.ToArray())
            Director.Current.Lifecycle.DestroyNow(root);
        Active = next;
        Director.Current.Art.Retain(load.Definition.ArtGroups);
        try
        {
            load.Definition.Build(next);
        }
        catch (Exception e)
        {
            Log.Error($"Building scene '{next.Name}'", e);
        }
        load.Complete();
        Activated?.Invoke(next);
    }

    private static void MoveToScene(SceneObject obj, Scene scene)
    {
        scene.AddRoot(obj);
        SetScene(obj, scene);
    }

    private static void SetScene(SceneObject obj, Scene scene)
    {
        obj.Scene = scene;
        foreach (var c in obj.Children)
            SetScene(c, scene);
    }

    internal void Reset()
    {
        _pending = null;
        Active = new Scene("");
    }
}
