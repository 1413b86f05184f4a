using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Pools;

/// <summary>
/// The scene's pools of particle effects by name. The templates are the manager's direct children, each carrying a
/// <see cref="particleBase"/>; they must be in place when the manager is added. Each pool starts with its template,
/// hands effects out first in, first out, and grows by a copy whenever it is empty.
/// </summary>
public sealed class ParticleManager : ManagerBase<ParticleManager>
{
    public particleBase[] mParticle = [];
    public Dictionary<string, particleBase> mParticleDic = new(StringComparer.Ordinal);
    public Dictionary<string, List<particleBase>> mPool = new(StringComparer.Ordinal);

    protected override void OnStart()
    {
        var children = Owner.Children;
        var found = new List<particleBase>(children.Count);
        foreach (var child in children)
            if (child.GetComponent<particleBase>() is { } effect)
                found.Add(effect);
        mParticle = found.ToArray();
        foreach (var effect in mParticle)
        {
            if (!mParticleDic.TryAdd(effect.mName, effect))
            {
                Stage.Hosting.Log.Error($"ParticleManager: a second effect is named '{effect.mName}'; the first is kept");
                continue;
            }
            mPool.Add(effect.mName, [effect]);
        }
    }

    /// <summary>An idle effect of that name, else a new copy of its template; none for a name without a pool.</summary>
    public particleBase? Get(string name)
    {
        if (!mPool.TryGetValue(name, out var pool))
            return null;
        while (pool.Count > 0)
        {
            var effect = pool[0];
            pool.RemoveAt(0);
            // An effect destroyed while it was lent out cannot be handed out again.
            if (effect.IsAlive)
                return effect;
        }
        if (!mParticleDic.TryGetValue(name, out var template) || !template.IsAlive)
            return null;
        var copy = template.Owner.Clone(Owner, template.Owner.Name).GetComponent<particleBase>()!;
        copy.mName = template.mName;
        return copy;
    }

    /// <summary>Stops the effect and puts it back into its pool; an effect of no pool is left as it is.</summary>
    public void Save(particleBase effect)
    {
        if (!mPool.TryGetValue(effect.mName, out var pool))
            return;
        effect.Stop();
        pool.Add(effect);
    }
}
