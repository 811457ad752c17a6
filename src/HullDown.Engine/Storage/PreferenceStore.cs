namespace HullDown.Engine.Storage;

/// <summary>Named integers, decimals and texts, in memory and optionally in a file. A name holds one kind at a time.</summary>
public sealed class PreferenceStore
{
    private const int FramesBetweenWrites = 50;

    private readonly PreferenceFile? file;
    private readonly PreferenceEntries entries;
    private int framesUnsaved;
    private bool flushRequested;
    private bool failing;
    private bool failureUntold;
    private StorageNotice readNotice;

    /// <summary>A store that lives in memory only.</summary>
    public PreferenceStore() => entries = new PreferenceEntries();

    /// <summary>The store kept at <paramref name="path"/>. Whatever is found there, a usable store results.</summary>
    public PreferenceStore(string path)
    {
        file = new PreferenceFile(path);
        entries = file.Read(out readNotice);
        // Written soon, so that what was set aside is replaced by what was kept.
        HasUnsavedChanges = readNotice is StorageNotice.PartlyRead
            or StorageNotice.RestoredFromBackup or StorageNotice.PartlyRestoredFromBackup
            or StorageNotice.MissingRestoredFromBackup or StorageNotice.MissingPartlyRestoredFromBackup;
    }

    public bool HasUnsavedChanges { get; private set; }

    public IEnumerable<string> Keys => entries.Ints.Keys.Concat(entries.Floats.Keys).Concat(entries.Texts.Keys);

    public bool HasKey(string key) =>
        entries.Ints.ContainsKey(key) || entries.Floats.ContainsKey(key) || entries.Texts.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => entries.Ints.GetValueOrDefault(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0) => entries.Floats.GetValueOrDefault(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => entries.Texts.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Set(entries.Ints, key, value);
    public void SetFloat(string key, float value) => Set(entries.Floats, key, value);
    public void SetString(string key, string value) => Set(entries.Texts, key, value);

    public void Delete(string key) =>
        HasUnsavedChanges |= entries.Ints.Remove(key) | entries.Floats.Remove(key) | entries.Texts.Remove(key);

    public void DeleteAll()
    {
        entries.Ints.Clear();
        entries.Floats.Clear();
        entries.Texts.Clear();
        HasUnsavedChanges = true;
    }

    /// <summary>Has the store written when this frame ends.</summary>
    /// <remarks>
    /// Not at once: a purchase takes the money and hands over the goods in separate calls, and anything that hears of
    /// the first may flush. Only between frames is the store sure to hold both or neither.
    /// </remarks>
    public void Flush() => flushRequested = true;

    /// <summary>Writes the store if a flush was asked for, or if a change has waited for most of a second.</summary>
    public void EndFrame()
    {
        if (HasUnsavedChanges && (flushRequested || ++framesUnsaved >= FramesBetweenWrites))
            WriteNow();

        flushRequested = false;
    }

    /// <summary>Writes any changes at once. For use between frames: on losing focus and on closing.</summary>
    public void WriteNow()
    {
        if (!HasUnsavedChanges)
            return;

        framesUnsaved = 0;
        try
        {
            file?.Write(entries);
            HasUnsavedChanges = false;
            failing = failureUntold = false;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            // The write is tried again every second; one report is enough.
            if (failing)
                return;

            failing = failureUntold = true;
            Log.Warning($"The game could not be saved: {failure.Message}");
        }
    }

    /// <summary>Hands out each trouble once, the oldest first. A failed write that has since been made good is none.</summary>
    public StorageNotice TakeNotice()
    {
        var taken = readNotice;
        readNotice = StorageNotice.None;
        if (taken != StorageNotice.None || !failureUntold)
            return taken;

        failureUntold = false;
        return StorageNotice.WriteFailed;
    }

    private void Set<T>(Dictionary<string, T> kind, string key, T value) where T : IEquatable<T>
    {
        if (kind.TryGetValue(key, out var old) && old.Equals(value))
            return;

        Delete(key);
        kind[key] = value;
        HasUnsavedChanges = true;
    }
}
