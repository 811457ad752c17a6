using System.Text.Json;

namespace HullDown.Engine.Storage;

/// <summary>A preference store's file and its backup. A file that cannot be read is moved aside and never overwritten.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly string backupPath = path + ".bak";
    private readonly List<string> unreadable = [];

    public PreferenceEntries Read(out StorageNotice notice)
    {
        notice = StorageNotice.None;
        if (TryRead(path) is { } entries)
            return entries;

        var backup = TryRead(backupPath);
        if (backup is not null)
            notice = StorageNotice.RestoredFromBackup;
        else if (unreadable.Count > 0)
            notice = StorageNotice.StartedAfresh;

        try
        {
            MoveUnreadableAside();
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Warning($"The unreadable saved game could not be moved aside: {failure.Message}");
        }

        return backup ?? new PreferenceEntries();
    }

    public void Write(PreferenceEntries entries)
    {
        MoveUnreadableAside();
        AtomicFile.Write(path, entries.ToJson(), backupPath);
    }

    private PreferenceEntries? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            using var stream = File.OpenRead(file);
            return PreferenceEntries.Parse(stream);
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsDiskFailure(failure))
        {
            Log.Warning($"{file} cannot be read: {failure.Message}");
            unreadable.Add(file);
            return null;
        }
    }

    private void MoveUnreadableAside()
    {
        while (unreadable is [var file, ..])
        {
            var number = 1;
            while (Path.Exists($"{file}.unreadable-{number}"))
                number++;

            if (File.Exists(file))
                File.Move(file, $"{file}.unreadable-{number}");

            unreadable.RemoveAt(0);
        }
    }
}
