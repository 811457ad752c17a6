/*
 * Builds a vehicle from an ID: SpawnShip finds the template, reads its data, loads the saved
 * upgrades for a player's vehicle, places the model and then has InitializeShip create one
 * Fireable per gun slot. Subclasses shape the result through virtual methods that supply gun
 * values, gun templates, projectile types, sounds and layers. Data and ShipStats are shared by
 * these steps, so they must be set before the slots are built. Upgrades are stored as XML under
 * the ship's ID, and Save tells listeners that they changed.
 */
using OstmereGames.Serialize;

namespace HullDown.Combat;

/// <summary>A vehicle assembled from the registry: a model, a weapon slot per gun slot and a gun at every mount.</summary>
public class CharacterShip : Ship
{
    /// <summary>
    /// Added to the ship's ID to form the storage key, so changing it would make existing saves
    /// unreachable.
    /// </summary>
    private const string StatsSuffix = "_Stats";
    private const float DefaultRange = 400;

    /// <summary>Where model and guns go; the vehicle's own transform when unset.</summary>
    public Transform? SpawnParent;

    /// <summary>What the vehicle's shots and line-of-fire tests consider.</summary>
    public LayerMask FireLayer;

    public Action? OnShipStatsChanged;

    protected SetVehicleStats? setVehicleStats;
    protected FlagSpawner? flagSpawner;

    private readonly List<Fireable> _fireables = [];

    public List<Fireable> Fireables => _fireables;
    public ShipDataObject? Data { get; protected set; }
    public ShipStats? ShipStats { get; protected set; }
    public string ShipID { get; protected set; } = "";

    protected virtual bool IsPlayerController => false;

    protected Transform Mount => SpawnParent ?? Transform;

    /// <summary>
    /// Adds an entry for every upgrade slot type, at the top level or at 0, so a lookup by slot
    /// finds one.
    /// </summary>
    public static ShipStats CreateDefaultShipsStats(bool fullyUpgraded)
    {
        var stats = new ShipStats();
        foreach (var slot in Enum.GetValues<UpgradeSlotType>())
            stats.Upgrades.Add(new UpgradeSlotInfo { SlotType = slot, Level = fullyUpgraded ? Account.MaxUpgradeLevel : 0 });
        return stats;
    }

    public virtual void SpawnShip(string ID)
    {
        var template = Database.Instance.GetTank(ID)?.Prefab;
        setVehicleStats = Get<SetVehicleStats>();
        // An unknown ID is logged and leaves ShipID, Data and the guns untouched.
        if (template is null)
        {
            Log.Error("No data object was found with ID: " + ID);
            return;
        }

        ShipID = ID;
        var shipObject = template.Root.Get<ShipObject>();
        // Data is set ahead of Load, which checks it to decide whether a vehicle without a save
        // starts unlocked.
        if (shipObject is not null)
            Data = shipObject.ShipData;
        // Loading comes before the weapon slots are built, so that the choice of guns can depend
        // on the upgrade levels.
        if (IsPlayerController)
            Load();

        InstantiateShip(template);
        if (shipObject is not null)
            InitializeShip(shipObject);
        // Comes last, when the model and its guns are in place.
        Get<TrackMovement>()?.Initialize();
    }

    /// <summary>Replaces the guns of one slot; the slot keeps its barrel count.</summary>
    public void SetGunForSlot(SlotType slot, Template gun)
    {
        var fireable = _fireables.Find(candidate => candidate.SlotType == slot);
        // Both the built weapon and its data entry are needed: the first holds the guns, the
        // second says where they go.
        if (fireable is null || FindGunSlot(slot) is not { } gunSlot)
            return;

        foreach (var old in fireable.Guns)
            old.Object.Destroy();
        // The list is emptied along with the objects, so the weapon keeps no reference to
        // destroyed guns.
        fireable.Guns.Clear();
        for (var mount = 0; mount < gunSlot.Locations.Count; mount++)
            fireable.Guns.Add(MountGun(gun, gunSlot, mount));
    }

    public virtual void Save() => Save(ShipID, null);

    /// <summary>
    /// Null stats mean the vehicle's current ones, so a caller can store another record under
    /// another ID. Listeners are told in either case.
    /// </summary>
    public virtual void Save(string Id, ShipStats? shipStats)
    {
        SecurePlayerPrefs.SetString(Id + StatsSuffix, SerializeToString.XmlSerializeToString(shipStats ?? ShipStats));
        ShipStatsChanged();
    }

    public virtual void Load() => Load(ShipID);

    public virtual void Load(string Id)
    {
        var text = SecurePlayerPrefs.GetString(Id + StatsSuffix, "");
        if (SerializeToString.XmlDeserializeFromString<ShipStats>(text) is { } saved)
        {
            // A saved record is completed first, so that upgrade slots added since it was written
            // get an entry.
            ShipStats = Completed(saved);
            return;
        }

        ShipStats = CreateDefaultShipsStats(fullyUpgraded: false);
        // Only player data that is marked as not locked starts unlocked; missing data or data of
        // another kind leaves the vehicle locked.
        ShipStats.Unlocked = Data is PlayerShipData { Locked: false };
    }

    public virtual void ShipStatsChanged() => OnShipStatsChanged?.Invoke();

    /// <summary>
    /// Missing stats or a missing entry count as level 0.
    /// </summary>
    public int UpgradeLevel(UpgradeSlotType slot) => ShipStats?.GetUpgrade(slot)?.Level ?? 0;

    /// <summary>
    /// Builds the weapons from the data, calling the virtual gun methods on the way. An override
    /// must therefore store whatever those methods read before it calls this one.
    /// </summary>
    protected virtual void InitializeShip(ShipObject obj)
    {
        if (obj.ShipData is null)
            return;

        Data = obj.ShipData;
        foreach (var gunSlot in Data.GunSlots)
            BuildWeaponSlot(gunSlot);
    }

    /// <summary>
    /// Called for each gun while the slots are built, after it is mounted and before it joins its
    /// weapon's list.
    /// </summary>
    protected virtual void OnGunSpawned(Gun gun)
    {
    }

    protected virtual AudioClip? SetSoundForSlot(SlotType slot) => null;

    protected virtual void InstantiateShip(Template ship)
    {
        var model = ship.Instantiate(Mount);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        SetShipLayer(model);
    }

    protected virtual void GetGunValues(SlotType slot, out float damage, out float fireRate, out float range) =>
        (damage, fireRate, range) = (1, 1, DefaultRange);

    /// <summary>
    /// A subclass whose data has gun slots must override this, or building the first slot throws.
    /// </summary>
    protected virtual Template? GetGunForSlot(SlotType slot, bool controllable) =>
        throw new NotImplementedException($"{GetType().Name} does not say which guns it carries.");

    protected virtual ProjectileType GetProjectileForSlot(SlotType slot) => ProjectileType.None;

    protected virtual void SetShipLayer(SceneObject go)
    {
    }

    protected virtual Fireable AddFireableComponent() => Object.Add(new Fireable());

    protected virtual void SpawnFlag()
    {
        flagSpawner = GetInChildren<FlagSpawner>();
        flagSpawner?.SpawnFlag();
    }

    protected ShipDataObject.GunSlot? FindGunSlot(SlotType slot) => Data?.GunSlots.Find(gunSlot => gunSlot.SlotType == slot);

    /// <summary>
    /// Slots marked controllable follow the primary gun upgrade, the others the secondary one.
    /// </summary>
    protected int GunLevel(bool controllable) =>
        UpgradeLevel(controllable ? UpgradeSlotType.PrimairyGun : UpgradeSlotType.SecondaryGun);

    /// <summary>The gun model that an upgrade level earns a slot: the levels are spread over the slot's list.</summary>
    protected Template? GunAtLevel(SlotType slot, int level)
    {
        if (FindGunSlot(slot)?.UpgradeGunNames is not { Length: > 0 } names)
            return null;

        // With five names and a top level of 10, level 6 gives 3 - 1 = 2, the third name, and
        // level 10 gives the last. Level 0 gives -1, which the clamp turns into the first.
        var index = (int)MathF.Round((float)level / Account.MaxUpgradeLevel * names.Length - 1);
        return Database.Instance.GetGun(names[Math.Clamp(index, 0, names.Length - 1)])?.Prefab;
    }

    /// <summary>Gives a saved record the entries it lacks and brings its levels into range.</summary>
    private static ShipStats Completed(ShipStats stats)
    {
        stats.Upgrades ??= [];
        // Null entries go first, so the lookups below meet only real ones.
        stats.Upgrades.RemoveAll(upgrade => upgrade is null);
        foreach (var slot in Enum.GetValues<UpgradeSlotType>())
        {
            // A level above the maximum is lowered to it and a negative one becomes 0, which keeps
            // the gun and upgrade calculations in range.
            if (stats.GetUpgrade(slot) is { } upgrade)
                upgrade.Level = Math.Clamp(upgrade.Level, 0, Account.MaxUpgradeLevel);
            else
                stats.Upgrades.Add(new UpgradeSlotInfo { SlotType = slot });
        }

        return stats;
    }

    private void BuildWeaponSlot(ShipDataObject.GunSlot gunSlot)
    {
        var fireable = AddFireableComponent();
        // The weapon is listed before its guns are known. A slot with no gun template still has
        // its entry, and SetGunForSlot can arm it later.
        _fireables.Add(fireable);
        fireable.SlotType = gunSlot.SlotType;
        fireable.Controllable = gunSlot.Controllable;
        fireable.ProjectileType = GetProjectileForSlot(gunSlot.SlotType);
        fireable.FireLayer = FireLayer;
        fireable.FireClip = SetSoundForSlot(gunSlot.SlotType);
        GetGunValues(gunSlot.SlotType, out var damage, out var fireRate, out var range);
        // Only a vehicle under the player's control deals radius damage.
        fireable.SetGunValues(damage, fireRate, range, useRadiusDamage: IsPlayerController);

        if (GetGunForSlot(gunSlot.SlotType, gunSlot.Controllable) is not { } template)
            return;

        // One gun is mounted for each location, so the number of locations is the barrel count.
        for (var mount = 0; mount < gunSlot.Locations.Count; mount++)
        {
            var gun = MountGun(template, gunSlot, mount);
            OnGunSpawned(gun);
            fireable.Guns.Add(gun);
        }

        // Runs once, after all the guns are in the list.
        fireable.OnMyGunUpdated();
    }

    /// <summary>
    /// Places a gun relative to Mount. Locations, YRotation and RotationLimit are read with the
    /// same index, so the data needs a rotation and a limit for each location.
    /// </summary>
    private Gun MountGun(Template template, ShipDataObject.GunSlot gunSlot, int mount)
    {
        var instance = template.Instantiate(Mount);
        instance.Transform.LocalPosition = gunSlot.Locations[mount];
        instance.Transform.LocalEulerAngles = new Vector3(0, gunSlot.YRotation[mount], 0);
        var gun = instance.Require<Gun>();
        gun.SetRotationLimit(gunSlot.RotationLimit[mount]);
        return gun;
    }
}
