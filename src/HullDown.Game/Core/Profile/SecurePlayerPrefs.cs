namespace HullDown.Core;

/// <summary>The game's enciphered entries. Reading a name that has none adopts its plain entry, or else the default.</summary>
public static class SecurePlayerPrefs
{
    public static int GetInt(string key, int defaultValue = 0)
    {
        if (!EncipheredPreferences.HasKey(key))
            SetInt(key, Preferences.GetInt(key, defaultValue));

        return EncipheredPreferences.GetInt(key);
    }

    public static float GetFloat(string key, float defaultValue = 0)
    {
        if (!EncipheredPreferences.HasKey(key))
            SetFloat(key, Preferences.GetFloat(key, defaultValue));

        return EncipheredPreferences.GetFloat(key);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        if (!EncipheredPreferences.HasKey(key))
            SetString(key, Preferences.GetString(key, defaultValue));

        return EncipheredPreferences.GetString(key);
    }

    public static void SetInt(string key, int value) => EncipheredPreferences.SetInt(key, value);
    public static void SetFloat(string key, float value) => EncipheredPreferences.SetFloat(key, value);
    public static void SetString(string key, string value) => EncipheredPreferences.SetString(key, value);

    /// <summary>Whether a plain entry of this name exists.</summary>
    public static bool HasKey(string key) => Preferences.HasKey(key);
}
