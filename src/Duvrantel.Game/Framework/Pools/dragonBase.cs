using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Pools;

/// <summary>Plays one skeleton's animations by name and passes its events on.</summary>
public class dragonBase : Component
{
    private int m_id;

    /// <summary>The skeleton played; the one on this object's first child when the scene leaves it unset.</summary>
    public SkeletonAnimation? m_ArmatureComponent;

    public int ID
    {
        get => m_id;
        set => m_id = value;
    }

    public Node tf => Node;

    protected override void OnCreate() => m_ArmatureComponent ??= FindArmature();

    /// <summary>Plays the animation <paramref name="times"/> times: 0 for ever, −1 the count stored with it.</summary>
    public virtual void Play(string name, int times) => Armature?.Play(name, times);

    public virtual void Stop(string name) => Armature?.Stop(name);

    /// <summary>Listens for an event of the skeleton ("complete", with the animation's name in the record).</summary>
    public void AddDBEventListener(string type, Action<string, SkeletonEvent> listener) =>
        Armature?.AddEventListener(type, e => listener(e.Type, e));

    /// <summary>The same dispatcher as <see cref="AddDBEventListener"/>; used for "frameEvent".</summary>
    public void AddEventListener(string type, Action<string, SkeletonEvent> listener) => AddDBEventListener(type, listener);

    // A panel may wire its skeleton in its own creation step, before this one ran.
    private SkeletonAnimation? Armature => m_ArmatureComponent ??= FindArmature();

    private SkeletonAnimation? FindArmature() =>
        Owner.ChildCount > 0 ? Owner.GetChild(0).GetComponent<SkeletonAnimation>() : null;
}
