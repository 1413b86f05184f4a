using System.Numerics;

namespace Duvrantel.Stage.Particles;

/// <summary>One live particle, in the emitter's local units or in screen units, as the emitter simulates.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float AngularVelocity;
    public Drawing.Color Color;
}
