/*
 * Registers with the side that IsAlly selects, then spawns the model named after its GroundType.
 * Strength comes from the enemy data and the mission's difficulty, and InitializeShip stores it
 * before the base class builds the weapon slots. All slots carry the same gun and fire the same
 * projectile type.
 */
using OstmereGames.Utility;

namespace HullDown.Combat;

/// <summary>A standing unit of either side: an anti-tank gun, an anti-aircraft gun or a parked truck.</summary>
public sealed class GroundEnemy : CharacterShip
{
    private const string GunId = "AntiTankGun";

    public GroundType GroundType;
    public bool IsAlly;

    private EnemyShipData? shipData;
    private float difficultyModifier = 1;

    protected override void OnStart()
    {
        if (IsAlly)
            EventManager.RegisterAlly(Transform);
        else
            EventManager.RegisterEnemy(Transform);
        SpawnShip(GroundType.ToString());
    }

    /// <summary>
    /// Left empty because the unit stands still and has nothing to steer.
    /// </summary>
    protected override void Navigation()
    {
    }

    protected override void InitializeShip(ShipObject obj)
    {
        // Must precede the base call, which reads these values through GetGunValues while building
        // the slots. Without enemy data, speed and health stay as they were and the guns get
        // zeros.
        shipData = obj.EnemyData as EnemyShipData;
        if (shipData is not null)
        {
            difficultyModifier = EventManager.RequestDifficulty();
            Speed = shipData.Speed;
            Get<Health>()?.ResetHealth(difficultyModifier * shipData.Health);
        }

        base.InitializeShip(obj);
    }

    /// <summary>
    /// The damage is split over the slots in the enemy data: 40 at difficulty 1 over 2 slots gives
    /// 20 each. An empty list counts as one slot, which avoids dividing by zero.
    /// </summary>
    protected override void GetGunValues(SlotType slot, out float damage, out float fireRate, out float range) =>
        (damage, fireRate, range) = shipData is null
            ? (0, 0, 0)
            : (difficultyModifier * shipData.Damage / Math.Max(shipData.GunSlots.Count, 1), shipData.FireRate, shipData.Range);

    protected override Template? GetGunForSlot(SlotType slot, bool controllable) => Database.Instance.GetGun(GunId)?.Prefab;

    protected override ProjectileType GetProjectileForSlot(SlotType slot) => ProjectileType.FlakCannon;

    protected override void SetShipLayer(SceneObject go) =>
        UtilityFunctions.SetLayerRecursively(go, IsAlly ? BattleLayers.Ally : BattleLayers.Enemy);

    protected override Fireable AddFireableComponent() => Object.Add(new GroundFireable());
}
