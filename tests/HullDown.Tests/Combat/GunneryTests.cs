/*
 * Plays short battles in a simulated game and checks who is hurt, who gets the credit and what
 * becomes of the dead. The tests get their game from TestGame.InBattle, place units by ground
 * coordinates, press keys or give orders, and then let game time pass before they assert. Counters
 * and flags are locals set by handlers on the static EventManager, so a handler has to be attached
 * before the time in which its event is due. Where WithoutMachineGun is called, the wounds can be
 * put down to the one weapon under test.
 */
using HullDown.Content.Battle;
using HullDown.Content.Props;

namespace HullDown.Tests.Combat;

public sealed class GunneryTests
{
    [Fact]
    public void A_destroyed_tank_counts_once_burns_as_a_wreck_and_is_cleared_away()
    {
        using var game = TestGame.InBattle().WithoutMachineGun();
        // Health for two and a half shots makes the number of hits certain: after two, half a
        // shot's worth is left, and the third kills. That is the 3 in the assertion on shots.
        var target = game.AddTarget(30, 80, health: 2.5f * game.Player.Fireables[0].damage);
        var (kills, shots) = (0, 0);
        EventManager.OnEnemyKilled += _ => kills++;
        EventManager.OnGunsFired += _ => shots++;

        game.AimAt(target);
        game.SetButton(true);
        game.RunUntil(() => kills > 0);
        // Let go as soon as the kill is seen, or a fourth shot could be counted during the second
        // that follows.
        game.SetButton(false);
        // A hit on a unit that is already dead. The kill count must still be 1 afterwards, so
        // death may be announced only once.
        target.Health.TakeDamage(1);
        game.Run(1);

        Assert.Equal((1, 3), (kills, shots));
        Assert.Same(game.Player.Transform, target.Health.lastAttacker);
        Assert.False(game.IsShown("TargetHealth"));
        Assert.All(target.GetAllInChildren<MeshRenderer>(), part => Assert.Equal(Shader.Wreck, part.SharedMaterial!.Shader));
        Assert.True(target.Require<PlayDeathFX>().fire[0].IsEmitting);
        Assert.DoesNotContain(target.GetAll<Collider>(), collider => collider.Enabled);
        // Together with the second above, 8.7 seconds have passed since the kill. The checks on
        // paint, fire and colliders have to come earlier, while the wreck still exists.
        game.Run(7.7f);
        Assert.False(target.Exists);
    }

    [Fact]
    public void A_shot_with_the_muzzle_against_a_hull_hits_it()
    {
        using var game = TestGame.InBattle(new() { Tank = TankType.German_Tiger }).WithoutMachineGun();
        // At a distance of 5 the barrel reaches the hull, so the shell has next to no flight in
        // which to meet it.
        var target = game.AddTarget(0, 5);

        game.Tap(Key.Space);
        game.Run(0.5f);

        Assert.True(target.Wounds > 0);
    }

    [Fact]
    public void The_same_seed_and_keys_fight_the_same_battle()
    {
        // Being static, the function can capture nothing from the test, so the two fights share no
        // locals. The positions are copied into the list before the game is disposed on return.
        static List<Vector3> Fight()
        {
            using var game = TestGame.InBattle(new() { Campaign = 1, Start = new Vector2(185, -230), Powers = 1 }, seed: 7);
            game.Spawn(Units.EnemyTank(TankType.German_Tiger), new Vector2(195, -170));
            game.Spawn(Units.AlliedTank(TankType.Russian_KV1), new Vector2(170, -220));
            game.Hold(Key.W);
            game.Hold(Key.Space);
            game.Run(4);
            game.Hold(Key.A);
            game.Tap(Key.Digit3);
            game.Run(4);
            return [.. Stage.FindAll<RigidBody>().Select(body => body.Transform.Position)];
        }

        // The lists are compared element by element and without tolerance, so both the order of
        // the bodies and their exact positions must repeat.
        Assert.Equal(Fight(), Fight());
    }

    [Fact]
    public void A_thousand_of_the_fastest_shots_never_pass_through_a_hull_or_the_ground()
    {
        // Flat up to x = 40, where the target stands, then waves between -3 and 3. No ground lies
        // below -3, which is why a shell seen at or under that height must have gone through.
        using var game = TestGame.InBattle(new() { Ground = (x, _) => x > 40 ? 3 * MathF.Sin(x / 9) : 0 }).WithoutMachineGun();
        var target = game.AddTarget(0, 60);
        var muzzle = game.Player.Fireables[0].Guns[0].FirePositions[0];
        List<Transform> shots = [];
        var lowest = 0f;
        // Appending the old minimum carries it from step to step, and also keeps Min from throwing
        // while the list of shots is empty.
        game.Stepped += () => lowest = shots.Select(shot => shot.Position.Y).Append(lowest).Min();

        for (var i = 0; i < 1000; i++)
        {
            var shell = EventManager.RequestSpawnProjectile(Shells.Cannon)!.Require<StraightShell>();
            // Even shots go at the hull, spread over 4 across and 0.7 to 1.4 in height. Odd ones
            // go at a point at height -3 under the waves, which is never above the surface, so
            // they must meet the ground.
            var aim = i % 2 == 0
                ? target.Transform.Position + new Vector3(Chance.Range(-2f, 2f), Chance.Range(0.7f, 1.4f), 0)
                : new Vector3(Chance.Range(50f, 150f), -3, Chance.Range(-50f, 0f));
            shell.CompleteSpeed = Shells.BulletSpeed;
            shell.Transform.Position = muzzle.Position;
            shell.SetProjectile(muzzle, aim, 1, useDamageRadius: false, null);
            shots.Add(shell.Transform);
            // A shell that is no longer active leaves the list, so that only those in flight count
            // towards the lowest point.
            shots.RemoveAll(shot => !shot.Object.Active);
            game.Step();
        }

        // The last shells are still on their way when the loop ends. Without this wait their hits
        // would be missing from the total.
        game.RunUntil(() => Stage.Find<StraightShell>() is null, seconds: 2);
        // Half of the 1000 shots were aimed at the hull, each set up with a 1, so a single one
        // passing through would leave 499.
        Assert.Equal(500, target.Wounds);
        Assert.True(lowest > -3);
        Assert.Equal(0, game.Player.Object.Wounds);
    }

    [Fact]
    public void A_blast_hurts_each_enemy_near_it_once_and_spares_the_players_side()
    {
        using var game = TestGame.InBattle().WithoutMachineGun();
        // Set on the template, hence before the shot is fired. A radius of 30 around the struck
        // tank takes in both neighbours, 12 to either side, and the player 20 away, so only the
        // choice of sides can spare anyone.
        Shells.Cannon.Get<Projectile>()!.DamageRadius = 30;
        var (struck, near, ally) = (game.AddTarget(0, 20), game.AddTarget(12, 20), game.AddTarget(-12, 20, allied: true));

        game.AimAt(struck);
        game.Tap(Key.Space);
        game.Run(1);

        var damage = game.Player.Fireables[0].damage;
        // One shot's damage exactly: the tank hit directly must not be hurt a second time by the
        // blast of the same shell.
        Assert.Equal(damage, struck.Wounds, 0.01f);
        Assert.Equal(damage, near.Wounds, 0.01f);
        Assert.Equal(0, ally.Wounds + game.Player.Object.Wounds);
    }

    [Fact]
    public void The_automatic_gun_takes_the_weakest_enemy_first_and_never_an_ally()
    {
        using var game = TestGame.InBattle();
        // The ally is both the nearest and the weakest, so it would be chosen first if sides were
        // ignored. The two enemies are equally far away, at 60, which leaves health to decide
        // between them.
        var ally = game.AddTarget(0, 20, health: 1, allied: true);
        var weak = game.AddTarget(0, 60, health: 6);
        var strong = game.AddTarget(60, 0);

        game.RunUntil(() => !weak.Health.IsAlive(), seconds: 20);
        Assert.Equal(0, strong.Wounds);

        game.RunUntil(() => strong.Wounds > 0);
        Assert.Equal(0, ally.Wounds);
    }

    [Fact]
    public void A_standing_gun_hits_the_player_with_a_shell_that_the_player_fired_before()
    {
        using var game = TestGame.InBattle().WithoutMachineGun();
        game.AimAt(new Vector3(0, 0, 30));
        game.Tap(Key.Space);
        // The reference is kept after the shell has stopped, to recognise the same object when it
        // flies again.
        var shell = Stage.Find<StraightShell>()!;
        game.RunUntil(() => !shell.IsRunning);

        var gun = game.Spawn(Units.Standing(GroundType.AntiTank), new Vector2(50, 30));
        // Nobody has pressed a key since, so the shell runs again only because the gun was handed
        // the used one. Its attacker must then be the gun, not the player who fired it before.
        game.RunUntil(() => shell.IsRunning);
        game.RunUntil(() => game.Player.Object.Wounds > 0);

        Assert.Same(gun.Transform, game.Player.Object.Health.lastAttacker);
    }

    [Fact]
    public void An_allied_standing_gun_fires_on_enemies_and_not_on_the_player()
    {
        using var game = TestGame.InBattle().WithoutMachineGun();
        game.Spawn(Units.Standing(GroundType.AntiTank, allied: true), new Vector2(20, 20));
        game.Run(5);
        Assert.Equal(0, game.Player.Object.Wounds);

        // Proves that the gun works at all. Without this half, a gun that never fires would pass
        // the check above.
        var enemy = game.AddTarget(20, 80);
        game.RunUntil(() => enemy.Wounds > 0);
    }

    [Fact]
    public void Guns_that_fire_by_themselves_hold_their_fire_behind_a_hill()
    {
        // A ridge 8 high lies across z = 25 to 45, between the player and the gun at 70. The
        // machine gun stays on, so both sides have to hold their fire.
        using var game = TestGame.InBattle(new() { Ground = (_, z) => z is > 25 and < 45 ? 8 : 0 });
        game.Spawn(Units.Standing(GroundType.AntiTank), new Vector2(0, 70));

        Assert.False(game.TryRunUntil(() => Stage.Find<Projectile>() is not null, seconds: 6));
    }

    [Theory]
    [InlineData(DifficultyType.Normal, false)]
    [InlineData(DifficultyType.Hard, true)]
    public void Above_normal_an_enemy_leads_the_moving_player(DifficultyType difficulty, bool hits)
    {
        // A yaw of 90 sends the player along x, across the line of fire of an enemy far up z. Only
        // a shot aimed ahead of the tank can then hit it.
        using var game = TestGame.InBattle(new() { Difficulty = difficulty, Yaw = 90 }).WithoutMachineGun();
        var enemy = game.AddTarget(20, 120, yaw: 180);
        game.Hold(Key.W);
        // The tank needs speed before the shot, or aiming at where it stands would hit on either
        // difficulty.
        game.Run(3);

        enemy.GetInChildren<BehaviorEventListener>()!.ShipAttack(game.Player.Object);
        game.Run(2);

        Assert.Equal(hits, game.Player.Object.Wounds > 0);
    }

    [Fact]
    public void A_prop_gives_way_to_its_ruin_and_counts_as_a_kill()
    {
        using var game = TestGame.InBattle();
        var prop = game.Spawn(Units.Prop(PropKind.FuelTank), new Vector2(0, 50));
        Transform? killed = null;
        EventManager.OnEnemyKilled += unit => killed = unit;

        game.AimAt(prop);
        game.Hold(Key.Space);
        // Compares the unit instead of just waiting for a kill, so the event has to carry the
        // prop's own transform.
        game.RunUntil(() => killed == prop.Transform);

        var health = prop.Require<DestructiblePropHealth>();
        Assert.Equal((false, true), (health.PropAlive.Active, health.PropDestroyed.Active));
    }

    [Fact]
    public void The_players_wreck_neither_drives_nor_fires()
    {
        using var game = TestGame.InBattle(new() { Powers = 1 });
        var deaths = 0;
        EventManager.OnPlayerKilled += () => deaths++;
        game.Hold(Key.W);
        game.Run(2);

        game.Player.Object.Health.TakeDamage(1000);
        game.Hold(Key.Space);
        // Neither power may be spent by a wreck: the stocks must all still be 1 below, and a
        // repair would show in IsAlive. W is held throughout, so the speed of 0 also shows that
        // driving is refused.
        game.Tap(Key.Digit1);
        game.Tap(Key.Digit2);

        Assert.False(game.TryRunUntil(() => Stage.Find<Projectile>() is not null, seconds: 3));
        Assert.Equal(0, game.Player.Controller!.Speed, 0.01f);
        Assert.Equal((1, false), (deaths, game.Player.Object.Health.IsAlive()));
        Assert.All(Account.Instance.SpecialPowerAmounts.Values, stock => Assert.Equal(1, stock));
        // No assertion follows. The 20 seconds fail the test only if something throws while the
        // dead player remains in the battle.
        game.Run(20);
    }
}
