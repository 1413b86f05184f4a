using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using GameUtil = Duvrantel.Game.Util.Util;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// One column of the grid: a fixed set of cells sliding down over a circular strip of symbols, recycled at the
/// top as they leave at the bottom. The machine validates it once, spins it, gives it a target and stops it;
/// the reel finds the target and eases to rest with the target symbols on the requested rows.
/// </summary>
public sealed partial class Reel : Component, IStripReel
{
    /// <summary>Where a spin must end: the targets from visible row <see cref="rowOffset"/> down.</summary>
    public sealed class Manipulation
    {
        /// <summary>The visible row on which the first target lands.</summary>
        public int rowOffset;

        /// <summary>The strip index to wait for when no target symbol is given.</summary>
        public int targetIndex;

        /// <summary>The target symbols, top to bottom, or none.</summary>
        public Symbol?[]? symbols;
    }

    /// <summary>The reel's own layout rectangle, taken at layout and at validation.</summary>
    public Node _rect = null!;

    public Manipulation? manipulation;
    public bool islock;
    public bool isSpinning;

    /// <summary>True from the spin until the stop easing begins: the reel runs on its own speed.</summary>
    public bool spinHolders;

    public bool isSearchingForSymbol;

    /// <summary>Scroll offset, growing while the reel spins; a whole number of pitches at rest.</summary>
    public float y;

    /// <summary>The offset at which the last recycling happened.</summary>
    public float nextY;

    public float speed;

    /// <summary>The cells, top to bottom; list position i is grid row i.</summary>
    // Not read-only: a copy of the reel template gets a list of its own.
    public List<SymbolHolder> holders = [];

    public int index;

    /// <summary>The strip; the catalogue's symbol objects, written in place.</summary>
    public Symbol?[] symbols { get; set; } = [];

    /// <summary>The inner reels of the one-cell reels the cells carry, top cell first.</summary>
    public IEnumerable<IStripReel> AttachReels => holders.Select(h => h.attachReel?.reel).OfType<Reel>();

    /// <summary>Called once the reel is at rest after a stop; the one-cell reel hands its symbol to its cell.</summary>
    internal Action? Rested;

    /// <summary>In a separate play mode the cells spin their own reels and this one stands still.</summary>
    private bool Separate => Host.CurrentMode.isSeparate && Host is not AttachReel;

    /// <summary>Strip index of the top cell; -1 before the cells are numbered.</summary>
    public int lastSymbol = -1;

    public IReelHost Host { get; private set; } = null!;

    public bool IsLock
    {
        get => islock;
        set => islock = value;
    }

    /// <summary>The cell pitch: symbol height plus vertical spacing.</summary>
    public float spacing
    {
        get
        {
            var layout = Host.Layout;
            return layout.sizeSymbol.Y + layout.spacingSymbol.Y;
        }
    }

    public float maxY => -(spacing * holders.Count);

    /// <summary>How the strip index changes from one cell to the one recycled above it.</summary>
    private int Step => Host.Config.reel.invertSymbolDirection ? -1 : 1;

    /// <summary>The strip index a recycled cell takes after <see cref="lastSymbol"/>.</summary>
    public int nextSymbol
    {
        get
        {
            var n = symbols.Length;
            var v = lastSymbol + Step;
            if (v < 0)
                return n - 1;
            return v >= n ? 0 : v;
        }
    }

    /// <summary>
    /// Places the reel under the machine's reel grid and builds its strip and its cells, copied from the skin's cell
    /// template, for grid row 0 to the last hidden row.
    /// </summary>
    public void OnRefreshLayout(IReelHost slot, int reelIndex)
    {
        Host = slot;
        index = reelIndex;
        if (slot.ReelGrid is { } grid)
            Owner.SetParent(grid);
        _rect = Node;
        symbols = new Symbol?[slot.Config.symbolsPerReel];
        holders.Clear();
        GameUtil.DestroyChildren(this);
        var template = slot.Skin.symbolHolder ?? throw new InvalidOperationException("The skin has no cell template.");
        for (var row = 0; row < slot.Config.totalRows; row++)
            holders.Add(GameUtil.InstantiateAt(template, Owner).OnRefreshLayout(this, row));
    }

    /// <summary>Fills empty strip entries, takes the starting position and numbers the cells.</summary>
    public void Validate(IReelHost slot)
    {
        Host = slot;
        _rect = Node;
        for (var i = 0; i < symbols.Length; i++)
            symbols[i] ??= slot.Skin.defaultSymbol;
        var p = slot.Config.reel.initialReelPosition;
        if (p < 0)
            lastSymbol = RandomHelper.Random(0, symbols.Length, Array.Empty<int>());
        else if (p > 0)
            lastSymbol = (p % symbols.Length) - 1;
        ValidateMultiRow();
        for (var i = holders.Count - 1; i >= 0; i--)
        {
            holders[i].SetNextItem(nextSymbol);
            lastSymbol = holders[i].symbolIndex;
        }
        lastSymbol = holders[0].symbolIndex;
        ResetRun();
        RefreshHolderPositions();
        RefreshRows();
        for (var i = holders.Count - 1; i >= 0; i--)
            RefreshMultiRowImage(i);
        foreach (var cell in holders)
        {
            if (cell.attachReel is not { } attach)
                continue;
            attach.Validate();
            attach.SetActive(false);
        }
    }

    /// <summary>
    /// The stop targets, first on visible row <paramref name="rowOffset"/>. In a separate play mode each target
    /// goes to the one-cell reel of the cell on its row, and this reel keeps its own.
    /// </summary>
    public void SetManipulations(Symbol?[]? desiredSymbols, int desiredIndex, int rowOffset)
    {
        if (Separate)
        {
            var top = Host.Config.attachReel.hiddenTopRows;
            for (var i = 0; desiredSymbols != null && i < desiredSymbols.Length; i++)
            {
                var at = rowOffset + i + top;
                if (at >= 0 && at < holders.Count && holders[at].attachReel is { } attach)
                    attach.SetManipulation(desiredSymbols[i], desiredIndex, rowOffset);
            }
            return;
        }
        manipulation = desiredSymbols == null
            ? null
            : new Manipulation { symbols = (Symbol?[])desiredSymbols.Clone(), targetIndex = desiredIndex, rowOffset = rowOffset };
    }

    public void SetManipulation(Symbol? desiredSymbol, int desiredIndex, int rowOffset) =>
        manipulation = new Manipulation { symbols = [desiredSymbol], targetIndex = desiredIndex, rowOffset = rowOffset };

    public void ClearManipulation()
    {
        if (!Separate)
        {
            manipulation = null;
            return;
        }
        foreach (var cell in holders)
            cell.attachReel?.ClearManipulation();
    }

    public void StopAt(Symbol desiredSymbol, int rowOffset)
    {
        SetManipulation(desiredSymbol, 0, rowOffset);
        Stop();
    }

    public void StopAt(int desiredSymbolIndex, int rowOffset)
    {
        SetManipulation(null, desiredSymbolIndex, rowOffset);
        Stop();
    }

    /// <summary>The non-negative remainder of <paramref name="stripIndex"/> by the strip length.</summary>
    public int GetNormalizedIndex(int stripIndex)
    {
        var n = symbols.Length;
        // Most indices asked for are already on the strip: every cell asks at every redraw.
        if ((uint)stripIndex < (uint)n)
            return stripIndex;
        return n == 0 ? 0 : ((stripIndex % n) + n) % n;
    }

    public void SwapSymbolAt(int stripIndex, Symbol symbol)
    {
        symbols[GetNormalizedIndex(stripIndex)] = symbol;
        RefreshHolders();
    }

    public void RefreshHolders()
    {
        foreach (var h in holders)
            h.RefreshImage();
    }

    /// <summary>Publishes the cells to the machine's rows: row i's entry for this reel is cell i.</summary>
    public void RefreshRows()
    {
        var rows = Host.Rows;
        for (var i = 0; i < holders.Count && i < rows.Count; i++)
            if (index < rows[i].holders.Length)
                rows[i].holders[index] = holders[i];
    }

    /// <summary>The cell on a visible row (0 is the top visible row), as last published at rest.</summary>
    public SymbolHolder GetVisibleSymbolHolder(int indexOfVisibleRow)
    {
        var cfg = Host.Config;
        var n = indexOfVisibleRow + cfg.hiddenTopRows;
        if (n < cfg.hiddenTopRows || n > cfg.hiddenTopRows + cfg.visibleRows - 1)
            throw new ArgumentOutOfRangeException(nameof(indexOfVisibleRow), $"{n} is Error");
        var rows = Host.Rows;
        return n < rows.Count && rows[n].holders[index] is { } h ? h : holders[n];
    }

    /// <summary>Writes a symbol into the strip entry shown on a visible row; an unknown name changes nothing.</summary>
    public void SetHodlerSymbol(int indexOfVisableRow, string symbolName)
    {
        if (Host.Symbols.GetSymbol(symbolName) is { } symbol)
            SetHodlerSymbol(indexOfVisableRow, symbol);
    }

    /// <summary>Writes a symbol into the strip entry shown on a visible row, then redraws the cells.</summary>
    public void SetHodlerSymbol(int indexOfVisableRow, Symbol symbol) =>
        SwapSymbolAt(GetVisibleSymbolHolder(indexOfVisableRow).symbolIndex, symbol);

    /// <summary>Strip index of this reel's cell on the first visible row, or -1.</summary>
    public int GetTopSymbolIndex()
    {
        foreach (var row in Host.Rows)
            if (!row.isHiddenRow && row.holders[index] is { } h)
                return h.symbolIndex;
        return Host.Rows.Count == 0 ? holders[Host.Config.hiddenTopRows].symbolIndex : -1;
    }

    public int GetVisibleSymbolIndexAt(int indexOfRow) => GetTopSymbolIndex() - indexOfRow;

    /// <summary>Whether the strip holds <paramref name="check"/>, and where first.</summary>
    public (bool Found, int Index) CheckUpdateSymbols(Symbol check)
    {
        var i = Array.IndexOf(symbols, check);
        return (i >= 0, i);
    }

    /// <summary>A target symbol that the strip lacks is written at strip index 0, so the search finds it.</summary>
    public void CheckUpdateSymbols()
    {
        if (manipulation?.symbols is [{ } first, ..] && Array.IndexOf(symbols, first) < 0 && symbols.Length > 0)
            symbols[0] = first;
    }

    /// <summary>
    /// Makes every tall-symbol run whole and legal: none at the strip's ends, each followed by a one-row symbol.
    /// </summary>
    public void ValidateMultiRow()
    {
        var src = Host.Symbols;
        var n = symbols.Length;
        for (var a = 0; a < n;)
        {
            var s = symbols[a];
            var r = s?.rowSize ?? 1;
            if (r <= 1)
            {
                a++;
                continue;
            }
            if (a == 0 || a + r >= n)
            {
                symbols[a] = src.GetRandomSingleRowSymbol() ?? Host.Skin.defaultSymbol;
                a++;
                continue;
            }
            for (var j = a + 1; j < a + r; j++)
                symbols[j] = s;
            if (symbols[a + r] is { rowSize: > 1 })
                symbols[a + r] = src.GetRandomSingleRowSymbol() ?? Host.Skin.defaultSymbol;
            a += r + 1;
        }
    }

    /// <summary>The lowest cell of a tall symbol's run draws it over the run; the others hide their image.</summary>
    public void RefreshMultiRowImage(int i)
    {
        var cell = holders[i];
        cell.Self = cell;
        var image = cell.symbolImage;
        if (image == null)
            return;
        image.Owner.SetActive(true);
        image.Node.Stretch();
        image.Node.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        var name = cell.symbol;
        var rowSize = name?.rowSize ?? 1;
        if (rowSize <= 1 || i == holders.Count - 1)
            return;
        if (holders[i + 1].symbol == name)
        {
            image.Owner.SetActive(false);
            cell.Self = holders[i + 1].Self;
            return;
        }
        // Bottom-anchored, so the image rises from this cell over the cells of the run above it.
        image.Node.AnchorMin = new System.Numerics.Vector2(0, 0);
        image.Node.AnchorMax = new System.Numerics.Vector2(1, 0);
        image.Node.Pivot = new System.Numerics.Vector2(0.5f, 0);
        image.Node.Position = System.Numerics.Vector2.Zero;
        image.Node.SizeDelta = new System.Numerics.Vector2(0, (spacing * rowSize) - Host.Layout.spacingSymbol.Y);
    }
}
