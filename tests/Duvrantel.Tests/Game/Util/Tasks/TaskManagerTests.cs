/*
 * Drives the task manager from accepting a task to its reward or cancellation, against a small
 * task table loaded as text. The constructor puts a recorder in each event slot, and most tests
 * compare the recorded lines with the manager's dictionary of current tasks. Two tests reset the
 * event channel again, because a slot keeps its first listener and the recorders would otherwise
 * hold the slots they need.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Util.Tasks;
using Duvrantel.Stage.Hosting;
using Duvrantel.Tests.Game.Data;

namespace Duvrantel.Tests.Game.Util.Tasks;

[Collection("DataStore")]
public sealed class TaskManagerTests : DataStoreTest
{
    /// <summary>
    /// T001 and T002 count the same enemy, with targets 3 and 2, so one kill advances both. T003
    /// has neither conditions nor rewards.
    /// </summary>
    private const string Table = """
        {
          "T001": { "taskID": "T001", "taskName": "One", "taskConditions": [ { "id": "Enemy1", "targetAmount": 3 } ],
                    "taskRewards": [ { "id": "coin", "amount": 100 }, { "id": "gem", "amount": 2 } ] },
          "T002": { "taskID": "T002", "taskName": "Two", "taskConditions": [ { "id": "Enemy1", "targetAmount": 2 } ] },
          "T003": { "taskID": "T003", "taskName": "Three" }
        }
        """;

    private readonly List<string> _heard = [];

    public TaskManagerTests()
    {
        Tables.Texts["Task/task"] = Table;
        // Listeners belong to the instance, so the reset must come before the loop. Each lambda
        // captures its own slot, which puts the event's name in front of the recorded line.
        TransferEvent.ResetInstance();
        foreach (var slot in Enum.GetValues<EventType>())
            TransferEvent.Instance.AddEventListen(a => _heard.Add($"{slot} {a.taskId} {a.id} {a.amount}"), (short)slot);
    }

    private static TaskManager Manager => TaskManager.Instance;

    private static TaskConditions Condition(string task) => DataManager.Instance.GetTaskByID(task)!.taskConditions[0];

    private void Kill(string enemy, int amount = 1) => Manager.CheackTask(new TaskArgs { id = enemy, amount = amount });

    [Fact]
    public void Events_advance_every_accepted_task_and_finished_tasks_are_announced_again()
    {
        Manager.AcceptTask("T001");
        Manager.AcceptTask("T002");
        Kill("Enemy1");
        Kill("Enemy1");
        Assert.Equal(2, Condition("T001").nowAmount);
        Assert.True(Condition("T002").isFinish);
        _heard.Clear();

        Kill("Enemy1");

        // The third kill takes T001 from 2 to 3, announcing the count and then the finish. T002
        // already stands at 2 of 2, so only its finish is repeated. A finish carries the amount 1,
        // not the count.
        Assert.Equal(["OnCheackEvent T001 Enemy1 3", "OnFinishEvent T001 Enemy1 1", "OnFinishEvent T002 Enemy1 1"], _heard);
        Assert.Equal(["T001", "T002"], Manager.currentTaskDic.Keys);
    }

    /// <summary>
    /// The announced count is the raw sum, while the stored one is held between 0 and the target 3:
    /// 1 + 5 announces 6 and stores 3, and 1 - 4 announces -3 and stores 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 6, 3, true)]
    [InlineData(1, -4, -3, 0, false)]
    [InlineData(0, 2, 2, 2, false)]
    public void A_count_is_announced_as_summed_and_stored_within_zero_and_the_target(int start, int amount, int announced, int stored, bool finished)
    {
        // The count is set in the task's data before the task is accepted, and accepting leaves it
        // there, so the sum starts from it.
        Condition("T001").nowAmount = start;
        Manager.AcceptTask("T001");
        _heard.Clear();

        Kill("Enemy1", amount);

        Assert.Equal($"OnCheackEvent T001 Enemy1 {announced}", _heard[0]);
        Assert.Equal(stored, Condition("T001").nowAmount);
        Assert.Equal(finished, Condition("T001").isFinish);
    }

    [Fact]
    public void Accepting_twice_or_an_unknown_task_changes_nothing()
    {
        var lines = new List<string>();
        void Listen(LogEntry e) => lines.Add(e.Text);
        Log.Written += Listen;
        try
        {
            Manager.AcceptTask("T003");
            Manager.AcceptTask("T003");
            Manager.AcceptTask("T999");
        }
        finally
        {
            Log.Written -= Listen;
        }

        // The accept event has no id, which leaves two spaces in a row. A single line shows that
        // neither the repeat nor the unknown task raised an event.
        Assert.Equal(["OnGetEvent T003  0"], _heard);
        Assert.Contains("T003,任务已经接受过", lines);
        Assert.Equal(["T003"], Manager.currentTaskDic.Keys);
        Log.ResetErrorCount();
    }

    [Fact]
    public void Rewards_are_announced_in_order_before_the_task_leaves_and_a_cancelled_task_leaves_too()
    {
        Manager.AcceptTask("T001");
        Manager.AcceptTask("T002");
        _heard.Clear();

        Manager.GetReward(new TaskArgs { taskId = "T001" });
        Manager.CancelTask(new TaskArgs { taskId = "T002", id = "why" });
        // T002 is already gone, so this second cancel adds no line to the expected list.
        Manager.CancelTask(new TaskArgs { taskId = "T002" });

        Assert.Equal(["OnRewardEvent T001 coin 100", "OnRewardEvent T001 gem 2", "OnCancelEvent T002 why 0"], _heard);
        Assert.Empty(Manager.currentTaskDic);
    }

    [Fact]
    public void A_listener_that_cancels_a_task_during_an_event_does_not_break_the_pass()
    {
        TransferEvent.ResetInstance();
        // This listener runs inside the manager's pass over the current tasks and removes one of
        // them, so the pass must survive a change to the dictionary.
        TransferEvent.Instance.AddEventListen(a => Manager.CancelTask(new TaskArgs { taskId = a.taskId }), (short)EventType.OnFinishEvent);
        Manager.AcceptTask("T002");
        Manager.AcceptTask("T003");

        Kill("Enemy1");
        Kill("Enemy1");

        // Only the listener cancels here, so an empty dictionary means T003 was announced as
        // finished too, although it has no conditions to meet.
        Assert.Empty(Manager.currentTaskDic);
    }

    [Fact]
    public void The_notifier_prints_each_announcement_on_its_first_frame_slots()
    {
        TransferEvent.ResetInstance();
        // Reading Instance creates the notifier and the step gives it a frame to take its slots.
        // Both must come before the first accept, or that announcement would go unprinted.
        _ = SMSNotifiler.Instance;
        Host.Step();
        var lines = new List<string>();
        void Listen(LogEntry e) => lines.Add(e.Text);
        Log.Written += Listen;
        try
        {
            Manager.AcceptTask("T001");
            Kill("Enemy1", 3);
            Manager.GetReward(new TaskArgs { taskId = "T001" });
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Equal(["接受任务T001", "任务是T001,Enemy1完成了3", "完成任务T001", "奖励物品coin数量100", "奖励物品gem数量2"], lines);
    }
}
