namespace OstmereGames.MoreGames;

/// <summary>Which way a <see cref="TweenRotate"/> turns.</summary>
public enum TweenRotationDirection
{
    Clockwise,
    CounterClockwise,
}
