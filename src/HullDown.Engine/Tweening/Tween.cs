namespace HullDown.Engine.Tweening;

/// <summary>
/// The handle of a change over time. It runs from the moment it is made, on game time and easing out unless told otherwise,
/// reads its start value when its delay is over, and ends with its target.
/// </summary>
[NotCopied]
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Frame times don't add up exactly, which would make many a tween last one frame too long.</summary>
    private const double Tolerance = 1e-4;

    private readonly Component? target;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private int passes = 1;
    private LoopStyle loopStyle;
    private bool unscaled;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private double clock;
    private double shownTime = double.NaN;
    private int shownPass;
    private bool begun;
    private bool ended;

    protected Tween(Component? target, float seconds)
    {
        this.target = target;
        Duration = Math.Max(seconds, 0);
        Tweens.Add(this);
    }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; protected set; }

    /// <summary>True from its making, delay included, until it completes, is killed or loses its target.</summary>
    public bool IsPlaying => !ended && (target is null || target.Exists);

    /// <summary>A sequence has taken it over and tells it the time.</summary>
    internal bool IsInSequence { get; set; }

    internal double TotalSeconds => delay + Length;

    private double Length => passes == Forever ? double.PositiveInfinity : (double)Duration * passes;

    public Tween After(float delaySeconds)
    {
        delay = Math.Max(delaySeconds, 0);
        return this;
    }

    public Tween Eased(Ease kind)
    {
        ease = kind;
        curve = null;
        return this;
    }

    /// <summary>The curve gives the share of the change over times 0 to 1; it need not end at 1.</summary>
    public Tween Eased(Curve shape)
    {
        curve = shape;
        return this;
    }

    /// <param name="count">The number of passes, or <see cref="Forever"/>; a yoyo takes two to get back.</param>
    /// <param name="style">What happens between passes.</param>
    public Tween Looping(int count = Forever, LoopStyle style = LoopStyle.Restart)
    {
        passes = count < 0 ? Forever : Math.Max(count, 1);
        loopStyle = style;
        return this;
    }

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Heard once, when the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    /// <summary>Heard after each new value has been written.</summary>
    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing. Harmless on a tween that has ended.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and completes; an endless tween has no end, and just stops.</summary>
    public void Complete()
    {
        if (passes != Forever)
            Seek(TotalSeconds);
        Kill();
    }

    public override string ToString() => $"A tween of {target}";

    internal void Advance(float scaledSeconds, float realSeconds)
    {
        var seconds = unscaled ? realSeconds : scaledSeconds;
        if (seconds > 0)
            Seek(clock += seconds);
    }

    /// <summary>Shows the tween as it is that long after its making. Only a sequence ever goes back.</summary>
    internal void Seek(double seconds)
    {
        var time = seconds - delay;
        var isDue = time >= -Tolerance;
        if (!IsPlaying || !(begun || isDue))
            return;

        if (!begun)
        {
            begun = true;
            Begin();
            started?.Invoke();
        }

        var atEnd = time >= Length - Tolerance;
        time = atEnd ? Length : isDue ? Math.Max(time, 0) : -1;
        if (ended || time == shownTime)
            return;

        shownTime = time;
        Show(time, atEnd);
        updated?.Invoke();
        if (atEnd && !ended)
        {
            ended = !IsInSequence;
            completed?.Invoke();
        }
    }

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Writes the value at that share of the way, which some easings take beyond 0 and 1.</summary>
    protected abstract void Apply(float progress);

    /// <summary>A pass has run out, and another follows.</summary>
    protected virtual void EndPass(bool backwards, LoopStyle style)
    {
    }

    private void Show(double time, bool atEnd)
    {
        var position = atEnd ? passes : time <= 0 || Duration <= 0 ? 0 : time / Duration;
        var pass = atEnd ? passes - 1 : (int)position;
        if (pass > shownPass)
            EndPass(IsBackwards(shownPass), loopStyle);
        shownPass = pass;

        var share = (float)(IsBackwards(pass) ? 1 - (position - pass) : position - pass);
        Apply(curve?.Evaluate(share) ?? ease.Evaluate(share));
    }

    private bool IsBackwards(int pass) => loopStyle == LoopStyle.Yoyo && pass % 2 == 1;
}
