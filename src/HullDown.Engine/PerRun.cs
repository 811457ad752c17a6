namespace HullDown.Engine;

/// <summary>
/// One <typeparamref name="T"/> for each run of the game: made on first use, dropped (and disposed) with the run. Like all
/// of the run's state it belongs to the game's thread, but should another thread reach it all the same, the run still has
/// one, and its clean-up is registered once.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    private static readonly Lock Gate = new();
    private static Made? made;

    public static T Value
    {
        get
        {
            var run = Runtime.Current;
            return made is { } known && known.Run == run ? known.Value : Create(run);
        }
    }

    private static T Create(Runtime run)
    {
        lock (Gate)
        {
            if (made is { } known && known.Run == run)
                return known.Value;

            var value = new T();
            made = new Made(run, value);
            run.WhenEnded(() =>
            {
                lock (Gate)
                {
                    if (made?.Value == value)
                        made = null;
                }

                (value as IDisposable)?.Dispose();
            });
            return value;
        }
    }

    /// <summary>The value with its run, in one reference, so that a reader never pairs one run's value with another's run.</summary>
    private sealed record Made(Runtime Run, T Value);
}
