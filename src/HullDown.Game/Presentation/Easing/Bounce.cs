/*
 * Names the three bounce kinds for Of, which turns t / d into a share of the change c and adds it
 * to b.
 */
using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family like a dropped ball.</summary>
public sealed class Bounce : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InBounce, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutBounce, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutBounce, t, b, c, d);
}
