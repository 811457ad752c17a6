using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The base of the easing families, which offer the tweens' easings in the form of <see cref="EaseDelegate"/>.</summary>
public abstract class Ease
{
    public const double TWO_PI = Math.Tau;
    public const double HALF_PI = Math.PI / 2;

    protected static double Of(Kind kind, double t, double b, double c, double d) => b + c * EaseShapes.Evaluate(kind, t / d);
}
