using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI;

namespace Duvrantel.Stage.Particles;

/// <summary>
/// Emits, moves and draws particles: a rate over time and bursts in cycles of <see cref="Duration"/> seconds, each
/// particle with a lifetime, a speed in a cone about <see cref="Direction"/>, gravity, a spin, and a size and colour
/// that change over its life. All particles are drawn as one batch of quads of <see cref="Sprite"/>. Looks come from
/// a generator of the emitter's own, never the game's.
/// </summary>
public sealed partial class ParticleEmitter : Graphic
{
    private Particle[] _particles = new Particle[100];
    private int _count;
    private ParticleRandom _random;
    private int? _seed;
    private bool _emitting;
    private bool _freshCycle;
    private float _delayLeft;
    private float _cycleTime;
    private float _rateCarry;

    public ParticleEmitter()
    {
        RaycastTarget = false;
        _random = new ParticleRandom(ParticleSeeds.Next());
    }

    public Sprite? Sprite { get; set; }
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;
    /// <summary>Starts a new cycle at the end of each, until stopped.</summary>
    public bool Looping { get; set; } = true;
    /// <summary>With <see cref="Looping"/>, starts as if one cycle had already run.</summary>
    public bool Prewarm { get; set; }
    public bool PlayOnStart { get; set; } = true;
    /// <summary>Seconds between <see cref="Play"/> and the first emission.</summary>
    public float StartDelay { get; set; }
    /// <summary>Particles a second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; set; } = new();
    /// <summary>Whether the rate and the bursts emit; <see cref="Emit"/> works either way.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public FloatRange Lifetime { get; set; } = 1f;
    /// <summary>Units a second.</summary>
    public FloatRange StartSpeed { get; set; } = 100f;
    /// <summary>Width in units; the height follows the sprite's proportions.</summary>
    public FloatRange StartSize { get; set; } = 20f;
    /// <summary>Degrees.</summary>
    public FloatRange StartRotation { get; set; } = 0f;
    /// <summary>Degrees a second.</summary>
    public FloatRange AngularVelocity { get; set; } = 0f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>The direction particles leave in (up by default).</summary>
    public Vector2 Direction { get; set; } = Vector2.UnitY;
    /// <summary>The full width in degrees of the cone directions are drawn in; 360 sends them every way.</summary>
    public float ConeAngle { get; set; } = 30f;
    /// <summary>Particles start anywhere within this distance of the emitter's pivot.</summary>
    public float Radius { get; set; }
    /// <summary>Units a second squared, in the simulation's space.</summary>
    public Vector2 Gravity { get; set; }
    /// <summary>Size factors spread evenly over a particle's life (one value: constant).</summary>
    public float[] SizeOverLife { get; set; } = [1f];
    /// <summary>Colours spread evenly over a particle's life, multiplied with the start colour.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];
    public SimulationSpace Space { get; set; } = SimulationSpace.Local;
    public bool UnscaledTime { get; set; }

    /// <summary>The most particles alive at once; emissions beyond it are dropped.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            var n = Math.Max(0, value);
            if (n == _particles.Length)
                return;
            Array.Resize(ref _particles, n);
            _count = Math.Min(_count, n);
        }
    }

    /// <summary>A fixed seed gives the same particles on every play; none draws a seed from the particle source.</summary>
    public int? Seed
    {
        get => _seed;
        set
        {
            _seed = value;
            _random = new ParticleRandom(value ?? ParticleSeeds.Next());
        }
    }

    public int ParticleCount => _count;
    public bool IsEmitting => _emitting;
    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => _emitting || _count > 0;

    /// <summary>Starts a cycle (and those of emitters below it).</summary>
    public void Play(bool withChildren = true)
    {
        if (withChildren)
            ForChildren(Owner, static e => e.Play(false));
        if (_seed is int seed)
            _random = new ParticleRandom(seed);
        _emitting = true;
        _freshCycle = true;
        _cycleTime = 0f;
        _rateCarry = 0f;
        _delayLeft = StartDelay;
        if (Prewarm && Looping && Duration > 0)
        {
            _delayLeft = 0f;
            const float PrewarmStep = 1f / 30f;
            for (var t = 0f; t < Duration; t += PrewarmStep)
                Simulate(PrewarmStep);
        }
    }

    /// <summary>Stops emitting; live particles fly out their lives unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        if (withChildren)
            ForChildren(Owner, clear ? static e => e.Stop(false, true) : static e => e.Stop(false));
        _emitting = false;
        if (clear)
            _count = 0;
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true)
    {
        if (withChildren)
            ForChildren(Owner, static e => e.Clear(false));
        _count = 0;
    }

    /// <summary>Emits <paramref name="count"/> particles now, emitting or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _count < _particles.Length; i++)
            Spawn();
    }

    /// <summary>Moves the emitter on by <paramref name="dt"/> seconds: ages, moves, emits.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0)
            return;
        Age(dt);
        if (!_emitting)
            return;
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0)
                return;
            dt = -_delayLeft;
            _delayLeft = 0;
        }
        EmitOver(dt);
    }

    protected override void OnStart()
    {
        if (PlayOnStart && !_emitting)
            Play(false);
    }

    protected override void OnFrame() => Simulate(UnscaledTime ? Time.UnscaledDelta : Time.Delta);

    /// <summary>A copy starts empty, with a seed of its own unless a fixed one was set.</summary>
    protected override void OnCloned()
    {
        _particles = new Particle[_particles.Length];
        _count = 0;
        _emitting = false;
        _random = new ParticleRandom(_seed ?? ParticleSeeds.Next());
    }

    private static void ForChildren(Scenes.SceneObject obj, Action<ParticleEmitter> act)
    {
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GetComponent<ParticleEmitter>() is { } e)
                act(e);
            ForChildren(child, act);
        }
    }
}
