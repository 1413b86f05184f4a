using System.Runtime.InteropServices;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// Spinning and stopping. The offset is a function of time (<see cref="ReelMotion"/>); the cells follow it by
/// whole recyclings, so the strip entry a cell shows depends only on how many pitches the reel has run. A stop
/// works out at once where the target will pass the tested row and which offset puts it on its row, so no frame
/// time can carry the reel past its target or leave it between cells.
/// </summary>
public sealed partial class Reel
{
    /// <summary>The current spin's acceleration from rest along the mode's ease, and the run and stop after it, by time.</summary>
    private ReelMotion tweenAccel = new();

    // A copy of a reel runs its own motion; the copied field would still point at the original's.
    protected override void OnCloned() => tweenAccel = new();

    /// <summary>Whole pitches run since the spin started: the recyclings done.</summary>
    private long _advances;

    /// <summary>The top cell's strip index when <see cref="_advances"/> was <see cref="_baseAdvances"/>.</summary>
    private int _baseTop;

    private long _baseAdvances;

    /// <summary>Pitches run at rest, once a stop is planned.</summary>
    private long _restAdvances;

    private bool _randomizePending;

    /// <summary>The time the reel's motion follows: the frame's game time.</summary>
    internal static double Now => Time.Elapsed;

    /// <summary>When the running stop easing started, or infinity.</summary>
    public double StopEaseStartsAt => tweenAccel.StopPlanned ? tweenAccel.StopStartsAt : double.PositiveInfinity;

    /// <summary>When the reel will be at rest, or infinity while no stop is planned.</summary>
    public double RestsAt => tweenAccel.StopPlanned ? tweenAccel.RestsAt : double.PositiveInfinity;

    public void Spin()
    {
        if (Separate)
        {
            SpinCells();
        }
        else if (!islock)
        {
            foreach (var h in holders)
                h.ReturnToReel();
            Host.PlaySound("runwheel");
            Host.OnReelStart(this);
            ResetRun();
            var mode = Host.CurrentMode;
            tweenAccel.Begin(Now, mode.reelMaxSpeed, mode.reelAccelerateTime, mode.reelAccelerateEase);
            _randomizePending = Host.Config.reel.randomizeIndexWhenSpinning;
        }
        isSpinning = spinHolders = true;
    }

    public void Stop()
    {
        if (Separate)
        {
            if (isSpinning && _cellStops == null)
                _cellStops = StartRoutine(StopAttacheReelOneByOne());
            return;
        }
        if (islock)
        {
            OnAllHoldersStopped();
            return;
        }
        if (!isSpinning || tweenAccel.StopPlanned)
            return;
        var now = Now;
        var at = tweenAccel.Offset(now);
        // A stop before full speed keeps the strip where it runs: the jump to a random position is only variety.
        _randomizePending = false;
        if (manipulation != null)
            StopOnTarget(now, at);
        else
            _Stop(true);
    }

    /// <summary>Stops without a target: the next cell boundaries on, one more when past half a pitch.</summary>
    public void _Stop(bool smoothenDistance)
    {
        var now = Now;
        var at = tweenAccel.Offset(now);
        var d = GetStopDistance();
        var k = Pitches(at);
        if (smoothenDistance && at - (k * spacing) > spacing * 0.5)
            d++;
        PlanRest(now, k + d);
        BeginEase();
    }

    /// <summary>Cells a found target still travels: one more than the mode's stop distance, within the hidden rows.</summary>
    public int GetStopDistance()
    {
        var cfg = Host.Config;
        return Math.Clamp(Host.CurrentMode.reelStopDistance + 1, 0, manipulation != null ? cfg.hiddenTopRows : cfg.totalRows);
    }

    private void StopOnTarget(double now, double at)
    {
        isSearchingForSymbol = true;
        CheckUpdateSymbols();
        var m = manipulation!;
        var cfg = Host.Config;
        var d = GetStopDistance();
        var tested = Math.Clamp(cfg.hiddenTopRows + m.rowOffset - d, 0, holders.Count - 1);
        var first = m.symbols is [{ } s, ..] ? s : null;
        var k = Pitches(at);
        // Every strip entry passes the tested row within one turn of the strip (two when the cells are mid-pitch).
        for (var tries = 0; tries <= symbols.Length + 1; tries++, k++)
        {
            var shown = IndexAt(k, tested);
            if (first != null ? symbols[shown] != first : shown != m.targetIndex)
                continue;
            if (m.symbols != null)
                for (var j = 1; j < m.symbols.Length; j++)
                    if (m.symbols[j] is { } target)
                        symbols[GetNormalizedIndex(shown - (Step * j))] = target;
            var from = tries == 0 ? now : tweenAccel.TimeAtOffset(k * (double)spacing, now);
            PlanRest(double.IsFinite(from) ? from : now, k + d);
            if (tweenAccel.StopStartsAt <= now)
                BeginEase();
            return;
        }
        Debug.Log("manipulation is Null");
        isSearchingForSymbol = false;
        _Stop(true);
    }

    private void PlanRest(double easeFrom, long restPitches)
    {
        _restAdvances = restPitches;
        var mode = Host.CurrentMode;
        tweenAccel.PlanStop(easeFrom, restPitches * (double)spacing, mode.reelStopTime, mode.reelStopEase);
    }

    /// <summary>The stop easing takes over: the speed is gone, the cells redraw, the machine hears of the stop.</summary>
    private void BeginEase()
    {
        isSearchingForSymbol = false;
        speed = 0;
        RefreshHolders();
        spinHolders = false;
        Host.OnReelStop(this);
    }

    public void OnAllHoldersStopped()
    {
        if (!islock && tweenAccel.IsRunning)
        {
            FollowMotion(double.PositiveInfinity);
            tweenAccel.Halt();
        }
        isSpinning = false;
        spinHolders = false;
        RefreshRows();
        Rested?.Invoke();
    }

    protected override void OnFrame()
    {
        if (islock || !isSpinning || !tweenAccel.IsRunning)
            return;
        var now = Now;
        if (_randomizePending && now >= tweenAccel.FullSpeedAt)
            RandomizeRun();
        if (isSearchingForSymbol && now >= tweenAccel.StopStartsAt)
            BeginEase();
        FollowMotion(now);
        if (tweenAccel.StopPlanned && now >= tweenAccel.RestsAt)
            OnAllHoldersStopped();
    }

    /// <summary>Places the cells where the motion stands at <paramref name="time"/>.</summary>
    private void FollowMotion(double time)
    {
        var atRest = tweenAccel.StopPlanned && time >= tweenAccel.RestsAt;
        var offset = atRest ? _restAdvances * (double)spacing : tweenAccel.Offset(time);
        speed = atRest ? 0 : (float)tweenAccel.Speed(time);
        MoveTo(atRest ? _restAdvances : Pitches(offset));
        y = (float)offset;
        nextY = _advances * spacing;
        RefreshHolderPositions(offset - (_advances * (double)spacing));
    }

    /// <summary>Whole pitches in an offset, robust to the offset being a product of the pitch.</summary>
    private long Pitches(double offset) => (long)Math.Floor((offset / spacing) + 1e-9);

    /// <summary>Recycles cells until <paramref name="pitches"/> have been run (backwards while an ease overshoots).</summary>
    private void MoveTo(long pitches)
    {
        var count = holders.Count;
        if (pitches > _advances)
        {
            // A whole turn of the cells changes nothing but their entries, which the last turn sets anyway.
            if (pitches - _advances > count)
                _advances = pitches - count;
            while (_advances < pitches)
                AdvanceReel();
        }
        else if (pitches < _advances)
        {
            if (_advances - pitches > count)
                _advances = pitches + count;
            while (_advances > pitches)
                RetreatReel();
        }
    }

    /// <summary>
    /// The bottom cell leaves and comes back at the top with the next strip entry. The cells turn round in place
    /// rather than by a removal and an insertion: a fast reel recycles a dozen cells a frame.
    /// </summary>
    public void AdvanceReel()
    {
        _advances++;
        var cells = CollectionsMarshal.AsSpan(holders);
        var cell = cells[^1];
        cells[..^1].CopyTo(cells[1..]);
        cells[0] = cell;
        lastSymbol = IndexAt(_advances, 0);
        cell.SetNextItem(lastSymbol);
        RefreshMultiRowImage(0);
    }

    /// <summary>The top cell goes back to the bottom, for an ease that swings back over a boundary.</summary>
    private void RetreatReel()
    {
        _advances--;
        var cells = CollectionsMarshal.AsSpan(holders);
        var cell = cells[0];
        cells[1..].CopyTo(cells);
        cells[^1] = cell;
        lastSymbol = IndexAt(_advances, 0);
        cell.SetNextItem(IndexAt(_advances, holders.Count - 1));
        RefreshMultiRowImage(holders.Count - 1);
    }

    public void RefreshHolderPositions() => RefreshHolderPositions(y - (_advances * (double)spacing));

    private void RefreshHolderPositions(double fraction)
    {
        var p = spacing;
        var max = Host.CurrentMode.reelMaxSpeed;
        var blur = max > 0 ? Math.Clamp(speed / max, 0, 1) : 0;
        for (var i = 0; i < holders.Count; i++)
        {
            holders[i].y = (float)(-(p * i) - fraction);
            holders[i].SetBlur(blur);
        }
    }

    /// <summary>At full speed the cells jump to a fresh run of the strip.</summary>
    private void RandomizeRun()
    {
        _randomizePending = false;
        var r = RandomHelper.Random(0, symbols.Length, Array.Empty<int>());
        _baseTop = GetNormalizedIndex(r + (Step * holders.Count));
        _baseAdvances = _advances;
        for (var i = holders.Count - 1; i >= 0; i--)
            holders[i].SetNextItem(IndexAt(_advances, i));
        lastSymbol = IndexAt(_advances, 0);
    }

    /// <summary>A fresh count from the cells as they stand.</summary>
    private void ResetRun()
    {
        y = nextY = speed = 0;
        _advances = 0;
        _baseAdvances = 0;
        _baseTop = holders.Count > 0 ? holders[0].symbolIndex : 0;
        lastSymbol = _baseTop;
    }

    /// <summary>The strip index shown on grid row <paramref name="row"/> once <paramref name="pitches"/> have been run.</summary>
    private int IndexAt(long pitches, int row)
    {
        var n = symbols.Length;
        var step = Step;
        var top = (_baseTop + (step * ((pitches - _baseAdvances) % n))) % n;
        return GetNormalizedIndex((int)top - (step * row));
    }
}
