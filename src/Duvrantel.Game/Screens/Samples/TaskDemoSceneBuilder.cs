/*
 * Puts one button per entry of ControllerTest.Buttons on the left and a text board on the right. A
 * press runs that entry's action on the ControllerTest component of the root. The buttons do not
 * call the board: TaskBoard reads the accepted tasks from the shared TaskManager each frame and
 * rewrites its label from them.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Util.Tasks;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Samples;

/// <summary>
/// The task demo: the five buttons one under the other, and beside them the accepted tasks with their progress.
/// Every announcement also goes to the log (W opens the viewer).
/// </summary>
public static class TaskDemoSceneBuilder
{
    public const string Name = "TaskDemo";

    public static void Build(Scene scene)
    {
        var root = SampleKit.Canvas("Tasks");
        var controller = root.AddComponent<ControllerTest>();
        var buttons = DevKit.Panel(root, "Buttons", new Vector2(-460, -20), new Vector2(520, 700)).Owner;
        for (var i = 0; i < ControllerTest.Buttons.Length; i++)
        {
            // Declared inside the loop, so each button's action keeps its own press rather than
            // sharing the last one.
            var (caption, press) = ControllerTest.Buttons[i];
            // Five entries land at 260, 130, 0, -130 and -260; at 110 high the buttons leave 20
            // units between them.
            UiKit.Button(buttons, "Button" + (i + 1).ToString(CultureInfo.InvariantCulture), "ui/btn_violet", caption,
                new Vector2(0, 260 - 130 * i), new Vector2(440, 110), () => press(controller));
        }
        var board = DevKit.Panel(root, "Board", new Vector2(320, -20), new Vector2(900, 700)).Owner;
        UiKit.Label(board, "Heading", "Accepted tasks", TextStyle.Body, new Vector2(0, 300), new Vector2(820, 60));
        var list = UiKit.Label(board, "Tasks", "", TextStyle.Body, new Vector2(0, -40), new Vector2(820, 560), TextAlign.TopLeft);
        list.Wrap = true;
        list.Fit = false;
        board.AddComponent<TaskBoard>().text = list;
    }

    /// <summary>Writes the accepted tasks and their conditions, refreshed every frame.</summary>
    private sealed class TaskBoard : Component
    {
        public Text? text;

        protected override void OnFrame()
        {
            // While no manager exists the label keeps its empty starting text; the "None yet" line
            // appears only once there is a manager without tasks.
            if (text is null || !TaskManager.HasInstance)
                return;
            var lines = new StringBuilder();
            foreach (var (id, task) in TaskManager.Instance.currentTaskDic)
            {
                var conditions = task.taskConditions ?? [];
                // All is true for an empty list, so a task whose conditions are null or empty
                // reads as finished.
                var done = conditions.All(c => c.isFinish);
                lines.Append(CultureInfo.InvariantCulture, $"{id} {task.taskName}{(done ? "  — finished" : "")}\n");
                foreach (var c in conditions)
                    lines.Append(CultureInfo.InvariantCulture, $"      • {c.id}  {c.nowAmount} / {c.targetAmount}\n");
            }
            // Each line ends in a line break, and TrimEnd drops the last one.
            text.Content = lines.Length == 0 ? "None yet: accept a task." : lines.ToString().TrimEnd();
        }
    }
}
