using HullDown.Content.Missions;

namespace HullDown.Content.Tables;

/// <summary>Fills the data registry from the tables. Models and effects stay resource paths until they are needed.</summary>
public static class Registry
{
    public static Database Build() => new()
    {
        Projectiles =
        [
            .. Enum.GetValues<ProjectileType>().Select(type =>
                new Database.Projectile { Type = type, Path = $"Projectiles/{type}", HitEffectPath = $"HitEffects/{type}" }),
        ],
        Tanks =
        [
            .. VehicleTable.Current.Tanks.Select(tank => Vehicle(tank.Id.ToString(), tank.Id)),
            .. VehicleTable.Current.StandingUnits.Select(unit => Vehicle(unit.Id.ToString(), TankType.None)),
        ],
        Enemies =
            [.. VehicleTable.Current.Tanks.Select(tank => new Database.Enemy { Type = tank.Id, Path = $"Enemies/{tank.Id}" })],
        Guns = [.. Resources.NamesIn("Guns").Select(id => new Database.Gun { ID = id, Path = $"Guns/{id}" })],
        Pickups = [.. Enum.GetValues<PickupType>().Select(type => new Database.Pickup { Type = type, Path = $"Pickups/{type}" })],
        Flags = [.. FlagTable.Current.Flags.Select(flag => flag.ToRecord())],
        Commanders = [.. CommanderTable.Current.Commanders.Select((commander, index) => commander.ToData(index))],
        Missions = [.. Campaign.Numbers.Select(number => Campaign.File(number).ToData(number))],
    };

    /// <summary>
    /// Reads the tables and mission files that <see cref="Build"/> maps, which each keep what they read; safe on any thread.
    /// </summary>
    public static void Prepare()
    {
        _ = (VehicleTable.Current, FlagTable.Current, CommanderTable.Current);
        foreach (var number in Campaign.Numbers)
            _ = Campaign.File(number);
    }

    private static Database.Tank Vehicle(string id, TankType type) =>
        new() { ID = id, TankType = type, ShopItem = type != TankType.None, Path = $"Tanks/{id}" };
}
