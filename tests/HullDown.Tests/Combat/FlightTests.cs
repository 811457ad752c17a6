/*
 * Follows projectiles from launch to the pool and checks their path, lifetime and damage. Fire
 * takes a projectile from the pool, places it at a muzzle above the player and launches it with 10
 * damage, so wounds of 10 mean one hit. The bomb test stands apart, with an empty stage and a load
 * that is ordered to drop at every step.
 */
using HullDown.Content.Battle;

namespace HullDown.Tests.Combat;

public sealed class FlightTests
{
    [Fact]
    public void A_shell_that_hits_nothing_slows_to_half_speed_and_is_pooled_after_its_own_ten_seconds()
    {
        using var game = TestGame.InBattle();
        var first = Fire(game, Shells.Cannon, new Vector3(0, 0, 40));
        game.Run(2);

        // The first shell has landed and is used again here. Its ten seconds must start anew: at
        // 9.9 s it still flies, though its first launch was 11.9 s ago.
        var shell = (StraightShell)Fire(game, Shells.Cannon, new Vector3(0, 900, 900));
        game.Run(9.9f);

        Assert.Same(first, shell);
        Assert.Equal((true, Shells.MuzzleSpeed / 2), (shell.IsRunning, shell.speed));
        game.Run(0.2f);
        Assert.False(shell.IsRunning);
    }

    [Fact]
    public void A_lobbed_shell_clears_a_ridge()
    {
        // The 12 m ridge lies between z 200 and 230, across the straight line to the target at
        // 300.
        using var game = TestGame.InBattle(new() { Ground = (_, z) => z is > 200 and < 230 ? 12 : 0 });
        var target = game.AddTarget(0, 300);

        Fire(game, Shells.Mortar, target.Transform.Position);
        game.Run(1.2f);

        Assert.Equal(10, target.Wounds);
    }

    [Fact]
    public void A_path_shell_at_twice_the_distance_flies_twice_as_high_and_long()
    {
        using var game = TestGame.InBattle();
        var arc = new Template("Arc", () =>
        {
            // The path is 50 m long, 10 m high and takes 1 s. Towards a target at 100 m everything
            // doubles: 20 m high and 2 s, so the shell is still on its way at 1.5 s and has
            // arrived by 2.1.
            var path = new TweenPath { Waypoints = [new(10, 6, 0), new(25, 10, 0), new(50, 2, 0)], Duration = 1 };
            var root = new SceneObject("Arc", path);
            root.Add(new PathShell { Path = path }).SetBaseValues();
            return root;
        });
        var shell = Fire(game, arc, new Vector3(0, 3, 100)).Transform;
        var highest = 0f;
        game.Stepped += () => highest = Math.Max(highest, shell.Position.Y);

        game.Run(1.5f);
        Assert.True(shell.Position.Z < 99);
        game.Run(0.6f);

        Assert.Equal(100, shell.Position.Z, 0.1f);
        Assert.Equal(20, highest, 1f);
    }

    [Fact]
    public void A_burst_returns_to_the_pool_with_its_last_bullet()
    {
        using var game = TestGame.InBattle().WithoutMachineGun();
        var target = game.AddTarget(0, 40);

        var burst = (MachineGunFire)Fire(game, Shells.Burst, new Vector3(0, 1.2f, 40));
        game.RunUntil(() => !burst.IsRunning, seconds: 1);

        // Each bullet does 10 damage, so the total shows that the burst wasn't pooled before its
        // last bullet hit.
        Assert.Equal(10 * burst.burstFire.Length, target.Wounds);
    }

    [Fact]
    public void A_bomb_load_drops_six_and_ignores_orders_until_it_has_reloaded()
    {
        using var game = TestGame.Empty();
        var load = game.Add(new BombDrop { Bomb = new Template("Bomb", () => new SceneObject("Bomb", new MoveInDirection())) });
        game.Stepped += () => load.Use(load.Transform);

        game.Run(7.9f);
        var bombs = Stage.FindAll<MoveInDirection>();
        game.Run(0.4f);

        // Despite an order at each step there are six bombs after 7.9 s, and the seventh falls
        // only once the load is ready again, within the next 0.4 s.
        Assert.Equal((6, 7), (bombs.Count, Stage.FindAll<MoveInDirection>().Count));
        Assert.All(bombs, bomb => Assert.True(bomb.Transform.Position is { Y: < -250, Z: > 9 and < 11 }));
    }

    private static Projectile Fire(TestGame game, Template template, Vector3 target)
    {
        var muzzle = Stage.Add(new SceneObject("Muzzle") { LocalPosition = Vector3.Up * 3 }, game.Player.Transform).Transform;
        var projectile = EventManager.RequestSpawnProjectile(template)!.Require<Projectile>();
        // The position is set before SetProjectile, as a pooled projectile may still be where its
        // last flight ended.
        projectile.Transform.Position = muzzle.Position;
        projectile.SetProjectile(muzzle, target, 10, useDamageRadius: false, null);
        return projectile;
    }
}
