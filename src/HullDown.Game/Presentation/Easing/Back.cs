/*
 * Offers the Back easings in two forms. Those with four arguments go through Of with the usual
 * overshoot, while those with a fifth, s, call EaseShapes directly so that the caller sets the
 * overshoot.
 */
using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family that draws back before it goes.</summary>
public sealed class Back : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InBack, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutBack, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutBack, t, b, c, d);

    public static double EaseIn(double t, double b, double c, double d, double s) => b + c * EaseShapes.Back(t / d, s);

    public static double EaseOut(double t, double b, double c, double d, double s) =>
        b + c * EaseShapes.Out(x => EaseShapes.Back(x, s), t / d);

    /// <summary>
    /// Here s is first multiplied by InOutOvershootFactor, so the same s gives another overshoot
    /// than in EaseIn.
    /// </summary>
    public static double EaseInOut(double t, double b, double c, double d, double s) =>
        b + c * EaseShapes.InOut(x => EaseShapes.Back(x, s * EaseShapes.InOutOvershootFactor), t / d);
}
