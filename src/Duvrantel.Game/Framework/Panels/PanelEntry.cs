using System.Collections;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Framework.Panels;

/// <summary>
/// One opening of a panel, standing between the panel and the scene's machine. What the panel queues on the
/// machine for this opening goes through here, so an error raised later from the machine's queue (in the entry
/// animation's steps or in one of the panel's waits) is caught like one raised at the push: the panel is taken
/// back once, and everything it queued ends so that the machine's queue goes on.
/// </summary>
internal sealed class PanelEntry : IPanelMachine
{
    private readonly IPanelMachine? _machine;
    private readonly Action<PanelEntry, Exception> _failed;
    private readonly List<Sequence> _queued = [];

    public PanelEntry(IPanelMachine? machine, Action<PanelEntry, Exception> failed)
    {
        _machine = machine;
        _failed = failed;
    }

    /// <summary>What the panel is handed as its machine: this entry in front of the machine, or none without one.</summary>
    public IPanelMachine? Machine => _machine is null ? null : this;

    public bool Failed { get; private set; }

    /// <summary>Ends the opening on <paramref name="error"/>; a second failure of the same opening changes nothing.</summary>
    public void Fail(Exception error)
    {
        if (Failed)
            return;
        Failed = true;
        // A killed sequence no longer holds the queue; the waits end at their next step (see Guard).
        foreach (var sequence in _queued)
            sequence.Kill();
        _queued.Clear();
        _failed(this, error);
    }

    /// <summary>An action of the opening that reports an error to <see cref="Fail"/> instead of raising it.</summary>
    public Action Guard(Action action) => () =>
    {
        if (Failed)
            return;
        try
        {
            action();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Fail(e);
        }
    };

    /// <summary>
    /// A routine of the opening, nested routines included, that reports an error to <see cref="Fail"/> and ends at
    /// its next step once the opening has failed. Other waits it yields pass through unchanged.
    /// </summary>
    public IEnumerator Guard(IEnumerator routine)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(routine);
        while (stack.Count > 0 && !Failed)
        {
            bool more;
            Exception? error = null;
            try
            {
                more = stack.Peek().MoveNext();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                more = false;
                error = e;
            }
            if (error is not null)
            {
                Fail(error);
                yield break;
            }
            if (!more)
            {
                stack.Pop();
                continue;
            }
            if (stack.Peek().Current is IEnumerator nested)
                stack.Push(nested);
            else
                yield return stack.Peek().Current;
        }
    }

    public void StopPlaybackResult() => _machine?.StopPlaybackResult();

    public void AddEvent(Sequence sequence)
    {
        if (Failed)
        {
            sequence.Kill();
            return;
        }
        _queued.Add(sequence);
        _machine?.AddEvent(sequence);
    }

    public void AddEvent(IEnumerator routine)
    {
        if (!Failed)
            _machine?.AddEvent(Guard(routine));
    }
}
