namespace HullDown.Engine.Platform;

/// <summary>The folder with the player's settings, saved game and log, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // How a file held by another process is reported on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream hold;

    private DataFolder(string location)
    {
        Location = location;
        Settings = SettingsFile.Load(Path.Combine(location, "settings.json"));
        hold = Hold(location);
    }

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "HullDown");

    public string Location { get; }
    public string LogPath => Path.Combine(Location, "game.log");
    public GameSettings Settings { get; }

    /// <summary>The saved game. It is read on first use, so that any trouble with it can reach the log.</summary>
    public PreferenceStore Preferences => field ??= new PreferenceStore(Path.Combine(Location, "preferences.json"));

    /// <exception cref="DataFolderException">The folder is unusable, another game holds it, or its settings are bad.</exception>
    public static DataFolder Open(string location)
    {
        try
        {
            return new DataFolder(Directory.CreateDirectory(location).FullName);
        }
        catch (Exception failure) when (failure is ArgumentException || AtomicFile.IsDiskFailure(failure))
        {
            throw new DataFolderException($"The data folder {location} cannot be used. {failure.Message}");
        }
    }

    public void Dispose() => hold.Dispose();

    /// <summary>Takes the folder for this game, or says why it cannot.</summary>
    /// <remarks>
    /// A lock that cannot be taken is refused like one that another game holds: two games that both ran on the folder
    /// would each write their own saved game over the other's.
    /// </remarks>
    private static FileStream Hold(string location)
    {
        var path = Path.Combine(location, "game.lock");
        FileStream hold;
        try
        {
            // The system lets go of the file when the process ends, however it ends. Opened for writing too, since
            // opening a pipe only to read it waits for a writer, and the game would hang before its window opened.
            hold = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (SharingViolations.Contains(failure.HResult))
        {
            throw new DataFolderException($"Hull Down is already running with the data folder {location}.");
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            throw Unlockable(location, failure.Message);
        }

        // Only a plain file holds a lock for certain; anything else is not ours to trust.
        if (hold.CanSeek)
            return hold;

        hold.Dispose();
        throw Unlockable(location, "It is not a plain file.");
    }

    private static DataFolderException Unlockable(string location, string reason) => new(
        $"The data folder {location} cannot be locked through its game.lock. " + reason.ReplaceLineEndings(" "));
}
