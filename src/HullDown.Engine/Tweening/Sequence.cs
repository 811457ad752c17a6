namespace HullDown.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one time line, which is delayed, looped and killed as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float shownSeconds;

    internal Sequence(Component owner)
        : base(owner, 0) => Eased(Ease.Linear);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence ThenWait(float seconds) => Then(new Interval(null, seconds));

    public Sequence ThenCall(Action action) => Then(new Interval(null, 0).OnComplete(action));

    public Sequence At(float seconds, Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween has no place in a sequence; loop the sequence instead.", nameof(tween));

        tween.IsInSequence = true;
        steps.Add((seconds, tween));
        lastStart = seconds;
        Duration = Math.Max(Duration, seconds + (float)tween.TotalSeconds);
        return this;
    }

    protected override void Apply(float progress) => ShowAt(progress * Duration);

    // Whatever lies in the last sliver of a pass must not be skipped because the frame ended beyond it.
    protected override void EndPass(bool backwards, LoopStyle style)
    {
        if (!backwards)
            ShowAt(Duration);
        if (backwards || style == LoopStyle.Restart)
            ShowAt(-1);
    }

    private void ShowAt(float seconds)
    {
        // Going back, the earliest tween of a value must be the last to write it.
        var backwards = seconds < shownSeconds;
        shownSeconds = seconds;
        for (var i = 0; i < steps.Count && IsPlaying; i++)
        {
            var (start, tween) = steps[backwards ? steps.Count - 1 - i : i];
            tween.Seek(seconds - start);
        }
    }
}
