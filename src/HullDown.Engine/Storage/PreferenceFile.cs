using System.Text.Json;

namespace HullDown.Engine.Storage;

/// <summary>A preference store's file and its backup. A file that cannot be read whole is kept aside and never overwritten.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly string backupPath = path + ".bak";

    /// <summary>Files that could not be read at all. They are moved aside at once, so that nothing writes over them.</summary>
    private readonly List<string> unreadable = [];

    /// <summary>
    /// Files that were read but for some entries. They stay where they are until a write replaces them, since until
    /// then they hold the only copy of the entries that were kept.
    /// </summary>
    private readonly List<string> partlyRead = [];

    public PreferenceEntries Read(out StorageNotice notice)
    {
        if (TryRead(path) is { } entries)
        {
            notice = partlyRead.Count > 0 ? StorageNotice.PartlyRead : StorageNotice.None;
            return entries;
        }

        // The saved game was missing or could not be read: which of the two, and how its backup fared, the player hears.
        var damaged = unreadable.Count > 0;
        var backupFound = File.Exists(backupPath);
        var backup = TryRead(backupPath);
        notice = (damaged, backupFound, backup is not null, partlyRead.Count > 0) switch
        {
            (false, false, _, _) => StorageNotice.None,
            (false, true, false, _) => StorageNotice.MissingStartedAfresh,
            (false, true, true, false) => StorageNotice.MissingRestoredFromBackup,
            (false, true, true, true) => StorageNotice.MissingPartlyRestoredFromBackup,
            (true, false, _, _) => StorageNotice.StartedAfreshWithoutBackup,
            (true, true, false, _) => StorageNotice.StartedAfresh,
            (true, true, true, false) => StorageNotice.RestoredFromBackup,
            (true, true, true, true) => StorageNotice.PartlyRestoredFromBackup,
        };

        try
        {
            MoveAside(unreadable);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Warning($"The unreadable saved game could not be moved aside: {failure.Message}");
        }

        return backup ?? new PreferenceEntries();
    }

    public void Write(PreferenceEntries entries)
    {
        MoveAside(unreadable);
        MoveAside(partlyRead);
        AtomicFile.Write(path, entries.ToJson(), backupPath);
    }

    private PreferenceEntries? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        List<string> leftOut = [];
        try
        {
            using var stream = File.OpenRead(file);
            var entries = PreferenceEntries.Parse(stream, leftOut);
            foreach (var line in leftOut)
                Log.Warning($"{file}: left out {line}.");

            if (leftOut.Count > 0)
                partlyRead.Add(file);

            return entries;
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsDiskFailure(failure))
        {
            Log.Warning($"{file} cannot be read: {failure.Message}");
            unreadable.Add(file);
            return null;
        }
    }

    private static void MoveAside(List<string> files)
    {
        while (files is [var file, ..])
        {
            var number = 1;
            while (Path.Exists($"{file}.unreadable-{number}"))
                number++;

            if (File.Exists(file))
                File.Move(file, $"{file}.unreadable-{number}");

            files.RemoveAt(0);
        }
    }
}
