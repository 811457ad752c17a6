namespace HullDown.Content.Terrains;

/// <summary>The fine pattern of ground seen from close by.</summary>
public enum GroundGrain
{
    Snow,
    Grass,
    Sand,
    Setts,
}
