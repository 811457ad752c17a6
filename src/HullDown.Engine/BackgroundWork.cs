namespace HullDown.Engine;

/// <summary>The pieces of <see cref="Background"/> work that one run has under way.</summary>
internal sealed class BackgroundWork(TimeSpan patience) : IDisposable
{
    [ThreadStatic]
    private static BackgroundWork? ofThisThread;

    private readonly CancellationTokenSource ending = new();

    // Counts the pieces under way, and one more until the run ends, so that it reaches zero only once all have ended then.
    private readonly CountdownEvent underWay = new(1);

    /// <summary>What each piece under way does, in the words it was started with; a piece that hangs is named by these.</summary>
    private readonly List<string> doing = [];
    private bool hasEnded;

    /// <summary>The work of the piece that runs on this thread, if one does.</summary>
    public static BackgroundWork? OfThisThread => ofThisThread;

    /// <param name="what">What the piece does, as a log would say it: "painting the posters".</param>
    /// <param name="aside">Whether it has a thread of its own, at the lowest priority, rather than one of the pool's.</param>
    public Task Start(string what, Action<CancellationToken> work, bool logsFailure, bool aside = false)
    {
        // Once the run has begun to end, nothing more is started.
        lock (doing)
        {
            if (hasEnded)
                return Task.FromCanceled(new CancellationToken(canceled: true));
            doing.Add(what);
            underWay.AddCount();
        }

        if (!aside)
            return Task.Run(() => Do(what, work, logsFailure));

        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() =>
        {
            try
            {
                Do(what, work, logsFailure);
                done.SetResult();
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        })
        {
            Name = what,
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();
        return done.Task;
    }

    /// <summary>
    /// Starts a piece that waits on something outside the game, such as a server's answer, holding no thread while it waits.
    /// It hands back what it gets, or the default once the run has begun to end.
    /// </summary>
    public async Task<T?> WaitOn<T>(string what, Func<CancellationToken, Task<T>> work)
    {
        lock (doing)
        {
            if (hasEnded)
                return default;
            doing.Add(what);
            underWay.AddCount();
        }

        // Even its start runs off the caller's thread, which is most often the game's.
        try
        {
            return await Task.Run(() => work(ending.Token)).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (ending.IsCancellationRequested)
        {
            return default;
        }
        finally
        {
            lock (doing)
                doing.Remove(what);
            underWay.Signal();
        }
    }

    /// <summary>
    /// Asks every piece to stop, and waits until all have, or for as long as it is patient: the saved game is written by then,
    /// and a piece that hangs must not keep the game, and its data folder, from closing. Nothing more can be started. It ends
    /// once: a later call, or one at the same time, returns at once.
    /// </summary>
    public void Dispose()
    {
        // A second signal would spend the count of a piece that still runs after a give-up, and the wait would then pass and
        // take the count away from under that piece as it ends.
        lock (doing)
        {
            if (hasEnded)
                return;
            hasEnded = true;
        }

        ending.Cancel();
        underWay.Signal();
        if (underWay.Wait(patience))
        {
            underWay.Dispose();
            ending.Dispose();
            return;
        }

        // The pieces that are left keep the token and the count, which they read and signal as they end. It is told in the log
        // alone: the saved game is written, and on a busy machine a long painting is reason enough.
        string left;
        lock (doing)
            left = string.Join(", ", doing);
        Log.Info($"The run ended {patience.TotalSeconds:0.#} s after it asked its work on other threads to stop, while this went on: {left}.");
    }

    private void Do(string what, Action<CancellationToken> work, bool logsFailure)
    {
        var outer = ofThisThread;
        ofThisThread = this;
        try
        {
            work(ending.Token);
        }
        catch (OperationCanceledException) when (ending.IsCancellationRequested)
        {
            // It stopped because it was asked to.
        }
        catch (Exception failure) when (logsFailure)
        {
            Log.Failure(failure, $"Work on another thread, {what}");
        }
        finally
        {
            ofThisThread = outer;
            lock (doing)
                doing.Remove(what);
            underWay.Signal();
        }
    }
}
