using Duvrantel.Stage.Hosting;

namespace Duvrantel.Stage;

/// <summary>A list of listeners to call in order; a listener that throws is logged and the rest still run.</summary>
public sealed class Signal
{
    private readonly List<Action> _listeners = new();

    public int Count => _listeners.Count;

    public void Add(Action listener) => _listeners.Add(listener);
    public void Remove(Action listener) => _listeners.Remove(listener);
    public void Clear() => _listeners.Clear();

    public void Invoke()
    {
        var n = _listeners.Count;
        if (n == 0)
            return;
        var copy = n == 1 ? null : _listeners.ToArray();
        for (var i = 0; i < n; i++)
        {
            try
            {
                (copy != null ? copy[i] : _listeners[0])();
            }
            catch (Exception e)
            {
                Log.Error("Listener", e);
            }
        }
    }
}

/// <summary>A list of listeners that take a value.</summary>
public sealed class Signal<T>
{
    private readonly List<Action<T>> _listeners = new();

    public int Count => _listeners.Count;

    public void Add(Action<T> listener) => _listeners.Add(listener);
    public void Remove(Action<T> listener) => _listeners.Remove(listener);
    public void Clear() => _listeners.Clear();

    public void Invoke(T value)
    {
        // Listeners may add or remove listeners while they run; a single one needs no copy to be safe from that.
        var n = _listeners.Count;
        if (n == 0)
            return;
        if (n == 1)
        {
            Call(_listeners[0], value);
            return;
        }
        foreach (var l in _listeners.ToArray())
            Call(l, value);
    }

    private static void Call(Action<T> l, T value)
    {
        try
        {
            l(value);
        }
        catch (Exception e)
        {
            Log.Error("Listener", e);
        }
    }
}
