using System.Numerics;
using System.Text.Json.Nodes;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>Machine 4's panels in the scene's panel stack: the two announcements and the two start panels.</summary>
public static class Level4PanelsBuilder
{
    public static void Build(SceneObject panels, ScreenLayout layout)
    {
        var block = layout.Section("panels");
        Closed<zombies_EndPanel>(panels, UIPanelType.Level4_zombies_EndPanel, block);

        var (zombiesArt, zombies) = Closed<zombies_TriggerPanel>(panels, UIPanelType.Level4_zombies_TriggerPanel, block);
        var zb = block[UIPanelType.Level4_zombies_TriggerPanel]!;
        zombies.spinCountText = Level4LabBuilder.Field(zombiesArt, zb["spinCountText"]!, TextStyle.Win with { Size = 130 });
        zombies.start = Start(zombiesArt);

        Closed<scientist_EndPanel>(panels, UIPanelType.Level4_scientist_EndPanel, block);

        var (labArt, lab) = Closed<scientist_TriggerPanel>(panels, UIPanelType.Level4_scientist_TriggerPanel, block);
        var sb = block[UIPanelType.Level4_scientist_TriggerPanel]!;
        lab.spinCountText = Level4LabBuilder.Field(labArt, sb["spinCountText"]!, TextStyle.Win with { Size = 120 });
        lab.summaryBets = Level4LabBuilder.Field(labArt, sb["summaryBets"]!, TextStyle.Amount with { Size = 40 });
        lab.CollectMaxText = Level4LabBuilder.Field(labArt, sb["CollectMaxText"]!, TextStyle.Amount with { Size = 40 });
        lab.AverageBetText = Level4LabBuilder.Field(labArt, sb["AverageBetText"]!, TextStyle.Amount with { Size = 40 });
        lab.start = Start(labArt);

        // Closed panels take no room; the entry grows them from nothing.
        foreach (var child in panels.Children)
            if (child.GetComponent<UIPanel>() is not null)
                child.Node.Scale = Vector2.Zero;
    }

    // A panel waits at the spin button's corner until it is pushed.
    private static (SceneObject Art, T Panel) Closed<T>(SceneObject panels, string name, JsonNode block) where T : UIPanel, new()
    {
        var entry = block[name]!;
        var size = ScreenLayout.Pair(entry["size"]);
        var root = UiKit.Group(panels, name, TapOrTimeoutPanel.SpinButtonCorner, size);
        var catcher = root.AddComponent<Image>();
        catcher.Color = Color.Clear;
        catcher.RaycastTarget = true;
        var art = UiKit.Picture(root, "Art", entry["sprite"]!.GetValue<string>(), Vector2.Zero, size).Owner;
        return (art, root.AddComponent<T>());
    }

    // The start button is drawn in the art; the whole panel takes the tap, as a player expects of a start panel.
    private static Button Start(SceneObject art) => art.Parent!.AddComponent<Button>();
}
