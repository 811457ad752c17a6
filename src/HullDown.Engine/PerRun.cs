namespace HullDown.Engine;

/// <summary>One <typeparamref name="T"/> for each run of the game: made on first use, dropped (and disposed) with the runtime.</summary>
public static class PerRun<T> where T : class, new()
{
    private static T? value;

    public static T Value => value ?? Create();

    private static T Create()
    {
        Runtime.Current.WhenEnded(static () =>
        {
            (value as IDisposable)?.Dispose();
            value = null;
        });
        return value = new T();
    }
}
