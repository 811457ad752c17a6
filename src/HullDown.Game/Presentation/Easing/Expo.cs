/*
 * Hands the exponential kinds to Of, where only the ratio t / d counts, so t and d may be in any
 * common unit.
 */
using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family that doubles ten times.</summary>
public sealed class Expo : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InExpo, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutExpo, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutExpo, t, b, c, d);
}
