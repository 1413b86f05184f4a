namespace Duvrantel.Game.Framework.Pools;

/// <summary>A first-in, first-out pool of items made on demand, with an optional callback on each item handed over.</summary>
public class NodePool<T> where T : new()
{
    public int m_id;
    public List<T> m_poolList = new();

    /// <summary>Fills the pool with <paramref name="count"/> new items, each passed to <paramref name="callback"/>.</summary>
    public NodePool(int id, int count, Action<T>? callback = null)
    {
        m_id = id;
        for (var i = 0; i < count; i++)
        {
            var item = new T();
            callback?.Invoke(item);
            m_poolList.Add(item);
        }
    }

    public int ID
    {
        get => m_id;
        set => m_id = value;
    }

    public int Count => m_poolList.Count;

    /// <summary>The oldest idle item, or a new one when the pool is empty.</summary>
    public T get(Action<T>? callback = null)
    {
        T item;
        if (m_poolList.Count == 0)
        {
            item = new T();
        }
        else
        {
            item = m_poolList[0];
            m_poolList.RemoveAt(0);
        }
        callback?.Invoke(item);
        return item;
    }

    /// <summary>Gives an item back to the pool.</summary>
    public void regist(T item, Action<T>? callback = null)
    {
        callback?.Invoke(item);
        m_poolList.Add(item);
    }
}
