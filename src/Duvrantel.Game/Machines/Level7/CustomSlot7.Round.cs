using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Machines.Level7;

public partial class CustomSlot7
{
    /// <summary>
    /// The result step: the lines one hit a frame, then the classification, then the all-lines display that
    /// pays the spin's units (in every kind of round, so the wheel multiplies a win that holds the lines), then
    /// the round end.
    /// </summary>
    public override void UpdateComplete_Result()
    {
        foreach (var line in lineManager.lines)
            if (line.hitInfo is { } hit && hit.ProcessHitCheck())
                return;
        UpdatePayOutType();
        if (DisplayHitAllLineEffect(null))
            return;
        EndRound();
    }

    /// <summary>The replay of the round's hits follows ordinary rounds only; a feature follows the others.</summary>
    public override void StartPlaybackResult()
    {
        if (CurrentPayOutType == PayOutType.Normal)
            base.StartPlaybackResult();
    }

    /// <summary>A line win adds its units to the spin's payout; symbols of any other pay kind pay nothing.</summary>
    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        if (symbol.payType != Symbol.PayType.Normal)
        {
            info.payout = 0;
            return;
        }
        info.payout = symbol.GetPayAmount(info.hitChains);
        PayHit(info);
    }

    /// <summary>The engine's spin start (every spin takes the bet, a respin too), the logo back, and a fresh classification.</summary>
    public override void GameInfoOnStartSpin()
    {
        base.GameInfoOnStartSpin();
        UpdateTitle();
        isUpdatePayOutType = true;
    }

    /// <summary>Classifies the spin's screen once, and moves the respin in or out of play.</summary>
    public void UpdatePayOutType()
    {
        if (!isUpdatePayOutType)
            return;
        isUpdatePayOutType = false;
        var old = CurrentPayOutType;
        var (type, reel) = Classify(VisibleSymbols(), config.reelLength);
        if (type == PayOutType.Respin && old == PayOutType.Respin)
            type = PayOutType.Normal;
        if (type == PayOutType.AllScreen)
            UpdatetielReel();
        CurrentPayOutType = type;
        if (type == PayOutType.Respin)
        {
            respinReel = reel;
            if (btnPanel is { HasSpinButton: true } bar)
            {
                bar.SaveLastCtrlType();
                bar.SpinCtrlType = SpinControlType.None;
            }
            return;
        }
        if (old != PayOutType.Respin)
            return;
        foreach (var r in reels)
            r.IsLock = false;
        if (btnPanel is { HasSpinButton: true } spin)
        {
            spin.SpinCtrlType = spin.LastCtrlType == SpinControlType.None ? SpinControlType.Default : spin.LastCtrlType;
            spin.SaveLastCtrlType();
        }
    }

    /// <summary>
    /// What a screen (cells by reel, top row first) calls for: nine cells of one symbol are all-screen; exactly
    /// reel count − 1 full reels that match each other are a respin of the remaining reel; anything else is normal.
    /// </summary>
    public static (PayOutType Type, int RespinReel) Classify(IReadOnlyList<IReadOnlyList<Symbol?>> cells, int reelCount)
    {
        var first = cells.Count > 0 && cells[0].Count > 0 ? cells[0][0] : null;
        if (first is not null && cells.All(reel => reel.All(s => ReferenceEquals(s, first))))
            return (PayOutType.AllScreen, -1);
        var full = new List<int>();
        for (var r = 0; r < cells.Count; r++)
            if (IsFull(cells[r]))
                full.Add(r);
        if (full.Count != reelCount - 1 || full.Count != 2)
            return (PayOutType.Normal, -1);
        var a = cells[full[0]];
        var b = cells[full[1]];
        if (!a.All(x => b.All(y => x is not null && x.CanMatch(y))))
            return (PayOutType.Normal, -1);
        var open = Enumerable.Range(0, cells.Count).First(r => !full.Contains(r));
        return (PayOutType.Respin, open);
    }

    // A reel is full when its visible cells match each other pairwise; the wild matches anything.
    private static bool IsFull(IReadOnlyList<Symbol?> reel)
    {
        for (var i = 0; i < reel.Count; i++)
            for (var j = i + 1; j < reel.Count; j++)
                if (reel[i] is not { } s || !s.CanMatch(reel[j]))
                    return false;
        return reel.Count > 0;
    }

    private List<IReadOnlyList<Symbol?>> VisibleSymbols()
    {
        var cells = new List<IReadOnlyList<Symbol?>>(reels.Length);
        foreach (var reel in reels)
        {
            var column = new Symbol?[config.visibleRows];
            for (var row = 0; row < column.Length; row++)
                column[row] = reel.GetVisibleSymbolHolder(row).symbol;
            cells.Add(column);
        }
        return cells;
    }

    /// <summary>After the settlement: the wheel for an all-screen round, the held reels and auto-play for a respin.</summary>
    public void onRoundComplete()
    {
        switch (CurrentPayOutType)
        {
            case PayOutType.AllScreen:
                UIPanelManager.Instance.PushPanel(UIPanelType.Level7_TurnTablePanel);
                return;
            case PayOutType.Respin:
                for (var r = 0; r < reels.Length; r++)
                    reels[r].IsLock = r != respinReel;
                if (btnPanel is { HasSpinButton: true } bar)
                    bar.SpinCtrlType = SpinControlType.Auto;
                ShowRespinTitle();
                UpdatetielReel();
                return;
            default:
                UpdatetielReel();
                return;
        }
    }
}
