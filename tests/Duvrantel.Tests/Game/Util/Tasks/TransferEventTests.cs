/*
 * Covers the event channel's fixed row of five slots: adding to a taken slot, calling an empty or
 * out-of-range index, and clearing.
 */
using Duvrantel.Game.Util.Tasks;

namespace Duvrantel.Tests.Game.Util.Tasks;

public sealed class TransferEventTests
{
    [Fact]
    public void A_slot_keeps_its_first_listener_and_an_index_past_the_slots_calls_nothing()
    {
        var channel = new TransferEvent();
        var calls = new List<string>();
        channel.AddEventListen(a => calls.Add("first " + a.taskId), 2);
        channel.AddEventListen(a => calls.Add("second " + a.taskId), 2);

        channel.InvokeEventListen(2, new TaskArgs { taskId = "T" });
        channel.InvokeEventListen(1, new TaskArgs());
        // Valid indexes run from 0 to 4, so 5 is the first one past the end. It and -1 must return
        // without throwing.
        channel.InvokeEventListen(5, new TaskArgs());
        channel.InvokeEventListen(-1, new TaskArgs());

        Assert.Equal(["first T"], calls);
        Assert.False(channel.isCheackNull(2));
        Assert.True(channel.isCheackNull(1));
    }

    [Fact]
    public void Clearing_empties_the_slots_and_keeps_every_index_valid()
    {
        var channel = new TransferEvent();
        var calls = 0;
        channel.AddEventListen(_ => calls++, 0);
        channel.ClearListTransfer();
        channel.AddEventListen(_ => calls += 10, 0);

        channel.InvokeEventListen(0, new TaskArgs());

        // Had the old listener survived, it would have kept the slot and left 1; 10 shows the slot
        // was free again.
        Assert.Equal(10, calls);
        Assert.Equal(5, channel.mListTransfer.Count);
    }
}
