using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// A reel's scroll offset as a function of time: it accelerates from rest along an ease, holds full speed, and
/// once a stop is planned eases from where it stands to a chosen offset. Because the offset is computed from the
/// time alone, a reel lands on the same place whatever the frame times on the way were.
/// </summary>
public sealed class ReelMotion
{
    private double _start;
    private double _maxSpeed;
    private double _accelTime;
    private Ease _accelEase;
    private double _accelDistance;

    private bool _stopPlanned;
    private double _stopAt;
    private double _stopFrom;
    private double _stopTo;
    private double _stopTime;
    private Ease _stopEase;

    public bool IsRunning { get; private set; }

    /// <summary>Whether a stop has been planned (the offset then ends at <see cref="RestOffset"/>).</summary>
    public bool StopPlanned => _stopPlanned;

    /// <summary>When the stop easing begins.</summary>
    public double StopStartsAt => _stopAt;

    /// <summary>When the reel is at rest on <see cref="RestOffset"/>.</summary>
    public double RestsAt => _stopAt + _stopTime;

    public double RestOffset => _stopTo;

    /// <summary>When full speed is reached.</summary>
    public double FullSpeedAt => _start + _accelTime;

    public void Begin(double time, float maxSpeed, float accelerateTime, Ease accelerateEase)
    {
        _start = time;
        _maxSpeed = Math.Max(0, maxSpeed);
        _accelTime = Math.Max(0, accelerateTime);
        _accelEase = accelerateEase;
        _accelDistance = _maxSpeed * _accelTime * EaseIntegral(1);
        _stopPlanned = false;
        IsRunning = true;
    }

    /// <summary>Eases from the offset at <paramref name="at"/> to <paramref name="to"/> over <paramref name="duration"/>.</summary>
    public void PlanStop(double at, double to, float duration, Ease ease)
    {
        _stopFrom = Offset(at);
        _stopAt = at;
        _stopTo = to;
        _stopTime = Math.Max(0, duration);
        _stopEase = ease;
        _stopPlanned = true;
    }

    public void Halt() => IsRunning = false;

    /// <summary>The scroll offset at <paramref name="time"/>.</summary>
    public double Offset(double time)
    {
        if (!IsRunning)
            return _stopPlanned ? _stopTo : 0;
        if (_stopPlanned && time >= _stopAt)
        {
            if (_stopTime <= 0 || time >= _stopAt + _stopTime)
                return _stopTo;
            var u = (float)((time - _stopAt) / _stopTime);
            return _stopFrom + ((_stopTo - _stopFrom) * EaseFunctions.Evaluate(_stopEase, u));
        }
        return Run(time);
    }

    /// <summary>The speed at <paramref name="time"/>, units a second.</summary>
    public double Speed(double time)
    {
        if (!IsRunning || (_stopPlanned && time >= _stopAt))
            return 0;
        var elapsed = time - _start;
        if (elapsed >= _accelTime)
            return _maxSpeed;
        return elapsed <= 0 ? 0 : _maxSpeed * EaseFunctions.Evaluate(_accelEase, (float)(elapsed / _accelTime));
    }

    /// <summary>
    /// The first time at or after <paramref name="notBefore"/> at which the unstopped run reaches
    /// <paramref name="offset"/>; infinity when it never does (no speed).
    /// </summary>
    public double TimeAtOffset(double offset, double notBefore)
    {
        if (Run(notBefore) >= offset)
            return notBefore;
        if (offset >= _accelDistance)
            return _maxSpeed <= 0 ? double.PositiveInfinity : _start + _accelTime + ((offset - _accelDistance) / _maxSpeed);
        // Within the acceleration the run rises monotonically: halve the interval until it is exact enough.
        double lo = Math.Max(notBefore, _start), hi = _start + _accelTime;
        for (var i = 0; i < 60 && hi - lo > 1e-9; i++)
        {
            var mid = (lo + hi) / 2;
            if (Run(mid) < offset)
                lo = mid;
            else
                hi = mid;
        }
        return hi;
    }

    /// <summary>The offset of the run if no stop came.</summary>
    private double Run(double time)
    {
        var elapsed = time - _start;
        if (elapsed <= 0)
            return 0;
        if (elapsed >= _accelTime)
            return _accelDistance + (_maxSpeed * (elapsed - _accelTime));
        return _maxSpeed * _accelTime * EaseIntegral(elapsed / _accelTime);
    }

    /// <summary>The area under the acceleration ease from 0 to <paramref name="u"/>.</summary>
    private double EaseIntegral(double u) => EaseArea.Of(_accelEase).Integral(u);
}
