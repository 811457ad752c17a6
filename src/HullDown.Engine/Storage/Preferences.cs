/*
 * Passes plain reads and writes on to the store in use. That store is looked up on each call, so
 * one given to Use serves from the next call. Setters change memory only, and a file is written
 * later by the store's EndFrame or WriteNow.
 */
namespace HullDown.Engine.Storage;

/// <summary>The plain entries of the running game's preference store.</summary>
public static class Preferences
{
    /// <summary>The store in use: one in memory until the host names another.</summary>
    public static PreferenceStore Store => PerRun<State>.Value.Store;

    /// <summary>
    /// Neither copies entries over nor writes the old store, whose unsaved changes stay in it.
    /// </summary>
    public static void Use(PreferenceStore store) => PerRun<State>.Value.Store = store;

    public static bool HasKey(string key) => Store.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void Delete(string key) => Store.Delete(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static void Flush() => Store.Flush();

    private sealed class State
    {
        public PreferenceStore Store = new();
    }
}
