/*
 * Hands the sine kinds to Of, which reads c as the change and not as the end value: the end is b +
 * c.
 */
using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family along a sine wave.</summary>
public sealed class Sine : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InSine, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutSine, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutSine, t, b, c, d);
}
