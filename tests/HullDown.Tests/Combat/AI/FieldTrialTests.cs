/*
 * Drives computer units over three battlefields to catch bad routes, stuck vehicles and hunters
 * that never find their prey. Each test enters a battle at the middle of the field's first road,
 * spawns units and runs the game until a goal or a time limit. Where units have somewhere to go, a
 * Trip follows each one and Watch checks it after every step.
 */
using HullDown.Content.Battle;
using HullDown.Content.Terrains;

namespace HullDown.Tests.Combat;

/// <summary>The computer's units on the real terrains.</summary>
public sealed class FieldTrialTests
{
    /// <summary>
    /// Seconds of game time that a unit may go without headway.
    /// </summary>
    private const float LongestStuck = 10;

    private static readonly TankType[] Types = [.. Enum.GetValues<TankType>().Where(type => type != TankType.None)];

    [Theory]
    [InlineData(1, "Bulge")]
    [InlineData(2, "Baltics")]
    [InlineData(3, "ElAlamein")]
    public void Twenty_tanks_sent_between_random_points_all_arrive_and_none_is_stuck(int campaign, string terrain)
    {
        var field = Battlefield.Named(terrain);
        using var game = Enter(campaign, field);
        game.Player.Object.Active = false;
        // The first 20 points are starts and the last 20 are goals: tank 3 goes from points[3] to
        // points[23].
        var points = SpreadPoints(field, 40);
        var trips = Enumerable.Range(0, 20).Select(i =>
        {
            var goal = Marker(points[20 + i]);
            var tank = Units.EnemyTank(Types[i % Types.Length]).Invading(goal.Transform);
            return new Trip(game.Spawn(tank, points[i].XZ, Chance.Range(0f, 360f)), goal, within: 3);
        }).ToArray();

        Watch(game, trips, seconds: 300);
    }

    [Theory]
    [InlineData(1, "Bulge", "Field Road")]
    [InlineData(2, "Baltics", "Coast Road")]
    [InlineData(3, "ElAlamein", "Desert Track")]
    public void An_escorted_convoy_starts_and_drives_a_whole_road(int campaign, string terrain, string road)
    {
        var field = Battlefield.Named(terrain);
        var line = field.Road(road).Line;
        using var game = Enter(campaign, field);
        game.Player.Object.Active = false;
        // Tries 80, 90 and so on up to 470 along the road, and throws if no place there is open.
        float start = Enumerable.Range(8, 40).First(step => IsOpenAround(field, line.At(step * 10))) * 10;
        // Markers stand 40 apart and stop at least 40 short of the road's end. With a length of
        // 500 and a start of 80, 380 / 40 gives 9 markers, the last at 440.
        var route = Enumerable.Range(1, (int)(line.Length - start - 40) / 40)
            .Select(step => Marker(field.OnGround(line.At(start + step * 40))))
            .ToArray();

        var truck = game.Spawn(Units.Truck().InConvoy(route, escorted: true), line.At(start), line.YawAt(start));
        var escorts = new[] { 16, -16, -32 }
            .Select(ahead => game.Spawn(Units.EnemyTank(TankType.Russian_KV1).Escorting(truck), line.At(start + ahead)))
            .ToArray();
        // The truck must be moving before its Trip is made, since the Trip's clock starts at
        // construction.
        game.RunUntil(() => truck.Require<TrackedVehicle>().Speed > 1, 30);

        Watch(game, [new Trip(truck, route[^1], within: 8)], seconds: line.Length / 3);
        Assert.All(escorts, escort =>
            Assert.InRange(Vector3.Distance(escort.Transform.Position, truck.Transform.Position), 0, 60));
    }

    [Theory]
    [InlineData(1, "Bulge")]
    [InlineData(2, "Baltics")]
    [InlineData(3, "ElAlamein")]
    public void An_idle_player_is_found_and_destroyed(int campaign, string terrain)
    {
        var field = Battlefield.Named(terrain);
        using var game = Enter(campaign, field);
        var points = SpreadPoints(field, 3);
        var player = game.Player.Object;
        player.Transform.Position = points[0] + Vector3.Up;
        foreach (var point in points.Skip(1))
            game.Spawn(Units.EnemyTank(TankType.German_PanzerIV).Hunting(), point.XZ);

        game.RunUntil(() => !player.Health.IsAlive(), 180);
    }

    private static TestGame Enter(int campaign, Battlefield field) =>
        TestGame.InBattle(new() { Campaign = campaign, Start = OnRoad(field).XZ });

    private static Vector3 OnRoad(Battlefield field) => field.OnGround(field.Roads[0].Line.At(field.Roads[0].Line.Length / 2));

    private static SceneObject Marker(Vector3 position) => Stage.Add(new SceneObject("Marker") { LocalPosition = position });

    /// <summary>
    /// The offsets lie along the map's axes, whichever way the road runs.
    /// </summary>
    private static bool IsOpenAround(Battlefield field, Vector2 point) =>
        new Vector2[] { new(2, 16), new(2, -16), new(-16, 0) }
            .All(offset => field.Walkable.IsWalkable(field.OnGround(point + offset)));

    /// <summary>Reachable points with room for a tank, no two of them together.</summary>
    private static List<Vector3> SpreadPoints(Battlefield field, int count)
    {
        // Draws points at random and keeps those that pass, so it returns only once it has them
        // all: the count must leave room for the spacing of 20.
        List<Vector3> points = [];
        while (points.Count < count)
        {
            var point = field.OnGround(new(Chance.Range(-400f, 400f), Chance.Range(-400f, 400f)));
            // Being connected to the same point on the road is what makes the goals reachable from
            // the starts.
            if (field.Walkable.AreConnected(OnRoad(field), point) && field.Walkable.RoomAt(point) >= NavGrid.AmpleRoom
                && points.All(other => Vector3.Distance(other, point) > 20))
            {
                points.Add(point);
            }
        }

        return points;
    }

    private static void Watch(TestGame game, Trip[] trips, float seconds)
    {
        // A stuck unit fails the test from inside the step, long before the time limit. Running
        // out of time is left to the last assertion, which names the trip.
        game.Stepped += () => Array.ForEach(trips, trip => trip.Check());
        game.TryRunUntil(() => trips.All(trip => trip.HasArrived), seconds);
        Assert.All(trips, trip => Assert.True(trip.HasArrived, $"{trip} did not arrive."));
    }

    private sealed class Trip(SceneObject unit, SceneObject goal, float within)
    {
        /// <summary>A unit that has not come this far is stuck, however much it shuffles about.</summary>
        private const float Headway = 6;

        /// <summary>
        /// Where and when the unit last made headway.
        /// </summary>
        private (Vector3 Position, float Time) mark = (unit.Transform.Position, Time.Now);

        public bool HasArrived { get; private set; }

        /// <summary>
        /// Arrival is latched, so a unit that drifts out of range again still counts. The mark
        /// moves only after more than 6 of straight distance, so a tank circling within that fails
        /// after 10 seconds although it never stops. Leaning over fails too, even after arrival: an
        /// Up.Y of 0.6 is a tilt of about 53 degrees.
        /// </summary>
        public void Check()
        {
            var position = unit.Transform.Position;
            HasArrived |= Vector3.Distance(position, goal.Transform.Position) < within;
            if (HasArrived || Vector3.Distance(position, mark.Position) > Headway)
                mark = (position, Time.Now);

            if (Time.Now - mark.Time > LongestStuck || unit.Transform.Up.Y < 0.6f)
                Assert.Fail($"{this} is stuck at {Time.Now:0} s.");
        }

        public override string ToString() => $"{unit.Name} at {unit.Transform.Position:0} for {goal.Transform.Position:0}";
    }
}
