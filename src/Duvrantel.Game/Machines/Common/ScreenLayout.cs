using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Duvrantel.Stage;

namespace Duvrantel.Game.Machines.Common;

/// <summary>
/// A machine's art layout (art/&lt;group&gt;/layout.json): the reel frame, the window the reels show through, the
/// grid of cells and where frame and logo stand on the screen. Screen points are read from the top-left of the
/// 1920 × 1080 design and given here in canvas units (origin at the centre, y up); the rest stays as the art has it.
/// </summary>
public sealed class ScreenLayout
{
    private readonly JsonObject _root;

    private ScreenLayout(string group, JsonObject root)
    {
        Group = group;
        _root = root;
    }

    public string Group { get; }

    public string FrameSprite => Text("frame", "sprite");

    public Vector2 FrameSize => Pair(_root["frame"]!["size"]);

    public string WindowSprite => _root["windowBacking"]!.GetValue<string>();

    /// <summary>The reel window in the frame, as a rectangle about the frame's centre.</summary>
    public Vector2 WindowSize => new(Number("window", "width"), Number("window", "height"));

    public Vector2 WindowCentre => new(Number("window", "x") + WindowSize.X / 2, Number("window", "y") + WindowSize.Y / 2);

    public int Reels => (int)Number("grid", "reels");

    public int Rows => (int)Number("grid", "rows");

    public Vector2 CellSize => new(Number("grid", "cellWidth"), Number("grid", "cellHeight"));

    public Vector2 CellSpacing => new(Number("grid", "spacingX"), Number("grid", "spacingY"));

    /// <summary>The size the symbol art is drawn at, centred on its cell.</summary>
    public float SymbolArtSize => Number("grid", "symbolArtSize");

    /// <summary>The centre of a visible cell about the frame's centre; row 0 is the top row.</summary>
    public Vector2 CellCentre(int reel, int row)
    {
        var first = new Vector2(Number("grid", "firstCellX"), Number("grid", "firstCellY"));
        var step = CellSize + CellSpacing;
        var gridHeight = Rows * CellSize.Y + (Rows - 1) * CellSpacing.Y;
        return new Vector2(first.X + reel * step.X + CellSize.X / 2, first.Y + gridHeight - row * step.Y - CellSize.Y / 2);
    }

    public Vector2 FrameCentre => ScreenPoint("frameCentre");

    /// <summary>How much the reel frame is shrunk to sit between the top and bottom bars; 1 when not given.</summary>
    public float FrameScale => _root["screen"]?["frameScale"] is { } scale ? (float)scale.GetValue<double>() : 1f;

    public Vector2 LogoCentre => ScreenPoint("logoCentre");

    public float LogoScale => (float)Number("screen", "logoScale");

    /// <summary>A point of the "screen" block in canvas units.</summary>
    public Vector2 ScreenPoint(string key)
    {
        var p = Pair(_root["screen"]![key]);
        return new Vector2(p.X - 960, 540 - p.Y);
    }

    /// <summary>The engine's view of the reel window and grid.</summary>
    public Engine.Building.MachineLayout ReelLayout => Engine.Building.MachineLayout.Parse(_root.ToJsonString());

    public IReadOnlyList<string> PaylineColors => [.. _root["paylineColors"]!.AsArray().Select(c => c!.GetValue<string>())];

    /// <summary>A block of the layout the machine reads itself.</summary>
    public JsonNode Section(string key) => _root[key] ?? throw new KeyNotFoundException($"The layout of {Group} has no \"{key}\".");

    public static Vector2 Pair(JsonNode? node) => new(node![0]!.GetValue<float>(), node[1]!.GetValue<float>());

    /// <summary>The layout of the art group, read through the resources.</summary>
    /// <exception cref="InvalidOperationException">The layout is missing or unreadable.</exception>
    public static ScreenLayout Load(string group)
    {
        var text = Director.Current.Resources.LoadText($"art/{group}/layout")
            ?? throw new InvalidOperationException($"The art group {group} has no layout.");
        try
        {
            return new ScreenLayout(group, JsonNode.Parse(text)!.AsObject());
        }
        catch (JsonException e)
        {
            throw new InvalidOperationException($"The layout of {group} cannot be read: {e.Message}", e);
        }
    }

    private float Number(string block, string key) => _root[block]![key]!.GetValue<float>();

    private string Text(string block, string key) => _root[block]![key]!.GetValue<string>();
}
