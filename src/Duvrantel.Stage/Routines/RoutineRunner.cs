using System.Collections;

namespace Duvrantel.Stage.Routines;

/// <summary>Resumes every running routine once a frame, and those waiting for it after each fixed step.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _added = new();

    public int Count => _routines.Count + _added.Count;

    /// <summary>Starts a routine that belongs to no component and runs until it ends or is stopped.</summary>
    public Routine Start(IEnumerator body)
    {
        var routine = new Routine(body, null);
        Add(routine);
        return routine;
    }

    internal void Add(Routine routine)
    {
        routine.Advance();
        if (routine.IsRunning)
            _added.Add(routine);
    }

    /// <summary>Resumes the routines due in this phase; false when none was resumed and none joined.</summary>
    internal bool Step(bool fixedPhase)
    {
        // Routines started during this pass wait for the next one; their first stretch has already run.
        var resumed = false;
        for (var i = 0; i < _routines.Count; i++)
            resumed |= _routines[i].Step(fixedPhase);
        _routines.RemoveAll(static r => !r.IsRunning);
        if (_added.Count == 0)
            return resumed;
        _routines.AddRange(_added);
        _added.Clear();
        return true;
    }

    internal void Clear()
    {
        _routines.Clear();
        _added.Clear();
    }
}
