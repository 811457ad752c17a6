namespace HullDown.Content.Props;

/// <summary>The installations that missions set as targets.</summary>
public enum PropKind
{
    FuelTank,
    AmmunitionStack,
    RadioMast,
}
