namespace HullDown.Engine;

/// <summary>
/// Work that the run hands to other threads. Each piece is given what it needs and reads nothing of the game; the run asks
/// the pieces to stop as it ends, through their token, and waits a few seconds at most for them.
/// </summary>
/// <remarks>
/// Each piece says what it does, as a log would say it ("painting the posters"), so that one still under way as the run ends
/// can be named.
/// </remarks>
public static class Background
{
    /// <summary>
    /// Starts a piece of work for this run, from the game's thread or from another piece of the run's work. A failure is
    /// logged.
    /// </summary>
    public static void Run(string what, Action<CancellationToken> work) => _ = Ours.Start(what, work, logsFailure: true);

    /// <inheritdoc cref="Run(string, Action{CancellationToken})"/>
    public static void Run(string what, Action work) => Run(what, _ => work());

    /// <summary>
    /// Starts a piece of work whose outcome, failure and all, is the caller's to take from the task. One that stops because the
    /// run is ending has done all it had to.
    /// </summary>
    public static Task Start(string what, Action<CancellationToken> work) => Ours.Start(what, work, logsFailure: false);

    /// <summary>
    /// Starts a piece of work that hands back a value, whose outcome, failure and all, is the caller's to take from the task.
    /// One that stops because the run is ending hands back the default, which no one will read.
    /// </summary>
    /// <remarks>
    /// Not another <see cref="Start"/>: a lambda that happens to give a value, such as a count that it steps on, would then be
    /// taken for this.
    /// </remarks>
    public static async Task<T?> Compute<T>(string what, Func<CancellationToken, T> work)
    {
        T? made = default;
        await Ours.Start(what, ending => { made = work(ending); }, logsFailure: false).ConfigureAwait(false);
        return made;
    }

    /// <summary>
    /// Starts a piece of work that waits on something outside the game, such as a server's answer, holding no thread while it
    /// waits, and hands back what it gets in its task. One that stops because the run is ending hands back the default.
    /// </summary>
    public static Task<T?> WaitOn<T>(string what, Func<CancellationToken, Task<T>> work) => Ours.WaitOn(what, work);

    /// <summary>
    /// Starts long work that is only a saving on a thread of its own at the lowest priority, so that it neither holds one of
    /// the pool's threads nor takes time from the game's. A failure is logged.
    /// </summary>
    public static Task Aside(string what, Action<CancellationToken> work) => Ours.Start(what, work, logsFailure: true, aside: true);

    /// <summary>The work of the run that this thread works for.</summary>
    private static BackgroundWork Ours => BackgroundWork.OfThisThread ?? Runtime.Current.BackgroundWork;
}
