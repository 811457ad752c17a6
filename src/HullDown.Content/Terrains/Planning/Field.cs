namespace HullDown.Content.Terrains;

/// <summary>A patch of ground in a colour of its own, with furrows along its length if it has a second colour.</summary>
public sealed record Field(Plot Plot, Colour Colour, Colour? Furrows = null)
{
    public const float FurrowSpacing = 2.6f;

    public bool IsPaved { get; init; }

    /// <summary>What stands in it, seen from close by.</summary>
    public Prop? Crop { get; init; }
}
