namespace OstmereGames.Hud;

/// <summary>The edge of the screen at which a marker sits.</summary>
public enum Alignment
{
    Left,
    Right,
    Top,
    Bottem,
    None,
}
