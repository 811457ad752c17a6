/*
 * Sets the contract for a keyed store: plain values come with a caller's default for a missing
 * key, while GetObject has none and may return null.
 */
namespace OstmereGames.Utility;

/// <summary>A store of named values and records.</summary>
public interface ILoadSave
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    float GetFloat(string key, float defaultValue = 0);
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void SetFloat(string key, float value);
    void SetObject(string key, object? value);
    T? GetObject<T>(string key);
    void ClearAll();
    void Clear(string key);
    void Save();
}
