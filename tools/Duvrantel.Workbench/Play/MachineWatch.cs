using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Modes;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Listens to a machine for the audit: the bet taken when the first reel starts, the screen and the drawn
/// targets when all reels rest, the screen again at the round's end, and the mode changes.
/// </summary>
internal sealed class MachineWatch
{
    private readonly CustomSlot _slot;
    private readonly RoundAudit _audit;
    private readonly SlotDifficultyGrade? _grade;
    private RoundSight? _lastEnd;

    public MachineWatch(CustomSlot slot, RoundAudit audit, SlotDifficultyGrade? grade)
    {
        _slot = slot;
        _audit = audit;
        _grade = grade;
        var c = slot.callbacks;
        c.onRoundStart.Add(OnRoundStart);
        c.onReelStart.Add(OnReelStart);
        c.onRoundInterval.Add(OnRoundInterval);
        c.onRoundComplete.Add(OnRoundComplete);
        c.onSlotModeChange.Add(OnModeChange);
    }

    public long Rounds { get; private set; }

    public long PaidSpins { get; private set; }

    /// <summary>Features by name: free-spin and bonus starts, bonus games inside free spins.</summary>
    public SortedDictionary<string, long> Features { get; } = new(StringComparer.Ordinal);

    private void OnRoundStart()
    {
        if (_grade is { } grade)
            _slot.difficultyManager.current = grade;
    }

    private void OnReelStart(ReelInfo info)
    {
        if (!info.isFirstReel || _slot.CurrentModeType != SlotModeType.Default)
            return;
        PaidSpins++;
        _audit.BetTaken(_slot.mUserInfo.mCurBet);
    }

    private void OnRoundInterval()
    {
        Rounds++;
        _audit.RoundAtRest(Sight(withTargets: true), Rounds);
    }

    private void OnRoundComplete() => _lastEnd = Sight(withTargets: false);

    private void OnModeChange(SlotModeInfo info)
    {
        var last = info.lastMode?.m_slotModeType ?? SlotModeType.Default;
        var now = _slot.CurrentModeType;
        if (last is SlotModeType.Free or SlotModeType.Bonus && _lastEnd is { } end && end.Mode == last)
            _audit.SequenceEnded(last, end);
        if (now == SlotModeType.Free && last == SlotModeType.Default)
            Count("freeSpins");
        if (now == SlotModeType.Bonus)
            Count(last == SlotModeType.Free ? "bonusGamesInFreeSpins" : "bonusGames");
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
            for (var row = 0; row < rows; row++)
            {
                visible[row][reel.index] = reel.GetVisibleSymbolHolder(row).symbol?.name;
                targets[row][reel.index] = drawn is not null && row < drawn.Length ? drawn[row]?.name : null;
            }
        }
        var lines = _slot.lineManager.lines.Where(l => l.isLineEnabled).Select(l => l.order).ToArray();
        return new RoundSight(_slot.CurrentModeType, _slot.CurrentModeType == SlotModeType.Default, _slot.mUserInfo.mCurBet,
            visible, targets, lines);
    }
}
