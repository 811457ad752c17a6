/*
 * Checks the navigation grid, the path search and the agents on ground with walls along the x
 * axis. AddMap builds ground and grid from the same obstacles, AddDriver puts a tank with an agent
 * on it, and Drive sends the agents off and steps the game. The map has to come before the
 * drivers. The first tests question the grid alone, the later ones drive real hulls.
 */
namespace HullDown.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The hull is 3.4 wide, so a gate of 4 leaves 0.3 on either side, which the grid must refuse.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(8, true)]
    public void A_gate_joins_two_fields_only_if_a_hull_fits_through(float width, bool joined)
    {
        var grid = AddMap(null, Wall(-300, -width / 2), Wall(width / 2, 300));

        Assert.Equal(joined, grid.AreConnected(new(40, 0, -30), new(40, 0, 30)));
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.8f, false)]
    [InlineData(-0.3f, false)]
    public void Cliffs_and_water_are_not_walkable_and_a_sample_finds_their_edge(float gradient, bool walkable)
    {
        // Flat up to x = 0, then rising or falling. At x = 40 the gradients give heights of 12, 32
        // and -12.
        var grid = AddMap((x, _) => Math.Max(x, 0) * gradient);

        Assert.Equal(walkable, grid.IsWalkable(new(40, 0, 0)));
        // The edge of the bad ground lies near x = 0, some 40 away: out of reach for a radius of
        // 20, within reach for 60.
        Assert.Equal(walkable, grid.TrySample(new(40, 0, 0), 20, out _));
        Assert.True(grid.TrySample(new(40, 0, 0), 60, out var point));
        Assert.InRange(point.X, walkable ? 40 : -5, walkable ? 40 : 5);
    }

    [Fact]
    public void A_path_round_a_wall_is_short_has_few_corners_and_keeps_clear()
    {
        var grid = AddMap(null, Wall(-60, 40));
        List<Vector3> corners = [];

        new PathSearch(grid).Find(new(0, 0, -30), new(0, 0, 30), corners);

        Assert.InRange(corners.Count, 3, 6);
        Assert.All(corners.Zip(corners.Skip(1)), leg => Assert.True(grid.IsClear(leg.First, leg.Second)));
        // The near end of the wall is at x = 40, so the shortest way round is two legs of 50, the
        // root of 40² + 30². The rest up to 122 allows for keeping clear of the wall.
        Assert.InRange(corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), 100, 122);
    }

    [Fact]
    public void An_agent_sent_where_it_cannot_go_stops_at_the_nearest_point()
    {
        AddMap(null, Wall(-300, 300));
        var agent = AddDriver(new(0, 0, -60));

        Drive(20, (agent, new(30, 0, 40)));

        // The wall has no gap, so the goal at z = 40 is cut off. The agent should stop just short
        // of the wall, straight across from the goal.
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new(30, 0, -3)), 0, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_tank_turns_about_and_goes_through_a_gate_without_touching_it(float level)
    {
        AddMap(null, Wall(-300, -5), Wall(5, 300));
        // Faces away from the gate, so the tank has to turn about first.
        var agent = AddDriver(new(40, 0, -20), yaw: 180, level);

        Drive(40, (agent, new(40, 0, 20)));

        Assert.InRange(Vector3.Distance(agent.Transform.Position, new(40, 0, 20)), 0, 2);
        Assert.Empty(agent.Get<TouchRecorder>()!.Heard);
    }

    [Fact]
    public void Eight_tanks_cross_a_circle_round_a_wreck()
    {
        AddMap();
        // A kinematic body is not pushed aside, so the wreck stays in the middle, where all eight
        // straight lines cross.
        game.AddHull(Vector3.Zero).Get<RigidBody>()!.IsKinematic = true;
        var trips = Enumerable.Range(0, 8).Select(i =>
        {
            // Start and goal lie on opposite sides, 50 from the centre, and the tank already faces
            // its goal. Speed levels run from 0 to 1, and the priorities differ from tank to tank.
            var across = Quaternion.Euler(0, i * 45, 0) * Vector3.Forward * 50;
            var agent = AddDriver(-across, i * 45, level: i / 7f);
            agent.AvoidancePriority = i;
            return (Agent: agent, Goal: across);
        }).ToArray();

        Drive(40, trips);

        Assert.All(trips, trip => Assert.InRange(Vector3.Distance(trip.Agent.Transform.Position, trip.Goal), 0, 3));
    }

    [Fact]
    public void A_tank_finds_another_gate_when_wrecks_block_the_nearest()
    {
        AddMap(null, Wall(-300, -5), Wall(5, 50), Wall(60, 300));
        // Turned sideways, the hull of 6.4 leaves 1.8 on either side in a gate of 10, too little
        // for a tank 3.4 wide. The way is through the second gate, from x = 50 to 60.
        game.AddHull(Vector3.Zero, yaw: 90).Get<RigidBody>()!.IsKinematic = true;
        var agent = AddDriver(new(0, 0, -30));

        Drive(50, (agent, new(0, 0, 30)));

        Assert.InRange(Vector3.Distance(agent.Transform.Position, new(0, 0, 30)), 0, 2);
    }

    /// <summary>
    /// A wall 4 high and 1 thick along z = 0. From -300 to -5 it is centred on x = -152.5 and 295
    /// long.
    /// </summary>
    private static Obstacle Wall(float fromX, float toX) => Obstacle.Box(new((fromX + toX) / 2, 2, 0), new(toX - fromX, 4, 1));

    private NavGrid AddMap(Func<float, float, float>? height = null, params Obstacle[] obstacles)
    {
        // The obstacles go to the ground and to the grid alike. If they differed, agents would
        // plan through walls that their hulls then hit.
        var grid = new NavGrid(game.AddGround(height, obstacles), new Rect(-200, -200, 400, 400), 28, -1, obstacles);
        return game.Add(new NavigationSurface { Grid = grid }).Grid;
    }

    /// <summary>The plainest driver there can be: full throttle or full brake, and steering towards the wish.</summary>
    private NavigationAgent AddDriver(Vector3 position, float yaw = 0, float level = 0.5f)
    {
        var tank = game.AddHull(position, yaw, level);
        var agent = tank.Object.Add(new NavigationAgent());
        tank.Object.Add(new TouchRecorder());
        game.Stepped += () =>
        {
            // The share of the wish that points to the right, from -1 to 1, serves as the
            // steering.
            tank.Steering = Vector3.Dot(agent.DesiredVelocity.Normalised, tank.Transform.Right);
            (tank.Throttle, tank.Brake) = agent.DesiredVelocity.Length() < 0.2f ? (0, 1) : (1, 0);
        };
        return agent;
    }

    private void Drive(float seconds, params (NavigationAgent Agent, Vector3 Goal)[] trips)
    {
        foreach (var (agent, goal) in trips)
            agent.SetDestination(goal);

        // Waits for the slowest: the run goes on until no agent has any distance left.
        game.RunUntil(() => trips.All(trip => trip.Agent.RemainingDistance == 0), seconds);
    }
}
