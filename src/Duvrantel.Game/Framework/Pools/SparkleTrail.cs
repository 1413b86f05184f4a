using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Pools;

/// <summary>A trail of sparkles shed in every direction by something that moves, as a pooled effect.</summary>
public static class SparkleTrail
{
    /// <summary>
    /// Adds the trail to <paramref name="owner"/>, stopped until played, and the effect that pools it under
    /// <paramref name="name"/>.
    /// </summary>
    public static particleBase Add(SceneObject owner, string name, Sprite? sprite, float lifetime, float speed, float size, Color color)
    {
        var trail = owner.AddComponent<ParticleEmitter>();
        trail.Sprite = sprite;
        trail.PlayOnStart = false;
        trail.RateOverTime = 60;
        trail.Lifetime = lifetime;
        trail.StartSpeed = speed;
        trail.StartSize = size;
        trail.ConeAngle = 180;
        trail.Space = SimulationSpace.World;
        trail.StartColor = color;
        trail.SizeOverLife = [1f, 0.2f];
        var effect = owner.AddComponent<particleBase>();
        effect.mName = name;
        return effect;
    }
}
