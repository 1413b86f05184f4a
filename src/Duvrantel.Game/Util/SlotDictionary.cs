using System.Globalization;

namespace Duvrantel.Game.Util;

/// <summary>
/// A two-way dictionary: every key maps to one value and back. The machines map their symbol ids
/// to names with it. A missing entry is always an error, never "not found".
/// </summary>
public class SlotDictionary<TKey, TValue>
    where TKey : notnull
    where TValue : notnull
{
    private Dictionary<TKey, TValue>? m_kvMap;
    private Dictionary<TValue, TKey>? m_vkMap;

    public SlotDictionary()
    {
        IsNull();
    }

    public SlotDictionary(TKey[] _keys, TValue[] _values)
    {
        if (_keys.Length != _values.Length)
            throw new ArgumentException("_keys Lenght not equals  _value Length");
        IsNull();
        for (int i = 0; i < _keys.Length; i++)
            Add(_keys[i], _values[i]);
    }

    public int Count => m_kvMap!.Count == m_vkMap!.Count ? m_kvMap.Count : -1;

    public TKey[] Keys => [.. m_kvMap!.Keys];

    public TValue[] Values => [.. m_kvMap!.Values];

    /// <summary>Adds the pair both ways; a key or a value already present is refused and nothing changes.</summary>
    public void Add(TKey _key, TValue _value)
    {
        IsNull();
        if (m_kvMap!.ContainsKey(_key))
            throw new ArgumentException("m_kvMap already has key:" + AsText(_key));
        if (m_vkMap!.ContainsKey(_value))
            throw new ArgumentException("m_vkMap already has key:" + AsText(_value));
        m_kvMap.Add(_key, _value);
        m_vkMap.Add(_value, _key);
    }

    public void Add(KeyValuePair<TKey, TValue>[] kv)
    {
        IsNull();
        foreach (var pair in kv)
            Add(pair.Key, pair.Value);
    }

    /// <summary>Creates whichever map is missing.</summary>
    public void IsNull()
    {
        m_kvMap ??= new Dictionary<TKey, TValue>();
        m_vkMap ??= new Dictionary<TValue, TKey>();
    }

    /// <exception cref="KeyNotFoundException">when the key is missing.</exception>
    public TValue TryGetValue(TKey key) =>
        m_kvMap!.TryGetValue(key, out var value)
            ? value
            : throw new KeyNotFoundException("m_kvMap is not have key:" + AsText(key));

    /// <exception cref="KeyNotFoundException">when the value is missing.</exception>
    public TKey TryGetValue(TValue key) =>
        m_vkMap!.TryGetValue(key, out var value)
            ? value
            : throw new KeyNotFoundException("m_vkMap is not have key:" + AsText(key));

    /// <summary>True when either map is empty.</summary>
    public bool IsClear() => m_kvMap!.Count == 0 || m_vkMap!.Count == 0;

    private static string AsText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
