using System.Globalization;

namespace HullDown.Engine.Storage;

/// <summary>Text entries of the preference store whose names and values are both enciphered.</summary>
public static class EncipheredPreferences
{
    private static State Layer => PerRun<State>.Value;

    /// <summary>While false, names and values pass as they are.</summary>
    public static bool Enabled
    {
        get => Layer.Enabled;
        set => Layer.Enabled = value;
    }

    public static void Initialise(string password, string salt)
    {
        Layer.Cipher = new PreferenceCipher(password, salt);
        Layer.StoredNames.Clear();
        Layer.HasPassword = true;
    }

    public static bool HasKey(string key) => Preferences.HasKey(StoredName(key));

    /// <summary>The entry's number: 0 when its text is no number, the default when there is no entry.</summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        Read(key) is not { } text ? defaultValue : int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <inheritdoc cref="GetInt"/>
    public static float GetFloat(string key, float defaultValue = 0)
    {
        if (Read(key) is not { } text)
            return defaultValue;

        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    public static string GetString(string key, string defaultValue = "") => Read(key) ?? defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        WarnWithoutPassword();
        Preferences.SetString(StoredName(key), Enabled ? Layer.Cipher.Encipher(value) : value);
    }

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static void Save()
    {
        WarnWithoutPassword();
        Preferences.Flush();
    }

    private static string? Read(string key)
    {
        WarnWithoutPassword();
        if (!HasKey(key))
            return null;

        var stored = Preferences.GetString(StoredName(key));
        return Enabled ? Layer.Cipher.Decipher(stored) : stored;
    }

    private static string StoredName(string key)
    {
        if (!Enabled)
            return key;

        if (!Layer.StoredNames.TryGetValue(key, out var name))
            Layer.StoredNames[key] = name = Layer.Cipher.Encipher(key);

        return name;
    }

    private static void WarnWithoutPassword()
    {
        if (!Layer.HasPassword)
            Log.Warning("Set Your Own Password & Salt!!!");
    }

    private sealed class State
    {
        public readonly Dictionary<string, string> StoredNames = [];
        public PreferenceCipher Cipher = new("unassigned", "saltless");
        public bool Enabled = true;
        public bool HasPassword;
    }
}
