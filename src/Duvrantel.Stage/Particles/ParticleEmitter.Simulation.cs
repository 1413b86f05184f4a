/*
 * Moves the emitter through time. Simulate calls Age first and EmitOver after it, so new particles
 * are not aged in the step that spawned them. EmitOver turns the rate and the bursts into Emit
 * calls, which reach Spawn while the array has room. The cycle time, fresh-cycle flag and rate
 * carry persist between steps, and Play resets them.
 */
using System.Numerics;

namespace Duvrantel.Stage.Particles;

public sealed partial class ParticleEmitter
{
    // A cycle far shorter than a frame could otherwise wrap thousands of times in one step.
    private const int MaxCyclesPerStep = 1000;

    private void Age(float dt)
    {
        var gravity = Gravity * dt;
        for (var i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter for additive sparkles and coins; swapping keeps removal constant time.
                _particles[i] = _particles[--_count];
                // i stays put, since the particle swapped into this slot has not been aged yet.
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            i++;
        }
    }

    /// <summary>Emits by rate and bursts over <paramref name="dt"/> seconds, wrapping cycles while looping.</summary>
    private void EmitOver(float dt)
    {
        if (EmissionEnabled && RateOverTime > 0)
        {
            // The fraction is carried over: rate 10 at 1/60 s adds about 0.17 a step, so one
            // particle leaves roughly every sixth step.
            _rateCarry += RateOverTime * dt;
            var n = (int)_rateCarry;
            _rateCarry -= n;
            Emit(n);
        }
        // The floor makes each wrap use up some of dt even when Duration is zero.
        var duration = Math.Max(Duration, 1e-3f);
        for (var guard = 0; guard < MaxCyclesPerStep; guard++)
        {
            // With duration 5, cycle time 4.9 and dt 0.3, bursts fire up to 5, then the remaining
            // 0.2 runs in a new cycle.
            var end = _cycleTime + dt;
            if (end < duration)
            {
                FireBursts(_cycleTime, end);
                _cycleTime = end;
                // FireBursts returns before clearing the flag when emission is off.
                _freshCycle = false;
                return;
            }
            FireBursts(_cycleTime, duration);
            dt = end - duration;
            if (!Looping)
            {
                _emitting = false;
                _cycleTime = duration;
                return;
            }
            _cycleTime = 0f;
            _freshCycle = true;
        }
    }

    /// <summary>Fires the bursts due in (from, to], and those at <paramref name="from"/> as a cycle begins.</summary>
    private void FireBursts(float from, float to)
    {
        if (!EmissionEnabled)
            return;
        var bursts = Bursts;
        for (var i = 0; i < bursts.Count; i++)
        {
            var b = bursts[i];
            // Zero or negative Cycles still fire once; repeats falling past the cycle's end are
            // lost.
            for (var c = 0; c < Math.Max(1, b.Cycles); c++)
            {
                var t = b.Time + c * b.Interval;
                if ((t > from || _freshCycle && t >= from) && t <= to)
                    Emit(b.Count);
            }
        }
        _freshCycle = false;
    }

    /// <summary>
    /// Needs a free slot, which Emit checks. The slot may hold a dead particle's values, so every
    /// field is set.
    /// </summary>
    private void Spawn()
    {
        ref var p = ref _particles[_count++];
        var half = ConeAngle * 0.5f * MathF.PI / 180f;
        var turn = half > 0 ? _random.Range(-half, half) : 0f;
        var dir = Direction == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(Direction);
        var (sin, cos) = MathF.SinCos(turn);
        dir = new Vector2(dir.X * cos - dir.Y * sin, dir.X * sin + dir.Y * cos);
        var offset = Vector2.Zero;
        if (Radius > 0)
        {
            var angle = _random.Range(0f, MathF.Tau);
            // The square root spreads starts evenly over the disc: a quarter of the draws fall
            // within half the radius.
            var r = Radius * MathF.Sqrt(_random.NextFloat());
            offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        var velocity = dir * StartSpeed.Draw(ref _random);
        if (Space == SimulationSpace.World)
        {
            var m = LocalToRoot();
            offset = Vector2.Transform(offset, m);
            // Velocity takes the rotation and scale but not the translation.
            velocity = Vector2.TransformNormal(velocity, m);
        }
        p.Position = offset;
        p.Velocity = velocity;
        p.Age = 0f;
        // Keeps Draw from dividing age by zero. With a fixed seed, reordering these draws changes
        // the looks.
        p.Lifetime = Math.Max(1e-3f, Lifetime.Draw(ref _random));
        p.Size = StartSize.Draw(ref _random);
        p.Rotation = StartRotation.Draw(ref _random);
        p.AngularVelocity = AngularVelocity.Draw(ref _random);
        p.Color = StartColor;
    }

    /// <summary>The emitter's units to those of its root object, where world-space particles live.</summary>
    private Matrix3x2 LocalToRoot()
    {
        // Own matrix first, then each parent's outward, the topmost included; Draw inverts this
        // same product.
        var m = Node.LocalMatrix;
        for (var o = Owner.Parent; o != null; o = o.Parent)
            m *= o.Node.LocalMatrix;
        return m;
    }
}
