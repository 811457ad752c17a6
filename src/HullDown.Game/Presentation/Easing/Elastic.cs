using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family like a spring.</summary>
public sealed class Elastic : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InElastic, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutElastic, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutElastic, t, b, c, d);

    public static double EaseIn(double t, double b, double c, double d, double a, double p) =>
        b + c * Spring(c, d, a, p, 1)(t / d);

    public static double EaseOut(double t, double b, double c, double d, double a, double p) =>
        b + c * EaseShapes.Out(Spring(c, d, a, p, 1), t / d);

    public static double EaseInOut(double t, double b, double c, double d, double a, double p) =>
        b + c * EaseShapes.InOut(Spring(c, d, a, p, EaseShapes.InOutPeriodFactor), t / d);

    /// <summary>
    /// The amplitude a is in the units of the change and the period p in those of the duration; 0 means the usual.
    /// </summary>
    private static Func<double, double> Spring(double c, double d, double a, double p, double usualPeriods) =>
        x => EaseShapes.Elastic(x, c == 0 ? 1 : a / Math.Abs(c), p == 0 ? EaseShapes.DefaultPeriod * usualPeriods : p / d);
}
