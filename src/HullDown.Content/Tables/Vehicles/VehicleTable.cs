namespace HullDown.Content.Tables;

/// <summary>Vehicles.json: what every tank costs and can do, and how strong each vehicle is in the computer's hands.</summary>
public sealed class VehicleTable : IChecked
{
    private static readonly Lazy<VehicleTable> Loaded = new(() => Table.Load<VehicleTable>("Tables/Vehicles/Vehicles.json"));

    public static VehicleTable Current => Loaded.Value;

    /// <summary>How much of a stat level one point of a commander's bonus is worth.</summary>
    [Within(0, 1)] public required float CommanderWeight { get; init; }

    /// <summary>Each bullet of a burst does the automatic slot's full damage, so that is scaled down by this.</summary>
    [Within(0, 1)] public required float BulletShare { get; init; }

    public required UpgradePricing Upgrades { get; init; }
    public required TankRow[] Tanks { get; init; }
    public required StandingUnitRow[] StandingUnits { get; init; }

    /// <summary>A tank's place in the registry and the shop.</summary>
    public static int IndexOf(TankType tank) => Array.FindIndex(Current.Tanks, row => row.Id == tank);

    /// <summary>The data assets for the template of a tank or standing unit, with the gun slots of its model.</summary>
    public static ShipObject ShipObjectFor(string id, IEnumerable<ShipDataObject.GunSlot> gunSlots)
    {
        List<ShipDataObject.GunSlot> slots = [.. gunSlots];
        if (Array.Find(Current.Tanks, row => row.Id.ToString() == id) is { } tank)
        {
            return new ShipObject
            {
                ShipData = tank.ToPlayerData(Current, slots),
                EnemyData = tank.Enemy.ToEnemyData(tank.Name, slots),
            };
        }

        var unit = Current.StandingUnits.Single(row => row.Id.ToString() == id);
        var data = unit.Enemy.ToEnemyData(unit.Name, slots);
        return new ShipObject { ShipData = data, EnemyData = data };
    }

    public void Check(Faults faults)
    {
        faults.RequireDistinct(Tanks.Select(tank => tank.Id), "tanks");
        faults.RequireDistinct(StandingUnits.Select(unit => unit.Id), "standingUnits");
        faults.Require(Tanks is [{ Owned: true }, ..], "tanks", "must begin with a tank that is owned");
    }
}
