using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Modes;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Listens to a machine for the audit: the bet taken when a paid spin starts, the screen and the drawn
/// targets when all reels rest, the screen again at the round's end, and the mode changes.
/// </summary>
internal sealed class MachineWatch
{
    private CustomSlot _slot;
    private readonly RoundAudit _audit;
    private readonly SlotDifficultyGrade? _grade;
    private RoundSight? _lastEnd;
    private bool _spinStarted;

    public MachineWatch(CustomSlot slot, RoundAudit audit, SlotDifficultyGrade? grade)
    {
        _slot = slot;
        _audit = audit;
        _grade = grade;
        Attach(slot);
    }

    /// <summary>Set from the press of home or back until the machine is open again: a paid spin then is a fault.</summary>
    public bool Away { get; set; }

    /// <summary>Paid spins that started on a machine the player had left.</summary>
    public long SpinsAfterLeaving { get; set; }

    /// <summary>Listens to the machine now on screen (the first one, or the one the player came back to).</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_slot))]
    public void Attach(CustomSlot slot)
    {
        _slot = slot;
        _spinStarted = false;
        _lastEnd = null;
        var c = slot.callbacks;
        // A machine that was left keeps these listeners; all it may still do is be caught taking a bet.
        bool Here() => slot == _slot && !Away;
        c.onRoundStart.Add(() =>
        {
            if (Here())
                OnRoundStart();
        });
        c.onSlotStateChange.Add(() => OnStateChange(slot));
        c.onRoundInterval.Add(() =>
        {
            if (Here())
                OnRoundInterval();
        });
        c.onRoundComplete.Add(() =>
        {
            if (Here())
                OnRoundComplete();
        });
        c.onSlotModeChange.Add(info =>
        {
            if (Here())
                OnModeChange(info);
        });
    }

    public long Rounds { get; private set; }

    /// <summary>A round played on a machine's own sub-machine: the player is not stalled while those go on.</summary>
    public void SubRoundEnded() => Rounds++;

    public long PaidSpins { get; private set; }

    /// <summary>Features by name: free-spin and bonus starts, bonus games inside free spins.</summary>
    public SortedDictionary<string, long> Features { get; } = new(StringComparer.Ordinal);

    private void OnRoundStart()
    {
        _spinStarted = false;
        if (_grade is { } grade)
            _slot.difficultyManager.current = grade;
    }

    // A paid spin takes its bet as it starts, even when a held reel does not move.
    private void OnStateChange(CustomSlot slot)
    {
        if (slot.state != SlotType.SpinStarting || slot.CurrentModeType != SlotModeType.Default)
            return;
        if (slot != _slot || Away)
        {
            SpinsAfterLeaving++;
            _audit.Fault($"round {Rounds}: a paid spin started on the machine that was left");
            return;
        }
        // Once a round, when a default-mode spin starts; a held reel (a respin) may not start at all.
        if (_spinStarted)
            return;
        _spinStarted = true;
        PaidSpins++;
        _audit.BetTaken(_slot.mUserInfo.mCurBet);
    }

    private void OnRoundInterval()
    {
        Rounds++;
        var sight = Sight(withTargets: true);
        _audit.RoundAtRest(sight, Rounds);
        foreach (var feature in _audit.FeaturesAt(sight))
            Count(feature);
    }

    private void OnRoundComplete() => _lastEnd = Sight(withTargets: false);

    private void OnModeChange(SlotModeInfo info)
    {
        var last = info.lastMode?.m_slotModeType ?? SlotModeType.Default;
        var now = _slot.CurrentModeType;
        if (last is SlotModeType.Free or SlotModeType.Bonus)
            _audit.SequenceEnded(last, _lastEnd is { } end && end.Mode == last ? end : null);
        if (now is SlotModeType.Free or SlotModeType.Bonus)
            _audit.SequenceStarted(() => _slot.mUserInfo.mCurBet);
        if (now == SlotModeType.Free && last == SlotModeType.Default)
            Count("freeSpins");
        if (now == SlotModeType.Bonus)
            Count(last == SlotModeType.Free ? "bonusGamesInFreeSpins" : "bonusGames");
        if (now == SlotModeType.Bonus && last == SlotModeType.Free && _slot.gameInfo.freeSpins == 0)
            Count("bonusOnLastFreeSpin");
    }

    public void Count(string feature) => Features[feature] = Features.GetValueOrDefault(feature) + 1;

    private RoundSight Sight(bool withTargets)
    {
        var rows = _slot.config.visibleRows;
        var visible = new string?[rows][];
        var targets = new string?[rows][];
        for (var row = 0; row < rows; row++)
        {
            visible[row] = new string?[_slot.reels.Length];
            targets[row] = new string?[_slot.reels.Length];
        }
        foreach (var reel in _slot.reels)
        {
            var drawn = withTargets ? reel.manipulation?.symbols : null;
            // A reel whose targets start below the top row names them from that row on.
            var offset = reel.manipulation?.rowOffset ?? 0;
            for (var row = 0; row < rows; row++)
            {
                var cell = reel.GetVisibleSymbolHolder(row);
                visible[row][reel.index] = cell.symbol?.name;
                var k = row - offset;
                targets[row][reel.index] = drawn is not null && k >= 0 && k < drawn.Length ? drawn[k]?.name : null;
                // A cell spinning on its own reel was drawn its own target.
                if (withTargets && _slot.currentMode.isSeparate && cell.attachReel?.manipulation?.symbols is [var own, ..])
                    targets[row][reel.index] = own?.name;
            }
        }
        var lines = _slot.lineManager.lines.Where(l => l.isLineEnabled).Select(l => l.order).ToArray();
        return new RoundSight(_slot.CurrentModeType, _slot.CurrentModeType == SlotModeType.Default, _slot.mUserInfo.mCurBet,
            visible, targets, lines);
    }
}
