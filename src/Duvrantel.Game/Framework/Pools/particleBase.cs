using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Pools;

/// <summary>A particle effect that a <see cref="ParticleManager"/> can pool under its <see cref="mName"/>.</summary>
public class particleBase : Component
{
    /// <summary>The emitter played; the one on this object when the scene leaves it unset.</summary>
    public ParticleEmitter? particle;

    /// <summary>The pool key.</summary>
    public string mName = "";

    public Node tf => Node;

    protected override void OnCreate() => particle ??= GetComponent<ParticleEmitter>();

    /// <summary>Plays the emitter, with the emitters below it unless told otherwise.</summary>
    public void Play(bool? withChildren = null) => Emitter?.Play(withChildren ?? true);

    public void Stop() => Emitter?.Stop();

    // Effects are often played in the frame they were fetched, before their creation step ran.
    private ParticleEmitter? Emitter => particle ??= GetComponent<ParticleEmitter>();
}
