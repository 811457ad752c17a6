/*
 * Passes the quadratic kinds to Of; with b = 10, c = 20 and t halfway through d, EaseIn gives 10 +
 * 20 * 0.25 = 15.
 */
using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family by the square.</summary>
public sealed class Quad : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InQuad, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutQuad, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutQuad, t, b, c, d);
}
