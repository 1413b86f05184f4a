using System.Numerics;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// A cell's own one-column reel, for play modes in which every cell spins and stops on its own while its host
/// reel stands still. It lives in a clipped window over its host cell, shown only while it spins; at rest the
/// host cell takes the symbol it landed. Its geometry comes from the machine's attach configuration, and it is
/// the host of its inner reel: the machine's timing, symbols and skin, with rows of its own.
/// </summary>
public sealed class AttachReel : Component, IReelHost
{
    private readonly List<Row> _rows = [];
    private IReelHost _machine = null!;
    private SlotConfig _config = new();

    /// <summary>The inner reel that spins the strip; its cells never carry attach reels of their own.</summary>
    public Reel reel { get; private set; } = null!;

    /// <summary>The cell whose symbol this reel decides.</summary>
    public SymbolHolder attachHolder { get; private set; } = null!;

    /// <summary>The clipped window over the host cell; shown only while the reel spins.</summary>
    public SceneObject parent => Owner;

    /// <summary>The reel's own rows, top to bottom.</summary>
    public Row[] rows => [.. _rows];

    public bool IsLock
    {
        get => reel.IsLock;
        set => reel.IsLock = value;
    }

    public bool isSpinning => reel.isSpinning;

    /// <summary>The inner reel's column in its own rows; always the first.</summary>
    public int index => reel.index;

    public Reel.Manipulation? manipulation => reel.manipulation;

    /// <summary>Gives <paramref name="cell"/> an attach reel in a clipped window of its own size, hidden until it spins.</summary>
    public static AttachReel Create(SymbolHolder cell)
    {
        var window = new SceneObject("AttachReel", cell.Owner);
        window.Node.Stretch();
        window.AddComponent<RectMask>();
        var attach = window.AddComponent<AttachReel>();
        attach.attachHolder = cell;
        cell.attachReel = attach;
        attach.OnRefreshLayout(cell.reel!.Host);
        window.SetActive(false);
        return attach;
    }

    /// <summary>Gives every cell of <paramref name="host"/> an attach reel.</summary>
    public static void AttachTo(Reel host)
    {
        foreach (var cell in host.holders)
            if (cell.attachReel == null)
                Create(cell);
    }

    /// <summary>Builds the rows and the inner reel with its cells, placed so its visible cell covers the host cell.</summary>
    public void OnRefreshLayout(IReelHost machine)
    {
        _machine = machine;
        _config = ConfigOf(machine.Config);
        var pitch = machine.Layout.Pitch;
        var size = machine.Layout.sizeSymbol;
        _rows.Clear();
        for (var i = 0; i < _config.totalRows; i++)
        {
            var row = Skin.NewRow(this, i, Owner);
            row.Owner.Name = $"AttachRow{i}";
            _rows.Add(row);
        }
        var strip = new SceneObject("Strip", Owner);
        var node = strip.Node;
        node.AnchorMin = node.AnchorMax = new Vector2(0.5f, 1);
        node.Pivot = new Vector2(0.5f, 1);
        node.SizeDelta = new Vector2(pitch.X, pitch.Y * _config.totalRows);
        // The visible band's centre meets the cell's centre.
        node.Position = new Vector2(0, (pitch.Y * _config.hiddenTopRows) + ((pitch.Y - size.Y) / 2));
        reel = strip.AddComponent<Reel>();
        reel.OnRefreshLayout(this, 0);
        reel.Rested = OnAllHoldersStopped;
    }

    /// <summary>The attach configuration seen as a one-reel machine's own.</summary>
    private static SlotConfig ConfigOf(SlotConfig machine)
    {
        var a = machine.attachReel;
        var c = new SlotConfig
        {
            visibleRows = a.visibleRows,
            hiddenTopRows = a.hiddenTopRows,
            hiddenBottomRows = a.hiddenBottomRows,
            attachReel = a,
        };
        c.reel.reelLength = a.reelLength;
        c.reel.symbolsPerReel = machine.symbolsPerAttachReel;
        c.reel.initialReelPosition = a.initialReelPosition;
        c.reel.invertSymbolDirection = a.invertSymbolDirection;
        c.reel.randomizeIndexWhenSpinning = a.randomizeIndexWhenSpinning;
        c.reel.sortSymbolTransform = machine.reel.sortSymbolTransform;
        c.advanced.disableHiddenRows = machine.advanced.disableHiddenRows;
        return c;
    }

    /// <summary>Numbers the cells from the strip, then shows the host cell's picture in the visible cell.</summary>
    public void Validate()
    {
        reel.Validate(this);
        RefreshVisableRowHolder();
    }

    /// <summary>The visible cell shows what the host cell shows, so the spin starts from the picture at rest.</summary>
    public void RefreshVisableRowHolder()
    {
        var shown = reel.GetVisibleSymbolHolder(0);
        if (shown.symbolImage is { } image && attachHolder.symbolImage is { } host)
            image.Sprite = host.Sprite;
    }

    public void SetActive(bool on)
    {
        if (Owner.ActiveSelf != on)
            Owner.SetActive(on);
    }

    /// <summary>
    /// Opens the window and spins; a held reel opens its window but does not move, and its host cell keeps its
    /// picture.
    /// </summary>
    public void Spin()
    {
        RefreshVisableRowHolder();
        SetActive(true);
        if (!reel.IsLock && attachHolder.symbolImage is { } image)
            image.Owner.SetActive(false);
        reel.Spin();
    }

    public void Stop() => reel.Stop();

    public void SetManipulations(Symbols.Symbol?[]? desiredSymbols, int desiredIndex, int rowOffset) =>
        reel.manipulation = desiredSymbols == null
            ? null
            : new Reel.Manipulation { symbols = (Symbols.Symbol?[])desiredSymbols.Clone(), targetIndex = desiredIndex, rowOffset = rowOffset };

    public void SetManipulation(Symbols.Symbol? desiredSymbol, int desiredIndex, int rowOffset) =>
        reel.SetManipulation(desiredSymbol, desiredIndex, rowOffset);

    public void ClearManipulation() => reel.ClearManipulation();

    /// <summary>
    /// The cell on a machine visible row, counted as the machine counts rows; only the rows that fall in this reel's
    /// visible band are valid.
    /// </summary>
    public SymbolHolder GetVisibleSymbolHolder(int indexOfVisibleRow)
    {
        var n = indexOfVisibleRow + _machine.Config.hiddenTopRows;
        if (!_config.attachReel.isRowValid(n))
            throw new ArgumentOutOfRangeException(nameof(indexOfVisibleRow), $"{n} is Error");
        return n < _rows.Count && index < _rows[n].holders.Length && _rows[n].holders[index] is { } h ? h : reel.holders[n];
    }

    /// <summary>Writes a symbol into the strip entry of the cell on one of this reel's visible rows.</summary>
    public void SetHodlerSymbol(int indexOfVisableRow, Symbols.Symbol symbol) =>
        reel.SwapSymbolAt(reel.holders[indexOfVisableRow + _config.hiddenTopRows].symbolIndex, symbol);

    public int GetTopSymbolIndex() => reel.GetTopSymbolIndex();

    public void RefreshRows() => reel.RefreshRows();

    /// <summary>Cells a found target still travels: within the machine's hidden rows, or this reel's rows without one.</summary>
    public int GetStopDistance() =>
        Math.Clamp(CurrentMode.reelStopDistance + 1, 0, manipulation != null ? _machine.Config.hiddenTopRows : _config.totalRows);

    /// <summary>At rest: the host cell takes the landed symbol and shows it again, and the window closes.</summary>
    private void OnAllHoldersStopped()
    {
        RefreshAttachHolder();
        SetActive(false);
    }

    /// <summary>Unless held, the host cell takes the symbol on the visible row (written into its own strip entry).</summary>
    public void RefreshAttachHolder()
    {
        if (reel.IsLock)
            return;
        if (reel.GetVisibleSymbolHolder(0).symbol is { } landed)
            attachHolder.SetHodlerSymbol(landed);
        if (attachHolder.symbolImage is { } image)
            image.Owner.SetActive(true);
    }

    // The inner reel's host: the attach geometry and own rows, the machine's mode, look and reports.
    public SlotConfig Config => _config;
    public SlotMode CurrentMode => _machine.CurrentMode;
    public SlotLayouter Layout => _machine.Layout;
    public ISymbolSource Symbols => _machine.Symbols;
    public SkinManager Skin => _machine.Skin;
    IReadOnlyList<Row> IReelHost.Rows => _rows;

    public void OnReelStart(Reel started) => _machine.OnReelStart(started);

    public void OnReelStop(Reel stopped) => _machine.OnReelStop(stopped);

    public void OnNewSymbolAppear() => _machine.OnNewSymbolAppear();

    /// <summary>A cell's reel starts without a sound of its own: its host reel sounded once for all its cells.</summary>
    public void PlaySound(string name)
    {
    }
}
