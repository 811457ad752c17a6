namespace OstmereGames.Easing;

/// <summary>The value at time t of a change by c from b that takes the duration d.</summary>
public delegate double EaseDelegate(double t, double b, double c, double d);
