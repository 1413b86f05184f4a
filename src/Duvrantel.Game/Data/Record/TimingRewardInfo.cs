namespace Duvrantel.Game.Data;

/// <summary>The hourly free-coin reward: a one-hour wait with five progress marks.</summary>
public class TimingRewardInfo
{
    public long mBalance { get; set; }
    public TimeSpan span = TimeSpan.FromHours(1);
    public DateTime targetTime = DateTime.MinValue;
    public int equalDistributionTotal = 5;
    public TimeSpan equalDistributionTimeSpan;
    public TimeSpan[] targetTimeDistributed;
    public int targetTimeDistributedIndex { get; set; }
    public TimerType mType { get; set; } = TimerType.complete;

    public TimingRewardInfo(long level)
    {
        mBalance = level * 500 + 10000;
        equalDistributionTimeSpan = TimeSpan.FromMinutes((int)span.TotalHours * 60 / equalDistributionTotal);
        targetTimeDistributed = new TimeSpan[equalDistributionTotal];
        for (var i = 0; i < equalDistributionTotal; i++)
        {
            targetTimeDistributed[i] = span - (i + 1) * equalDistributionTimeSpan;
        }
    }

    public void UpdateMaxBalance(long lv) => mBalance = lv * 500 + 10000;

    /// <summary>Starts the wait unless it runs already; <paramref name="complete"/> runs after a start (callers save there).</summary>
    public void OnStartTimingReward(Action? complete)
    {
        if (mType == TimerType.update)
        {
            return;
        }
        targetTime = RecordClock.Now() + span;
        targetTimeDistributedIndex = 0;
        mType = TimerType.update;
        complete?.Invoke();
    }

    /// <summary>Time left; each read passes at most one more mark, and a finished wait reads 0.</summary>
    public TimeSpan mCurTime
    {
        get
        {
            var left = targetTime - RecordClock.Now();
            if (targetTimeDistributedIndex >= 0 && targetTimeDistributedIndex < equalDistributionTotal
                && targetTimeDistributedIndex < targetTimeDistributed.Length
                && left < targetTimeDistributed[targetTimeDistributedIndex])
            {
                targetTimeDistributedIndex += 1;
            }
            if (left < TimeSpan.Zero)
            {
                mType = TimerType.complete;
                left = TimeSpan.Zero;
            }
            return left;
        }
    }

    /// <summary>The time left as "hh,mm,ss".</summary>
    public string mCurTimeString => TimeLeftText.Format(mCurTime).Replace(':', ',');

    public enum TimerType
    {
        complete = 0,
        update = 1,
    }
}
