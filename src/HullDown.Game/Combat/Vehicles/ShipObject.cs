namespace HullDown.Combat;

/// <summary>Carries a vehicle template's data assets.</summary>
public sealed class ShipObject : Component
{
    public ShipDataObject? ShipData;
    public ShipDataObject? EnemyData;
}
