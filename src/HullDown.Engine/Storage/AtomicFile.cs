namespace HullDown.Engine.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <param name="backupPath">Where the replaced file is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(draft, path, backupPath);
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether a failure comes from the disk rather than from a mistake of ours.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
