namespace HullDown.Engine;

/// <summary>The game's log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports a failure that was caught so that the frame could go on.</summary>
    public static void Failure(Exception exception, object? source) => Error($"{source}: {exception}");
}
