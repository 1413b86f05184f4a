using System.Globalization;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Util.Tasks;

/// <summary>
/// The task demo's five buttons: accept each of the three demo tasks, and defeat one of each of the two enemies.
/// The scene lays the buttons out one under the other from <see cref="Buttons"/>; the announcements go to the log.
/// </summary>
public sealed class ControllerTest : Component
{
    public SMSNotifiler? mSMSNotifiler;
    public TaskManager? mTaskManager;

    /// <summary>Each button's caption and what it does, top to bottom.</summary>
    public static readonly (string Caption, Action<ControllerTest> Press)[] Buttons =
    [
        ("接受任务Task1", static c => c.Accept("T001")),
        ("接受任务Task2", static c => c.Accept("T002")),
        ("接受任务T003", static c => c.Accept("T003")),
        ("打怪Enemy1", static c => c.Defeat("Enemy1")),
        ("打怪Enemy2", static c => c.Defeat("Enemy2")),
    ];

    protected override void OnStart()
    {
        mSMSNotifiler ??= SMSNotifiler.Instance;
        mTaskManager ??= TaskManager.Instance;
        var culture = CultureInfo.InvariantCulture;
        Debug.Log(string.Format(culture, "{0:D},{1:D}", 100, 500));
        Debug.Log(string.Format(culture, "{0:C1}", 0.2));
        Debug.Log(string.Format(culture, "{0:N0}", 14200));
    }

    public void Accept(string taskId) => Manager.AcceptTask(taskId);

    public void Defeat(string enemyId) => Manager.CheackTask(new TaskArgs { id = enemyId, amount = 1 });

    // A press may come before the first frame.
    private TaskManager Manager => mTaskManager ??= TaskManager.Instance;
}
