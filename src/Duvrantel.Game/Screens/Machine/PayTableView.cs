/*
 * Turns a machine definition into four page objects, which OddsPanel shows one at a time.
 * BuildPages calls one builder per page, and each lays out its entries from the centre of a
 * fixed-size page, with y growing upwards. Row, column and cell sizes follow from the number of
 * symbols, lines or features, so a definition can grow without new layout code. PaysCoins and
 * IsSpecial sort the symbols: each lands on at least one symbol page, and one that pays coins but
 * has an unusual match type is on both.
 */
using System.Globalization;
using System.Numerics;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The pages of a pay table, drawn from the machine's definition so they cannot disagree with the game: what each
/// symbol pays by chain length at the player's bet, what the special symbols do, every payline as a small grid,
/// and each feature in plain words.
/// </summary>
public static class PayTableView
{
    /// <summary>
    /// The layout sums of the pages derive from this size, and the pay-table panel sizes its
    /// content group by it. A change must still leave room for the page buttons under that group.
    /// </summary>
    public static readonly Vector2 PageSize = new(1400, 660);

    /// <summary>The name of a symbol's entry on the pages; one entry per symbol of the definition.</summary>
    public static string EntryName(string symbol) => "Symbol:" + symbol;

    /// <summary>Coins paid for <paramref name="units"/> at <paramref name="bet"/>: the same sum the machine pays.</summary>
    public static long Coins(int units, long bet, int costPer) => costPer <= 0 ? 0 : units * bet / costPer;

    /// <summary>Symbols that pay coins by chain length.</summary>
    public static bool PaysCoins(SymbolDefinition s) => s.Pay == Symbol.PayType.Normal && s.Pays.Any(p => p > 0);

    /// <summary>Symbols whose part is told in words.</summary>
    public static bool IsSpecial(SymbolDefinition s) => s.Match != Symbol.MatchType.Normal || !PaysCoins(s);

    /// <summary>
    /// The list order is the page order, and OddsPanel opens at index 0. The pages are created
    /// together under the parent and overlap until the caller hides the ones not in use. The bet is
    /// baked into the texts, so a new bet needs a new build.
    /// </summary>
    public static List<SceneObject> BuildPages(SceneObject parent, MachineDefinition machine, long bet, int costPer)
    {
        var pages = new List<SceneObject>
        {
            PaysPage(parent, machine, bet, costPer),
            SpecialPage(parent, machine),
            LinesPage(parent, machine),
            FeaturesPage(parent, machine),
        };
        return pages;
    }

    /// <summary>
    /// The heading is centred 30 below the top edge and is 60 high, so it fills the page's top 60
    /// units; the page builders start their content below that.
    /// </summary>
    private static SceneObject Page(SceneObject parent, string name, string heading)
    {
        var page = UiKit.Group(parent, name, Vector2.Zero, PageSize);
        UiKit.Label(page, "Heading", heading, TextStyle.Heading, new Vector2(0, (PageSize.Y / 2) - 30), new Vector2(1200, 60));
        return page;
    }

    /// <summary>
    /// Lists the symbols that pay coins in one or two centred rows, each with its picture and one
    /// figure per paying chain length.
    /// </summary>
    private static SceneObject PaysPage(SceneObject parent, MachineDefinition machine, long bet, int costPer)
    {
        var page = Page(parent, "Pays", "Symbol pays at a bet of " + StringHelper.FormatUnitKMBT(bet, 2));
        var paying = machine.Symbols.Where(PaysCoins).ToList();
        // Two rows at most, so the entries stay clear of the page buttons; each stacks its figures under its picture
        // at full text size, so they stay readable on a small window.
        var columns = Math.Max(1, paying.Count <= 5 ? paying.Count : (paying.Count + 1) / 2);
        // Up to five symbols share one row; 7 give (7 + 1) / 2 = 4 columns in two rows. Cells are
        // at most 300 wide, so a few symbols stay together in the middle. Two rows of 290 below
        // the 80 kept for the heading fill the page height of 660 exactly.
        var cell = new Vector2(Math.Min(PageSize.X / columns, 300), 290);
        var rows = (paying.Count + columns - 1) / columns;
        // The symbol with the most figures sets the measures for all, so pictures and figures line
        // up across the entries.
        var stack = Stack(paying.Count == 0 ? 0 : paying.Max(p => p.Pays.Count(x => x > 0)));
        var top = (PageSize.Y / 2) - 80 - (cell.Y / 2);
        for (var i = 0; i < paying.Count; i++)
        {
            var s = paying[i];
            // The last row may be short and is centred by its own count: with 7 symbols in 4
            // columns it holds 3, at x -300, 0 and 300.
            var inRow = Math.Min(columns, paying.Count - (i / columns * columns));
            var x = ((i % columns) - ((inRow - 1) / 2f)) * cell.X;
            var y = top - (i / columns * cell.Y);
            // A single row moves down half a cell, to the middle of the space that two rows would
            // take.
            if (rows == 1)
                y -= cell.Y / 2;
            var entry = UiKit.Group(page, EntryName(s.Name), new Vector2(x, y), cell);
            SymbolPicture(entry, s, new Vector2(0, stack.Top - (stack.Picture / 2)), stack.Picture);
            var lines = new List<string>();
            // The index is the chain length less one, so walking down lists the longest chain
            // first; lengths that pay nothing get no line. Coins multiplies before it divides and
            // drops the fraction: 5 units at a bet of 250 and a cost of 100 give 1250 / 100 = 12.
            for (var k = s.Pays.Count - 1; k >= 0; k--)
            {
                if (s.Pays[k] > 0)
                    lines.Add((k + 1).ToString(CultureInfo.InvariantCulture) + "  " + StringHelper.FormatUnitKMBT(Coins(s.Pays[k], bet, costPer), 2));
            }
            for (var j = 0; j < lines.Count; j++)
            {
                var at = new Vector2(0, stack.Top - stack.Picture - 6 - (stack.Step * (j + 0.5f)));
                var pay = UiKit.Label(entry, "Pay" + j.ToString(CultureInfo.InvariantCulture), lines[j], TextStyle.Small with { Size = stack.TextSize },
                    at, new Vector2(cell.X - 24, 40));
                pay.Fit = true;
            }
        }
        return page;
    }

    /// <summary>An entry's picture on top, then its figures; more figures make all of them tighter.</summary>
    private readonly record struct StackedEntry(float Picture, float Step, float TextSize, float Top);

    /// <summary>
    /// Top is half the height of picture, gap and figures together, which centres the stack in its
    /// cell. Three figures give (140 + 6 + 114) / 2 = 130; five use the tighter set and give (118 +
    /// 6 + 150) / 2 = 137, within the cell's half height of 145.
    /// </summary>
    private static StackedEntry Stack(int figures)
    {
        var (picture, step, size) = figures <= 3 ? (140f, 38f, 30f) : (118f, 30f, 27f);
        return new StackedEntry(picture, step, size, (picture + 6 + (figures * step)) / 2);
    }

    /// <summary>
    /// Fills the left column first, then the right: of 5 symbols, 3 go left and 2 right. A lone
    /// symbol is centred. Without special symbols the page keeps only its heading.
    /// </summary>
    private static SceneObject SpecialPage(SceneObject parent, MachineDefinition machine)
    {
        var page = Page(parent, "Special", "Special symbols");
        var special = machine.Symbols.Where(IsSpecial).ToList();
        // This is 0 for an empty list, hence the guard in the row height. The division by it in
        // the loop is then never reached.
        var perColumn = (special.Count + 1) / 2;
        // A single row gets the height a longer text needs, so it is not shrunk below reading size.
        var rowHeight = Math.Min(perColumn <= 1 ? 300f : 190f, (PageSize.Y - 90) / Math.Max(perColumn, 1));
        var top = (PageSize.Y / 2) - 80 - (rowHeight / 2);
        for (var i = 0; i < special.Count; i++)
        {
            var s = special[i];
            var column = i / perColumn;
            var x = column == 0 ? -350f : 350f;
            if (special.Count == 1)
                x = 0;
            var y = top - (i % perColumn * rowHeight);
            var entry = UiKit.Group(page, EntryName(s.Name), new Vector2(x, y), new Vector2(680, rowHeight));
            // The picture leaves 20 of the row height free and stops at 170. It starts 10 from the
            // entry's left edge, and the text takes the width that remains, with a gap of 20
            // between them.
            var art = Math.Min(rowHeight - 20, 170f);
            SymbolPicture(entry, s, new Vector2(-340 + (art / 2) + 10, 0), art);
            var text = UiKit.Label(entry, "Text", s.Text, TextStyle.Body with { Size = 25 }, new Vector2(art / 2 + 10, 0),
                new Vector2(660 - art - 20, rowHeight - 10), Stage.Drawing.TextAlign.Left);
            text.Wrap = true;
            text.Fit = true;
        }
        return page;
    }

    /// <summary>
    /// Draws each paying line as a small copy of the visible grid with the line's cells lit. The
    /// number shown is the position after sorting by Order, not the Order value itself.
    /// </summary>
    private static SceneObject LinesPage(SceneObject parent, MachineDefinition machine)
    {
        var paying = machine.Lines.Where(l => l.Paying).OrderBy(l => l.Order).ToList();
        var page = Page(parent, "Lines", paying.Count.ToString(CultureInfo.InvariantCulture) + " paylines");
        var reels = machine.Grid.Reels;
        var rows = machine.Grid.VisibleRows;
        var cellSize = new Vector2(24, 24);
        var gridSize = new Vector2((reels * 26) + 6, (rows * 26) + 6);
        // Wide grids take wider slots, so that neighbouring diagrams keep a gap; nine fit a row at most.
        var slot = new Vector2(Math.Max(150, gridSize.X + 14), 160);
        // A grid of 5 reels is 136 wide and takes slots of 150, nine to a row. One of 6 reels is
        // 162 wide, takes slots of 176 and fits 1360 / 176 = 7. The lower bound of 1 also keeps
        // the division below valid.
        var columns = Math.Clamp((int)((PageSize.X - 40) / slot.X), 1, 9);
        var lineRows = (paying.Count + columns - 1) / columns;
        // Centres the block of rows at y -50, leaving the heading free: 20 lines in 9 columns make
        // 3 rows, at 110, -50 and -210.
        var top = ((lineRows - 1) * slot.Y / 2) - 50;
        for (var i = 0; i < paying.Count; i++)
        {
            var line = paying[i];
            var inRow = Math.Min(columns, paying.Count - (i / columns * columns));
            var x = ((i % columns) - ((inRow - 1) / 2f)) * slot.X;
            var y = top - (i / columns * slot.Y);
            var entry = UiKit.Group(page, "Line" + (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(x, y), slot);
            UiKit.Label(entry, "Number", (i + 1).ToString(CultureInfo.InvariantCulture), TextStyle.Small, new Vector2(0, 58), new Vector2(100, 34));
            var frame = UiKit.Group(entry, "Grid", new Vector2(0, -12), gridSize);
            UiKit.Shade(frame, "Back", Color.Hex("#2a0f3a"), blocks: false);
            for (var r = 0; r < reels; r++)
            {
                var k = r - line.BeginReel;
                // A line's rows count from its first reel, so a line may begin late or end early.
                // With BeginReel 1, reel 0 gives k = -1 and hitRow -1, which matches no row, so
                // that reel stays unlit.
                var hitRow = k >= 0 && k < line.Rows.Count ? line.Rows[k] : -1;
                for (var row = 0; row < rows; row++)
                {
                    // Row 0 is the top row, so y falls as the row grows: three rows lie at 26, 0
                    // and -26. The spacing of 26 leaves 2 between cells of 24.
                    var pos = new Vector2(((r - ((reels - 1) / 2f)) * 26), ((((rows - 1) / 2f) - row) * 26));
                    var c = UiKit.Group(frame, "Cell", pos, cellSize).AddComponent<Stage.UI.Image>();
                    c.RaycastTarget = false;
                    c.Color = row == hitRow ? Color.Hex("#ffc93a") : Color.Hex("#5a3a78");
                }
            }
        }
        return page;
    }

    /// <summary>
    /// Divides the height below the heading evenly among the features, so 4 features get 145 each.
    /// More features mean lower rows, and Fit shrinks the texts to suit.
    /// </summary>
    private static SceneObject FeaturesPage(SceneObject parent, MachineDefinition machine)
    {
        var page = Page(parent, "Features", "Features");
        // At least 1, so that a machine without features does not divide by zero.
        var count = Math.Max(machine.Features.Count, 1);
        var rowHeight = (PageSize.Y - 80) / count;
        var top = (PageSize.Y / 2) - 70 - (rowHeight / 2);
        for (var i = 0; i < machine.Features.Count; i++)
        {
            var f = machine.Features[i];
            var entry = UiKit.Group(page, "Feature" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0, top - (i * rowHeight)),
                new Vector2(PageSize.X - 40, rowHeight));
            UiKit.Label(entry, "Name", f.Name, TextStyle.Small with { Size = 30, Bold = true, Color = Color.Hex("#ffe08a") },
                new Vector2(-480, 0), new Vector2(340, rowHeight - 8), Stage.Drawing.TextAlign.Left).Fit = true;
            var text = UiKit.Label(entry, "Text", f.Text, TextStyle.Body with { Size = 25 }, new Vector2(180, 0),
                new Vector2(980, rowHeight - 8), Stage.Drawing.TextAlign.Left);
            text.Wrap = true;
            text.Fit = true;
        }
        return page;
    }

    /// <summary>
    /// Draws the background and the art at the same place and size, background first so that the
    /// art lies over it. A null or empty name skips that layer, so a symbol with neither shows no
    /// picture.
    /// </summary>
    private static void SymbolPicture(SceneObject entry, SymbolDefinition s, Vector2 position, float size)
    {
        if (s.Background is { Length: > 0 } back)
            UiKit.Picture(entry, "Background", back, position, new Vector2(size)).PreserveAspect = true;
        if (s.Sprite is { Length: > 0 } sprite)
            UiKit.Picture(entry, "Art", sprite, position, new Vector2(size)).PreserveAspect = true;
    }
}
