using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level4;

namespace Duvrantel.Workbench.Play;

/// <summary>Machine 4's hands: the start button of each feature's start panel gets a tap once it takes one.</summary>
internal sealed class Level4Hands : IMachineHands
{
    public void Prepare(CustomSlot slot)
    {
    }

    public bool Answer(UIPanel panel, IPlayerHands hands)
    {
        var (start, ready) = panel switch
        {
            zombies_TriggerPanel z => (z.start, z.isclick),
            scientist_TriggerPanel s => (s.start, s.isclick),
            _ => (null, false),
        };
        if (start is null)
            return false;
        if (ready && panel.Interactive)
            hands.Tap(start.Owner);
        else
            hands.Wait();
        return true;
    }
}

/// <summary>
/// Machine 4 by its definition: lines pay, and three or more visible Wilds pay the Wild table for their count, all
/// at the spin's bet once the round is shown. In the scientist game each lab machine's round is audited on its own
/// grid: Wild hits pay one by one, the other lines together.
/// </summary>
public sealed class Level4Audit(CustomSlot4 slot) : IMachineAudit, IAuditHooks
{
    public long RoundWin(MachineDefinition definition, RoundSight sight)
    {
        var check = PayCheck.Check(definition, sight.Visible, sight.EnabledLines, sight.Bet, definition.CostPer);
        return (check.PaidUnits + WildCountUnits(definition, sight.Visible)) * sight.Bet / definition.CostPer;
    }

    public long SequenceEnded(MachineDefinition definition, SlotModeType left, RoundSight last) => 0;

    // The lab machines join the machine when it starts, after the audit is attached, so they are watched from its first round.
    public void Attach(RoundAudit audit, Action<string> count)
    {
        var attached = false;
        slot.callbacks.onRoundStart.Add(() =>
        {
            if (attached)
                return;
            attached = true;
            AttachLabs(audit, count);
        });
    }

    /// <summary>The lab machines' rounds count as rounds played, so a long scientist game is not taken for a stall.</summary>
    internal static void Watch(CustomSlot4 slot, MachineWatch watch)
    {
        var attached = false;
        slot.callbacks.onRoundStart.Add(() =>
        {
            if (attached)
                return;
            attached = true;
            foreach (var lab in slot.scientistsList)
                lab.callbacks.onRoundComplete.Add(watch.SubRoundEnded);
        });
    }

    private void AttachLabs(RoundAudit audit, Action<string> count)
    {
        var bonusGiven = false;
        foreach (var lab in slot.scientistsList)
        {
            var l = lab;
            lab.callbacks.onRoundInterval.Add(() =>
            {
                count("labSpins");
                audit.WinOwed(LabRoundWin(l));
            });
            lab.callbacks.onSlotModeChange.Add(_ =>
            {
                if (l.CurrentModeType == SlotModeType.Free)
                    count($"labMachine{l.slotIndex + 1}Played");
            });
            lab.callbacks.onRoundComplete.Add(() =>
            {
                var more = slot.mScientistPanel?.isCollectMore ?? false;
                if (!more && !bonusGiven && slot.CurrentModeType == SlotModeType.Free)
                {
                    bonusGiven = true;
                    count("wilds500Bonus");
                }
                if (more)
                    bonusGiven = false;
            });
        }
    }

    private long LabRoundWin(CustomSlot4_scientist lab)
    {
        var rows = lab.config.visibleRows;
        var visible = Enumerable.Range(0, rows)
            .Select(row => (IReadOnlyList<string?>)[.. lab.reels.Select(r => r.GetVisibleSymbolHolder(row).symbol?.name)])
            .ToList();
        var bet = lab.mUserInfo.mCurBet;
        var lines = lab.lineManager.lines.Where(l => l.isLineEnabled).Select(l => l.order);
        var check = PayCheck.Check(lab.Definition, visible, lines, bet, lab.Definition.CostPer);
        var together = check.Hits.Where(h => h.Pays && h.Symbol != CustomSlot4.WildSymbol).Sum(h => h.Units);
        var oneByOne = check.Hits.Where(h => h.Pays && h.Symbol == CustomSlot4.WildSymbol).Sum(h => h.Coins);
        oneByOne += WildCountUnits(lab.Definition, visible) * bet / lab.Definition.CostPer;
        return oneByOne + (long)together * bet / lab.Definition.CostPer;
    }

    /// <summary>The Wild table's units for the visible Wilds, from the table's first paying count on.</summary>
    public static int WildCountUnits(MachineDefinition definition, IReadOnlyList<IReadOnlyList<string?>> visible)
    {
        var wild = definition.FindSymbol(CustomSlot4.WildSymbol);
        if (wild is null || wild.Pays.Count == 0)
            return 0;
        var count = visible.Sum(row => row.Count(n => n == CustomSlot4.WildSymbol));
        var first = wild.Pays.ToList().FindIndex(p => p != 0) + 1;
        return first <= 0 || count < first ? 0 : wild.Pays[Math.Clamp(count - 1, 0, wild.Pays.Count - 1)];
    }
}
