namespace HullDown.Engine.Tweening;

/// <summary>Runs every tween, in the order they were made: of two that write one value, the newer wins.</summary>
public static class Tweens
{
    public static int Count => Running.Count;

    private static List<Tween> Running => PerRun<State>.Value.Running;

    /// <summary>A call after a delay that belongs to nobody, and so outlives the scene. Most want <c>TweenDelay</c>.</summary>
    public static Tween DelayedCall(float seconds, Action action) => new Interval(null, seconds).OnComplete(action);

    public static void KillAll() => Running.ForEach(static tween => tween.Kill());

    /// <summary>Kills a screen's or an effect's own tweens, and empties the list.</summary>
    public static void KillAll(this List<Tween> tweens)
    {
        tweens.ForEach(static tween => tween.Kill());
        tweens.Clear();
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Step()
    {
        var running = Running;

        // A tween that a callback makes gets its first time in the next frame.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            if (!running[i].IsInSequence)
                Advance(running[i]);
        }

        running.RemoveAll(static tween => tween.IsInSequence || !tween.IsPlaying);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(Time.Delta, Time.RealDelta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Failure(exception, tween);
        }
    }

    private sealed class State
    {
        public List<Tween> Running { get; } = [];
    }
}
