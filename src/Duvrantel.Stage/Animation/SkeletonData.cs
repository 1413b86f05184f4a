using System.Numerics;

namespace Duvrantel.Stage.Animation;

/// <summary>
/// A skeleton made in code: bones (a tree of nodes in their rest pose), pictures attached to bones, and animations
/// by name whose tracks name bones or attachments as their paths. One data object serves every copy that plays it.
/// </summary>
public sealed class SkeletonData
{
    private readonly List<BoneSetup> _bones = new();
    private readonly List<AttachmentSetup> _attachments = new();
    private readonly Dictionary<string, SkeletonAnimationSetup> _animations = new(StringComparer.Ordinal);

    public SkeletonData(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<BoneSetup> Bones => _bones;
    public IReadOnlyList<AttachmentSetup> Attachments => _attachments;
    public IReadOnlyCollection<string> AnimationNames => _animations.Keys;

    /// <summary>Adds a bone under <paramref name="parent"/> (none: under the player's object), in its rest pose.</summary>
    public SkeletonData Bone(string name, string? parent, Vector2 position, float rotation = 0f, Vector2? scale = null)
    {
        if (Has(name))
            throw new ArgumentException($"Skeleton '{Name}' already has a part '{name}'", nameof(name));
        if (parent != null && _bones.All(b => b.Name != parent))
            throw new ArgumentException($"Skeleton '{Name}' has no bone '{parent}'", nameof(parent));
        _bones.Add(new BoneSetup(name, parent, position, rotation, scale ?? Vector2.One));
        return this;
    }

    /// <summary>Attaches a picture (by sprite name; none draws a plain rectangle) to a bone.</summary>
    public SkeletonData Attach(string name, string bone, string? sprite, Vector2 size, Vector2 offset = default,
        float rotation = 0f)
    {
        if (Has(name))
            throw new ArgumentException($"Skeleton '{Name}' already has a part '{name}'", nameof(name));
        if (_bones.All(b => b.Name != bone))
            throw new ArgumentException($"Skeleton '{Name}' has no bone '{bone}'", nameof(bone));
        _attachments.Add(new AttachmentSetup(name, bone, sprite, size, offset, rotation));
        return this;
    }

    /// <summary>
    /// Adds an animation; its tracks' paths name bones or attachments, its events are frame events.
    /// <paramref name="playTimes"/> is the count a play asks for with −1 (0 plays on for ever).
    /// </summary>
    public SkeletonData Animation(string name, Action<ClipBuilder> build, int playTimes = 1)
    {
        var clip = AnimationClip.Build(name, build);
        foreach (var t in clip.Tracks)
            if (!Has(t.Path))
                throw new ArgumentException($"Animation '{name}' of skeleton '{Name}' names no part '{t.Path}'");
        _animations.Add(name, new SkeletonAnimationSetup(clip, Math.Max(0, playTimes)));
        return this;
    }

    public SkeletonAnimationSetup? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    private bool Has(string name) => _bones.Any(b => b.Name == name) || _attachments.Any(a => a.Name == name);
}

public sealed record BoneSetup(string Name, string? Parent, Vector2 Position, float Rotation, Vector2 Scale);

public sealed record AttachmentSetup(string Name, string Bone, string? Sprite, Vector2 Size, Vector2 Offset, float Rotation);

/// <summary>An animation of a skeleton and the number of plays it makes when a play asks for its own count.</summary>
public sealed record SkeletonAnimationSetup(AnimationClip Clip, int PlayTimes);
