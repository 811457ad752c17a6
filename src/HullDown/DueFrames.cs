namespace HullDown.Desktop;

/// <summary>
/// Runs the frames that are due for a picture. On a busy machine they and their picture can take seconds, and a game that
/// has been asked to close, by its window, by itself or by a signal to its process, goes on to close after the frame in hand.
/// </summary>
/// <param name="afterLoad">What a load that the frames finish calls for.</param>
public sealed class DueFrames(Action afterLoad)
{
    private int signals;

    /// <summary>Whether the game has been asked to close, so that it closes between frames. Read on the game's thread.</summary>
    public bool AskedToClose => Volatile.Read(ref signals) > 0 || Runtime.Current.WantsToQuit;

    /// <summary>
    /// Asks the game to close, from the thread that a signal comes on. False when a signal has asked already, also one that
    /// comes at the same moment: that one is left to end the process, in case the game hangs.
    /// </summary>
    public bool Signal() => Interlocked.Increment(ref signals) == 1;

    /// <summary>Runs as many as it is given, or fewer once asked to close. Whether a picture of the last is to follow.</summary>
    public bool Run(int count)
    {
        bool wasLoading = Stage.IsBusy;
        for (int i = 0; i < count && !AskedToClose; i++)
            Runtime.Current.Step();
        if (wasLoading && !Stage.IsBusy && !AskedToClose)
            afterLoad();
        return count > 0 && !AskedToClose;
    }
}
