/*
 * Forwards each call to the static Preferences, so all instances share one store. Records take a
 * detour through SerializeToString and end up as string entries, under the same keys as plain
 * strings.
 */
using OstmereGames.Serialize;

namespace OstmereGames.Utility;

/// <summary>Keeps values as plain preference entries, and records as their XML text.</summary>
public sealed class PlayerPrefsLoadSave : ILoadSave
{
    public bool HasKey(string key) => Preferences.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);
    public void SetInt(string key, int value) => Preferences.SetInt(key, value);
    public void SetString(string key, string value) => Preferences.SetString(key, value);
    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);
    /// <summary>
    /// A null record, or one that cannot be written, is stored as empty text; no exception reaches
    /// the caller.
    /// </summary>
    public void SetObject(string key, object? value) => SetString(key, SerializeToString.XmlSerializeToString(value));
    /// <summary>
    /// A missing or unreadable entry gives the default of T: null for a class, 0 for an int.
    /// </summary>
    public T? GetObject<T>(string key) => SerializeToString.XmlDeserializeFromString<T>(GetString(key));
    public void ClearAll() => Preferences.DeleteAll();
    public void Clear(string key) => Preferences.Delete(key);
    public void Save() => Preferences.Flush();
}
