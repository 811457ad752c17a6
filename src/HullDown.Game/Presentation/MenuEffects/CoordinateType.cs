namespace OstmereGames.UI;

/// <summary>What a position is measured from.</summary>
public enum CoordinateType
{
    Local,
    World,
}
