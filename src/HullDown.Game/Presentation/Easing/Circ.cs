/*
 * Each method matches EaseDelegate and leaves the curve to Of, which evaluates the circular kind
 * at t / d and scales it by c.
 */
using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family along a quarter circle.</summary>
public sealed class Circ : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InCirc, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutCirc, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutCirc, t, b, c, d);
}
