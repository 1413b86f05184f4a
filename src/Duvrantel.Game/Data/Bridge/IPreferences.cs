namespace Duvrantel.Game.Data.Bridge;

/// <summary>
/// The device's key-value preferences: small typed values that outlive the process. A key holds one value; setting
/// it under another type replaces it. <see cref="Save"/> writes everything to lasting storage.
/// </summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    void Save();
}
