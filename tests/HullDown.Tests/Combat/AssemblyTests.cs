/*
 * Checks what tanks and guns are made of when a battle puts them together: saved upgrades,
 * database entries, the commander and the difficulty. Most tests prepare one of these sources, let
 * the game build the unit and compare its health, damage or guns with the data. The preparation
 * has to come first, because the values are taken when the unit is built. The two arc tests need
 * no battle and mount a bare gun on a hull.
 */
using HullDown.Content.Battle;
using OstmereGames.Serialize;

namespace HullDown.Tests.Combat;

public sealed class AssemblyTests
{
    [Fact]
    public void A_saved_record_is_completed_and_brought_into_range()
    {
        // Starts the game without a battle, as the record must be stored before EnterBattle loads
        // it.
        using var game = new TestGame();
        var saved = new ShipStats { Unlocked = true };
        saved.Upgrades.Add(new() { SlotType = UpgradeSlotType.Armor, Level = 9 });
        saved.Upgrades.Add(new() { SlotType = UpgradeSlotType.Speed, Level = -2 });
        SecurePlayerPrefs.SetString("German_Tiger_Stats", SerializeToString.XmlSerializeToString(saved));

        game.EnterBattle(new() { Tank = TankType.German_Tiger });

        var stats = game.Player.ShipStats!;
        Assert.True(stats.Unlocked);
        // In enum order: armour comes down from 9 to 5, speed goes up from -2 to 0, and the two
        // slots missing from the record are added at 0.
        Assert.Equal([0, 0, 5, 0], Enum.GetValues<UpgradeSlotType>().Select(slot => stats.GetUpgrade(slot)!.Level));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Upgrades_and_the_commander_set_the_tanks_strength(bool upgraded)
    {
        using var game = TestGame.InBattle(new() { Tank = TankType.USA_M4_Sherman, FullyUpgraded = upgraded });
        var (tank, commander) = (game.Player.PlayerShipData!, Database.Instance.Commanders[0]);
        // The commander adds his own skill times the tank's share for it. With a sum of 2, health
        // would be 60 * 2 + 35 = 155, and a gun sum of 2 would give 115 * 2 + 35 = 265 damage.
        var armour = tank.GetUpgradeLevel(UpgradeSlotType.Armor, upgraded) + tank.CommanderArmor * commander.Armor;
        var gun = tank.GetUpgradeLevel(UpgradeSlotType.PrimairyGun, upgraded)
            + tank.CommanderPrimaryDamage * commander.PrimaryGun;

        Assert.Equal(60 * armour + 35, game.Player.Object.Health.CurrentHealth, 0.01f);
        Assert.Equal(115 * gun + 35, game.Player.Fireables[0].damage, 0.01f);
    }

    [Fact]
    public void An_enemy_is_as_strong_as_its_data_times_the_difficulty()
    {
        using var game = TestGame.InBattle();
        // Must be in place before the spawner runs, since the enemy's strength is scaled as it is
        // built.
        EventManager.OnRequestDifficulty += () => 1.5f;
        var data = (EnemyShipData)Database.Instance.GetTank("Russian_KV1")!.Prefab!.Get<ShipObject>()!.EnemyData!;

        game.Spawn(new SceneObject("Spawner", new EnemySpawner { Type = TankType.Russian_KV1 }), new Vector2(0, 300));

        var enemy = Assert.Single(GlobalVariables.Get<List<SceneObject>>("Enemy")!);
        Assert.Equal(1.5f * data.Health, enemy.Health.CurrentHealth);
        // The damage is divided among the weapons, so only their sum matches the data.
        Assert.Equal(1.5f * data.Damage, enemy.Require<Enemy>().Fireables.Sum(slot => slot.damage), 0.01f);
    }

    [Fact]
    public void Unknown_tanks_and_guns_are_logged_and_left_out()
    {
        using var game = TestGame.InBattle();
        // The emplacement spawned below needs this gun, and now finds none.
        Database.Instance.Guns.RemoveAll(gun => gun.ID == "AntiTankGun");

        var nothing = game.Spawn(Units.EnemyTank(TankType.None), new Vector2(0, 50));
        var unarmed = game.Spawn(Units.Standing(GroundType.AntiTank), new Vector2(20, 50));
        game.Run(2);

        Assert.Empty(nothing.Require<Enemy>().Fireables);
        Assert.Empty(unarmed.Require<Fireable>().Guns);
        game.ExpectError("Unable to find Ship: None");
        game.ExpectError("No data object was found with ID: None");
        game.ExpectError("Unable to find Gun!");
    }

    /// <summary>
    /// The arc of 60 degrees to each side turns with the mount and excludes its edge. Mounted at 20
    /// it spans -40 to 80 and contains 0; mounted at 90 it spans 30 to 150, so 0 is outside and 140
    /// inside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, -30, true)]
    [InlineData(0, 60, false)]
    [InlineData(0, 180, false)]
    [InlineData(20, 0, true)]
    [InlineData(90, 0, false)]
    [InlineData(90, 140, true)]
    public void A_gun_fires_only_inside_its_arc(float mountYaw, float wantedYaw, bool fires)
    {
        using var game = TestGame.Empty();
        var gun = new Gun { HasRotationLimit = true };
        Stage.Add(new SceneObject("Hull", new SceneObject("Gun", gun) { LocalEulerAngles = Vector3.Up * mountYaw }));
        gun.SetRotationLimit(new Vector2(-60, 60));

        gun.Rotate(wantedYaw);

        Assert.Equal(fires, gun.CanAttack(1));
        // No time has passed, so even a gun that has just been allowed to fire is still reloading.
        Assert.False(gun.CanAttack(1));
    }

    [Fact]
    public void A_gun_set_to_debug_logs_its_arc_and_readiness()
    {
        using var game = TestGame.Empty();
        var gun = new Gun { HasRotationLimit = true, DoDebug = true };
        Stage.Add(new SceneObject("Hull", new SceneObject("Gun", gun) { LocalEulerAngles = Vector3.Up * 90 }));

        gun.SetRotationLimit(new Vector2(-60, 60));
        gun.Rotate(0);
        gun.CanAttack(1);

        string[] lines = [.. game.Logged.Select(line => line.Message)];
        Assert.Equal(
            ["Set Rotation limit on: Gun", "Approximately 0 is: False", "Start Y is: 90", "X limit is: 30"],
            lines[..4]);
        Assert.StartsWith("Rotation limit is: ", lines[4]);
        // The angle fails because 0 lies outside 30 to 150, yet the time is still checked, and a
        // gun that hasn't fired is ready.
        Assert.Equal(["Can attack angle is: False", "fire time is: True"], lines[5..]);
    }

    [Fact]
    public void The_random_enemy_is_always_a_living_one()
    {
        using var game = TestGame.InBattle();
        var targets = Enumerable.Range(0, 3).Select(i => game.AddTarget(i * 20, 300)).ToList();
        targets[0].Health.TakeDamage(FiringRange.Sturdy);
        targets[2].Health.TakeDamage(FiringRange.Sturdy);

        // Twenty draws make luck no explanation: a pick among all three would hit the middle one
        // each time with a chance of 1 in 3 to the 20th.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(targets[1].Transform, EventManager.RequestRandomEnemy(null)));

        targets[1].Health.TakeDamage(FiringRange.Sturdy);
        Assert.Null(EventManager.RequestRandomEnemy(null));
    }
}
