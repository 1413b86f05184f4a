using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Duvrantel.Game.Engine.Reels;

namespace Duvrantel.Game.Engine.Building;

/// <summary>
/// Where a machine's grid goes, from its art folder's layout file: the reel window (centred on the machine,
/// y downward from its top edge), the cell size and spacing and the first cell's corner.
/// </summary>
public sealed record MachineLayout(RectangleF Window, Vector2 CellSize, Vector2 Spacing, Vector2 FirstCell)
{
    /// <summary>A window that fits the cells exactly, for machines without a layout file.</summary>
    public static MachineLayout Fitted(int reels, int rows, Vector2 cellSize, Vector2 spacing)
    {
        var size = new Vector2(reels, rows) * (cellSize + spacing);
        return new MachineLayout(new RectangleF(-size.X / 2, -size.Y / 2, size.X, size.Y), cellSize, spacing,
            new Vector2(-size.X / 2, -size.Y / 2) + (spacing / 2));
    }

    /// <summary>Reads the "window" and "grid" sections of a layout file.</summary>
    /// <exception cref="FormatException">when either section or one of its numbers is missing.</exception>
    public static MachineLayout Parse(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            var window = root.GetProperty("window");
            var grid = root.GetProperty("grid");
            float F(JsonElement e, string name) => e.GetProperty(name).GetSingle();
            return new MachineLayout(
                new RectangleF(F(window, "x"), F(window, "y"), F(window, "width"), F(window, "height")),
                new Vector2(F(grid, "cellWidth"), F(grid, "cellHeight")),
                new Vector2(F(grid, "spacingX"), F(grid, "spacingY")),
                new Vector2(F(grid, "firstCellX"), F(grid, "firstCellY")));
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new FormatException("The machine layout lacks its window or grid: " + ex.Message, ex);
        }
    }

    /// <summary>The layouter for <paramref name="reels"/> × <paramref name="rows"/> cells in this window.</summary>
    public SlotLayouter CreateLayouter(int reels, int rows)
    {
        var pitch = CellSize + Spacing;
        var left = (int)MathF.Round(FirstCell.X - Window.X - (Spacing.X / 2));
        var top = (int)MathF.Round(FirstCell.Y - Window.Y - (Spacing.Y / 2));
        var right = (int)MathF.Round(Window.Width - left - (pitch.X * reels));
        var bottom = (int)MathF.Round(Window.Height - top - (pitch.Y * rows));
        return new SlotLayouter
        {
            sizeSymbol = CellSize,
            spacingSymbol = Spacing,
            paddingMainScreen = new SlotLayouter.Padding(left, right, top, bottom),
        };
    }

    /// <summary>The window's centre in the machine's own coordinates (y upward).</summary>
    public Vector2 WindowCentre => new(Window.X + (Window.Width / 2), -(Window.Y + (Window.Height / 2)));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"window {Window}, cell {CellSize}");
}

/// <summary>A plain rectangle: corner and size.</summary>
public readonly record struct RectangleF(float X, float Y, float Width, float Height);
