using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level5;

/// <summary>
/// The reward chooser: a one-reel machine of its own that machine 5 spins when its meter is full. Its reel stops
/// on the drawn reward. It has no control bar, takes no bet, tests no balance, pays nothing and leaves the
/// player's round totals alone.
/// </summary>
public sealed class CustomSlot5_ChooseBonusMode : CustomSlot
{
    /// <summary>Seconds every mode of the chooser takes to bring its reel up to speed.</summary>
    public const float AccelerateSeconds = 1f;

    public CustomSlot5? slot { get; set; }

    /// <summary>Rounds the chooser has completed.</summary>
    public int SpinsPlayed { get; private set; }

    public override LevelName CurrentLevelName => LevelName.Level5;

    public void Validate(CustomSlot5 machine) => slot = machine;

    protected override void OnStart()
    {
        base.OnStart();
        modes.SetReelAccelerateTime(AccelerateSeconds);
        callbacks.onRoundComplete.Add(() => SpinsPlayed++);
    }

    /// <summary>Spins when idle, with no balance test: the spin is machine 5's reward, not a paid spin.</summary>
    public override void Play()
    {
        if (isLocked || state != SlotType.Idle)
            return;
        SetManipulation();
        StartSpin(0);
    }

    /// <summary>Draws the reward by the chooser's own grade and stops its reel on it.</summary>
    public override void SetManipulation()
    {
        var machine = slot ?? throw new InvalidOperationException("The chooser serves no machine.");
        var grade = currentDicfficultyGrade;
        if (!machine.m_BonusGameDic.TryGetValue(grade, out var weights))
            throw new KeyNotFoundException(grade + " not in the set");
        var drawn = machine.m_BonusNameDic.TryGetValue(RandomHelper.RandomByWeight(weights, []));
        machine.m_curBonusType = drawn;
        SetManipulation(0, drawn.ToString(), 0);
    }

    public override void ProcessHitComplete(HitInfo info)
    {
    }

    /// <summary>Only the spin's own counters: no bet and no round totals.</summary>
    public override void GameInfoOnStartSpin() => gameInfo.OnStartSpin();

    /// <summary>Nothing to settle: the chooser pays nothing.</summary>
    public override void SettlmentonRoundComplete()
    {
    }
}
