using OstmereGames.Utility;

namespace HullDown.Combat;

/// <summary>A truck of an allied convoy. Its strength comes from the truck's own data, not from its data as an enemy.</summary>
public sealed class AllyConvoy : EnemyTankAI
{
    public override void SpawnShip(string ID) => base.SpawnShip(nameof(GroundType.ConvoyTruck));

    protected override void Register() => EventManager.RegisterAlly(Transform);

    protected override void SetShipLayer(SceneObject go) => UtilityFunctions.SetLayerRecursively(go, BattleLayers.Ally, 0);

    protected override void InitializeShip(ShipObject obj)
    {
        base.InitializeShip(obj);
        TakeStrength(obj.ShipData);
    }
}
