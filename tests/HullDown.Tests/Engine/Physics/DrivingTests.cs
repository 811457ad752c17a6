/*
 * Drives bare tanks with fixed pedals and steering, without any navigation, and checks speed,
 * pitch, turning, grip and collisions. The tests lay their ground first, add a hull with a speed
 * level, let the game run for a set time and compare the pose or speed with a range. Levels 0 and
 * 1 stand for the slowest and fastest tank, so a change of handling has to suit both.
 */
namespace HullDown.Tests.Engine;

public sealed class DrivingTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    public void A_tank_takes_about_two_seconds_to_top_speed_and_nods_as_it_brakes(float level, float throttle)
    {
        game.AddGround();
        var tank = game.AddHull(Vector3.Zero, level: level);
        tank.Throttle = throttle;

        game.Run(1.6f);
        // Speed is negative in reverse, so the factor of the throttle makes one range fit both
        // ways. The forward limit serves for reverse too, because AddHull sets both to the same
        // value.
        Assert.InRange(tank.Speed * throttle / tank.ForwardTopSpeed, 0.7f, 0.95f);
        game.Run(0.6f);
        Assert.Equal(tank.ForwardTopSpeed, tank.Speed * throttle, 0.05f);

        tank.Brake = 1;
        game.Run(0.5f);
        // The nose dips when braking from a forward drive and rises when braking from reverse. The
        // throttle's sign turns both into a positive angle.
        Assert.InRange(Scalar.DeltaAngle(0, tank.Transform.EulerAngles.X) * throttle, 1, 6);
        game.Run(2);
        Assert.Equal(0, tank.Speed, 0.01f);
        Assert.Equal(0, tank.Transform.Position.Y, 0.02f);
    }

    /// <summary>
    /// The last column is the side to which the tank must turn. In reverse it is opposite to the
    /// steering, and the row without throttle turns on the spot.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(1, 1, -1, -1)]
    [InlineData(0, 1, 0.1f, 1)]
    [InlineData(1, 1, 0.1f, 1)]
    [InlineData(0, 0, 0.3f, 1)]
    [InlineData(1, -1, -1, 1)]
    public void Pedals_and_stick_both_turn_a_tank_briskly(float level, float throttle, float steering, float side)
    {
        game.AddGround();
        var tank = game.AddHull(Vector3.Zero, level: level);
        (tank.Throttle, tank.Steering) = (throttle, steering);
        game.Run(3);

        // Taken after three seconds, so that the turn is steady. The next second then gives the
        // rate in degrees per second.
        float yaw = tank.Transform.Forward.Yaw;
        game.Run(1);

        Assert.InRange(Scalar.DeltaAngle(yaw, tank.Transform.Forward.Yaw) * side, 35, 70);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(90)]
    public void A_parked_tank_holds_on_a_slope(float yaw)
    {
        // A gradient of 0.45 is about 24 degrees. The yaws park the tank along the slope, askew
        // and across it.
        game.AddGround((_, z) => z * 0.45f);
        var tank = game.AddHull(Vector3.Up, yaw, level: 0);
        game.Run(4);

        // The first four seconds let the tank drop and settle. From here on it may creep 5 cm in
        // 20 seconds.
        var parked = tank.Transform.Position;
        game.Run(20);

        Assert.InRange(Vector3.Distance(parked, tank.Transform.Position), 0, 0.05f);
        Assert.All(tank.Wheels, wheel => Assert.True(wheel.IsGrounded));
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.1f, false)]
    public void A_tank_climbs_a_hill_but_not_a_cliff(float gradient, bool climbs)
    {
        // Flat up to z = 20, then rising to a plateau at 20. A gradient of 0.5 is about 27
        // degrees, one of 1.1 about 48.
        game.AddGround((_, z) => Math.Clamp((z - 20) * gradient, 0, 20));
        var tank = game.AddHull(Vector3.Zero, level: 1);
        tank.Throttle = 1;

        Assert.Equal(climbs, game.TryRunUntil(() => tank.Transform.Position.Y > 19, 15));
        Assert.True(tank.Transform.Up.Y > 0.5f);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(0, 55)]
    [InlineData(1, 55)]
    public void A_tank_slides_along_a_wall_that_it_drives_into(float level, float yaw)
    {
        game.AddGround(null, Obstacle.Box(new(10, 2, 100), new(1, 4, 300)));
        var tank = game.AddHull(Vector3.Zero, yaw, level);
        tank.Throttle = 1;

        game.Run(10);

        // The wall's near face is at x = 9.5 and half the hull is 1.7 wide, so a tank alongside
        // has its centre near 7.8.
        Assert.InRange(tank.Transform.Position.X, 0, 8);
        Assert.True(tank.Speed > tank.ForwardTopSpeed * 0.9f, $"Only {tank.Speed} m/s");
    }

    [Fact]
    public void Wild_driving_over_rough_ground_flips_no_tank_and_replays_exactly()
    {
        // Ends the fixture's game before Rampage makes its own. The test runner disposes the
        // fixture afterwards as well, so a second Dispose has to be harmless.
        game.Dispose();

        // Both runs draw from Chance, so they can match only if a new game starts it from the same
        // state and the physics adds nothing random.
        Assert.Equal(Rampage(), Rampage());

        static Vector3[] Rampage()
        {
            using var game = TestGame.Empty();
            // The query is lazy and is spread once, so a rock draws its place a single time.
            // Drawing again would shift the random numbers that follow.
            var rocks = Enumerable.Range(0, 150)
                .Select(_ => Obstacle.Cylinder(Chance.InsideUnitSphere.Flat * 200 + Vector3.Down * 9, 2, 20));
            var ground = game.AddGround((x, z) => 5 * MathF.Sin(x / 11) * MathF.Cos(z / 14) + MathF.Sin(x + z) / 3, [.. rocks]);
            var tanks = Enumerable.Range(0, 12)
                .Select(i => game.AddHull(new(i * 6, ground.HeightAt(i * 6, 0) + 1, 0), level: 1))
                .ToArray();
            for (int frame = 0; frame < 3600; frame++)
            {
                foreach (var tank in tanks)
                {
                    if (frame % 90 == 0)
                        (tank.Throttle, tank.Steering) = (Chance.Value < 0.8f ? 1 : -1, Chance.Range(-1, 2));
                    // A value of 0.5 means a tilt of 60 degrees, far enough to count as flipped.
                    Assert.True(tank.Transform.Up.Y > 0.5f);
                }

                game.Step();
            }

            return [.. tanks.Select(tank => tank.Transform.Position)];
        }
    }
}
