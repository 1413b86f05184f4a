using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Engine.Building;

/// <summary>
/// Makes a machine from its definition and layout: the machine object with its controller, the masked reel
/// window with reels, rows and cells, the effect layer, the catalogue, lines, modes, configuration and grade.
/// A machine's scene builder calls it, then adds its own look (frame, backdrop, bar, feature panels).
/// </summary>
public static class MachineBuilder
{
    /// <summary>The glow that marks a payline's first cell while it shows.</summary>
    public const string PaylineMarker = "common/glow";

    /// <summary>Builds machine <typeparamref name="T"/> under <paramref name="parent"/>; it starts on the next frame.</summary>
    public static T Build<T>(SceneObject parent, MachineDefinition definition, MachineLayout layout) where T : CustomSlot, new()
    {
        var root = new SceneObject(definition.Machine, parent);
        root.Node.Stretch();
        var machine = root.AddComponent<T>();
        machine.config = CreateConfig(definition);
        machine.symbolManager = MachineParts.CreateSymbolManager(definition);
        machine.lineManager.lines = [.. MachineParts.CreateLines(definition)];
        machine.layout = layout.CreateLayouter(definition.Grid.Reels, definition.Grid.VisibleRows);
        foreach (var type in new[] { SlotModeType.Default, SlotModeType.Free, SlotModeType.Bonus })
            FillMode(ModeOf(machine.modes, type), MachineParts.Mode(definition, type), machine);

        machine.skin = SkinManager.Create(root);
        machine.skin.defaultSymbol = machine.symbolManager.GetSymbol(definition.DefaultSymbol);
        machine.skin.lineTrail = PaylineView.CreateTrailTemplate(machine.skin.Owner, Director.Current.Resources.Sprite(PaylineView.TrailTexture));

        var screen = new SceneObject("MainScreen", root);
        screen.AddComponent<RectMask>();
        screen.Node.Position = layout.WindowCentre;
        machine.mainScreen = screen;
        var reelGrid = CellWindow.Create(screen, machine.layout, "Reels");
        var rowGrid = new SceneObject("Rows", screen);
        machine.layoutReel = reelGrid;
        machine.layoutRow = rowGrid;
        var effectLayer = new SceneObject("Effects", root);
        effectLayer.Node.Position = layout.WindowCentre;
        machine.effectParent = effectLayer;

        var config = machine.config;
        var rows = new Row[config.totalRows];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = machine.skin.NewRow(machine, i, rowGrid);
        machine.rows = rows;
        var reels = new Reel[config.reelLength];
        for (var i = 0; i < reels.Length; i++)
        {
            reels[i] = machine.skin.NewReel(machine, i, reelGrid);
            var strip = MachineParts.CreateStrip(definition, machine.symbolManager, i);
            Array.Copy(strip, reels[i].symbols, Math.Min(strip.Length, reels[i].symbols.Length));
        }
        machine.reels = reels;
        machine.layout.Refresh(config, screen, reels, rebuild: true);
        PlaceRowLayout(rowGrid, machine.layout, config);
        // The paylines are drawn over the reels and the lifted cells, under the frame.
        var lineLayer = new SceneObject("Lines", root);
        lineLayer.Node.Position = layout.WindowCentre;
        lineLayer.Node.SizeDelta = screen.Node.SizeDelta;
        PaylineView.AttachAll(machine.lineManager.lines, lineLayer, machine.layout, config, machine.effects,
            Director.Current.Resources.Sprite(PaylineMarker), machine.skin, screen, rowGrid);
        // A machine with a separate play mode gives every cell its own one-cell reel.
        if (new[] { machine.modes.defaultMode, machine.modes.freeSpinMode, machine.modes.bonusMode }.Any(m => m.isSeparate))
            foreach (var reel in reels)
                AttachReel.AttachTo(reel);
        return machine;
    }

    /// <summary>
    /// The rows' layout covers the whole grid, hidden rows included: its top left corner is that of the first
    /// reel's top cell, so a cell's centre lies half a pitch right and down of its reel and row from there.
    /// </summary>
    public static void PlaceRowLayout(SceneObject rowLayout, SlotLayouter layout, SlotConfig config)
    {
        var node = rowLayout.Node;
        node.AnchorMin = node.AnchorMax = new Vector2(0, 1);
        node.Pivot = new Vector2(0, 1);
        node.SizeDelta = new Vector2(layout.Pitch.X * config.reelLength, layout.Pitch.Y * config.totalRows);
        node.Position = new Vector2(layout.paddingMainScreen.left, (layout.Pitch.Y * config.hiddenTopRows) - layout.paddingMainScreen.top);
    }

    /// <summary>Builds machine <typeparamref name="T"/> from the shipped definition and the layout of its art folder.</summary>
    /// <exception cref="FormatException">when the art folder has no usable layout file.</exception>
    public static T Build<T>(SceneObject parent, LevelName level, string artFolder) where T : CustomSlot, new()
    {
        var definition = MachineDefinitionLoader.Load(level);
        var text = Director.Current.Resources.LoadText($"art/{artFolder}/layout")
            ?? throw new FormatException($"The art folder \"{artFolder}\" has no layout file.");
        return Build<T>(parent, definition, MachineLayout.Parse(text));
    }

    public static SlotConfig CreateConfig(MachineDefinition definition)
    {
        var c = definition.Config;
        var config = new SlotConfig
        {
            autoActivate = c.AutoActivate,
            autoStartRound = c.AutoStartRound,
            firstLineAlwaysActive = c.FirstLineAlwaysActive,
            visibleRows = definition.Grid.VisibleRows,
            hiddenTopRows = definition.Grid.HiddenTopRows,
            hiddenBottomRows = definition.Grid.HiddenBottomRows,
            fastSpin = c.FastSpin,
            alwaysMaxLines = c.AlwaysMaxLines,
            skipIntro = c.SkipIntro,
        };
        config.reel.reelLength = definition.Grid.Reels;
        config.reel.symbolsPerReel = definition.Strips.Count > 0 ? definition.Strips[0].Count : config.reel.symbolsPerReel;
        config.reel.initialReelPosition = c.InitialReelPosition;
        config.reel.invertSymbolDirection = c.InvertSymbolDirection;
        config.reel.randomizeIndexWhenSpinning = c.RandomizeIndexWhenSpinning;
        config.attachReel.visibleRows = c.AttachReel.VisibleRows;
        config.attachReel.hiddenTopRows = c.AttachReel.HiddenTopRows;
        config.attachReel.hiddenBottomRows = c.AttachReel.HiddenBottomRows;
        config.attachReel.initialReelPosition = c.AttachReel.InitialReelPosition;
        config.attachReel.invertSymbolDirection = c.AttachReel.InvertSymbolDirection;
        config.attachReel.randomizeIndexWhenSpinning = c.AttachReel.RandomizeIndexWhenSpinning;
        config.advanced.disableHiddenRows = c.DisableHiddenRows;
        config.advanced.alternativeLineCheck = c.AlternativeLineCheck;
        return config;
    }

    private static SlotMode ModeOf(SlotModeManager modes, SlotModeType type) => type switch
    {
        SlotModeType.Free => modes.freeSpinMode,
        SlotModeType.Bonus => modes.bonusMode,
        _ => modes.defaultMode,
    };

    private static void FillMode(SlotMode mode, ModeDefinition d, CustomSlot machine)
    {
        mode.isSeparate = d.IsSeparate;
        mode.spinMode = (SlotMode.SpinMode)(int)d.SpinMode;
        mode.costPerLine = d.CostPerLine;
        mode.autoStopTime = d.AutoStopTime;
        mode.spinStartDelay = d.SpinStartDelay;
        mode.spinStopDelay = d.SpinStopDelay;
        mode.reelMaxSpeed = d.ReelMaxSpeed;
        mode.reelAccelerateTime = d.ReelAccelerateTime;
        mode.reelAccelerateEase = d.ReelAccelerateEase;
        mode.reelStopTime = d.ReelStopTime;
        mode.reelStopDistance = d.ReelStopDistance;
        mode.reelStopEase = d.ReelStopEase;
        mode.symbolSwaps = MachineParts.CreateSwaps(d, machine.symbolManager);
    }
}
