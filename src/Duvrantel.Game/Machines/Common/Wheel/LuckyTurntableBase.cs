using System.Numerics;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Common.Wheel;

/// <summary>Fills a wheel's segment table, keys 0 to n − 1.</summary>
public delegate void TurntableOnInitEventHandler(Dictionary<int, turnTableData> _data);

/// <summary>Receives the data text of the segment the wheel came to rest on.</summary>
public delegate void TurntableOnFinishEventHandler(string data);

/// <summary>
/// A prize wheel: draws one segment by weight when spun, turns the disc up to full speed, and eases it to rest
/// so that the drawn segment stands exactly under the pointer, then hands the segment's data to its finish
/// handlers. The disc turns clockwise. One <see cref="OnInit"/> allows one spin, so a result can never be
/// drawn twice for one opening.
/// </summary>
public sealed class LuckyTurntableBase : Component
{
    private readonly List<TurntableOnFinishEventHandler> _finish = [];
    private float m_targtAngle;
    private bool _spinAllowed;

    public Node tf = null!;

    /// <summary>The disc that turns; the wheel's own rectangle when none is set.</summary>
    public Node? m_turntable;

    public Dictionary<int, turnTableData> m_turnTableDataDic { get; } = [];

    public TurntableOnInitEventHandler? m_OnInitComplete;

    /// <summary>The segment weights in the table's order.</summary>
    public List<int> m_WeightList { get; } = [];

    /// <summary>The key of the drawn segment.</summary>
    public int m_Weight { get; private set; }

    /// <summary>Full speed, degrees per second.</summary>
    public int velocity { get; set; } = 2000;

    /// <summary>Seconds of acceleration.</summary>
    public float AcceleateTime { get; set; } = 1f;

    /// <summary>Seconds of spinning before the stop may begin.</summary>
    public float m_minTime { get; set; } = 1.9f;

    public float m_tmpAngle { get; private set; }

    public float m_time { get; private set; }

    public float m_factor { get; private set; }

    /// <summary>True until the first <see cref="OnInit"/>, which builds the table once for the wheel's life.</summary>
    public bool isComplete { get; private set; }

    public TurnTableType CurType { get; set; }

    /// <summary>The angle to rest at: stored two to three turns clockwise of the segment's own angle.</summary>
    public float TargetAngle
    {
        get => m_targtAngle;
        set => m_targtAngle = -720f - MathF.Abs(value) % 360f;
    }

    /// <summary>The wheel is at rest and its spin for this opening is not used yet.</summary>
    public bool CanSpin => CurType == TurnTableType.End && _spinAllowed;

    /// <summary>The drawn segment.</summary>
    public turnTableData Drawn => m_turnTableDataDic[m_Weight];

    public event TurntableOnFinishEventHandler m_TurntableOnFinishEvent
    {
        add => _finish.Add(value);
        remove => _finish.Remove(value);
    }

    protected override void OnCreate()
    {
        tf = Node;
        m_turntable ??= tf;
        isComplete = true;
    }

    /// <summary>Registers the table filler and the finish handlers.</summary>
    public void setEventHandlerCallBack(TurntableOnInitEventHandler onInit, params TurntableOnFinishEventHandler[] onFinishs)
    {
        m_OnInitComplete += onInit;
        foreach (var handler in onFinishs)
            m_TurntableOnFinishEvent += handler;
    }

    /// <summary>Makes the wheel ready for one spin; the first call builds the segment table and its weights.</summary>
    /// <exception cref="InvalidOperationException">No table filler was registered before the first call.</exception>
    public void OnInit()
    {
        CurType = TurnTableType.None;
        if (isComplete)
        {
            if (m_OnInitComplete is null)
                throw new InvalidOperationException("The prize wheel has no table to fill its segments from.");
            isComplete = false;
            m_OnInitComplete(m_turnTableDataDic);
            foreach (var entry in m_turnTableDataDic.Values)
                m_WeightList.Add(entry.m_Weight);
        }
        _spinAllowed = true;
        CurType = TurnTableType.End;
    }

    /// <summary>Starts the spin and draws its result; ignored while turning and after the one spin of an opening.</summary>
    public void OnPlay()
    {
        if (CurType != TurnTableType.End || !_spinAllowed || m_WeightList.Count == 0)
            return;
        _spinAllowed = false;
        CurType = TurnTableType.Play;
        AudioManager.Instance.PlayAudio(AudioName.turnTableSpin, AudioManager.CommonFolder);
        m_time = 0;
        m_Weight = RandomHelper.RandomByWeight(m_WeightList, 0, m_WeightList.Count - 1, []);
        StartRoutine(CommonHelper.IEtimeWait(AcceleateTime, OnPrepared));
    }

    /// <summary>Begins the stop at once when the result is known.</summary>
    public void OnStop()
    {
        if (CurType != TurnTableType.Prepared)
            return;
        CurType = TurnTableType.Stop;
        m_tmpAngle = GetCurClockwiseAngle();
    }

    private void OnPrepared()
    {
        var drawn = Drawn;
        TargetAngle = drawn.m_angle;
        Util.Debug.Log(drawn.m_Name + " " + drawn.m_angle);
        CurType = TurnTableType.Prepared;
    }

    protected override void OnFrame()
    {
        if (CurType is not (TurnTableType.Play or TurnTableType.Prepared or TurnTableType.Stop) || m_turntable is not { } disc)
            return;
        var dt = Time.Delta;
        m_time += dt;
        if (CurType == TurnTableType.Stop)
        {
            m_tmpAngle += (m_targtAngle - m_tmpAngle) * Math.Clamp(dt * 2f, 0f, 1f);
            disc.Rotation = m_tmpAngle;
            if (MathF.Abs(m_tmpAngle - m_targtAngle) <= 1f)
            {
                CurType = TurnTableType.End;
                disc.Rotation = m_targtAngle;
                var data = Drawn.m_Data;
                foreach (var handler in _finish.ToArray())
                    handler(data);
            }
            return;
        }
        m_factor = Math.Min(m_time / AcceleateTime, 1f);
        disc.Rotation = Normalised(disc.Rotation - dt * m_factor * velocity);
        if (CurType == TurnTableType.Prepared && m_time > m_minTime)
        {
            CurType = TurnTableType.Stop;
            m_tmpAngle = GetCurClockwiseAngle();
        }
    }

    /// <summary>The disc's orientation as an angle in (−360, 0].</summary>
    public float GetCurClockwiseAngle()
    {
        var z = Normalised(m_turntable?.Rotation ?? 0);
        return (-(360f - z)) % 360f;
    }

    /// <summary>The segment whose centre stands nearest the pointer for the disc as it is now.</summary>
    public turnTableData? SegmentUnderPointer()
    {
        var z = Normalised(m_turntable?.Rotation ?? 0);
        turnTableData? best = null;
        var bestGap = float.MaxValue;
        foreach (var entry in m_turnTableDataDic.Values)
        {
            var gap = Normalised(z - entry.m_angle);
            gap = Math.Min(gap, 360f - gap);
            if (gap < bestGap)
            {
                bestGap = gap;
                best = entry;
            }
        }
        return best;
    }

    /// <summary>A point on a circle of radius tmpVec.Y at tmpAngle degrees from the top.</summary>
    public static Vector3 CircleByAnglePosition(Vector3 tmpVec, float tmpAngle)
    {
        var a = tmpAngle * MathF.PI / 180f;
        return new Vector3(MathF.Sin(a) * tmpVec.Y, MathF.Cos(a) * tmpVec.Y, 0);
    }

    private static float Normalised(float degrees)
    {
        var z = degrees % 360f;
        return z < 0 ? z + 360f : z;
    }
}
