/*
 * Registers with the hub, then spawns the model named after its TankType. Its guns come from the
 * player's data for that tank, while speed, health and damage come from the enemy data.
 * InitializeShip stores both before the base class builds the weapon slots, which call back into
 * the gun methods here. Subclasses can change the registration, the difficulty or the layer.
 */
namespace HullDown.Combat;

/// <summary>A computer-driven tank, as strong as its enemy data times the mission's difficulty.</summary>
public class Enemy : CharacterShip
{
    public bool IsBoss;
    public TankType TankType;

    protected EnemyShipData? shipData;
    protected PlayerShipData? playerData;
    protected float difficultyModifier = 1;

    protected override void OnStart()
    {
        Register();
        SpawnShip(TankType.ToString());
    }

    protected virtual void Register() => EventManager.RegisterEnemy(Transform);

    protected virtual float GetDifficultyModifier() => EventManager.RequestDifficulty();

    protected override void InitializeShip(ShipObject obj)
    {
        // Both data fields must be set before the base call, because building the slots reads them
        // in GetGunValues and GetGunForSlot.
        playerData = obj.ShipData as PlayerShipData;
        TakeStrength(obj.EnemyData);
        base.InitializeShip(obj);
    }

    /// <summary>Takes speed and hit points from a data asset; one of another kind counts as absent.</summary>
    protected void TakeStrength(ShipDataObject? data)
    {
        shipData = data as EnemyShipData;
        if (shipData is null)
            return;

        setVehicleStats?.PassVehicleSpeed(shipData.Speed);
        difficultyModifier = GetDifficultyModifier();
        Get<Health>()?.ResetHealth(difficultyModifier * shipData.Health);
    }

    /// <summary>
    /// The tank's damage is shared among its slots: 60 damage at difficulty 1.5 over 3 slots gives
    /// 30 each. Without either data asset the slot gets zeros.
    /// </summary>
    protected override void GetGunValues(SlotType slot, out float damage, out float fireRate, out float range) =>
        (damage, fireRate, range) = shipData is null || playerData is null
            ? (0, 0, 0)
            : (shipData.Damage * difficultyModifier / playerData.GunSlots.Count, shipData.FireRate, shipData.Range);

    /// <summary>
    /// Every slot gets the first gun of the first slot, whichever slot is asked for. With no such
    /// name the result is null and the slot stays without guns.
    /// </summary>
    protected override Template? GetGunForSlot(SlotType slot, bool controllable) =>
        playerData is { GunSlots: [{ UpgradeGunNames: [var first, ..] }, ..] } ? Database.Instance.GetGun(first)?.Prefab : null;

    protected override ProjectileType GetProjectileForSlot(SlotType slot) => slot switch
    {
        SlotType.JPMainGunsA2 or SlotType.JPSideGunsB1 => ProjectileType.None,
        SlotType.GerGunsA or SlotType.GerGunsB or SlotType.GerGunsC => ProjectileType.None,
        _ => ProjectileType.FlakCannon,
    };

    protected override void SetShipLayer(SceneObject go)
    {
        // Wheels keep their own layer, but their children are still visited.
        if (go.Layer != BattleLayers.Wheels)
            go.Layer = BattleLayers.Enemy;
        foreach (var child in go.Transform.Children)
            SetShipLayer(child.Object);
    }

    protected override Fireable AddFireableComponent() => Object.Add(new EnemyFireable());
}
