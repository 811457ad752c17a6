using Kind = HullDown.Engine.Tweening.Ease;

namespace OstmereGames.Easing;

/// <summary>The easing family by the fifth power, under its other name.</summary>
public sealed class Strong : Ease
{
    public static double EaseIn(double t, double b, double c, double d) => Of(Kind.InQuint, t, b, c, d);

    public static double EaseOut(double t, double b, double c, double d) => Of(Kind.OutQuint, t, b, c, d);

    public static double EaseInOut(double t, double b, double c, double d) => Of(Kind.InOutQuint, t, b, c, d);
}
