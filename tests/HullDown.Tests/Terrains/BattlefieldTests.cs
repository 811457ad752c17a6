/*
 * Checks that each battlefield can be driven on, fenced in and drawn. Every theory runs once per
 * name in Battlefield.Names. The tests of roads, places, alleys and slopes read the field's
 * heights and navigation grid directly, while the fence test also loads the scene to cast rays in
 * it, and the scenery test builds the meshes.
 */
using HullDown.Content;
using HullDown.Content.Terrains;

namespace HullDown.Tests.Terrains;

public sealed class BattlefieldTests
{
    public static TheoryData<string> Names => [.. Battlefield.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void Roads_are_gentle_and_clear_from_end_to_end(string name)
    {
        var field = Battlefield.Named(name);

        // Samples every two units from the road's start: a length of 101.5 is cut to 101 and
        // halved to 50 samples, at 0 to 98.
        var faults =
            from road in field.Roads
            from step in Enumerable.Range(0, (int)road.Line.Length / 2)
            let position = field.OnGround(road.Line.At(step * 2))
            let slope = SlopeAt(field, position)
            where slope > 15 || field.Walkable.RoomAt(position) < NavGrid.AmpleRoom
            select $"{road.Name} at {position:0}: {slope:0} degrees";

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_named_place_can_be_driven_to(string name)
    {
        var field = Battlefield.Named(name);
        var start = field.OnGround(field.Roads[0].Line.At(0));

        Assert.All(field.Places, place =>
        {
            // The centre itself may be blocked; a walkable point within the place's radius will
            // do, if it connects to the start of the first road.
            Assert.True(field.Walkable.TrySample(field.OnGround(place.Centre), place.Radius, out var nearest));
            Assert.True(field.Walkable.AreConnected(start, nearest));
        });
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void No_alley_leads_a_hull_far_from_room_to_turn(string name)
    {
        var field = Battlefield.Named(name);
        var start = field.OnGround(field.Roads[0].Line.At(0));

        var alleys =
            from position in Cells()
            where field.Walkable.AreConnected(start, position) && !HasRoomNearby(position)
            select $"{position.X},{position.Z}";

        Assert.Empty(alleys);

        // Tries 16 bearings at distances 0, 2, 4, 6 and 8, the integer division picking the ring.
        // Probe 37 gives 832.5 degrees, which is 112.5, at distance 4.
        bool HasRoomNearby(Vector3 position) => Enumerable.Range(0, 80).Any(probe =>
            field.Walkable.RoomAt(position
                + Compass.InWorld(Compass.Ahead(probe * 22.5f) * (probe / 16 * 2), 0)) >= NavGrid.AmpleRoom);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Nearly_all_the_open_ground_is_gentle(string name)
    {
        var field = Battlefield.Named(name);
        var open = Cells().Where(field.Walkable.IsWalkable).ToList();

        // The cast keeps the fraction, which integer division would drop. With no open cells the
        // result is NaN, which fails the range.
        Assert.InRange(open.Count(position => SlopeAt(field, position) > 15) / (float)open.Count, 0, 0.05f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void In_every_direction_a_fence_stands_before_the_water_and_the_edge(string name)
    {
        using var game = new TestGame();
        Stage.LoadNow("Campaign" + name);
        game.Step();
        var field = Battlefield.Named(name);
        var fences = LayerMask.Of(GameLayers.Fence);

        for (float yaw = 0; yaw < 360; yaw += 0.5f)
        {
            var point = Vector2.Zero;
            var step = Compass.Ahead(yaw) * 3;
            // Each ray is as long as the step that follows it, so the walk leaves no gap in which
            // a fence could be missed.
            while (!PhysicsQuery.CastRay(field.OnGround(point) + Vector3.UnitY, Compass.InWorld(step / 3, 0), out _, 3, fences))
            {
                point += step;
                // Also ends the walk where there is no fence, as the loop itself stops only on a
                // hit.
                Assert.True(MapGrid.Beyond(point) < 14 && field.OnGround(point).Y > 0, $"Escaped to {point}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_piece_of_scenery_can_be_built_and_lies_within_the_bounds_it_is_culled_by(string name)
    {
        var batches = Battlefield.Named(name).Look.Build().GetAllInChildren<SceneryBatch>(includeInactive: true);

        var faults =
            from level in batches.SelectMany(batch => batch.Levels)
            let bounds = level.Mesh.Bounds
            where !level.Mesh.Positions.All(point => Vector3.Distance(point, bounds.Centre) <= bounds.HalfSize.Length())
            select level.Mesh.Name;

        // Without any batches the search for faults would pass having checked nothing.
        Assert.NotEmpty(batches);
        Assert.Empty(faults);
    }

    /// <summary>
    /// Odd coordinates from -399 to 399 on both axes, two apart, with Y left at 0 and not at ground
    /// height.
    /// </summary>
    private static IEnumerable<Vector3> Cells() =>
        from x in Enumerable.Range(-200, 400)
        from z in Enumerable.Range(-200, 400)
        select new Vector3(2 * x + 1, 0, 2 * z + 1);

    /// <summary>
    /// The Y of a unit normal is the cosine of the slope: 1 is level, and about 0.966 is 15
    /// degrees.
    /// </summary>
    private static float SlopeAt(Battlefield field, Vector3 position) =>
        float.RadiansToDegrees(MathF.Acos(field.Heights.NormalAt(position.X, position.Z).Y));
}
