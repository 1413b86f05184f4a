namespace Duvrantel.Stage.Animation;

/// <summary>One state of an animator: a clip played at a speed, once or looping, optionally followed by another state.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, float speed, bool loop, string? next)
    {
        Name = name;
        Hash = AnimatorController.Hash(name);
        Clip = clip;
        Speed = speed;
        Loop = loop;
        Next = next;
    }

    public string Name { get; }
    public int Hash { get; }
    public AnimationClip Clip { get; }
    public float Speed { get; }
    public bool Loop { get; }
    /// <summary>The state entered when a once-played state finishes; none stays on its last frame.</summary>
    public string? Next { get; }

    public override string ToString() => Name;
}

/// <summary>
/// The named states an <see cref="Animator"/> plays. A controller is shared data: several animators may play the
/// same one (the cells of a reel), and an animator may be lent another's controller for a while.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimationClip> _clips = new();

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorState> States => _states;
    /// <summary>The clips of the states, each once, in the order the states were added.</summary>
    public IReadOnlyList<AnimationClip> Clips => _clips;
    /// <summary>The state an animator enters when it is given this controller: the first one added.</summary>
    public AnimatorState? DefaultState => _states.Count > 0 ? _states[0] : null;

    /// <summary>Adds a state; <paramref name="loop"/> defaults to the clip's own setting.</summary>
    public AnimatorController AddState(string name, AnimationClip clip, float speed = 1f, bool? loop = null,
        string? next = null)
    {
        if (Find(name) != null)
            throw new ArgumentException($"Controller '{Name}' already has a state '{name}'", nameof(name));
        _states.Add(new AnimatorState(name, clip, speed, loop ?? clip.Loop, next));
        if (!_clips.Contains(clip))
            _clips.Add(clip);
        return this;
    }

    public AnimatorState? Find(string name)
    {
        foreach (var s in _states)
            if (s.Name == name)
                return s;
        return null;
    }

    public AnimatorState? Find(int hash)
    {
        foreach (var s in _states)
            if (s.Hash == hash)
                return s;
        return null;
    }

    /// <summary>A stable number for a state name (FNV-1a of its characters), so callers can keep it in a field.</summary>
    public static int Hash(string name)
    {
        unchecked
        {
            var h = 2166136261u;
            foreach (var c in name)
                h = (h ^ c) * 16777619u;
            return (int)h;
        }
    }
}
