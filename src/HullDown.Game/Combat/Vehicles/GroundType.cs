namespace HullDown.Combat;

/// <summary>A standing unit. The name of a value is its identifier in the registry.</summary>
public enum GroundType
{
    AntiTank,
    AntiAir,
    ConvoyTruck,
}
