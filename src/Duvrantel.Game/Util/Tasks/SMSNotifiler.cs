using Duvrantel.Game.Framework;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.Util.Tasks;

/// <summary>Writes every task announcement to the log, one line each, through the shared channel's slots.</summary>
public class SMSNotifiler : MonoSingleton<SMSNotifiler>
{
    /// <summary>Fills the slots; slots already filled, by an earlier scene's notifier, keep their printer.</summary>
    protected override void OnFirstFrame()
    {
        var channel = TransferEvent.Instance;
        channel.AddEventListen(GetPrintInfo, (short)EventType.OnGetEvent);
        channel.AddEventListen(finishPrintInfo, (short)EventType.OnFinishEvent);
        channel.AddEventListen(rewardPrintInfo, (short)EventType.OnRewardEvent);
        channel.AddEventListen(cancelPrintInfo, (short)EventType.OnCancelEvent);
        channel.AddEventListen(cheackPrintInfo, (short)EventType.OnCheackEvent);
    }

    public static void GetPrintInfo(TaskArgs args) => Log.Info("接受任务" + args.taskId);

    public static void cheackPrintInfo(TaskArgs args) => Log.Info(string.Format("任务是{0},{1}完成了{2}", args.taskId, args.id, args.amount));

    public static void finishPrintInfo(TaskArgs args) => Log.Info("完成任务" + args.taskId);

    public static void rewardPrintInfo(TaskArgs args) => Log.Info("奖励物品" + args.id + "数量" + args.amount);

    public static void cancelPrintInfo(TaskArgs args) => Log.Info("取消任务" + args.taskId);
}
