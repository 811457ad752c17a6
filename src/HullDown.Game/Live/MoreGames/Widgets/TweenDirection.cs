namespace OstmereGames.MoreGames;

/// <summary>How a <see cref="TweenIn"/> comes in: from the left or the right, moving up or moving down.</summary>
public enum TweenDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}
