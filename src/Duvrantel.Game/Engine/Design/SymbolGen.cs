using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Util;
using Duvrantel.Stage;

namespace Duvrantel.Game.Engine.Design;

/// <summary>
/// The machine designer's two tools: <see cref="Generate"/> makes new reel strips from the catalogue, and
/// <see cref="Simulate"/> plays many spins on the strips as they stand, with the engine's own hit rules
/// and pay tables but no presentation, and writes a report in pay units and line costs. Neither touches
/// the player record.
/// </summary>
public partial class SymbolGen
{
    public DesignMachine slot;

    public Setting setting = new();

    /// <summary>The report of the last run; made anew by <see cref="Init"/>.</summary>
    public SymbolGenLog? log;

    /// <summary>The simulation's own round record: free spins and bonus rounds left, scatter records.</summary>
    public GameInfo? gameInfo;

    /// <summary>The symbols under the payline being evaluated.</summary>
    public Symbol?[] symbolsOnPath = [];

    /// <summary>The strips as each mode sees them, one array per reel.</summary>
    public Dictionary<SlotMode, List<Symbol?[]>> reelMap = new(ReferenceEqualityComparer.Instance);

    /// <summary>The strips being generated, or the strips of the mode of the current simulated spin.</summary>
    public List<Symbol?[]> reels = [];

    /// <summary>The stopped window of the current simulated spin: one array per reel, top row first.</summary>
    public List<Symbol?[]> scores = [];

    /// <summary>True while the game itself runs; the simulation refuses to run then.</summary>
    public Func<bool> isGamePlaying = static () => Director.HasCurrent;

    public SymbolGen(DesignMachine slot)
    {
        this.slot = slot;
    }

    public LineManager lineManager => slot.lineManager;

    public SymbolManager symbolManager => slot.symbolManager;

    /// <summary>The number of reels.</summary>
    public int reelLength => slot.ConfiguredReelCount;

    public int rows => slot.VisibleRows;

    public int symbolsPerReel => slot.SymbolsPerReel;

    public Line[] lines => lineManager.lines;

    /// <summary>The lines that pay; a line that only triggers a machine's own feature costs nothing.</summary>
    public int payingLines => lines.Count(slot.IsPaying);

    /// <summary>The free spins one trigger awards: the machine's own count, else the trigger's pay.</summary>
    public int FreeSpinsOf(int pay) => slot.Definition.Modes.Free.Spins is > 0 and var spins && pay > 0 ? spins : pay;

    public SlotMode defaultMode => slot.defaultMode;

    public SlotMode freeSpinMode => slot.freeSpinMode;

    public SlotMode bonusMode => slot.bonusMode;

    /// <summary>New strips: the guaranteed symbols first, the rest drawn by weight, written into the machine's reels.</summary>
    public void Generate()
    {
        Init();
        MakeNewReels();
        ApplyLoadout();
    }

    /// <summary>
    /// Plays <see cref="Setting.spinsPerTry"/> spins, free spins and bonus rounds won included, and writes
    /// the report into <see cref="log"/>. False, doing nothing, while the game is playing.
    /// </summary>
    public bool Simulate()
    {
        if (isGamePlaying())
            return false;
        Init();
        gameInfo = new GameInfo(slot);
        gameInfo.OnStartRound();
        ParseReels();
        for (var i = 0; i < setting.spinsPerTry; i++)
            Spin();
        log!.ProcessResult();
        slot.Validate();
        return true;
    }

    /// <summary>Validates the machine, makes one strip and one window column per reel, readies every line and a fresh report.</summary>
    public void Init()
    {
        slot.Validate();
        reels.Clear();
        scores.Clear();
        for (var r = 0; r < reelLength; r++)
        {
            reels.Add(new Symbol?[symbolsPerReel]);
            scores.Add(new Symbol?[rows]);
        }
        foreach (var line in lines)
            line.OnGenInit();
        log = new SymbolGenLog(this);
    }

    /// <summary>
    /// Fills the strips: each symbol's guaranteed count as one block at the start of every strip, in
    /// catalogue order and at the same positions on all reels, then one weighted draw per remaining position.
    /// </summary>
    public void MakeNewReels()
    {
        var u = 0;
        foreach (var symbol in symbolManager.symbols)
        {
            for (var c = 0; c < symbol.minCountPerReel && u < symbolsPerReel; c++, u++)
            {
                for (var r = 0; r < reelLength; r++)
                    reels[r][u] = symbol;
            }
        }
        for (var r = 0; r < reelLength; r++)
        {
            for (var i = u; i < symbolsPerReel; i++)
                reels[r][i] = symbolManager.GetRandomSymbol(false);
        }
    }

    /// <summary>Copies each generated strip over its reel's strip.</summary>
    public void ApplyLoadout()
    {
        for (var r = 0; r < reelLength && r < slot.Reels.Count; r++)
            Array.Copy(reels[r], slot.Reels[r].symbols, Math.Min(reels[r].Length, slot.Reels[r].symbols.Length));
    }

    /// <summary>
    /// The strips as a plain mode and each of the machine's modes see them, each mode's swaps applied in
    /// order; the plain pass also counts every symbol's strip occurrences.
    /// </summary>
    public void ParseReels()
    {
        reelMap.Clear();
        var plain = new SlotMode();
        foreach (var mode in new[] { plain, defaultMode, freeSpinMode, bonusMode })
        {
            var strips = new List<Symbol?[]>();
            for (var r = 0; r < reelLength; r++)
            {
                var strip = slot.Reels[r].symbols;
                var seen = new Symbol?[strip.Length];
                for (var i = 0; i < strip.Length; i++)
                {
                    var s = strip[i];
                    foreach (var swap in mode.symbolSwaps)
                    {
                        if (s is not null && ReferenceEquals(s, swap.from))
                            s = swap.to;
                    }
                    seen[i] = s;
                    if (ReferenceEquals(mode, plain) && s?.log is { } symbolLog)
                        symbolLog.count++;
                }
                strips.Add(seen);
            }
            reelMap[mode] = strips;
        }
    }

    /// <summary>One simulated spin: pick and charge the mode, stop every reel at a random position, count scatters and lines.</summary>
    public void Spin()
    {
        var info = gameInfo!;
        lineManager.allHitHolders.Clear();
        SlotMode mode;
        if (info.bonuses >= 1)
        {
            mode = bonusMode;
            info.bonuses--;
        }
        else if (info.freeSpins >= 1)
        {
            mode = freeSpinMode;
            info.freeSpins--;
        }
        else
        {
            mode = defaultMode;
        }
        log!.totalCost += CostPerSpin(mode);
        reels = reelMap[mode];

        for (var r = 0; r < reelLength; r++)
        {
            var strip = reels[r];
            var start = RandomHelper.Random(0, symbolsPerReel, []);
            for (var k = 0; k < rows; k++)
            {
                var s = strip[(start + k) % strip.Length];
                foreach (var record in info.scatterHitInfos ?? [])
                {
                    if (s is not null && ReferenceEquals(record.hitSymbol, s))
                        record.hitChains++;
                }
                scores[r][k] = s;
                slot.Cells[r][k].symbol = s;
            }
        }

        foreach (var record in info.scatterHitInfos ?? [])
        {
            if (record.hitChains > 0 && record.hitChains >= record.hitSymbol!.minChains)
                record._isHit = true;
            ProcessHit(record);
        }

        foreach (var line in lines)
        {
            // A line that only triggers a machine's own feature never pays, so it is not counted here.
            if (line.paths is not { } path || line.hitInfo is not { } record || !slot.IsPaying(line))
                continue;
            var onPath = new List<Symbol?>();
            var cells = new List<ISymbolCell>();
            for (var i = 0; i < path.Length; i++)
            {
                var reel = line.beginReelIndex + i;
                if (reel >= reelLength || path[i] < 0 || path[i] >= rows)
                    break;
                onPath.Add(scores[reel][path[i]]);
                cells.Add(slot.Cells[reel][path[i]]);
            }
            symbolsOnPath = [.. onPath];
            record.ParseChains(symbolsOnPath, [.. cells]);
            ProcessHit(record);
        }
    }

    /// <summary>Logs a hit on the totals and on its symbol; the record is reset either way for the next spin.</summary>
    public void ProcessHit(HitInfo record)
    {
        if (record.isHit)
        {
            log!.LogHit(record);
            record.hitSymbol!.log?.LogHit(record);
        }
        record.Reset();
        // A fresh list: the accepted chains of this spin keep the old one.
        record.hitHolders = [];
    }

    /// <summary>What one spin of <paramref name="mode"/> costs: its line cost on every paying line.</summary>
    public int CostPerSpin(SlotMode mode) => mode.costPerLine * payingLines;

    /// <summary>What a spin of <paramref name="mode"/> saves against a paid spin.</summary>
    public int NewCostPerSpin(SlotMode mode) => payingLines * (defaultMode.costPerLine - mode.costPerLine);
}
