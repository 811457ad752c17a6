/*
 * Tries out the five powers on keys 1 to 5 and the pickups that refill stocks or give boosts.
 * Nearly all the tests start from Armed, which sets the same stock for the powers and silences the
 * machine gun, so that wounds come from the power used. A key press should take one from the stock
 * and start the effect, and time is then run until the effect can be measured. Results are read
 * from the targets' wounds, from Stock and from the texts on screen.
 */
using HullDown.Content.Battle;

namespace HullDown.Tests.Combat;

public sealed class PowerTests
{
    /// <summary>
    /// Looked up through Account.Instance at each use, not stored, so that no test works on the
    /// dictionary of an earlier game.
    /// </summary>
    private static Dictionary<SpecialType, int> Stock => Account.Instance.SpecialPowerAmounts;

    [Fact]
    public void Repair_restores_the_tank_while_the_stock_lasts()
    {
        using var game = Armed(stock: 1);
        var tank = game.Player.Object;

        tank.Health.TakeDamage(20);
        game.Tap(Key.Digit1);
        Assert.Equal((0, "0"), (tank.Wounds, game.TextOf("Power-Ups/Repair/Stock")));

        tank.Health.TakeDamage(20);
        // The single repair is spent, so this press must do nothing and the 20 wounds stay.
        game.Tap(Key.Digit1);
        Assert.Equal(20, tank.Wounds, 0.01f);
    }

    [Fact]
    public void Three_torpedoes_skim_over_a_rise_and_hit_what_lies_in_their_fan()
    {
        // A ridge with its crest of 6 at z = 64, falling evenly to nothing at 24 and 104. At z =
        // 44, for instance, it is 6 * (1 - 20 / 40) = 3 high. The targets at 180 lie well behind
        // it.
        using var game = Armed(new() { Ground = (_, z) => 6 * Math.Max(0, 1 - MathF.Abs(z - 64) / 40) });
        var targets = Enumerable.Range(-1, 3).Select(side => game.AddTarget(side * 12, 180, yaw: 0)).ToList();

        game.Tap(Key.Digit2);
        game.Run(5);

        Assert.All(targets, target => Assert.Equal(52.5f, target.Wounds, 0.01f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_missile_takes_the_locked_target_or_else_the_nearest_living_enemy(bool locked)
    {
        using var game = Armed();
        // Ally and wreck stand 25 away, nearer than the enemy called near at about 72 and far at
        // about 136. A choice by distance alone would therefore take one of the wrong two.
        var (ally, wreck) = (game.AddTarget(-25, 0, allied: true), game.AddTarget(0, -25));
        var (far, near) = (game.AddTarget(40, 130), game.AddTarget(-60, -40));
        wreck.Health.TakeDamage(FiringRange.Sturdy);
        // In the unlocked case the crosshair rests on the ally, which must not count as a lock, so
        // the missile has to look for the nearest living enemy.
        game.AimAt(locked ? far : ally);

        game.Tap(Key.Digit3);
        game.Run(7);

        Assert.Equal(locked ? (35f, 0f) : (0f, 35f), (far.Wounds, near.Wounds));
        Assert.Equal(0, ally.Wounds);
    }

    [Theory]
    [InlineData(1, 25)]
    [InlineData(2, 45)]
    [InlineData(3, 110)]
    [InlineData(4, 170)]
    public void An_aircraft_attacks_the_target_climbs_away_and_is_removed(int seed, float distance)
    {
        using var game = Armed(seed: seed);
        var target = game.AddTarget(0, distance);
        game.AimAt(target);
        game.Run(3);

        game.Tap(Key.Digit4);
        var aircraft = Stage.Find<AirCraftController>()!;
        // A copy of the position on arrival, because the transform moves on with the aircraft. The
        // climb is measured against it.
        var entry = aircraft.Transform.Position;
        game.RunUntil(() => target.Wounds > 0, seconds: 7);
        // The wait above ends at the first wound. Three more seconds let the rest of the attack
        // land before the total is compared.
        game.Run(3);

        Assert.Equal(122.5f, target.Wounds, 0.01f);
        Assert.Same(game.Player.Transform, target.Health.lastAttacker);
        Assert.True(aircraft.Transform.Position.Y > entry.Y + 10);
        game.RunUntil(() => !aircraft.Exists);
    }

    [Fact]
    public void An_airstrike_without_a_hostile_target_or_too_soon_after_another_is_given_back()
    {
        using var game = Armed();
        game.AimAt(game.AddTarget(0, 30, allied: true));
        game.Run(3);
        game.Tap(Key.Digit4);
        // The ally is the only other unit, so the strike finds no target and the stock still reads
        // 3.
        Assert.Equal("3", game.TextOf("Power-Ups/Airstrike/Stock"));

        game.AddTarget(-30, 10);
        // Now there is an enemy to attack, though the aim has not been set anew. The first press
        // takes the stock from 3 to 2. The second comes at once and must be given back, leaving 2
        // and a single aircraft.
        game.Tap(Key.Digit4);
        game.Tap(Key.Digit4);

        Assert.Equal(2, Stock[SpecialType.Airstrike]);
        Assert.Single(Stage.FindAll<AirCraftController>());
    }

    [Theory]
    [InlineData(14)]
    [InlineData(30)]
    public void The_flame_burns_the_tank_under_the_crosshair_for_ten_seconds(float distance)
    {
        using var game = Armed();
        var target = game.AddTarget(5, distance);
        game.AimAt(target);

        game.Tap(Key.Digit5);
        game.Run(12);
        // Taken after 12 seconds, past the ten that the flame lasts. Two seconds later the number
        // must be exactly the same, which shows that the burning has ended.
        var wounds = target.Wounds;
        game.Run(2);

        Assert.InRange(wounds, 900, 2300);
        Assert.Equal(wounds, target.Wounds);
    }

    [Theory]
    [InlineData(TankType.USA_M24_Chaffee, 2)]
    [InlineData(TankType.UK_Crocodile, 3)]
    public void A_second_use_during_a_burst_of_flame_costs_and_gains_nothing(TankType tank, int left)
    {
        using var game = Armed(new() { Tank = tank });

        game.Tap(Key.Digit5);
        game.Tap(Key.Digit5);

        // The Chaffee pays once, 3 to 2, and would be at 1 if the second press counted. The
        // Crocodile keeps all 3, as its flame is unlimited and marked with the infinity sign.
        Assert.Equal(left, Stock[SpecialType.Flamethrower]);
        Assert.Equal(tank == TankType.UK_Crocodile, game.IsShown("Infinity"));
    }

    [Theory]
    [InlineData(PickupType.Missile, "+1 Missile")]
    [InlineData(PickupType.Cash, "+200 Cash")]
    [InlineData(PickupType.Speed, "+0.5 Speed boost")]
    [InlineData(PickupType.DamageIncrease, "+0.5 Damage boost")]
    public void A_pickup_is_collected_once_by_driving_through_it(PickupType type, string message)
    {
        using var game = Armed(stock: 0);
        var pickup = game.Spawn(Pickups.Create(type), new Vector2(0, 10));
        var (gun, vehicle) = (game.Player.Fireables[0], game.Player.Controller!);
        // Read before the pickup is reached, since it serves both to detect the boost and to check
        // that the old speed returns.
        var topSpeed = vehicle.ForwardTopSpeed;

        game.Hold(Key.W);
        game.RunUntil(() => !pickup.Exists);

        Assert.Equal(message, game.TextOf("Pickup Message"));
        Assert.Equal(type == PickupType.Missile ? 1 : 0, Stock[SpecialType.Missile]);
        Assert.Equal(type == PickupType.Cash ? 200 : 0, Account.Instance.SoftCurrency);
        Assert.Equal(type == PickupType.Speed, vehicle.ForwardTopSpeed > topSpeed);
        Assert.Equal(type == PickupType.DamageIncrease ? gun.damage / 2 : 0, gun.damageIncrease);
        // Both boosts must have run out after ten seconds, with speed and damage back at their
        // starting values.
        game.Run(10);
        Assert.Equal((topSpeed, 0), (vehicle.ForwardTopSpeed, gun.damageIncrease));
    }

    [Fact]
    public void A_pickup_leaves_a_full_saved_stock_at_the_largest_integer()
    {
        using var game = new TestGame();
        // Has to be saved before the battle is entered. Powers is null there so that the setup
        // does not replace the saved stock with one of its own.
        SecurePlayerPrefs.SetInt(nameof(SpecialType.Missile), int.MaxValue);
        game.EnterBattle(new() { Powers = null });

        // Placed where the player starts, so it is collected without driving.
        var pickup = game.Spawn(Pickups.Create(PickupType.Missile), Vector2.Zero);
        game.RunUntil(() => !pickup.Exists);

        // Adding 1 to the largest integer would wrap round to a negative number, so the stock must
        // stay where it is, in the account and on screen.
        Assert.Equal((int.MaxValue, $"{int.MaxValue}"), (Stock[SpecialType.Missile], game.TextOf("Power-Ups/Missile/Stock")));
    }

    [Theory]
    [InlineData(PickupType.Flamethrower, "Shop/Flamethrower", "Flammenwerfer")]
    [InlineData(PickupType.Missile, "Shop/Missile", "Rakete")]
    [InlineData(PickupType.DamageIncrease, "Special Powers/Damage Boost Label", "Mehr Schaden")]
    [InlineData(PickupType.Speed, "Special Powers/Speed Boost Label", "Mehr Tempo")]
    public void A_pickup_is_named_in_the_players_language(PickupType type, string term, string name)
    {
        using var game = Armed();
        Localiser.Add(term, name, "German");
        Localiser.Language = "German";

        // Raised directly, without an object to drive through, because only the wording of the
        // message matters here.
        EventManager.Pickup(type, 1);

        Assert.Equal($"+1 {name}", game.TextOf("Pickup Message"));
    }

    [Fact]
    public void About_a_quarter_of_the_dead_leave_a_pickup_and_most_often_cash()
    {
        using var game = Armed();
        for (var i = 0; i < 1000; i++)
            EventManager.DropPickup(new Vector3(100, 0, 100));

        // CountBy lists only the types that occurred, so the count of 5 below means that five
        // different ones were dropped. The seed is fixed, which keeps the ranges from failing by
        // chance.
        var dropped = Stage.FindAll<Pickup>().CountBy(pickup => pickup.Type).ToDictionary();

        Assert.InRange(dropped.Values.Sum(), 200, 280);
        Assert.InRange(dropped[PickupType.Cash], 90, 140);
        Assert.Equal(5, dropped.Count);
    }

    /// <summary>
    /// The stock passed here overrides any Powers in the given setup. To test with saved stocks,
    /// build the game by hand instead.
    /// </summary>
    private static TestGame Armed(BattleSetup? setup = null, int stock = 3, int seed = 1) =>
        TestGame.InBattle((setup ?? new()) with { Powers = stock }, seed).WithoutMachineGun();
}
