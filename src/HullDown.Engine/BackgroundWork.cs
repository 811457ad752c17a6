namespace HullDown.Engine;

/// <summary>The pieces of <see cref="Background"/> work that one run has under way.</summary>
internal sealed class BackgroundWork : IDisposable
{
    [ThreadStatic]
    private static BackgroundWork? ofThisThread;

    private readonly CancellationTokenSource ending = new();

    // Counts the pieces under way, and one more until the run ends, so that it reaches zero only once all have ended then.
    private readonly CountdownEvent underWay = new(1);

    /// <summary>The work of the piece that runs on this thread, if one does.</summary>
    public static BackgroundWork? OfThisThread => ofThisThread;

    public Task Start(Action<CancellationToken> work, bool logsFailure)
    {
        // Once the run has begun to end, nothing more is started.
        if (!underWay.TryAddCount())
            return Task.FromCanceled(new CancellationToken(canceled: true));

        return Task.Run(() =>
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
                Log.Failure(failure, "Work on another thread");
            }
            finally
            {
                ofThisThread = outer;
                underWay.Signal();
            }
        });
    }

    /// <summary>Asks every piece to stop, and waits until all have. Nothing more can be started.</summary>
    public void Dispose()
    {
        ending.Cancel();
        underWay.Signal();
        underWay.Wait();
        underWay.Dispose();
        ending.Dispose();
    }
}
