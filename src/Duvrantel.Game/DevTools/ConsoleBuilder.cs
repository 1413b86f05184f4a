using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Layout;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// The console's template: a slim strip along the left edge under the top bar (the log button, the scene, the
/// rounds and the grade button) and the viewer panel, closed at first, that opens over the left of the screen.
/// </summary>
public static class ConsoleBuilder
{
    /// <summary>Above every scene and the loading panel, so the console stays in reach while a scene loads.</summary>
    public const int SortingOrder = 1100;

    public const string TemplatePath = "ManagerTemplates/" + nameof(ConsoleManager);

    public static readonly Vector2 RowSize = new(1040, 34);

    public static SceneObject Build(SceneObject? parent)
    {
        var root = parent is null ? UiKit.ScreenCanvas(nameof(ConsoleManager), SortingOrder) : new SceneObject(nameof(ConsoleManager), parent);
        var manager = root.AddComponent<ConsoleManager>();

        // The strip ends short of the middle third, where a machine's feature meters rise over the top bar.
        // The scene's name gets most of the room: names such as "SampleMachine" must not shrink past reading.
        var strip = DevKit.Panel(root, "TestLayer", new Vector2(-720, 412), new Vector2(480, 48)).Owner;
        DevKit.HangFromTop(strip);
        var open = DevKit.Button(strip, "m_Open", "LOG", new Vector2(-200, 0), new Vector2(72, 38));
        var scene = DevKit.Label(strip, "CurSceneName", "", new Vector2(-69, 0), new Vector2(178, 38));
        var spins = DevKit.Label(strip, "SpinText", "", new Vector2(84, 0), new Vector2(116, 38));
        var grade = DevKit.Button(strip, "BtnChangeDicfficultyGrade", "grade", new Vector2(191, 0), new Vector2(90, 38));
        var test = strip.AddComponent<TestLayer>();
        test.BtnChangeDicfficultyGrade = grade;
        test.currentDicfficultyGrade = grade.Owner.GetComponentInChildren<Text>();
        test.SpinText = spins;
        test.CurSceneName = scene;

        var layer = UiKit.Fill(root, "DebugerLayer");
        var viewer = layer.AddComponent<DebugerLayer>();
        viewer.m_Open = open;
        var panel = DevKit.Panel(layer, "m_DebugerPanel", new Vector2(-380, -20), new Vector2(1120, 800), new Color(0.05f, 0.04f, 0.09f, 0.92f)).Owner;
        DevKit.HangFromTop(panel);
        viewer.m_DebugerPanel = panel;
        viewer.m_Close = DevKit.Button(panel, "m_Close", "Close", new Vector2(-470, 360), new Vector2(150, 52));
        viewer.m_Clear = DevKit.Button(panel, "m_Clear", "Clear", new Vector2(-300, 360), new Vector2(150, 52));
        viewer.m_Log = DevKit.Button(panel, "m_Log", "Log", new Vector2(-130, 360), new Vector2(150, 52));
        viewer.m_Warning = DevKit.Button(panel, "m_Warning", "Warning", new Vector2(40, 360), new Vector2(150, 52));
        viewer.m_Error = DevKit.Button(panel, "m_Error", "Error", new Vector2(210, 360), new Vector2(150, 52));

        var view = UiKit.Group(panel, "m_scrollView", new Vector2(0, -30), new Vector2(1080, 700));
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        var content = new SceneObject("Content", view);
        content.Node.AnchorMin = content.Node.AnchorMax = content.Node.Pivot = new Vector2(0, 1);
        content.Node.SizeDelta = new Vector2(RowSize.X + 20, 0);
        var layout = content.AddComponent<VerticalLayout>();
        layout.Padding = new Padding(10, 10, 8, 8);
        layout.Spacing = 2;
        scroll.Content = content;
        viewer.m_scrollView = scroll;
        viewer.m_vLayoutGroup = layout;

        // The row template waits outside the list, switched off.
        var row = UiKit.Group(panel, "m_LogItem", Vector2.Zero, RowSize);
        // Top-aligned and not shrunk, so the message line reads the same whatever follows it.
        var text = DevKit.Label(row, "Text", "", Vector2.Zero, RowSize, TextAlign.TopLeft);
        text.Fit = false;
        text.OutlineColor = Color.Hex("#d8d8e0");
        var item = row.AddComponent<LogItem>();
        item.m_Text = text;
        row.SetActive(false);
        viewer.m_LogItem = item;
        panel.SetActive(false);

        manager.m_debuger = viewer;
        manager.m_test = test;
        return root;
    }
}
