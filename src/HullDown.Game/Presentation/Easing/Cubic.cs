/*
 * Passes the cubic kinds to Of; with b = 10, c = 20 and t halfway through d, EaseIn gives 10 + 20
 * * 0.125 = 12.5.
 */
using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family by the third power.</summary>
public sealed class Cubic : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InCubic, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutCubic, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutCubic, t, b, c, d);
}
