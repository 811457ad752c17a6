namespace HullDown.Engine.Tweening;

/// <summary>The mathematics of easing. Each shape is an ease-in from (0, 0) to (1, 1); the other forms mirror it.</summary>
public static class EaseShapes
{
    /// <summary>The overshoot that swings a tenth of the way past the end.</summary>
    public const double DefaultOvershoot = 1.70158;

    /// <summary>Keeps the swing at a tenth when each half of an in-out ease covers half the way.</summary>
    public const double InOutOvershootFactor = 1.525;

    public const double DefaultPeriod = 0.3;
    public const double InOutPeriodFactor = 1.5;

    /// <summary>The share of the change that is done when the share <paramref name="time"/> of the time has passed.</summary>
    public static float Evaluate(this Ease ease, float time) => (float)Evaluate(ease, Math.Clamp((double)time, 0, 1));

    public static double Evaluate(Ease ease, double t) => ease switch
    {
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuart => Quart(t),
        Ease.OutQuart => Out(Quart, t),
        Ease.InOutQuart => InOut(Quart, t),
        Ease.InQuint => Quint(t),
        Ease.OutQuint => Out(Quint, t),
        Ease.InOutQuint => InOut(Quint, t),
        Ease.InExpo => Expo(t),
        Ease.OutExpo => Out(Expo, t),
        Ease.InOutExpo => InOut(Expo, t),
        Ease.InCirc => Circ(t),
        Ease.OutCirc => Out(Circ, t),
        Ease.InOutCirc => InOut(Circ, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => Out(static x => Elastic(x), t),
        Ease.InOutElastic => InOut(static x => Elastic(x, 1, DefaultPeriod * InOutPeriodFactor), t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(static x => Back(x), t),
        Ease.InOutBack => InOut(static x => Back(x, DefaultOvershoot * InOutOvershootFactor), t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        Ease.Flash => 1 - Math.Abs(t * 3 % 2 - 1),
        _ => t,
    };

    public static double Out(Func<double, double> shape, double t) => 1 - shape(1 - t);

    public static double InOut(Func<double, double> shape, double t) => t < 0.5 ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2;

    public static double Back(double t, double overshoot = DefaultOvershoot) => t * t * (t + overshoot * (t - 1));

    /// <param name="t">The share of the time.</param>
    /// <param name="amplitude">The largest swing as a share of the change; no less than 1 can reach the end.</param>
    /// <param name="period">One swing as a share of the time.</param>
    public static double Elastic(double t, double amplitude = 1, double period = DefaultPeriod)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        amplitude = Math.Max(amplitude, 1);
        return amplitude * Expo(t) * Math.Sin(Math.Asin(1 / amplitude) + (1 - t) * Math.Tau / period);
    }

    private static double Sine(double t) => t >= 1 ? 1 : 1 - Math.Cos(t * Math.PI / 2);

    private static double Quad(double t) => t * t;

    private static double Cubic(double t) => t * t * t;

    private static double Quart(double t) => t * t * t * t;

    private static double Quint(double t) => t * t * t * t * t;

    private static double Expo(double t) => t <= 0 ? 0 : Math.Pow(2, 10 * (t - 1));

    private static double Circ(double t) => 1 - Math.Sqrt(1 - t * t);

    /// <summary>A dropped ball played backwards: arcs under one gravity, each twice as long as the one before.</summary>
    private static double Bounce(double t)
    {
        var time = t * 11;
        var (top, halfLength) = time switch
        {
            < 1 => (0.5, 0.5),
            < 3 => (2, 1),
            < 7 => (5, 2),
            _ => (11.0, 4.0),
        };
        return (halfLength * halfLength - (time - top) * (time - top)) / 16;
    }
}
