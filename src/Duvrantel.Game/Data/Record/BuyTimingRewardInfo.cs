using Duvrantel.Game.Util;

namespace Duvrantel.Game.Data;

/// <summary>The lucky-purchase window: for its length every coin-shop package pays two or three times over.</summary>
public class BuyTimingRewardInfo
{
    public TimeSpan span = AppConst.DebugMode ? TimeSpan.FromMinutes(1) : TimeSpan.FromHours(24);
    public DateTime targetTime = DateTime.MinValue;
    public TimerType mType { get; set; } = TimerType.complete;

    /// <summary>Opens the window unless it runs already; <paramref name="complete"/> runs after a start.</summary>
    public void OnStartTimingReward(Action? complete)
    {
        if (mType == TimerType.update)
        {
            return;
        }
        targetTime = RecordClock.Now() + span;
        mType = TimerType.update;
        complete?.Invoke();
    }

    /// <summary>Time left; a finished window reads 0 and becomes idle.</summary>
    public TimeSpan mCurTime
    {
        get
        {
            var left = targetTime - RecordClock.Now();
            if (left < TimeSpan.Zero)
            {
                mType = TimerType.complete;
                left = TimeSpan.Zero;
            }
            return left;
        }
    }

    /// <summary>"24:00:00" while idle, otherwise the time left as "hh:mm:ss".</summary>
    public string mCurTimeString => mType == TimerType.complete ? "24:00:00" : TimeLeftText.Format(mCurTime);

    /// <summary>The coin multiplier, drawn anew at every read: 2 or 3.</summary>
    public long mMult => RandomHelper.Random(2, 4, []);

    public enum TimerType
    {
        complete = 0,
        update = 1,
    }
}
