/*
 * Checks how a particle emitter emits, ages, limits and draws its particles. Make builds one on a
 * canvas with PlayOnStart off, and the tests advance it by hand with Run or Simulate instead of
 * stepping the host, so the emitter's time is known exactly. Counts are worked out from rate,
 * bursts and lifetime, while positions and colours are read from the vertices of a draw.
 */
using System.Numerics;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Stage.Particles;

public sealed class ParticleEmitterTests
{
    private static (HeadlessHost Host, ParticleEmitter Emitter) Make(Action<ParticleEmitter> setup)
    {
        var host = StageFixture.Start();
        var obj = new SceneObject("fx", StageFixture.Canvas());
        var emitter = obj.AddComponent<ParticleEmitter>();
        // These are set before setup runs, so a test can override them. The 10 s life keeps
        // particles from dying in tests that only count what was emitted.
        emitter.PlayOnStart = false;
        emitter.Lifetime = 10f;
        setup(emitter);
        return (host, emitter);
    }

    // Steps of a sixteenth of a second add up exactly.
    private static void Run(ParticleEmitter e, float seconds)
    {
        // The time is rounded to whole steps: 0.2 s becomes 3 steps (0.1875 s) and 1.1 s becomes
        // 18 (1.125 s).
        for (var i = 0; i < (int)MathF.Round(seconds * 16); i++)
            e.Simulate(1f / 16);
    }

    [Fact]
    public void The_rate_emits_steadily_and_particles_die_at_the_end_of_their_life()
    {
        var (_, e) = Make(e =>
        {
            e.RateOverTime = 20;
            e.Lifetime = 1f;
            e.Duration = 2f;
            e.Looping = false;
        });
        e.Play();
        Run(e, 0.5f);
        // 20 a second for half a second, with none old enough to die yet.
        Assert.Equal(10, e.ParticleCount);
        Run(e, 1.5f);
        // 2 s have now run, the whole Duration, and without looping emission ends there.
        Assert.False(e.IsEmitting);
        Assert.InRange(e.ParticleCount, 19, 21); // the last second's worth
        Run(e, 1.1f);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsPlaying);
    }

    [Fact]
    public void Bursts_fire_at_their_times_in_every_cycle_even_across_a_long_step()
    {
        var (_, e) = Make(e =>
        {
            e.RateOverTime = 0;
            e.Duration = 1f;
            // One cycle gives 9 particles: 5 at 0 s, 2 at 0.5 s and 2 more at 0.7 s, the burst's
            // second round.
            e.Bursts = [new ParticleBurst(0f, 5), new ParticleBurst(0.5f, 2, Cycles: 2, Interval: 0.2f)];
        });
        e.Play();
        e.Simulate(0.01f);
        Assert.Equal(5, e.ParticleCount);
        e.Simulate(0.5f);
        Assert.Equal(7, e.ParticleCount);
        e.Simulate(0.2f);
        Assert.Equal(9, e.ParticleCount);
        e.Simulate(2f); // two more cycles in one step
        // Time went from 0.71 s to 2.71 s, just past the last burst at 2.7 s, so both cycles count
        // in full: 9 + 2 × 9 = 27.
        Assert.Equal(27, e.ParticleCount);
    }

    [Fact]
    public void No_more_than_the_maximum_live_at_once()
    {
        var (_, e) = Make(e =>
        {
            e.RateOverTime = 1000;
            e.MaxParticles = 30;
        });
        e.Play();
        Run(e, 1f);
        Assert.Equal(30, e.ParticleCount);
        // Emit keeps to the maximum as well, and adds nothing when the emitter is full.
        e.Emit(10);
        Assert.Equal(30, e.ParticleCount);
    }

    [Fact]
    public void Stop_lets_particles_live_out_while_clear_removes_them()
    {
        var (_, e) = Make(e => e.RateOverTime = 100);
        e.Play();
        Run(e, 0.2f);
        e.Stop();
        var left = e.ParticleCount;
        Run(e, 0.2f);
        Assert.Equal(left, e.ParticleCount);
        // IsPlaying stays true after Stop for as long as particles are alive; only clearing them
        // ends it at once.
        Assert.True(e.IsPlaying);
        e.Stop(clear: true);
        Assert.False(e.IsPlaying);
    }

    private static Vertex[] Frame(ParticleEmitter e, HeadlessHost host)
    {
        e.Play();
        Run(e, 0.5f);
        return host.Director.Draw().Vertices.ToArray();
    }

    /// <summary>
    /// Speed, size, direction and starting place are all given a spread, so the vertices depend on
    /// the seed.
    /// </summary>
    private static void Setup(ParticleEmitter e)
    {
        e.RateOverTime = 30;
        e.ConeAngle = 90;
        e.StartSpeed = new FloatRange(50, 150);
        e.StartSize = new FloatRange(5, 15);
        e.Radius = 20;
        e.Gravity = new Vector2(0, -100);
        e.Seed = 42;
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_the_game_generator_is_not_touched()
    {
        var (host, e) = Make(Setup);
        // The emitter runs between this reseed and the draw from the game generator. Had it taken
        // a number from there, the draw would differ from the one made straight after reseeding
        // with 7 again.
        RandomHelper.Reseed(7);
        var first = Frame(e, host);
        var gameDraw = RandomHelper.Next(0, int.MaxValue);
        RandomHelper.Reseed(7);
        var expected = RandomHelper.Next(0, int.MaxValue);
        Assert.Equal(expected, gameDraw);

        var (host2, e2) = Make(Setup);
        var second = Frame(e2, host2);
        Assert.Equal(first.Length, second.Length);
        Assert.Equal(first.Select(v => v.Position), second.Select(v => v.Position));

        // Another seed must give another picture; without this, an emitter that ignored its seed
        // would pass too.
        var (host3, e3) = Make(x =>
        {
            Setup(x);
            x.Seed = 43;
        });
        Assert.NotEqual(first.Select(v => v.Position), Frame(e3, host3).Select(v => v.Position));
    }

    [Fact]
    public void All_particles_draw_as_one_batch_of_quads_in_the_emitters_colour()
    {
        var (host, e) = Make(e =>
        {
            e.RateOverTime = 0;
            e.Blend = BlendMode.Additive;
            e.ColorOverLife = [Color.White, Color.White.WithAlpha(0)];
            e.Lifetime = 1f;
        });
        e.Emit(12);
        e.Simulate(0.5f);
        var list = host.Director.Draw();
        // The additive blend tells the emitter's items apart from others in the list.
        var items = list.Items.ToArray().Where(i => i.Blend == BlendMode.Additive).ToArray();
        Assert.Single(items);
        // 12 particles at 6 vertices each, two triangles to a quad. Halfway through a 1 s life,
        // alpha has gone from 1 to 0.5.
        Assert.Equal(72, items[0].VertexCount);
        Assert.All(list.Vertices.Slice(items[0].FirstVertex, 72).ToArray(), v => Assert.Equal(0.5f, v.Color.A, 3));
    }

    [Fact]
    public void World_space_particles_stay_where_they_were_let_go_when_the_emitter_moves()
    {
        var (host, e) = Make(e =>
        {
            e.RateOverTime = 0;
            e.StartSpeed = 0f;
            e.Space = SimulationSpace.World;
        });
        e.Emit(1);
        e.Node.Position = new Vector2(300, 0);
        var v = host.Director.Draw().Vertices.ToArray();
        // Vertices 0 and 2 are opposite corners, so their mean is the particle's centre: still 0
        // although the node moved to 300.
        Assert.Equal(0f, (v[0].Position.X + v[2].Position.X) / 2, 2);

        e.Space = SimulationSpace.Local;
        e.Clear();
        e.Emit(1);
        v = host.Director.Draw().Vertices.ToArray();
        Assert.Equal(300f, (v[0].Position.X + v[2].Position.X) / 2, 2);
    }

    [Fact]
    public void Stepping_and_drawing_allocate_nothing_once_running()
    {
        var (host, e) = Make(e =>
        {
            Setup(e);
            e.Lifetime = 0.5f;
            e.Bursts = [new ParticleBurst(0.1f, 5)];
            e.Duration = 0.3f;
        });
        // One second covers two lifetimes and the burst, and a draw follows, so storage has grown
        // before measuring starts.
        e.Play();
        Run(e, 1f);
        host.Director.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            e.Simulate(1f / 60);
        var stepping = GC.GetAllocatedBytesForCurrentThread() - before;
        // A list of its own leaves just the emitter's drawing to be measured; the first Draw lets
        // that list grow before the count begins.
        var list = new DrawList();
        var ctx = new Duvrantel.Stage.UI.DrawContext(list) { World = System.Numerics.Matrix3x2.Identity };
        e.Draw(ctx);
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            list.Clear();
            e.Draw(ctx);
        }
        Assert.Equal((0L, 0L), (stepping, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void Prewarm_starts_a_looping_emitter_as_if_a_cycle_had_run()
    {
        var (_, e) = Make(e =>
        {
            e.RateOverTime = 10;
            e.Duration = 1f;
            e.Prewarm = true;
        });
        e.Play();
        // No Simulate has run, so the particles come from Play alone: 10 a second over a 1 s
        // cycle, give or take one.
        Assert.InRange(e.ParticleCount, 9, 11);
    }
}
