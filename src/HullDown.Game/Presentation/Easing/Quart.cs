/*
 * Passes the quartic kinds to Of; with b = 10, c = 20 and t halfway through d, EaseIn gives 10 +
 * 20 * 0.0625 = 11.25.
 */
using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family by the fourth power.</summary>
public sealed class Quart : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InQuart, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutQuart, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutQuart, t, b, c, d);
}
