/*
 * Checks how ParticleManager lends out effects by name and takes them back. Make builds a manager
 * over child effects, one child for each name given, and the tests then work through Get and Save.
 * An effect's mName is the key that ties it to a pool, so the tests rename effects to move them in
 * and out of one. The first effect handed out is the scene's own template, and copies are made
 * only when the pool is empty.
 */
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Pools;

public sealed class ParticleManagerTests
{
    /// <summary>
    /// The children are complete before the manager is added, because the tests read its dictionary
    /// straight afterwards without running a frame.
    /// </summary>
    private static ParticleManager Make(params string[] names)
    {
        StageFixture.Start();
        var obj = new SceneObject("ParticleManager", StageFixture.Canvas());
        foreach (var name in names)
        {
            var fx = new SceneObject(name, obj);
            fx.AddComponent<ParticleEmitter>().PlayOnStart = false;
            fx.AddComponent<particleBase>().mName = name;
        }
        return obj.AddComponent<ParticleManager>();
    }

    [Fact]
    public void The_first_get_hands_out_the_template_and_a_second_a_copy()
    {
        var manager = Make("Sparkles_Move", "Coins");
        var template = manager.mParticleDic["Sparkles_Move"];
        var first = manager.Get("Sparkles_Move");
        var second = manager.Get("Sparkles_Move");
        Assert.Same(template, first);
        Assert.NotSame(first, second);
        Assert.Equal("Sparkles_Move", second!.mName);
        Assert.Same(manager.Owner, second.Owner.Parent);
        Assert.NotNull(second.particle);
        Assert.Null(manager.Get("Missing"));
    }

    [Fact]
    public void Effects_given_back_come_out_again_first_in_first_out_and_stopped()
    {
        var manager = Make("Sparkles_Move");
        var a = manager.Get("Sparkles_Move")!;
        var b = manager.Get("Sparkles_Move")!;
        var c = manager.Get("Sparkles_Move")!;
        a.Play();
        Assert.True(a.particle!.IsEmitting);
        manager.Save(a);
        manager.Save(b);
        manager.Save(c);
        Assert.False(a.particle.IsEmitting);
        // Save queued a, b, c, so three calls must return them in that order without making a
        // copy.
        Assert.Equal([a, b, c], new[] { manager.Get("Sparkles_Move"), manager.Get("Sparkles_Move"), manager.Get("Sparkles_Move") });
        Assert.Equal(3, manager.Owner.ChildCount); // the pool grew by two copies, no more
    }

    [Fact]
    public void An_effect_of_no_pool_is_left_playing_and_a_destroyed_one_is_not_handed_out()
    {
        var manager = Make("Sparkles_Move");
        var template = manager.Get("Sparkles_Move")!;
        var stray = manager.Get("Sparkles_Move")!;
        // Save looks the pool up by mName, so a name without a pool leaves the effect emitting.
        stray.mName = "Other";
        stray.Play();
        manager.Save(stray);
        Assert.True(stray.particle!.IsEmitting);

        stray.mName = "Sparkles_Move";
        manager.Save(stray);
        // The destroyed copy is now ahead of the template in the queue, so Get has to pass over
        // it.
        SceneObject.DestroyImmediate(stray.Owner);
        manager.Save(template);
        Assert.Same(template, manager.Get("Sparkles_Move"));
    }

    [Fact]
    public void A_second_template_of_the_same_name_is_reported_and_the_first_kept()
    {
        var manager = Make("Coins", "Coins");
        Assert.Equal(1, Duvrantel.Stage.Hosting.Log.ErrorCount);
        Duvrantel.Stage.Hosting.Log.ResetErrorCount();
        Assert.Same(manager.mParticle[0], manager.mParticleDic["Coins"]);
        Assert.Single(manager.mPool["Coins"]);
    }
}
