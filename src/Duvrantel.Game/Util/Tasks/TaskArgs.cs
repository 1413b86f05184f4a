namespace Duvrantel.Game.Util.Tasks;

/// <summary>What every task listener is handed: the task, a condition's or reward's id, and a count.</summary>
public class TaskArgs
{
    public string taskId = "";

    public string id = "";

    public int amount;

    public TaskArgs()
    {
    }

    public TaskArgs(string taskId, string id, int amount)
    {
        this.taskId = taskId;
        this.id = id;
        this.amount = amount;
    }
}
