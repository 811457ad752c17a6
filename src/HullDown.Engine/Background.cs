namespace HullDown.Engine;

/// <summary>
/// Work that the run hands to other threads. Each piece is given what it needs and reads nothing of the game; the run asks
/// the pieces to stop as it ends, through their token, and waits for them.
/// </summary>
public static class Background
{
    /// <summary>
    /// Starts a piece of work for this run, from the game's thread or from another piece of the run's work. A failure is
    /// logged.
    /// </summary>
    public static void Run(Action<CancellationToken> work) => _ = Ours.Start(work, logsFailure: true);

    /// <inheritdoc cref="Run(Action{CancellationToken})"/>
    public static void Run(Action work) => Run(_ => work());

    /// <summary>
    /// Starts a piece of work whose outcome, failure and all, is the caller's to take from the task. One that stops because the
    /// run is ending has done all it had to.
    /// </summary>
    public static Task Start(Action<CancellationToken> work) => Ours.Start(work, logsFailure: false);

    /// <summary>The work of the run that this thread works for.</summary>
    private static BackgroundWork Ours => BackgroundWork.OfThisThread ?? Runtime.Current.BackgroundWork;
}
