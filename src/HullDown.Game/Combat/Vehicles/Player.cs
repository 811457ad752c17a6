/*
 * Brings the player's tank into battle and keeps its stats current. OnStart publishes the tank,
 * loads the commander and spawns the selected model; InitializeShip stores the model's data, and
 * SetShipStats turns upgrades and commander bonuses into speed and health through StatLevel and
 * SetVehicleStats. Controller is set last, and until then OnPhysicsStep returns at once.
 * Afterwards that step hands a changed speed boost to the physics and reports the speed as a share
 * of the top speed.
 */
using OstmereGames.Utility;

namespace HullDown.Combat;

/// <summary>The player's tank in battle: the one the profile selects, with its upgrades and its commander's bonuses.</summary>
public sealed class Player : PlayerShip
{
    public const string Tag = "Player";

    /// <summary>How long a speed or damage pickup lasts.</summary>
    public const float BoostSeconds = 10;

    private const float MainGunInterval = 1.5f;
    private const float AutomaticGunInterval = 2;
    private const float GunRange = 250;
    private const float SpecialDamage = 35;
    private const int FlagSettleFrames = 3;

    public AudioClip? MainFire;
    public AudioClip? AutoFire;

    private CommanderDataObject? commanderData;
    private float lastSpeed;
    private float appliedSpeedIncrease;

    public TrackedVehicle? Controller { get; private set; }
    public PlayerShipData? PlayerShipData { get; private set; }

    /// <summary>How far a slot is upgraded, from 0 to 1.</summary>
    public float GetCalcUpgrade(UpgradeSlotType slotType) => (float)UpgradeLevel(slotType) / Account.MaxUpgradeLevel;

    /// <summary>
    /// Reads PlayerShipData and commanderData through StatLevel, which gives 0 while either is
    /// missing, so both must be set first. At an armor level of 0.5 StartHealth becomes 60 * 0.5 +
    /// 35 = 65.
    /// </summary>
    public void SetShipStats()
    {
        if (ShipStats is null)
            return;

        Speed = StatLevel(UpgradeSlotType.Speed);
        setVehicleStats?.PassVehicleSpeed(Speed);
        if (Get<PlayerHealth>() is { } health)
        {
            health.StartHealth = SetVehicleStats.GetArmor(StatLevel(UpgradeSlotType.Armor));
            health.ResetHealth();
        }
    }

    /// <summary>
    /// Hides Ship.ResetSpeed instead of overriding it: this one zeroes currentSpeed, while the
    /// timer started by IncreaseSpeed still calls the base method and ends the boost.
    /// </summary>
    public new void ResetSpeed() => currentSpeed = 0;

    public void ResetFlag() => StartRoutine(LetFlagSettle());

    public void SetGunForSlot()
    {
        if (Database.Instance.GetGun("PrimaryManualGunsA1")?.Prefab is { } gun)
            SetGunForSlot(SlotType.MainGunsA1, gun);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        EventManager.OnPickup += EventManager_OnPickup;
        EventManager.OnRequestPlayer += EventManager_OnRequestPlayer;
        EventManager.OnRequestSpecialDamage += EventManager_OnRequestSpecialDamage;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        EventManager.OnPickup -= EventManager_OnPickup;
        EventManager.OnRequestPlayer -= EventManager_OnRequestPlayer;
        EventManager.OnRequestSpecialDamage -= EventManager_OnRequestSpecialDamage;
    }

    /// <summary>
    /// Does not call the PlayerShip version, so it registers the transform itself. SetShipStats has
    /// to follow SpawnShip, because it needs the data that InitializeShip stores.
    /// </summary>
    protected override void OnStart()
    {
        EventManager.RegisterPlayer(Transform);
        GlobalVariables.Set(TreeVariables.Player, Object);
        commanderData = Database.Instance.Commanders[Account.Instance.CurrentCommandorIndex];
        SpawnShip(Database.Instance.Tanks[Account.Instance.CurrentShipIndex].ID);
        SetShipStats();
        Controller = vehiclePhysics;
    }

    /// <summary>
    /// Clears the shared variable only while it still holds this tank, so a player stored there
    /// later is left alone.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The trees' shared variables outlive the battle, and would keep this tank alive in the garage.
        if (GlobalVariables.Get<SceneObject>(TreeVariables.Player) == Object)
            GlobalVariables.Set<SceneObject?>(TreeVariables.Player, null);
    }

    protected override void OnPhysicsStep()
    {
        if (Controller is null)
            return;

        // The limits are rewritten only when the boost changes. With Speed 0.6 and a boost of 0.3
        // the level is 0.9, which lifts the forward top speed from 11 to 14; once the boost is
        // back at 0, the next step restores 11.
        if (speedIncrease != appliedSpeedIncrease)
        {
            appliedSpeedIncrease = speedIncrease;
            setVehicleStats?.PassVehicleSpeed(Speed + speedIncrease);
        }

        var speed = Controller.Speed;
        if (speed == lastSpeed)
            return;

        EventManager.PlayerSpeedChanged(speed / (speed > 0 ? Controller.ForwardTopSpeed : Controller.ReverseTopSpeed));
        lastSpeed = speed;
    }

    protected override void OnSpeedChanged() => EventManager.PlayerSpeedChanged(currentSpeed / Speed);

    protected override void InitializeShip(ShipObject obj)
    {
        // Stored before the base runs, because StatLevel and GetGunValues read it. With data of
        // another type the base set-up is skipped, but the specials and the flag are still
        // handled.
        PlayerShipData = obj.ShipData as PlayerShipData;
        if (PlayerShipData is null)
            Log.Error($"Player {ShipID} ship does not have PlayerShipData:");
        else
            base.InitializeShip(obj);

        foreach (var special in GetAll<SpecialFireable>())
            special.InitializeSpecial(SpecialDamage);
        SpawnFlag();
        ResetFlag();
    }

    protected override void OnGunSpawned(Gun gun) => gun.Object.Add(new FlamethrowerFire());

    protected override AudioClip? SetSoundForSlot(SlotType slot) => IsMachineGun(slot) ? AutoFire : MainFire;

    protected override void GetGunValues(SlotType slot, out float damage, out float fireRate, out float range)
    {
        // A slot that isn't found counts as automatic. At a stat of 0.5 a controllable gun gets
        // 115 * 0.5 + 35 = 92.5 and an automatic one 43 * 0.5 + 12 = 33.5, before the tank's
        // modifier for the slot.
        var controllable = FindGunSlot(slot) is { Controllable: true };
        var full = controllable
            ? SetVehicleStats.GetPrimaryDamage(StatLevel(UpgradeSlotType.PrimairyGun))
            : SetVehicleStats.GetAutomaticDamage(StatLevel(UpgradeSlotType.SecondaryGun));
        damage = full * (PlayerShipData?.GetGunModifiers(slot).Damage ?? 1);
        fireRate = controllable ? MainGunInterval : AutomaticGunInterval;
        range = GunRange;
    }

    protected override Template? GetGunForSlot(SlotType slot, bool controllable)
    {
        var template = GunAtLevel(slot, GunLevel(controllable));
        if (controllable && template?.Root.Get<Gun>() is { } gun)
            gun.CanPitch = true;
        return template;
    }

    protected override ProjectileType GetProjectileForSlot(SlotType slot) =>
        IsMachineGun(slot) ? ProjectileType.MachineGun : ProjectileType.FlakCannon;

    protected override void SetShipLayer(SceneObject go) => UtilityFunctions.SetLayerRecursively(go, BattleLayers.Player);

    protected override Fireable AddFireableComponent() => Object.Add(new PlayerFireable());

    private static bool IsMachineGun(SlotType slot) => slot is SlotType.SideGunsD or SlotType.JPSideGunsD;

    private static IEnumerator<Wait> LetFlagSettle()
    {
        for (var frame = 0; frame < FlagSettleFrames; frame++)
            yield return Wait.EndOfFrame;
    }

    /// <summary>A stat from 0 to 1: the tank's own at its upgrade level, plus what the commander adds.</summary>
    private float StatLevel(UpgradeSlotType slot)
    {
        if (PlayerShipData is not { } tank || commanderData is not { } commander)
            return 0;

        var bonus = slot switch
        {
            UpgradeSlotType.PrimairyGun => tank.CommanderPrimaryDamage * commander.PrimaryGun,
            UpgradeSlotType.SecondaryGun => tank.CommanderAutomaticDamage * commander.AutomaticGun,
            UpgradeSlotType.Armor => tank.CommanderArmor * commander.Armor,
            _ => tank.CommanderSpeed * commander.Speed,
        };
        // The share of upgrades bought moves the stat from the tank's base level towards its
        // maximum. With levels 0.2 and 0.8, half the upgrades and a bonus of 0.1 the result is 0.5
        // + 0.1 = 0.6; the clamp stops a strong bonus at 1.
        var own = Scalar.Lerp(tank.GetUpgradeLevel(slot), tank.GetUpgradeLevel(slot, getMax: true), GetCalcUpgrade(slot));
        return Scalar.Clamp01(own + bonus);
    }

    private void EventManager_OnPickup(PickupType type, float value)
    {
        // The value is a share of the tank's own speed level: 0.5 on a Speed of 0.6 adds 0.3.
        if (type == PickupType.Speed)
            IncreaseSpeed(Speed * value, BoostSeconds);
    }

    private Transform EventManager_OnRequestPlayer() => Transform;

    private float EventManager_OnRequestSpecialDamage(SpecialType type) => SpecialDamage * type switch
    {
        SpecialType.Torpedo => 1,
        SpecialType.Missile or SpecialType.Airstrike => 3.5f,
        SpecialType.Flamethrower => 3,
        _ => 0,
    };
}
