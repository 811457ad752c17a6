/*
 * Gives the linear kind under all the names the other families use, plus EaseNone, so it can stand
 * in for any of them; halfway, b = 10 and c = 20 give 20.
 */
using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family that does not ease.</summary>
public sealed class Linear : Ease
{
    public static double EaseNone(double t, double b, double c, double d) => Of(Kind.Linear, t, b, c, d);

    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.Linear, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.Linear, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.Linear, t, b, c, d);
}
