using Duvrantel.Stage.Hosting;

namespace Duvrantel.Stage;

/// <summary>A list of listeners to call in order; a listener that throws is logged and the rest still run.</summary>
/// <remarks>
/// A call runs the listeners as they stood when it began: listeners added meanwhile wait for the next call, and
/// those removed meanwhile still hear this one. The listeners are copied once after each change, not at each call.
/// </remarks>
public sealed class Signal
{
    private readonly List<Action> _listeners = new();
    private Action[]? _snapshot;

    public int Count => _listeners.Count;

    public void Add(Action listener)
    {
        _listeners.Add(listener);
        _snapshot = null;
    }

    public void Remove(Action listener)
    {
        if (_listeners.Remove(listener))
            _snapshot = null;
    }

    public void Clear()
    {
        _listeners.Clear();
        _snapshot = null;
    }

    public void Invoke()
    {
        if (_listeners.Count == 0)
            return;
        var listeners = _snapshot ??= _listeners.ToArray();
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i]();
            }
            catch (Exception e)
            {
                Log.Error("Listener", e);
            }
        }
    }
}

/// <summary>A list of listeners that take a value, called as <see cref="Signal"/> calls its own.</summary>
public sealed class Signal<T>
{
    private readonly List<Action<T>> _listeners = new();
    private Action<T>[]? _snapshot;

    public int Count => _listeners.Count;

    public void Add(Action<T> listener)
    {
        _listeners.Add(listener);
        _snapshot = null;
    }

    public void Remove(Action<T> listener)
    {
        if (_listeners.Remove(listener))
            _snapshot = null;
    }

    public void Clear()
    {
        _listeners.Clear();
        _snapshot = null;
    }

    public void Invoke(T value)
    {
        if (_listeners.Count == 0)
            return;
        var listeners = _snapshot ??= _listeners.ToArray();
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i](value);
            }
            catch (Exception e)
            {
                Log.Error("Listener", e);
            }
        }
    }
}
