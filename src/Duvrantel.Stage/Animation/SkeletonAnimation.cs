using System.Numerics;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Stage.Animation;

/// <summary>
/// Plays the animations of a <see cref="SkeletonData"/> on bones built under its object: one animation at a time,
/// a number of plays, with start, play-end, completion and frame events for listeners by event type.
/// </summary>
public sealed class SkeletonAnimation : Component, IPlayheadListener
{
    private ClipPlayhead _playhead;
    private ClipBindings _bindings;
    private Dictionary<string, List<Action<SkeletonEvent>>> _listeners = new(StringComparer.Ordinal);
    private SkeletonData? _data;

    public SkeletonAnimation()
    {
        _playhead = new ClipPlayhead(this);
        _bindings = NewBindings();
    }

    private ClipBindings NewBindings() => new(name => Owner.FindDeep(name));

    /// <summary>The skeleton; setting it builds its bones and attachments under this object in the rest pose.</summary>
    public SkeletonData? Data
    {
        get => _data;
        set
        {
            _data = value;
            _playhead.Clear();
            CurrentAnimation = null;
            _bindings.Forget();
            if (value != null)
                Build(value);
        }
    }

    /// <summary>Multiplies the playing speed; 0 holds the pose.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>The animation playing or last played, or none.</summary>
    public string? CurrentAnimation { get; private set; }
    public bool IsPlaying => _playhead.Playing;
    /// <summary>Seconds into the current play.</summary>
    public float Time => _playhead.Time;
    public int PlaysDone => _playhead.PlaysDone;

    public SceneObject? Bone(string name) => Owner.FindDeep(name);

    /// <summary>
    /// Plays an animation from its start, <paramref name="times"/> times: 0 plays on for ever, a negative count takes the
    /// animation's own. An unknown name is logged and changes nothing.
    /// </summary>
    public void Play(string name, int times = -1)
    {
        var setup = _data?.FindAnimation(name);
        if (setup == null)
        {
            Log.Warning($"Skeleton on '{Owner.Path()}' has no animation '{name}'");
            return;
        }
        RestPose();
        CurrentAnimation = name;
        _playhead.Start(setup.Clip, times < 0 ? setup.PlayTimes : times, 1f, 0f);
        _bindings.Sample(setup.Clip, 0f);
        Raise(new SkeletonEvent(SkeletonEvent.Start, name));
    }

    /// <summary>Stops the named animation where it is (any animation without a name); no completion is raised.</summary>
    public void Stop(string? name = null)
    {
        if (name == null || name == CurrentAnimation)
            _playhead.Stop();
    }

    /// <summary>Stops whatever plays, without a completion, and puts the bones back into their rest pose.</summary>
    public void Rest()
    {
        _playhead.Stop();
        RestPose();
    }

    public void AddEventListener(string type, Action<SkeletonEvent> listener)
    {
        if (!_listeners.TryGetValue(type, out var list))
            _listeners[type] = list = new List<Action<SkeletonEvent>>();
        list.Add(listener);
    }

    public void RemoveEventListener(string type, Action<SkeletonEvent> listener)
    {
        if (_listeners.TryGetValue(type, out var list))
            list.Remove(listener);
    }

    /// <summary>Moves playback on by <paramref name="dt"/> seconds (before <see cref="TimeScale"/>) and poses the bones.</summary>
    public void Advance(float dt)
    {
        if (!_playhead.Playing)
            return;
        var clip = _playhead.Clip!;
        _playhead.Advance(dt * TimeScale);
        if (ReferenceEquals(_playhead.Clip, clip) && IsAlive)
            _bindings.Sample(clip, _playhead.Time);
    }

    protected override void OnFrame() => Advance(Stage.Time.Delta);

    void IPlayheadListener.OnClipEvent(ClipEvent e) =>
        Raise(new SkeletonEvent(SkeletonEvent.FrameEvent, CurrentAnimation!, e));

    void IPlayheadListener.OnPlayEnded() => Raise(new SkeletonEvent(SkeletonEvent.LoopComplete, CurrentAnimation!));

    void IPlayheadListener.OnFinished()
    {
        _bindings.Sample(_playhead.Clip!, _playhead.Time);
        Raise(new SkeletonEvent(SkeletonEvent.Complete, CurrentAnimation!));
    }

    private void Raise(SkeletonEvent e)
    {
        if (!_listeners.TryGetValue(e.Type, out var list))
            return;
        for (var i = 0; i < list.Count; i++)
        {
            try
            {
                list[i](e);
            }
            catch (Exception ex)
            {
                Log.Error($"Skeleton {e} on '{Owner.Path()}'", ex);
            }
        }
    }

    private void Build(SkeletonData data)
    {
        if (data.Bones.Count > 0 && Owner.FindDeep(data.Bones[0].Name) != null)
            return;
        foreach (var b in data.Bones)
        {
            var parent = b.Parent == null ? Owner : Owner.FindDeep(b.Parent)!;
            var bone = new SceneObject(b.Name, parent);
            bone.Node.Place(b.Position, Vector2.Zero);
        }
        RestPose();
        foreach (var a in data.Attachments)
        {
            var part = new SceneObject(a.Name, Owner.FindDeep(a.Bone)!);
            part.Node.Place(a.Offset, a.Size);
            part.Node.Rotation = a.Rotation;
            var image = part.AddComponent<Image>();
            image.RaycastTarget = false;
            if (a.Sprite != null)
                image.Sprite = Director.Current.Resources.Sprite(a.Sprite);
        }
    }

    /// <summary>Puts every bone back into its rest pose, so a new animation starts from it.</summary>
    private void RestPose()
    {
        if (_data == null)
            return;
        foreach (var b in _data.Bones)
        {
            if (Owner.FindDeep(b.Name) is not { } bone)
                continue;
            bone.Node.Position = b.Position;
            bone.Node.Rotation = b.Rotation;
            bone.Node.Scale = b.Scale;
        }
    }

    /// <summary>A copy keeps the copied bones and starts with no animation and no listeners.</summary>
    protected override void OnCloned()
    {
        _playhead = new ClipPlayhead(this);
        _bindings = NewBindings();
        _listeners = new Dictionary<string, List<Action<SkeletonEvent>>>(StringComparer.Ordinal);
        CurrentAnimation = null;
    }
}
