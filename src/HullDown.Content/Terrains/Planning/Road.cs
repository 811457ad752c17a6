namespace HullDown.Content.Terrains;

/// <summary>A named way that is graded, and kept clear for vehicles from end to end.</summary>
public sealed record Road(string Name, MapLine Line)
{
    public const float Width = 10;

    /// <summary>How far from the middle of a road woods and crags begin.</summary>
    public const float Verge = 13;
}
