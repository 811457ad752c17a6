/*
 * Plays whole unit behaviours on open ground and judges them by what can be seen from outside:
 * distances, wounds and shots. Battle places a player tough enough to last and without its
 * automatic gun, and Tank or Units.Truck builds a unit that takes its orders before it is spawned.
 * The tests then steer events by moving the player, hitting a unit or killing one. FarthestFrom
 * and ShotsIn play the game forward as they measure, so the order of the calls is the order of
 * events.
 */
using HullDown.Content.Battle;

namespace HullDown.Tests.Combat;

public sealed class UnitTreeTests
{
    /// <summary>
    /// More than 500 m from the origin, where most units start, so that they don't notice the
    /// player.
    /// </summary>
    private static readonly Vector2 FarAway = new(-380, -380);

    [Fact]
    public void A_standard_tank_roams_near_its_start_until_it_notices_the_player()
    {
        using var game = Battle(FarAway);
        var tank = game.Spawn(Tank(), Vector2.Zero);

        // At least 10 m shows that the tank moves at all, at most 55 that it keeps to its start.
        Assert.InRange(FarthestFrom(Vector2.Zero, tank, game, seconds: 60), 10, 55);

        MovePlayer(game, new(0, 110));
        game.RunUntil(() => game.Player.Object.Wounds > 0 && Apart(tank, game.Player.Object) < 70, 30);
    }

    [Fact]
    public void A_patrol_drives_its_rounds_turns_on_a_sniper_and_then_goes_back_to_them()
    {
        using var game = Battle(new(0, -200));
        SceneObject[] rounds = [Point(0, 60), Point(60, 60), Point(60, 0)];
        var tank = game.Spawn(Tank().Patrolling(rounds), Vector2.Zero);
        // Going through the points twice shows that the patrol returns from the last one to the
        // first.
        foreach (var point in rounds.Concat(rounds))
            game.RunUntil(() => Apart(tank, point) < 9, 25);
        Assert.Equal(0, game.Player.Object.Wounds);

        Hit(tank, by: game.Player.Transform);
        game.RunUntil(() => game.Player.Object.Wounds > 0, 30);

        MovePlayer(game, FarAway);
        // The hunt may have led the tank far from its rounds, hence the long limit.
        game.RunUntil(() => Apart(tank, rounds[1]) < 9, 150);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ambush_waits_in_silence_until_it_is_hit_or_the_player_comes_close(bool hit)
    {
        using var game = Battle(new(0, 80));
        var tank = game.Spawn(Tank().InAmbush(), Vector2.Zero);

        Assert.InRange(FarthestFrom(Vector2.Zero, tank, game, seconds: 20), 0, 0.5f);
        Assert.Equal(0, game.Player.Object.Wounds);

        // The player at 80 m was ignored for 20 seconds, so the shot that follows can only come
        // from the one thing changed here: a hit from that distance, or a player now at 50 m.
        if (hit)
            Hit(tank, by: game.Player.Transform);
        else
            MovePlayer(game, new(0, 50));
        game.RunUntil(() => game.Player.Object.Wounds > 0, 8);
    }

    [Fact]
    public void A_defender_fights_near_its_post_and_returns_to_it()
    {
        using var game = Battle(new(0, 85));
        var tank = game.Spawn(Tank().Defending(), Vector2.Zero);

        Assert.InRange(FarthestFrom(Vector2.Zero, tank, game, seconds: 30), 15, 45);
        Assert.True(game.Player.Object.Wounds > 0);

        MovePlayer(game, FarAway);
        // The way back has to be over before measuring, because FarthestFrom reports the largest
        // distance and would count the drive home.
        game.Run(30);
        Assert.InRange(FarthestFrom(Vector2.Zero, tank, game, seconds: 10), 0, 6);
    }

    [Fact]
    public void Invaders_fire_on_the_way_to_their_position_and_stay_there()
    {
        using var game = Battle(new(60, 100));
        var position = Point(0, 220);
        // Only the first tank is handed the position. The other two get no transform and must find
        // it in this list, which is therefore set before they spawn.
        GlobalVariables.Set(TreeVariables.ObjectivePositions, new List<Transform> { position.Transform });
        SceneObject[] tanks =
        [
            game.Spawn(Tank().Invading(position.Transform), Vector2.Zero),
            game.Spawn(Tank().Invading(), new(15, 0)),
            game.Spawn(Tank().Invading(), new(-15, 0)),
        ];

        game.Run(60);

        Assert.True(game.Player.Object.Wounds > 0);
        // Three tanks can't share one spot, so each may stop up to 16 m from it.
        Assert.All(tanks, tank => Assert.InRange(Apart(tank, position), 0, 16));
        Assert.All(tanks, tank => Assert.Equal(0, tank.Require<TrackedVehicle>().Speed, 0.1f));
    }

    [Fact]
    public void A_convoy_waits_for_its_third_escort_and_the_escorts_attack_once_it_is_lost()
    {
        using var game = Battle(new(90, 100));
        var truck = game.Spawn(Units.Truck().InConvoy([Point(0, 100), Point(0, 300)], escorted: true), Vector2.Zero);
        SceneObject[] escorts =
            [game.Spawn(Tank().Escorting(truck), new(20, 20)), game.Spawn(Tank().Escorting(truck), new(20, -20))];
        // Two escorts are not enough: the truck may not move more than a metre in 20 seconds.
        Assert.InRange(FarthestFrom(Vector2.Zero, truck, game, seconds: 20), 0, 1);

        game.Spawn(Tank().Escorting(truck), new(-30, 0));
        game.RunUntil(() => truck.Transform.Position.Z > 110, 50);
        Assert.All(escorts, escort => Assert.InRange(Apart(escort, truck), 6, 28));
        Assert.True(game.Player.Object.Wounds > 0);

        truck.Health.TakeDamage(FiringRange.Sturdy);
        // The truck was lost about 90 m from the player, so the escorts must leave it to come
        // within 70.
        game.RunUntil(() => escorts.All(escort => Apart(escort, game.Player.Object) < 70), 20);
    }

    [Fact]
    public void Nobody_fires_at_a_hill_or_at_the_dead()
    {
        // The ridge is 12 m high at z 40 and falls 1.5 m per metre, reaching the ground at z 32
        // and 48. It stands between the tank at 0 and the player at 80.
        using var game = Battle(new(0, 80), ground: (_, z) => Math.Max(12 - Math.Abs(z - 40) * 1.5f, 0));
        // Its own start is its goal, so it doesn't drive round the hill for a clear shot.
        var tank = game.Spawn(Tank().Invading(Point(0, 0).Transform), Vector2.Zero);
        Assert.Equal(0, ShotsIn(game, seconds: 15));

        var ally = game.AddTarget(50, 0, allied: true);
        Assert.NotEqual(0, ShotsIn(game, seconds: 10));

        ally.Health.TakeDamage(FiringRange.Sturdy);
        Assert.Equal(0, ShotsIn(game, seconds: 8));

        // A living target in plain sight, so that the silence afterwards is due to the tank's
        // death and not to a lack of targets.
        game.AddTarget(-50, 0, allied: true);
        tank.Health.TakeDamage(FiringRange.Sturdy);
        Assert.Equal(0, ShotsIn(game, seconds: 8));
    }

    [Fact]
    public void Enemies_attack_an_allied_convoy_and_allies_attack_them_but_not_the_player()
    {
        using var game = Battle(new(-170, 0));
        var truck = game.Spawn(Units.Truck(allied: true).InConvoy([Point(60, 0), Point(60, 40)]), new(60, -40));
        var enemy = game.Spawn(Tank(), new(130, 0));
        game.RunUntil(() => truck.Wounds > 0, 20);

        var ally = game.Spawn(Units.AlliedTank(TankType.German_Tiger).Hunting(), new(-150, 0));
        game.RunUntil(() => enemy.Wounds > 0, 60);

        // The ally began at x -150, just 20 m from the player, and had to drive off towards the
        // enemy instead of firing at its neighbour.
        Assert.True(ally.Transform.Position.X > -100);
        Assert.Equal(0, game.Player.Object.Wounds);
    }

    [Fact]
    public void Better_crews_fire_more_often_and_stand_still_less()
    {
        // GetValues sorts by number, so the checks below rely on the enum running from the weakest
        // crew to the best. ToArray plays the battles one after another, each disposed before the
        // next begins.
        var duels = Enum.GetValues<DifficultyType>().Select(difficulty =>
        {
            using var game = Battle(new(0, 60), difficulty);
            var tank = game.Spawn(Tank(), Vector2.Zero).Require<TrackedVehicle>();
            float driven = 0;
            game.Stepped += () => driven += Math.Abs(tank.Speed) * Time.Step;
            // Tuple parts are evaluated from left to right: ShotsIn plays the 120 seconds, and
            // only then is the distance read. The other way round it would be 0.
            return (Shots: ShotsIn(game, seconds: 120), Driven: driven);
        }).ToArray();

        Assert.True(duels[0].Shots < duels[1].Shots && duels[1].Shots < duels[2].Shots, string.Join(", ", duels));
        Assert.True(duels[0].Driven < duels[1].Driven && duels[1].Driven < duels[2].Driven, string.Join(", ", duels));
    }

    [Fact]
    public void A_tank_backs_off_from_what_it_touches_and_drives_on_when_that_is_cleared_away()
    {
        using var game = Battle(FarAway);
        var goal = Point(0, 60);
        var tank = game.Spawn(Tank().Invading(goal.Transform), Vector2.Zero);
        // The post stands right in front of the tank, between it and its goal, and a negative
        // speed shows that it reverses.
        var post = game.Add(new BoxCollider { Centre = new(0, 1, 3.5f) });
        game.RunUntil(() => tank.Require<TrackedVehicle>().Speed < -0.2f, 2);

        post.Object.Destroy();

        game.RunUntil(() => Apart(tank, goal) < 3, 20);
    }

    private static TestGame Battle(Vector2 start, DifficultyType difficulty = default, Func<float, float, float>? ground = null)
    {
        var game = TestGame.InBattle(new() { Start = start, Difficulty = difficulty, Ground = ground ?? ((_, _) => 0) });
        // Without this the player could die in a long test, and its wounds would no longer tell
        // who fires.
        game.Player.Object.Health.ResetHealth(FiringRange.Sturdy);
        return game.WithoutMachineGun();
    }

    private static SceneObject Tank() => Units.EnemyTank(TankType.German_PanzerIV);

    private static SceneObject Point(float x, float z) => Stage.Add(new SceneObject("Point") { LocalPosition = new(x, 0, z) });

    private static float Apart(SceneObject one, SceneObject other) =>
        Vector3.Distance(one.Transform.Position, other.Transform.Position);

    /// <summary>
    /// Puts the player down at height 0 without driving, which suits only the flat ground of the
    /// tests that call it.
    /// </summary>
    private static void MovePlayer(TestGame game, Vector2 to) => game.Player.Transform.Position = new(to.X, 0, to.Y);

    private static void Hit(SceneObject unit, Transform by)
    {
        unit.Health.TakeDamage(1);
        // Set after the damage, so that this attacker stands whatever TakeDamage does to the
        // field.
        unit.Health.lastAttacker = by;
    }

    /// <summary>
    /// Max runs the lambda once per second of play, so the game advances while the distance is
    /// sampled. What happens between two samples goes unseen, and seconds must be at least 1, as
    /// Max throws on an empty sequence.
    /// </summary>
    private static float FarthestFrom(Vector2 place, SceneObject unit, TestGame game, int seconds) =>
        Enumerable.Range(0, seconds).Max(_ =>
        {
            game.Run(1);
            return Vector2.Distance(place, unit.Transform.Position.XZ);
        });

    private static int ShotsIn(TestGame game, float seconds)
    {
        int shots = 0;
        // Shells already in the air belong to earlier events and must not count.
        HashSet<Projectile> flying = [.. Stage.FindAll<Projectile>()];
        for (float end = Time.Now + seconds; Time.Now < end; game.Step(3))
        {
            var now = Stage.FindAll<Projectile>();
            shots += now.Count(shell => !flying.Contains(shell));
            // Replaced, not added to: shells are pooled, and one that has landed and is fired
            // again must count as a new shot.
            flying = [.. now];
        }

        return shots;
    }
}
