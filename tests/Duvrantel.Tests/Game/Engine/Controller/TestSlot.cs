using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Tests.Game.Engine.Controller;

/// <summary>
/// A machine whose outcomes are planned by the test: each spin lands the next planned grid (five reels of three
/// visible symbols, top to bottom), or a grid with no hit when none is planned. Hits pay their symbol's table;
/// a free-spin scatter grants <see cref="FreeSpinsPerTrigger"/> free spins, a bonus scatter one bonus round.
/// </summary>
internal sealed class TestSlot : CustomSlot
{
    public static readonly string[][] NoHit =
    [
        ["A", "B", "C"], ["B", "C", "A"], ["C", "A", "B"], ["A", "B", "C"], ["B", "C", "A"],
    ];

    public Queue<string[][]> Plan { get; } = new();
    public List<string?[][]> Drawn { get; } = [];
    public int FreeSpinsPerTrigger { get; set; } = 2;

    public override int costPer => 25;

    public override void SetManipulation()
    {
        var grid = Plan.Count > 0 ? Plan.Dequeue() : NoHit;
        Drawn.Add(grid);
        for (var r = 0; r < reels.Length; r++)
            reels[r].SetManipulations([.. grid[r].Select(symbolManager.GetSymbol)], 0, 0);
    }

    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        info.payout = symbol.GetPayAmount(info.hitChains);
        gameInfo.AddPayOut(info.payout);
        if (symbol.payType == Symbol.PayType.FreesSpin)
            AddFreeSpin(FreeSpinsPerTrigger);
        else if (symbol.payType == Symbol.PayType.Bonus)
            AddBonus(1);
    }

    /// <summary>The visible symbols, reel by reel, top to bottom.</summary>
    public string?[][] Visible() =>
        [.. reels.Select(r => Enumerable.Range(0, config.visibleRows).Select(v => r.GetVisibleSymbolHolder(v).symbol?.name).ToArray())];
}
