namespace Duvrantel.Game.Data.Bridge;

/// <summary>Preferences kept in memory only: what the game has when no device gives it lasting ones.</summary>
public class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>The values by key: <see cref="int"/>, <see cref="float"/> or <see cref="string"/>.</summary>
    protected IDictionary<string, object> Values => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => _values[Checked(key)] = value;

    public void SetFloat(string key, float value) => _values[Checked(key)] = value;

    public void SetString(string key, string value) => _values[Checked(key)] = value ?? "";

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public virtual void Save()
    {
    }

    private static string Checked(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }
}
