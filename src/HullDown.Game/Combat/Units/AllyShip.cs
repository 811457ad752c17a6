/*
 * Behaves as an EnemyTankAI, but registers as an ally and puts its model on the Ally layer.
 */
using OstmereGames.Utility;

namespace HullDown.Combat;

/// <summary>A tank on the player's side.</summary>
public sealed class AllyShip : EnemyTankAI
{
    protected override void Register() => EventManager.RegisterAlly(Transform);

    protected override void SetShipLayer(SceneObject go) => UtilityFunctions.SetLayerRecursively(go, BattleLayers.Ally);
}
