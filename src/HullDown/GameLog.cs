using System.Text;

namespace HullDown.Desktop;

/// <summary>Writes this run's log to a file, and its warnings and errors to the terminal too.</summary>
public sealed class GameLog : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;

    public GameLog(string path)
    {
        Log.Written += Write;
        Guarded(() => file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
    }

    public void Dispose()
    {
        Log.Written -= Write;

        // A line raised on another thread just before may still be on its way, and must find no file rather than a closed one.
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
            Guarded(() => file?.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}\n")));
        }
    }

    /// <summary>A full or read-only disk costs the log, not the game.</summary>
    private void Guarded(Action writing)
    {
        try
        {
            writing();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            file = null;
            Console.Error.WriteLine($"The log cannot be written. {failure.Message}");
        }
    }
}
