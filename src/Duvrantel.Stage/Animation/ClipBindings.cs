using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.Animation;

/// <summary>
/// The objects each track of a clip drives, found once per clip by the player's own rule (child paths, bone names)
/// and found again when one of them has been destroyed.
/// </summary>
internal sealed class ClipBindings
{
    private readonly Dictionary<AnimationClip, SceneObject?[]> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly Func<string, SceneObject?> _resolve;

    public ClipBindings(Func<string, SceneObject?> resolve) => _resolve = resolve;

    public void Sample(AnimationClip clip, float time) => clip.Sample(For(clip), time);

    public void Forget() => _targets.Clear();

    private SceneObject?[] For(AnimationClip clip)
    {
        var tracks = clip.Tracks;
        if (_targets.TryGetValue(clip, out var found))
        {
            var stale = false;
            for (var i = 0; i < found.Length; i++)
                stale |= found[i] is { IsAlive: false };
            if (!stale)
                return found;
        }
        var targets = new SceneObject?[tracks.Count];
        for (var i = 0; i < targets.Length; i++)
            targets[i] = _resolve(tracks[i].Path);
        _targets[clip] = targets;
        return targets;
    }
}
