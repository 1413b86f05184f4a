using Duvrantel.Game.Data;
using Duvrantel.Game.Framework;
using Duvrantel.Stage.Hosting;
using GameTask = Duvrantel.Game.Data.Task;

namespace Duvrantel.Game.Util.Tasks;

/// <summary>
/// The tasks the player has accepted, in the order of acceptance. Events (an id such as an enemy's, and a
/// count) advance the matching conditions; acceptance, progress, finishing, rewards and cancelling are
/// announced on the shared <see cref="TransferEvent"/>. The tasks are the data store's own records, so
/// progress stays in its table for the process; nothing is saved.
/// </summary>
public class TaskManager : MonoSingleton<TaskManager>
{
    /// <summary>A channel of the manager's own; announcements use the shared one.</summary>
    public TransferEvent transfer = new();

    public OrderedDictionary<string, GameTask> currentTaskDic = [];

    private static TransferEvent Channel => TransferEvent.Instance;

    /// <summary>Takes the task of that id into the current tasks and announces it; twice or unknown changes nothing.</summary>
    public void AcceptTask(string taskId)
    {
        if (currentTaskDic.ContainsKey(taskId))
        {
            Log.Info(string.Format("{0},任务已经接受过", taskId));
            return;
        }
        if (DataManager.Instance.GetTaskByID(taskId) is not { } task)
            return;
        currentTaskDic.Add(taskId, task);
        Channel.InvokeEventListen((short)EventType.OnGetEvent, new TaskArgs { taskId = taskId });
    }

    /// <summary>Applies an event to every current task, then announces each task whose conditions are all complete.</summary>
    public void CheackTask(TaskArgs args)
    {
        // A snapshot: a listener may cancel or reward a task while the pass runs.
        foreach (var (id, task) in currentTaskDic.ToList())
        {
            UdateUIData(id, task, args);
            CheackFinishTask(id, task, args);
        }
    }

    /// <summary>
    /// Advances the task's conditions on the event's id by its count, announcing the count as summed and
    /// storing it within 0 and the target. A matching condition already complete ends the walk.
    /// </summary>
    public void UdateUIData(string taskId, GameTask task, TaskArgs args)
    {
        foreach (var condition in task.taskConditions ?? [])
        {
            if (condition.id != args.id)
                continue;
            if (condition.nowAmount >= condition.targetAmount)
                break;
            condition.nowAmount += args.amount;
            var progress = new TaskArgs(task.taskID, args.id, condition.nowAmount);
            condition.nowAmount = Math.Clamp(condition.nowAmount, 0, Math.Max(0, condition.targetAmount));
            condition.isFinish = condition.nowAmount == condition.targetAmount;
            Channel.InvokeEventListen((short)EventType.OnCheackEvent, progress);
        }
    }

    /// <summary>Announces the task as finished when every condition is complete; a task without conditions is.</summary>
    public void CheackFinishTask(string taskId, GameTask task, TaskArgs args)
    {
        if ((task.taskConditions ?? []).All(c => c.isFinish))
            FinishTask(new TaskArgs(taskId, args.id, args.amount));
    }

    public void FinishTask(TaskArgs args) => Channel.InvokeEventListen((short)EventType.OnFinishEvent, args);

    /// <summary>Announces each of the task's rewards in order, then the task leaves the current tasks.</summary>
    public void GetReward(TaskArgs args)
    {
        if (!currentTaskDic.TryGetValue(args.taskId, out var task))
            return;
        foreach (var reward in task.taskRewards ?? [])
            Channel.InvokeEventListen((short)EventType.OnRewardEvent, new TaskArgs(args.taskId, reward.id, reward.amount));
        currentTaskDic.Remove(args.taskId);
    }

    /// <summary>Announces the cancellation, then the task leaves the current tasks.</summary>
    public void CancelTask(TaskArgs args)
    {
        if (!currentTaskDic.ContainsKey(args.taskId))
            return;
        Channel.InvokeEventListen((short)EventType.OnCancelEvent, args);
        currentTaskDic.Remove(args.taskId);
    }
}
