using System.Collections;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.Routines;

/// <summary>
/// A waiting routine: an iterator that yields to wait (see <see cref="Wait"/>). It runs its first stretch at once,
/// then once a frame after the components' frame steps. It ends with its owner.
/// </summary>
public sealed class Routine : ILifetime
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _waitingOn;
    private bool _waitedAFrame;

    internal Routine(IEnumerator body, Component? owner)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component? Owner { get; }
    public bool IsRunning { get; private set; } = true;
    public bool IsAlive => IsRunning;

    public void Stop() => IsRunning = false;

    internal bool OwnerGone => Owner != null && !Owner.IsActiveAndEnabled;

    /// <summary>
    /// Advances the routine; <paramref name="fixedPhase"/> is true right after a fixed step. True when the routine's
    /// own code ran.
    /// </summary>
    internal bool Step(bool fixedPhase)
    {
        if (!IsRunning)
            return false;
        if (OwnerGone)
        {
            IsRunning = false;
            return false;
        }
        if (_waitingOn is Wait.WaitFixed)
        {
            if (!fixedPhase)
                return false;
        }
        else if (fixedPhase)
            return false;
        else if (!Ready())
            return false;
        _waitingOn = null;
        Advance();
        return true;
    }

    internal void Advance()
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"Routine on '{Owner?.Owner.Path() ?? "stage"}'", e);
                IsRunning = false;
                return;
            }
            if (!IsRunning)
                return;
            if (!more)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Routine other when other.IsRunning:
                    _waitingOn = other;
                    return;
                case Routine:
                    continue;
                case WaitInstruction wait:
                    _waitingOn = wait;
                    _waitedAFrame = false;
                    return;
                default:
                    _waitingOn = null;
                    _waitedAFrame = false;
                    return;
            }
        }
        IsRunning = false;
    }

    private bool Ready()
    {
        switch (_waitingOn)
        {
            case null:
                return true;
            case Routine other:
                return !other.IsRunning;
            case WaitInstruction wait:
                // Instructions are first looked at on the frame after they were yielded.
                if (!_waitedAFrame)
                {
                    _waitedAFrame = true;
                    return !wait.KeepWaiting;
                }
                return !wait.KeepWaiting;
            default:
                return true;
        }
    }
}
