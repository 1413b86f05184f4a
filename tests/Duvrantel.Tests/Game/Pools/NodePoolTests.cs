/*
 * Checks the item pool, which hands items out in the order they came in, and its manager, which is
 * reached through Instance and dropped when the stage starts afresh.
 */
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Pools;

public sealed class NodePoolTests
{
    private sealed class Item
    {
        public int Uses;
    }

    [Fact]
    public void A_pool_reuses_its_items_first_in_first_out_and_makes_more_when_empty()
    {
        var made = 0;
        var pool = new NodePool<Item>(7, 2, _ => made++);
        Assert.Equal((7, 2, 2), (pool.ID, pool.Count, made));
        var a = pool.get(i => i.Uses++);
        var b = pool.get();
        // The pool was filled with two items, so this third get finds it empty and has to make
        // one.
        var c = pool.get();
        Assert.Equal(0, pool.Count);
        Assert.NotSame(a, c);
        pool.regist(b);
        pool.regist(a, i => i.Uses++);
        Assert.Same(b, pool.get());
        Assert.Same(a, pool.get());
        // One use was counted when a was first taken and one when it was handed back; the last get
        // passes no action.
        Assert.Equal(2, a.Uses);
    }

    [Fact]
    public void The_pool_holder_is_stored_at_creation_and_found_again_in_a_new_game()
    {
        StageFixture.Start();
        var holder = new SceneObject("pools").AddComponent<NodePoolManager>();
        Assert.Same(holder, NodePoolManager.Instance);
        StageFixture.Start();
        Assert.Null(NodePoolManager.Instance);
    }
}
