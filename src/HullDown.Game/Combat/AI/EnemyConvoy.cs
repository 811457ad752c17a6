using OstmereGames.Utility;

namespace HullDown.Combat;

/// <summary>A truck of an enemy convoy, whatever its tank type says.</summary>
public sealed class EnemyConvoy : EnemyTankAI
{
    public override void SpawnShip(string ID) => base.SpawnShip(nameof(GroundType.ConvoyTruck));

    protected override void SetShipLayer(SceneObject go) => UtilityFunctions.SetLayerRecursively(go, BattleLayers.Enemy, 0);
}
