/*
 * Exercises how managers are found, made, kept and removed, how services share one holder, and how
 * messages travel between managers. Each test starts its own stage, and reading Instance then
 * finds or makes the manager on it. The probes count their starts in static fields, which outlive
 * a stage, so a test that reads a count sets it to zero first. Receiver writes down each message
 * it is handed, so the routing tests can compare whole lists.
 */
using Duvrantel.Game.Framework;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Messages;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Framework;

internal sealed class SceneManagerProbe : ManagerBase<SceneManagerProbe>
{
    public static int Starts;

    protected override void OnStart() => Starts++;
}

internal sealed class GlobalProbe : ManagerBase<GlobalProbe>
{
    public static int Starts;

    protected override void OnCreate()
    {
        // Set before the base call so that the base set-up already sees a global manager. The
        // tests expect the owner to be kept alive and a second copy to be removed.
        global = true;
        base.OnCreate();
    }

    protected override void OnStart() => Starts++;
}

internal sealed class TemplatedProbe : ManagerBase<TemplatedProbe>
{
    public int Setting { get; set; }
}

internal sealed class FailingProbe : ManagerBase<FailingProbe>
{
    /// <summary>
    /// Runs while Instance is being read, so the exception can pass straight to the caller.
    /// </summary>
    protected override void OnStart() => throw new InvalidDataException("tables broken");
}

internal sealed class ServiceA : SingleObject<ServiceA>;

internal sealed class ServiceB : SingleObject<ServiceB>;

internal sealed class Receiver : MonoBase
{
    public List<string> Got { get; } = [];
    public string Label { get; set; } = "";

    /// <summary>
    /// The label is read on delivery, so it may be set after the component is added. Without one
    /// the entry starts with the colon, as in ":3001".
    /// </summary>
    public override void ProcessEvent(MsgBase tmpMsg) => Got.Add($"{Label}:{tmpMsg.msgId}");
}

public sealed class ManagerBaseTests
{
    /// <summary>
    /// Registers scenes whose builder makes nothing, so a test can load them by name.
    /// </summary>
    private static void Scenes(params string[] names)
    {
        foreach (var n in names)
            Director.Current.Scenes.Register(new SceneDefinition(n, [], _ => { }));
    }

    [Fact]
    public void Scene_managers_are_found_per_scene_and_global_ones_survive_scene_changes()
    {
        var host = StageFixture.Start();
        Scenes("A", "B");
        // Must come before Instance is first read, because that read already starts the manager.
        SceneManagerProbe.Starts = GlobalProbe.Starts = 0;

        var local = SceneManagerProbe.Instance;
        var kept = GlobalProbe.Instance;
        Assert.Same(local, SceneManagerProbe.Instance);
        Assert.Equal("SceneManagerProbe", local.Owner.Name);
        Assert.True(kept.Owner.KeepAlive);

        host.Director.Scenes.Load("A");
        host.Step();

        Assert.False(local.IsAlive);
        var next = SceneManagerProbe.Instance;
        Assert.NotSame(local, next);
        Assert.True(next.IsAlive);
        Assert.Same(kept, GlobalProbe.Instance);
        Assert.True(kept.IsAlive);
        // One start in each of the two scenes for the local manager, one in all for the global
        // one. No step follows the last read of Instance, so the second start ran inside it.
        Assert.Equal((2, 1), (SceneManagerProbe.Starts, GlobalProbe.Starts));
    }

    [Fact]
    public void A_manager_placed_in_the_scene_is_found_before_one_is_made()
    {
        StageFixture.Start();
        var placed = new SceneObject("Placed").AddComponent<SceneManagerProbe>();
        Assert.Same(placed, SceneManagerProbe.Instance);
        Assert.Equal("Placed", placed.Owner.Name);
    }

    [Fact]
    public void A_second_global_manager_removes_itself_without_starting()
    {
        var host = StageFixture.Start();
        GlobalProbe.Starts = 0;
        var first = GlobalProbe.Instance;
        var second = new SceneObject("Copy").AddComponent<GlobalProbe>();
        // Gives the copy the chance to start, so the count of 1 below shows that it was removed
        // first.
        host.Step();

        Assert.False(second.IsAlive);
        Assert.Same(first, GlobalProbe.Instance);
        Assert.Equal(1, GlobalProbe.Starts);
    }

    [Fact]
    public void A_template_is_copied_and_named_after_the_manager()
    {
        var host = StageFixture.Start();
        // The key is "ManagerTemplates/" followed by the type name. Setting 7 differs from the
        // default 0, so it proves that the template was used, and the "(Clone)" name proves the
        // renaming.
        host.Director.Resources.RegisterTemplate("ManagerTemplates/TemplatedProbe", parent =>
        {
            var o = new SceneObject("TemplatedProbe(Clone)", parent);
            o.AddComponent<TemplatedProbe>().Setting = 7;
            return o;
        });
        var made = TemplatedProbe.Instance;
        Assert.Equal(7, made.Setting);
        Assert.Equal("TemplatedProbe", made.Owner.Name);
    }

    [Fact]
    public void A_failing_start_reaches_the_caller_and_leaves_no_manager()
    {
        var host = StageFixture.Start();
        Assert.Throws<InvalidDataException>(() => FailingProbe.Instance);
        // Asks HasInstance because reading Instance would make another manager and throw again.
        Assert.False(FailingProbe.HasInstance);
        host.Step();
        Assert.Empty(host.Scene.FindComponents<FailingProbe>(includeInactive: true));
        Assert.Equal(0, Duvrantel.Stage.Hosting.Log.ErrorCount);
    }

    [Fact]
    public void Services_share_one_kept_alive_holder()
    {
        var host = StageFixture.Start();
        var a = ServiceA.Instance;
        var b = ServiceB.Instance;
        Assert.Same(a.Owner, b.Owner);
        Assert.Equal("[GameManager]", a.Owner.Name);
        Assert.True(a.Owner.KeepAlive);
        Assert.Single(host.Scene.Roots, r => r.Name == "[GameManager]");
    }

    [Fact]
    public void Registry_keeps_chains_in_order_and_removes_the_first_match()
    {
        StageFixture.Start();
        var manager = GameManager.Instance;
        Receiver a = new SceneObject("a").AddComponent<Receiver>(), b = new SceneObject("b").AddComponent<Receiver>(),
            c = new SceneObject("c").AddComponent<Receiver>();
        a.Label = "a";
        b.Label = "b";
        c.Label = "c";
        // Receiver a goes in twice, so the chain is a, b, a, c. Removing a once must take out one
        // entry and leave the other.
        manager.RegisMsg(a, 5);
        manager.RegisMsg(b, 5);
        manager.RegisMsg(a, 5);
        manager.RegisMsg(c, 5);

        manager.unRegisMsg(5, b);
        Assert.Equal([a, a, c], manager.ReceiversOf(5));
        manager.unRegisMsg(5, a);
        Assert.Equal([a, c], manager.ReceiversOf(5));
        // This method takes the receiver first, as RegisMsg does, while unRegisMsg takes the id
        // first.
        manager.unRegistMsg(a, 5);
        manager.unRegisMsg(5, c);
        Assert.Empty(manager.ReceiversOf(5));

        manager.RegisMsg(a, 2999);
        manager.SendMsg(new MsgBase(2999));
        // Nobody is registered for 12000, so this must pass without an exception and without
        // reaching a.
        manager.SendMsg(new MsgBase(12000));
        Assert.Equal(["a:2999"], a.Got);
    }

    [Fact]
    public void The_router_hands_each_block_to_its_owner()
    {
        StageFixture.Start();
        new SceneObject("router").AddComponent<MsgCenter>();
        Receiver sound = new SceneObject("s").AddComponent<Receiver>(), ui = new SceneObject("u").AddComponent<Receiver>();
        AudioManager.Instance.RegisMsg(sound, 3001);
        UIManager.Instance.RegisMsg(ui, UIMsg.BetViewAddbet);

        // Each message goes in through a manager that does not own its id. 3001 is sent twice, by
        // GameManager and UIManager, so the sound receiver gets it twice.
        GameManager.Instance.SendMsg(new MsgBase(3001));
        AudioManager.Instance.SendMsg(new MsgBase(UIMsg.BetViewAddbet));
        UIManager.Instance.SendMsg(new MsgBase(3001));

        Assert.Equal([":3001", ":3001"], sound.Got);
        Assert.Equal([":9008"], ui.Got);
    }
}
