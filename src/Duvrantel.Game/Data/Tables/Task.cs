namespace Duvrantel.Game.Data;

/// <summary>A task of the task table, with counted conditions and rewards.</summary>
public class Task
{
    public string taskID = "";
    public string taskName = "";
    public string description = "";
    public List<TaskConditions> taskConditions = [];
    public TaskRewards[] taskRewards = [];
}

/// <summary>What a task counts: an event id and how many of it.</summary>
public class TaskConditions
{
    public string id = "";
    public int nowAmount;
    public int targetAmount;
    public bool isFinish;
}

/// <summary>An item a task gives.</summary>
public class TaskRewards
{
    public string id = "";
    public int amount;
}
