using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Game.Framework;

/// <summary>Games started one after another in the same process, as the workbench and the tests do.</summary>
public sealed class SeededGameTests
{
    private sealed class Game : GameTest
    {
        /// <summary>Starts with <paramref name="seed"/>; where the sparks of an emitter made then fly.</summary>
        public Vector2[] Sparks(int seed)
        {
            Start(Options with { Seed = seed });
            Host.Step(3);
            var emitter = new SceneObject("Sparks").AddComponent<ParticleEmitter>();
            emitter.PlayOnStart = false;
            emitter.RateOverTime = 40;
            emitter.ConeAngle = 90;
            emitter.StartSpeed = new FloatRange(50, 150);
            emitter.StartSize = new FloatRange(5, 15);
            emitter.Lifetime = 10f;
            emitter.Play();
            for (var i = 0; i < 8; i++)
                emitter.Simulate(1f / 16);
            var list = new DrawList();
            emitter.Draw(new DrawContext(list) { World = Matrix3x2.Identity });
            return [.. list.Vertices.ToArray().Select(v => v.Position)];
        }
    }

    private static Vector2[] Sparks(int seed)
    {
        using var game = new Game();
        return game.Sparks(seed);
    }

    [Fact]
    public void Two_games_of_one_seed_look_alike()
    {
        // The first game's emitters took seeds from the particles' own source; the second starts it again.
        var first = Sparks(5);
        Assert.NotEmpty(first);
        Assert.Equal(first, Sparks(5));
        Assert.NotEqual(first, Sparks(6));
    }
}
