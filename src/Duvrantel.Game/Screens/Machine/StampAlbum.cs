using System.Globalization;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>The stamps of the scene's machine: one perforated stamp for each symbol its reels draw, numbered.</summary>
public static class StampAlbum
{
    /// <summary>Most stamps in a row; a machine with more takes another row.</summary>
    public const int MaxColumns = 7;
    public static readonly Vector2 StampSize = new(200, 236);
    public static readonly Vector2 Pitch = new(228, 270);

    /// <summary>The album's room in its panel: two full rows; wider rows are drawn smaller to fit it.</summary>
    public static readonly Vector2 Room = new(1420, 540);

    /// <summary>The number on a stamp's gold strip: dark ink, so it reads on the gold.</summary>
    public static readonly TextStyle Number = TextStyle.Small with { Size = 24, Bold = true, Color = Color.Hex("#3a0f4a"), Outline = 0 };

    /// <summary>Replaces what <paramref name="album"/> shows with the stamps of the machine in the panel stack.</summary>
    public static void Fill(SceneObject album)
    {
        for (var i = album.ChildCount - 1; i >= 0; i--)
            SceneObject.Destroy(album.GetChild(i));
        var machine = UIPanelManager.HasInstance ? UIPanelManager.Instance.slot as IBarMachine : null;
        var definition = MachineDefinitionLoader.Load(machine?.CurrentLevelName ?? LevelName.Level1);
        var symbols = definition.Symbols.Where(s => s.Id is not null && s.Sprite is not null).ToList();
        var rows = Math.Max(1, (symbols.Count + MaxColumns - 1) / MaxColumns);
        var columns = Math.Max(1, (symbols.Count + rows - 1) / rows);
        var scale = Scale(columns, rows);
        for (var i = 0; i < symbols.Count; i++)
        {
            int row = i / columns, column = i % columns;
            var inRow = Math.Min(columns, symbols.Count - (row * columns));
            var at = new Vector2((column - ((inRow - 1) / 2f)) * Pitch.X, ((rows - 1) / 2f - row) * Pitch.Y) * scale;
            var stamp = UiKit.Picture(album, "Stamp" + i.ToString(CultureInfo.InvariantCulture), "ui/stamp_frame", at, StampSize).Owner;
            stamp.Node.Scale = new Vector2(scale, scale);
            UiKit.Picture(stamp, "Symbol", symbols[i].Sprite!, new Vector2(0, 18), new Vector2(150, 150)).PreserveAspect = true;
            UiKit.Label(stamp, "Number", "No. " + (i + 1).ToString(CultureInfo.InvariantCulture), Number,
                new Vector2(0, -91), new Vector2(160, 30)).Fit = true;
        }
    }

    /// <summary>How much smaller than drawn the stamps must be for a grid of this size to fit the album's room.</summary>
    public static float Scale(int columns, int rows)
    {
        var width = (columns * Pitch.X) - (Pitch.X - StampSize.X);
        var height = (rows * Pitch.Y) - (Pitch.Y - StampSize.Y);
        return MathF.Min(1, MathF.Min(Room.X / width, Room.Y / height));
    }
}
