using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.Animation;

/// <summary>
/// A named stretch of keyed motion: tracks that drive objects over <see cref="Length"/> seconds, and events placed
/// at times. Clips are shared data: an event added at run time reaches every player of the clip.
/// </summary>
public sealed class AnimationClip
{
    private readonly ClipTrack[] _tracks;
    private readonly List<ClipEvent> _events = new();

    internal AnimationClip(string name, float length, bool loop, ClipTrack[] tracks, IEnumerable<ClipEvent> events)
    {
        Name = name;
        Length = Math.Max(0f, length);
        Loop = loop;
        _tracks = tracks;
        foreach (var e in events)
            AddEvent(e);
    }

    /// <summary>Starts a clip in code: <c>AnimationClip.Build("pulse", b => b.Scale().Key(0, One).Key(0.5f, Big))</c>.</summary>
    public static AnimationClip Build(string name, Action<ClipBuilder> build)
    {
        var b = new ClipBuilder(name);
        build(b);
        return b.Build();
    }

    public string Name { get; }
    /// <summary>Seconds; playback runs from 0 to here.</summary>
    public float Length { get; }
    /// <summary>Whether the clip starts over at its end unless the player says otherwise.</summary>
    public bool Loop { get; }
    public IReadOnlyList<ClipTrack> Tracks => _tracks;
    /// <summary>The events in time order; events at the same time keep the order they were added in.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>Takes the events that match out of the clip.</summary>
    public void RemoveEvents(Predicate<ClipEvent> match) => _events.RemoveAll(match);

    public void AddEvent(ClipEvent e)
    {
        var i = _events.Count;
        while (i > 0 && _events[i - 1].Time > e.Time)
            i--;
        _events.Insert(i, e);
    }

    /// <summary>Applies every track at <paramref name="time"/> to the objects in <paramref name="targets"/> (one per track).</summary>
    internal void Sample(ReadOnlySpan<SceneObject?> targets, float time)
    {
        for (var i = 0; i < _tracks.Length; i++)
            if (targets[i] is { IsAlive: true } target)
                _tracks[i].Apply(target, time);
    }

    public override string ToString() => Name;
}
