namespace HullDown.Engine.UI;

/// <summary>A copy of the letters drawn behind them: fattened for an outline, moved and blurred for a shadow.</summary>
public readonly record struct TextEdge(Colour Colour, float Spread = 0, Vector2 Offset = default, float Blur = 0);
