using System.Globalization;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>The stamps of the scene's machine: one perforated stamp for each symbol its reels draw, numbered.</summary>
public static class StampAlbum
{
    public const int Columns = 6;
    public static readonly Vector2 StampSize = new(200, 236);
    public static readonly Vector2 Pitch = new(228, 290);

    /// <summary>Replaces what <paramref name="album"/> shows with the stamps of the machine in the panel stack.</summary>
    public static void Fill(SceneObject album)
    {
        for (var i = album.ChildCount - 1; i >= 0; i--)
            SceneObject.Destroy(album.GetChild(i));
        var machine = UIPanelManager.HasInstance ? UIPanelManager.Instance.slot as IBarMachine : null;
        var definition = MachineDefinitionLoader.Load(machine?.CurrentLevelName ?? LevelName.Level1);
        var symbols = definition.Symbols.Where(s => s.Id is not null && s.Sprite is not null).ToList();
        var rows = (symbols.Count + Columns - 1) / Columns;
        for (var i = 0; i < symbols.Count; i++)
        {
            int row = i / Columns, column = i % Columns;
            var inRow = Math.Min(Columns, symbols.Count - (row * Columns));
            var at = new Vector2((column - ((inRow - 1) / 2f)) * Pitch.X, ((rows - 1) / 2f - row) * Pitch.Y);
            var stamp = UiKit.Picture(album, "Stamp" + i.ToString(CultureInfo.InvariantCulture), "ui/stamp_frame", at, StampSize).Owner;
            UiKit.Picture(stamp, "Symbol", symbols[i].Sprite!, new Vector2(0, 18), new Vector2(150, 150)).PreserveAspect = true;
            UiKit.Label(stamp, "Number", "No. " + (i + 1).ToString(CultureInfo.InvariantCulture), TextStyle.Small with { Size = 24 },
                new Vector2(0, -91), new Vector2(160, 30)).Fit = true;
        }
    }
}
