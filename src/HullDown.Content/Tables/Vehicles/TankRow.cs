/*
 * Describes one tank as the vehicle table gives it and turns it into the data the player's version
 * uses. Check runs while the table is still being read, so it may look at this row and at the flag
 * table but not at VehicleTable.Current. ToPlayerData comes later and takes the table as an
 * argument, because the commander weights, the bullet share and the upgrade pricing are common to
 * all tanks.
 */
namespace HullDown.Content.Tables;

/// <summary>A tank of the shop. Each stat is a pair of levels from 0 to 1: without upgrades and with all of them.</summary>
public sealed class TankRow : IChecked
{
    public required TankType Id { get; init; }
    public required string Name { get; init; }

    /// <summary>The identifier of its nation's flag.</summary>
    public required string Flag { get; init; }

    public bool Owned { get; init; }
    public bool DailyReward { get; init; }
    [Within(0)] public int Cash { get; init; }
    [Within(0)] public int Gold { get; init; }
    [Within(1)] public float RewardMultiplier { get; init; } = 1;

    /// <summary>What the first upgrade of the main gun costs; the other prices follow from it.</summary>
    [Within(1)] public required int UpgradeCash { get; init; }

    /// <summary>How far off the garage camera stands.</summary>
    [Within(5, 30)] public required float ViewDistance { get; init; }

    public required Vector2 MainGun { get; init; }
    public required Vector2 AutomaticGun { get; init; }
    public required Vector2 Armour { get; init; }
    public required Vector2 Speed { get; init; }
    public required StrengthRow Enemy { get; init; }

    /// <summary>
    /// Loads the flag's sprite, so it needs the resources to be available, unlike reading the row.
    /// The upgrade prices are UpgradeCash times a slot factor and a level factor: 500 with 1.2 and
    /// 1.5 gives 900 before rounding or conversion to gold.
    /// </summary>
    public PlayerShipData ToPlayerData(VehicleTable table, List<ShipDataObject.GunSlot> slots) => new()
    {
        Name = Id.ToString(),
        UIFriendlyName = Name,
        UIFlag = Resources.Load<Sprite>(FlagRow.IconPath(Flag)),
        GunSlots = slots,
        SoftCurrency = Cash,
        HardCurrency = Gold,
        DailyRewards = DailyReward,
        DailyRewardText = DailyReward ? "Won through the daily rewards" : "",
        Locked = !Owned,
        RewardMultiplier = RewardMultiplier,
        ShopCameraSettings = new CameraSetting
        {
            Offset = ViewDistance,
            DurationOffset = 0.8f,
            Ease = Ease.OutCubic,
            RotationOffset = new Vector3(13, 0, 0),
            PositionOffset = new Vector3(0, 1.4f, 0),
        },
        PrimaryGunLvlMin = MainGun.X,
        PrimaryGunLvlMax = MainGun.Y,
        AutomaticGunLvlMin = AutomaticGun.X,
        AutomaticGunLvlMax = AutomaticGun.Y,
        ArmorLvlMin = Armour.X,
        ArmorLvlMax = Armour.Y,
        SpeedLvlMin = Speed.X,
        SpeedLvlMax = Speed.Y,
        CommanderPrimaryDamage = table.CommanderWeight,
        CommanderAutomaticDamage = table.CommanderWeight,
        CommanderArmor = table.CommanderWeight,
        CommanderSpeed = table.CommanderWeight,
        GunModifiers = [new GunSlotTypeModifier { SlotType = SlotType.SideGunsD, Damage = table.BulletShare }],
        UpgradeItems = table.Upgrades.PricesFrom(UpgradeCash),
    };

    public void Check(Faults faults)
    {
        // None is the type Registry gives to standing units, which it keeps out of the shop.
        faults.Require(Id != TankType.None, "id", "must name a tank");
        // The message continues the field name, so it reads "cash or gold is needed". Both prices
        // default to 0, which alone doesn't make a tank free.
        faults.Require(Owned || DailyReward || Cash > 0 || Gold > 0, "cash", "or gold is needed, or nobody can get the tank");
        // This loads the flag table if nothing has yet, and a fault in that table is thrown from
        // here as its own TableException. The flag table must not read the vehicles in turn while
        // it loads, as Lazy throws when it is re-entered.
        faults.Require(FlagTable.Current.Flags.Any(flag => flag.Id == Flag), "flag", "is not in the flag table");
        CheckLevels(MainGun, "mainGun");
        CheckLevels(AutomaticGun, "automaticGun");
        CheckLevels(Armour, "armour");
        CheckLevels(Speed, "speed");

        // The pair must strictly rise: 0.2 and 0.6 pass, 0.6 and 0.6 fail.
        void CheckLevels(Vector2 levels, string field) =>
            faults.Require(levels.X >= 0 && levels.X < levels.Y && levels.Y <= 1, field, "must rise, within 0 to 1");
    }
}
