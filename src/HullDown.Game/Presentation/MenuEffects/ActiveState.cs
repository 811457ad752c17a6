namespace OstmereGames.UI;

/// <summary>What a menu effect does to its object's active flag.</summary>
public enum ActiveState
{
    None,
    Disable,
    Enable,
}
