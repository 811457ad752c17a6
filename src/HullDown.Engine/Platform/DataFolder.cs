namespace HullDown.Engine.Platform;

/// <summary>The folder with the player's settings, saved game and log, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // How a file held by another process is reported on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? hold;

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

    public void Dispose() => hold?.Dispose();

    private static FileStream? Hold(string location)
    {
        try
        {
            // The system lets go of the file when the process ends, however it ends.
            return new FileStream(Path.Combine(location, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (SharingViolations.Contains(failure.HResult))
        {
            throw new DataFolderException($"Hull Down is already running with the data folder {location}.");
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            // Where no file can be made, none can be spoilt either. The player is told when the first save fails.
            return null;
        }
    }
}
